/*
 * Holds the colours and smaller furnishings of the mountain style: lamps, a stove, casements,
 * friezes and strings of flags. The flag strings share one method that works between two points in
 * space; the level version and the mast both call it. Models that take no arguments are
 * properties, and those with an initialiser are built once and then shared by their users.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>How they build in the mountains: leaning walls under a dark frieze, stupas, flags and prayer wheels.</summary>
public static partial class Monastery
{
    public static readonly Color Saffron = Color.Hex(0xFFC65E),
        Maroon = Color.Hex(0x8C2A3C);

    /// <summary>
    /// Flags take these in turn by index, so the order here is the order along a string.
    /// </summary>
    private static readonly Color[] FlagColours = [Color.Hex(0x3F7FE0), Paper, Red, Jade, Gold];

    public static Model ButterLamp { get; } =
        Group(
            Lathe(Gold, 6, (0.12f, 0), (0.04f, 0.1f), (0.15f, 0.26f), (0, 0.24f)),
            Lathe(default, 4, (0.05f, 0.24f), (0.08f, 0.34f), (0, 0.55f)).Gradient(Paper, Flame).Glowing()
        );

    /// <summary>
    /// Built anew on each read, unlike the lamp above, so keep the result if it is needed often.
    /// </summary>
    public static Model Stove =>
        Group(
            Lathe(Iron, 10, (0.35f, 0), (0.52f, 0.4f), (0.45f, 0.9f), (0, 0.9f)),
            Box(0.4f, 0.3f, 0.2f, Flame).Glowing().At(0, 0.25f, 0.43f),
            Furnishings.TeaSet(Bronze).Up(0.9f)
        );

    /// <summary>
    /// The height limits match StoneLantern, whose light spans 0.95 to 1.35 and whose roof starts
    /// at 1.36. Points between the limits turn to flame and the rest to rock, so moving those parts
    /// means moving the limits too.
    /// </summary>
    public static Model Wayside { get; } =
        Group(
            Ornaments.StoneLantern.Painted(
                (at, color) => at.Y is < 0.94f or > 1.355f ? MapStyle.Winter.Rock.At(0.4f) : Flame
            ),
            Snowscape.Drift(0.42f, 0.3f).Up(1.55f)
        );

    /// <summary>A lit window in a dark surround that widens downwards, under a little awning.</summary>
    public static Model Casement(Color awning) =>
        Group(
            Extruded(0.08f, Color.Hex(0x3E2C48), (-0.62f, 0), (0.62f, 0), (0.48f, 1.15f), (-0.48f, 1.15f)),
            Joinery
                .Panel(0.3f, 0.38f, Color.Hex(0xFFC862))
                .Glowing()
                .Row(2, x: 0.37f)
                .Row(2, y: 0.45f)
                .At(0, 0.38f, 0.05f),
            Box(1.2f, 0.16f, 0.3f, awning).Up(1.1f)
        );

    /// <summary>
    /// The studs are 0.06 deeper than the band and run right through it, so they stand out by 0.03
    /// at front and back.
    /// </summary>
    public static Model Frieze(float length, float depth, Color studs) =>
        Group(
            Box(length, 0.75f, depth, Maroon),
            Box(0.16f, 0.16f, depth + 0.06f, studs).Between(length, 0.45f).Up(0.06f)
        );

    /// <summary>A string of flags along x, sagging from y = 0 at its ends.</summary>
    public static Model PrayerFlags(float length) => PrayerFlags(new(-length / 2, 0, 0), new(length / 2, 0, 0));

    public static Model PrayerFlags(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Each flag gets at least 0.62 of the string; a shorter string carries none.
        var count = (int)(length / 0.62f);
        // A flag covers the middle 80% of its share, leaving gaps. The hanging offset is
        // multiplied by v, so the top edge stays on the string while the lower edge swings by a
        // random amount chosen by index.
        return Group(
            Tube(8, Line, _ => 0.025f, Ink, 3),
            Repeat(
                count,
                i =>
                    Sheet(
                            1,
                            1,
                            (u, v) =>
                                Line((i + 0.1f + 0.8f * u) / count)
                                + new Vector3(Noise.Between(-0.25f, 0, i), -0.55f, Noise.Between(0, 0.2f, i, 1)) * v,
                            FlagColours[i % FlagColours.Length]
                        )
                        .Glowing(0.5f)
            )
        );

        // The droop is zero at both ends and greatest halfway, at 0.075 of the length: 0.6 for a
        // string of 8.
        Vector3 Line(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * 0.3f * length * t * (1 - t);
    }

    /// <summary>A mast with strings of flags pegged out all round it.</summary>
    public static Model FlagMast(float height, float radius) =>
        Group(
            Joinery.Pillar(height, Crimson, 0.13f),
            Cone(0.35f, 0.6f, Gold, 0.1f, 8).Up(height - 0.2f),
            Ball(0.16f, Gold, 6).Up(height + 0.55f),
            PrayerFlags(new(0, height - 0.2f, 0), new(0, 0.6f, radius)).Ring(7)
        );
}
