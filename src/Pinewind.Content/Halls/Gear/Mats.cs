using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The ground of a seat, which goes from packed earth to lacquer and gold as its hall rises.
/// Its field stays pale, to show the student off against any floor.</summary>
public static class Mats
{
    /// <summary>Drills stand on top of the mat.</summary>
    public const float Height = 0.05f;

    private const float Width = 2.8f,
        Depth = 3.3f;

    /// <summary>A seat not yet bought: its outline in pegs and string.</summary>
    public static Model Staked { get; } =
        Later(() =>
            Group(
                Cylinder(0.06f, 0.32f, Timber, 5).Row(2, x: Width - 0.6f).Row(2, z: Depth - 0.9f),
                Gear.Bar(Width - 0.6f, Straw, 0.025f).Row(2, z: Depth - 0.9f).Up(0.22f),
                Gear.Bar(Depth - 0.9f, Straw, 0.025f).Turned(90).Row(2, x: Width - 0.6f).Up(0.22f),
                Gear.Bar(1.1f, Timber, 0.11f).Row(2, z: 0.24f).Turned(25).Up(0.11f),
                Gear.Bar(1, Wood, 0.11f).Turned(25).Up(0.3f)
            )
        );

    public static Model For(int stage, Color accent) =>
        (stage / 2) switch
        {
            0 => Group(Cylinder(1.5f, Height, Earth.Darker(0.08f), 14), Ball(0.11f, Stone, 5).Ring(14, 1.5f).Up(0.03f))
                .Scaled(0.95f, 1, 1.1f),
            1 => Group(
                Slab(0, accent, 0.8f),
                Repeat(
                    6,
                    i =>
                        Box(Width - 0.36f, Height, 0.47f, Straw.Lighter(0.35f + i % 2 * 0.25f))
                            .At(0, 0, 0.49f * (i - 2.5f))
                )
            ),
            2 => Group(
                Slab(0, Slate, 0.8f),
                Repeat(
                    9,
                    i =>
                        Box(0.82f, Height, 0.98f, Ridge.Darker(i % 4 * 0.035f))
                            .At(0.87f * (i % 3 - 1), 0, 1.03f * (i / 3 - 1))
                )
            ),
            3 => Group(
                Slab(0, accent.Darker(0.2f), 0.6f),
                Slab(0.18f, Paper, 0.7f),
                Slab(0.3f, accent, 0.85f),
                Slab(0.37f, accent.Lighter(0.85f), 1)
            ),
            _ => Group(
                Slab(0, Gold, 0.6f),
                Slab(0.12f, Crimson, 0.7f),
                Slab(0.34f, Gold, 0.85f),
                Slab(0.42f, Gold.Lighter(0.6f), 1),
                Dome(0.16f, Gold, 6).Row(2, x: Width - 0.2f).Row(2, z: Depth - 0.2f)
            ),
        };

    private static Model Slab(float inset, Color color, float share) =>
        Box(Width - 2 * inset, Height * share, Depth - 2 * inset, color);
}
