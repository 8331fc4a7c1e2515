/*
 * Small props and animals are put together here from primitives such as balls, lathes and discs.
 * Nothing is stored: each call or read evaluates its expression again and returns a finished
 * model. The bell, the crag and the taiji are drawn in units of their size and scaled at the end,
 * which keeps their proportions, while the gong and the candle work their arguments into the
 * measures. Lathe profiles are pairs of radius and height. The gong is made with the class's own
 * Plate and Bar, so a change to those alters it too.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Bells, candles and creatures.</summary>
public static partial class Gear
{
    /// <summary>Hangs from the origin; it is as long as 1.6 of its radius.</summary>
    public static Model Bell(float radius, Color color) =>
        Group(
                Lathe(
                    color,
                    12,
                    (0.86f, -1.6f),
                    (1, -1.6f),
                    (0.8f, -1.25f),
                    (0.7f, -0.5f),
                    (0.45f, -0.16f),
                    (0, -0.1f)
                ),
                Lathe(color.Darker(0.6f), 12, (0, -0.7f), (0.6f, -0.9f), (0.86f, -1.6f)),
                Torus(0.76f, 0.06f, color.Lighter(0.45f), 12).Row(2, y: 0.4f).Up(-0.9f),
                Ball(0.18f, Red, 6)
            )
            .Scaled(radius);

    /// <summary>Hangs from the origin and faces along z.</summary>
    public static Model Gong(float radius) =>
        Group(
            Group(Plate(radius, Bronze, Red), Bar(0.17f, Gold, radius * 0.84f).Turned(90))
                .Up(-radius - 0.2f)
                .Glowing(0.45f),
            Rod(new(0.15f, 0, 0), new(radius / 2, -0.35f, 0), 0.03f, Red).Paired()
        );

    /// <summary>Its wick is at that height.</summary>
    public static Model Candle(float height) =>
        Group(
            Lathe(
                Bronze,
                6,
                (0.15f, 0),
                (0.04f, 0.1f),
                (0.04f, height - 0.38f),
                (0.15f, height - 0.3f),
                (0, height - 0.3f)
            ),
            Cylinder(0.075f, 0.3f, Red, 6).Up(height - 0.3f)
        );

    /// <summary>
    /// Its foot is at y = 0, so raising it by the height given to Candle sets it on the wick:
    /// Candle(1.2f) has its red stick from 0.9 to 1.2.
    /// </summary>
    public static Model CandleFlame =>
        Lathe(Flame, 6, (0.02f, 0), (0.11f, 0.12f), (0, 0.38f)).Gradient(Gold.Lighter(), Flame).Glowing();

    /// <summary>
    /// The pad is 0.25 high and the ring's top is at 0.14 + 0.15 = 0.29, so the middle looks
    /// sunken. The pad's edge, at 0.5, ends inside the ring's tube, which hides the seam.
    /// </summary>
    public static Model Cushion(Color color) =>
        Group(Torus(0.48f, 0.15f, color).Up(0.14f), Cylinder(0.5f, 0.25f, color.Lighter(0.3f)));

    /// <summary>An open flower one unit in radius.</summary>
    public static Model Lotus
    {
        get
        {
            // A ball squashed to a blade 0.55 wide and 0.11 to each side in thickness. Raising it
            // by 0.45 brings its lower end to -0.05, so the pitches below tip it about its foot
            // and not about its middle.
            var petal = Ball(0.5f, Blossom, 6).Scaled(0.55f, 1, 0.22f).Gradient(Paper, DeepBlossom).Up(0.45f);
            // The outer petals lie nearly flat and reach about 0.15 + 0.95 * sin 72° = 1.05, which
            // gives the flower its unit radius. The inner ones are smaller and steeper, and the
            // turn of 20 degrees sets the first of them midway between two outer petals, which are
            // 40 degrees apart. The gold middle covers the feet.
            return Group(
                petal.Turned(pitch: 72).Ring(9, 0.15f),
                petal.Scaled(0.85f).Turned(pitch: 50).Ring(7, 0.15f).Turned(20),
                Cylinder(0.34f, 0.24f, Gold, 8)
            );
        }
    }

    /// <summary>A hen or a cock, facing +z.</summary>
    public static Model Fowl(Color feathers) =>
        Group(
            Capsule(new(0, 0.4f, 0.05f), new(0, 0.52f, -0.2f), 0.25f, feathers, 0.14f),
            Ball(0.16f, feathers, 7).At(0, 0.72f, 0.2f),
            Ball(0.07f, Red, 5).Row(3, z: 0.08f).At(0, 0.9f, 0.2f),
            Cone(0.06f, 0.16f, Amber, sides: 4).Turned(pitch: 90).At(0, 0.7f, 0.33f),
            Ball(0.03f, Ink, 4).At(0.13f, 0.76f, 0.28f).Paired(),
            Cylinder(0.025f, 0.2f, Amber, 4).At(0.09f, 0, 0).Paired()
        );

    /// <summary>Swims towards +z.</summary>
    public static Model Carp =>
        Group(
            Capsule(new(0, 0, 0.15f), new(0, 0, -0.22f), 0.13f, Flame, 0.05f),
            Ball(0.1f, Paper, 6).At(0, 0.05f, 0.08f),
            Extruded(0.03f, Coral, (0, 0), (0.16f, -0.24f), (0, -0.16f), (-0.16f, -0.24f))
                .Turned(pitch: 90)
                .At(0, 0, -0.22f)
        );

    /// <summary>A crag about as wide as it is high.</summary>
    public static Model Crag(float height, Color color) =>
        Lathe(color, 6, (0, 0), (0.4f, 0), (0.5f, 0.3f), (0.4f, 0.72f), (0.18f, 1), (0, 1))
            .Gradient(color.Darker(0.2f), color.Lighter(0.4f))
            .Scaled(height);

    /// <summary>The two halves of the world chasing each other, flat on the ground.</summary>
    public static Model Taiji(float radius, Color dark) =>
        Group(
                Disc(1, Paper, 24),
                Extruded(
                        0.01f,
                        dark,
                        [.. Enumerable.Range(0, 13).Select(i => (float.SinPi(i / 12f), float.CosPi(i / 12f)))]
                    )
                    .Turned(pitch: 90)
                    .Up(0.004f),
                Group(Disc(0.5f, dark).Up(0.012f), Disc(0.14f, Paper).Up(0.018f)).At(0, 0, 0.5f),
                Group(Disc(0.5f, Paper).Up(0.012f), Disc(0.14f, dark).Up(0.018f)).At(0, 0, -0.5f),
                Disc(1.08f, Gold, 24, 0.98f).Up(0.02f)
            )
            .Scaled(radius, 1, radius)
            .Up(0.01f);
}
