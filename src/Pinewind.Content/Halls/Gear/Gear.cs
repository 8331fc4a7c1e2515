using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The timber work that apparatus is built from. Everything stands on the origin.</summary>
public static partial class Gear
{
    /// <summary>A lacquered post gets a gold foot and knob; any other is left rough.</summary>
    public static Model Post(float height, Color color, float radius = 0.11f) =>
        Group(
            Cylinder(radius, height, color, 8),
            Cone(radius + 0.12f, 0.2f, IsLacquer(color) ? Gold : Stone, radius + 0.04f, 8),
            IsLacquer(color)
                ? Ball(radius + 0.05f, Gold, 7).Up(height + 0.05f)
                : Disc(radius * 0.8f, Straw, 8).Up(height + 0.005f)
        );

    /// <summary>A sawn trunk to stand on.</summary>
    public static Model Stump(float radius, float height, Color color) =>
        Group(
            Cone(radius * 1.12f, height, color, radius, 9),
            Disc(radius * 0.82f, IsLacquer(color) ? Gold : Straw, 9).Up(height + 0.005f)
        );

    /// <summary>A pole along x.</summary>
    public static Model Bar(float length, Color color, float radius = 0.06f) =>
        Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), radius, color, radius < 0.25f ? 8 : 14);

    /// <summary>Two posts with a bar between them, along x.</summary>
    public static Model Frame(float width, float height, Color color) =>
        Group(
            Post(height + 0.15f, color).At(width / 2, 0, 0).Paired(),
            Bar(width + 0.4f, IsLacquer(color) ? Gold : Wood, 0.07f).Up(height)
        );

    /// <summary>A post on the far side, whose arm reaches over the origin.</summary>
    public static Model Derrick(float reach, float height, Color color) =>
        Group(
            Post(height + 0.25f, color, 0.13f).At(reach, 0, 0),
            Extruded(0.03f, Red, (-0.14f, 0), (0.14f, 0), (0, -0.32f))
                .Painted(IsLacquer(color) ? Teal : Red)
                .Row(3, x: reach / 3.4f)
                .At(reach * 0.45f, height + 0.12f, 0.12f),
            Bevelled(reach + 0.55f, 0.18f, 0.2f, color, 0.04f).At(reach / 2, height, 0),
            Rod(
                new(reach, height - 0.6f, 0),
                new(reach - 0.55f, height + 0.05f, 0),
                0.06f,
                IsLacquer(color) ? Gold : Wood
            )
        );

    public static Model Bench(float width, float height, float depth, Color color) =>
        Group(
            Bevelled(width, 0.14f, depth, color, 0.04f).Up(height - 0.14f),
            Box(0.12f, height - 0.1f, 0.12f, IsLacquer(color) ? Gold : color.Darker())
                .Row(2, z: depth - 0.22f)
                .Row(2, x: width - 0.25f)
        );

    /// <summary>Turns of rope round a post.</summary>
    public static Model Binding(float radius, float from, int turns, Color color) =>
        Repeat(
            turns,
            i =>
                Lathe(
                        i % 2 == 0 ? color : color.Darker(0.12f),
                        8,
                        (radius - 0.06f, 0),
                        (radius, 0.08f),
                        (radius - 0.06f, 0.16f)
                    )
                    .Up(from + 0.15f * i)
        );

    /// <summary>A trunk with three arms and a leg, which point to -z.</summary>
    public static Model WoodenDummy(Color color) =>
        Group(
            Capsule(new(0, 0.3f, 0), new(0, 1.95f, 0), 0.24f, color),
            Binding(0.29f, 1.75f, 2, Red),
            Rod(new(0.05f, 1.45f, 0), new(0.38f, 1.55f, -0.6f), 0.06f, Straw).Paired(),
            Rod(new(0, 1.05f, 0), new(0, 1.05f, -0.6f), 0.06f, Straw),
            Tube(0.07f, Straw, new(0, 0.7f, 0), new(0, 0.6f, -0.42f), new(0, 0.15f, -0.55f))
        );

    /// <summary>A swallow-tailed flag that faces +z.</summary>
    public static Model Flag(float height, Color color) =>
        Group(
            Post(height, Wood, 0.045f),
            Extruded(0.03f, color, (0, 0), (-0.85f, -0.1f), (-0.6f, -0.4f), (-0.85f, -0.7f), (0, -0.8f))
                .Up(height - 0.05f),
            Bar(0.05f, Paper, 0.17f).Turned(90).At(-0.32f, height - 0.45f, 0)
        );

    /// <summary>Weapons standing in a row along x.</summary>
    public static Model Rack(Model weapon, int count, Color color) =>
        Group(
            Frame(0.45f * count + 0.3f, 1.2f, color),
            Bar(0.45f * count + 0.3f, color).Up(0.3f),
            weapon.Turned(90).Row(count, x: 0.45f).At(0, 0, 0.13f)
        );

    private static bool IsLacquer(Color color) => color == Red || color == Crimson;
}
