/*
 * Builds small models in the space of the bone that wears them. Figures face +z, so what goes on
 * the back is moved to negative z. Townsfolk puts Beads and Pennants into the Extras of its
 * outfits, and PeopleTemplates shifts Luggage once for a bed and once for a bearer's back. Luggage
 * is a stored array, while the other members compose a new model whenever they are read or called.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Things worn beside an outfit: on the chest bone, unless it says otherwise.</summary>
public static class Trinkets
{
    /// <summary>
    /// Laid out upright along y, with the guard at 0.7 where the two rods meet, then tilted, and
    /// only then moved behind the back. Moving it first would make the roll swing it round the
    /// bone.
    /// </summary>
    public static Model SwordOnBack =>
        Group(
                Rod(new(0, -0.6f, 0), new(0, 0.7f, 0), 0.06f, Crimson, 4),
                Box(0.3f, 0.07f, 0.1f, Gold).Up(0.7f),
                Rod(new(0, 0.7f, 0), new(0, 1.1f, 0), 0.045f, Paper, 4)
            )
            .Turned(roll: 48)
            .At(0, 0.25f, -0.56f);

    /// <summary>For a shin.</summary>
    public static Model Greave => Lathe(Gold, 6, (0.14f, -0.38f), (0.2f, -0.05f), (0, 0.2f));

    /// <summary>What applicants bring from home, with its back to the bearer's at the origin.</summary>
    public static Model[] Luggage { get; } =
    [
        Later(() =>
            Group(Ball(0.36f, Teal, 8).Scaled(1.15f, 0.95f, 0.85f), Ball(0.11f, Paper, 5).At(0.1f, 0.38f, 0).Paired())
                .At(0, 0, -0.28f)
        ),
        Later(() =>
            Group(
                    Lathe(Straw, 8, (0, -0.38f), (0.26f, -0.38f), (0.37f, 0.36f), (0, 0.26f)),
                    Ball(0.2f, Leaf, 6).At(0.1f, 0.4f, 0),
                    Ball(0.16f, Coral, 6).At(-0.14f, 0.38f, -0.08f)
                )
                .At(0, 0, -0.34f)
        ),
        Later(() =>
            Group(
                    Bevelled(0.62f, 0.7f, 0.4f, Timber).Up(-0.38f),
                    Rod(new(-0.48f, 0.45f, -0.08f), new(0.48f, 0.45f, -0.08f), 0.16f, Red, 7)
                )
                .At(0, 0, -0.22f)
        ),
        Later(() => Armoury.Gourd.Scaled(1.4f).Up(-0.45f).Turned(roll: 22).At(0, 0, -0.32f)),
    ];

    /// <summary>
    /// The ring is tilted while still centred on the origin and then lifted to the neck, so the
    /// pitch does not shift it.
    /// </summary>
    public static Model Beads(Color color) => Ball(0.085f, color, 4).Ring(9, 0.33f).Turned(pitch: 32).At(0, 0.5f, 0.1f);

    /// <summary>
    /// The path is a circle of radius 0.85 in the xy plane: t = 0 is the top, t = 0.25 gives (0.85,
    /// 0, 0), and t = 1 comes back to the top and closes the tube.
    /// </summary>
    public static Model Halo(Color color) =>
        Tube(14, t => new Vector3(float.SinPi(2 * t), float.CosPi(2 * t), 0) * 0.85f, _ => 0.055f, color, 4)
            .At(0, 1, -0.55f)
            .Glowing();

    /// <summary>The little flags that a champion wears on the back.</summary>
    public static Model Pennants(Color color) =>
        Repeat(
                2,
                i =>
                    Group(
                            Rod(default, new(0, 1.6f, 0), 0.03f, Gold, 4),
                            Extruded(0.03f, color, (0, 1.55f), (0.55f, 1.1f), (0, 0.9f))
                        )
                        .Turned(roll: -12 - 20 * i)
            )
            .Paired()
            .Turned(pitch: -14)
            .At(0, 0.2f, -0.42f);
}
