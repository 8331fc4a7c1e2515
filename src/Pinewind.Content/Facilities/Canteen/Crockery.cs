/*
 * Builds the canteen's vessels, chopsticks and spoon around the origin, leaving the food to
 * callers. The Top constants tell a caller how far to lift the contents, so they have to follow
 * any change to the profiles. Heap scatters whatever pieces its callback makes.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What food is served in. Each is about a unit across.</summary>
internal static class Crockery
{
    public const float BowlTop = 0.36f,
        PlateTop = 0.08f,
        SteamerTop = 0.24f;

    public static Model Plate(Color rim) =>
        Group(
            Lathe(Paper, 16, (0.25f, 0), (0.52f, 0.1f), (0.38f, 0.06f), (0, 0.06f)),
            Torus(0.51f, 0.025f, rim, 16).Up(0.1f)
        );

    public static Model Platter(Color rim) => Plate(rim).Scaled(1.2f, 1, 0.85f);

    public static Model Bowl(Color glaze, Color filling) =>
        Group(
            Lathe(glaze, 14, (0.22f, 0), (0.22f, 0.06f), (0.4f, 0.18f), (0.48f, 0.4f)),
            Torus(0.47f, 0.03f, Paper).Up(0.4f),
            Disc(0.46f, filling, 14).Up(BowlTop)
        );

    public static Model Steamer =>
        Group(Cylinder(0.48f, SteamerTop, Straw, 14), Torus(0.48f, 0.04f, Timber).Row(2, y: 0.22f).Up(0.15f));

    public static Model Chopsticks => Rod(new(-0.3f, 0, 0), new(0.45f, 0.2f, 0), 0.02f, Crimson, 4).Row(2, z: 0.09f);

    public static Model Spoon =>
        Group(
                Ball(0.12f, Paper, 6).Scaled(1.2f, 0.45f, 1),
                Rod(new(0.1f, 0, 0), new(0.42f, 0.08f, 0), 0.035f, Paper, 4)
            )
            .Up(0.05f);

    /// <summary>Pieces spread evenly over a round heap, as seeds are in a sunflower.</summary>
    public static Model Heap(int count, float radius, float height, Func<int, Model> piece) =>
        Repeat(
            count,
            i =>
            {
                // The square root gives each piece an equal share of the area. For nine pieces it
                // runs from 0.18 to 0.96, short of both centre and rim.
                var outwards = MathF.Sqrt((i + 0.3f) / count);
                // The first turn spins the piece in place and the last carries it round the axis,
                // so their order matters.
                return piece(i)
                    .Turned(i * 50)
                    .At(0, height * (1 - outwards * outwards), radius * outwards)
                    .Turned(i * 137.5f);
            }
        );
}
