using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal enum Walling
{
    Stakes,
    Boards,
    Plaster,
}

/// <summary>How finely a yard is built.</summary>
/// <param name="Floor">From the width, the depth and the yard's own floor colour.</param>
internal sealed record Finish(
    Walling Walls,
    Color Frame,
    Func<float, Model> Rail,
    Func<float, float, Color, Model> Floor
)
{
    public bool IsThatched { get; init; }
    public bool HasLanterns { get; init; } = true;
    public Color Trim { get; init; } = Ridge;

    /// <summary>From packed earth and rough timber to lacquer and gold.</summary>
    public static IReadOnlyList<Finish> Stages { get; } =
    [
        new(Walling.Stakes, Wood, Fence(Timber), (w, d, own) => Floors.Earth(w, d, Mix(Earth.Lighter(), own, 0.2f)))
        {
            IsThatched = true,
            HasLanterns = false,
        },
        new(
            Walling.Stakes,
            Wood,
            Fence(Bamboo),
            (w, d, own) => Floors.Chequer(w, d, Mix(Straw, own, 0.25f), Mix(Straw.Lighter(0.3f), own, 0.25f), Earth)
        )
        {
            HasLanterns = false,
        },
        new(Walling.Boards, Wood, Fence(Wood), (w, d, own) => Floors.Planks(w, d, Mix(Timber.Lighter(0.3f), own, 0.2f)))
        {
            HasLanterns = false,
        },
        new(
            Walling.Boards,
            Wood,
            Railing(Timber, Wood),
            (w, d, own) => Floors.Bricks(w, d, Mix(Clay.Lighter(0.45f), own, 0.4f))
        ),
        new(
            Walling.Plaster,
            Wood,
            Railing(Wood, Timber),
            (w, d, own) => Floors.Flags(w, d, Mix(Stone, own, 0.55f), own.Darker(0.3f))
        ),
        new(
            Walling.Plaster,
            Wood,
            Railing(Red, Wood),
            (w, d, own) => Edged(Floors.Planks(w, d, Mix(Timber, own, 0.3f)), w, d, own)
        ),
        new(Walling.Plaster, Red, Railing(Red, Ridge), (w, d, own) => Edged(Floors.Bricks(w, d, own), w, d, Paper)),
        new(
            Walling.Plaster,
            Red,
            Railing(Red, Gold),
            (w, d, own) => Edged(Floors.Chequer(w, d, own, own.Lighter(0.6f), own.Darker()), w, d, Red)
        ),
        new(
            Walling.Plaster,
            Red,
            Railing(Paper, Gold),
            (w, d, own) => Edged(Floors.Chequer(w, d, Paper, own.Lighter(0.35f), Gold), w, d, own.Darker(0.35f))
        )
        {
            Trim = Gold,
        },
        new(
            Walling.Plaster,
            Crimson,
            Railing(Gold, Red),
            (w, d, own) => Edged(Floors.Chequer(w, d, own.Darker(0.42f), own.Darker(0.3f), Gold), w, d, Crimson, Gold)
        )
        {
            Trim = Gold,
        },
    ];

    private static Color Mix(Color from, Color to, float share) => Color.Lerp(from, to, share);

    private static Func<float, Model> Fence(Color color) => length => Joinery.Fence(length, color);

    private static Func<float, Model> Railing(Color color, Color caps) =>
        length => Joinery.Railing(length, color, caps);

    private static Model Edged(Model floor, float width, float depth, params Color[] lines) =>
        Group(
            floor,
            Repeat(
                    lines.Length,
                    i => Floors.Border(width - 0.6f - 1.2f * i, depth - 0.6f - 1.2f * i, 0.6f / (1 + 2 * i), lines[i])
                )
                .Up(Floors.Layer)
        );
}
