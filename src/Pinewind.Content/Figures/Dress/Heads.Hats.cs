/*
 * Makes an outfit's hat, which Heads.Of groups with the face and hair on the head bone. HatOf
 * assembles each kind from shared pieces, Crown, Brim, Jewel and Ribbons, along with shapes of its
 * own, and then tilts the result once. The pieces are laid out as if the hat sat level, so their
 * positions hold before the tilt.
 */
namespace Pinewind.Content;

internal static partial class Heads
{
    /// <summary>Hats are pushed back, or their brims would hide the face from above.</summary>
    private const float HatTilt = -20;

    /// <summary>
    /// The accent is the main colour, but some hats fix theirs: the official's cap is black and the
    /// helmet steel, with the accent left for jewel or plume.
    /// </summary>
    private static Model HatOf(Outfit outfit)
    {
        var color = outfit.Accent;
        var hat = outfit.Hat switch
        {
            Hat.Headband => Group(Lathe(color, 12, (0.555f, 0.03f), (0.53f, 0.18f), (0.45f, 0.2f)), Ribbons(color)),
            Hat.Kerchief => Group(Crown(color), Ball(0.16f, color, 6).At(0, 0.6f, -0.1f), Ribbons(color)),
            Hat.Conical => Group(
                    Lathe(Palette.Straw, 12, (0, 0.3f), (0.76f, 0.24f), (0.3f, 0.55f)),
                    Lathe(color, 12, (0.3f, 0.55f), (0, 0.78f))
                )
                .Turned(pitch: -8),
            Hat.Skullcap => Group(Crown(color), Brim(outfit.Trim), Ball(0.09f, Palette.Red, 6).Up(0.62f)),
            Hat.Scholar => Group(
                Crown(color),
                Bevelled(0.52f, 0.42f, 0.46f, color).At(0, 0.4f, -0.04f),
                Ribbons(color),
                Jewel(outfit.Trim)
            ),
            Hat.Official => Group(
                Crown(HairColors.Black),
                Ball(0.3f, HairColors.Black, 8).At(0, 0.55f, -0.16f),
                Ball(0.28f, HairColors.Black, 6).Scaled(1.1f, 0.42f, 0.2f).At(0.72f, 0.34f, -0.25f).Paired(),
                Jewel(color)
            ),
            Hat.Coronet => Group(
                    Lathe(color, 6, (0.17f, 0.46f), (0.16f, 0.64f), (0.27f, 0.92f), (0, 0.8f)),
                    Rod(new(-0.4f, 0.66f, 0), new(0.4f, 0.66f, 0), 0.035f, color, 4)
                )
                .Turned(pitch: 12),
            Hat.Helmet => Group(
                Crown(Palette.Steel),
                Brim(Palette.Gold),
                Cone(0.1f, 0.3f, Palette.Gold, 0.03f, 5).Up(0.54f),
                Tail(t => new(0, 0.78f + 0.7f * t - 0.9f * t * t, -0.65f * t), 0.16f, color)
            ),
            Hat.Plumes => Group(
                Brim(Palette.Gold),
                Jewel(color),
                Tube(
                        6,
                        t => new(0.12f + 0.75f * t * t, 0.42f + 2.1f * t - 1.25f * t * t, 0.3f - 0.75f * t),
                        t => 0.065f - 0.04f * t,
                        color,
                        4
                    )
                    .Paired()
            ),
            _ => Model.Nothing,
        };
        // A pitch set in an arm adds to this one: the conical hat ends at -8 - 20 = -28 degrees
        // and the coronet at 12 - 20 = -8.
        return hat.Turned(pitch: HatTilt);
    }

    /// <summary>
    /// Open below and closed on top. It must stay outside HairRadius, 0.525, or the scalp would
    /// show through.
    /// </summary>
    private static Model Crown(Color color) =>
        Lathe(color, 12, (0.555f, 0.1f), (0.5f, 0.32f), (0.3f, 0.52f), (0, 0.58f));

    /// <summary>
    /// Its upper edge, 0.51 at height 0.24, falls just inside Crown's wall, about 0.52 there, so
    /// the two join without a gap. Plumes wears it straight over the hair.
    /// </summary>
    private static Model Brim(Color color) => Lathe(color, 12, (0.54f, 0.05f), (0.6f, 0.14f), (0.51f, 0.24f));

    private static Model Jewel(Color color) => Ball(0.1f, color, 5).At(0, 0.26f, 0.52f);

    /// <summary>
    /// One ribbon is drawn outwards from a knot at the origin, swung backwards about that knot and
    /// then moved behind the head. Turning after the move would swing it round the skull instead.
    /// </summary>
    private static Model Ribbons(Color color) =>
        Extruded(0.04f, color, (0, 0.05f), (0.5f, -0.05f), (0.44f, -0.25f), (0, -0.05f))
            .Turned(50)
            .At(0, 0.15f, -0.52f)
            .Paired();
}
