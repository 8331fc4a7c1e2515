/*
 * Keeps a table of ten finishes, one for each yard stage from 0 to 9, and hands one out through
 * `Of`, which the yard code calls for its walls, rails, floor and porch. Each entry mixes plain
 * data with functions, so rails and floors are only made once their lengths and colours are known.
 * The table is shared and not changed: a snowy style gets a copy with other walls. The place in
 * the list is the stage number, so inserting an entry shifts those after it, and a stage outside
 * the list throws.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>
/// The first three stand in the table; the last three only come from `Of`, on snowy maps.
/// `Yards.Wall` draws a value it has no case for as plaster.
/// </summary>
internal enum Walling
{
    Stakes,
    Boards,
    Plaster,
    Rubble,
    Logs,
    Frieze,
}

/// <summary>How finely a yard is built.</summary>
/// <param name="Floor">From the width, the depth and the yard's own colours: those of its tiles and of its floor.</param>
internal sealed record Finish(
    Walling Walls,
    Color Frame,
    Func<float, Model> Rail,
    Func<float, float, Shades, Model> Floor
)
{
    /// <summary>
    /// Gives the walls a straw roof in place of a tiled one, so neither the tile colour nor `Trim`
    /// shows there. `Of` leaves it alone, so stage 0 keeps its straw over rubble walls in the snow.
    /// </summary>
    public bool IsThatched { get; init; }
    /// <summary>
    /// Only for the lanterns along the walls; a porch hangs its own whatever this says.
    /// </summary>
    public bool HasLanterns { get; init; } = true;
    /// <summary>
    /// More than a colour: `Yards.Wall` compares it with gold to choose moon windows on plaster, or
    /// saffron behind a frieze.
    /// </summary>
    public Color Trim { get; init; } = Ridge;

    /// <summary>From packed earth and rough timber to lacquer and gold.</summary>
    private static IReadOnlyList<Finish> Stages { get; } =
    [
        new(
            Walling.Stakes,
            Timber,
            Fence(Timber),
            (w, d, own) =>
                Group(
                    Floors.Earth(w, d, Mix(Sand, own.Bright, 0.15f)),
                    Floors.Border(w - 1.4f, d - 1.4f, 0.16f, Paper).Up(Floors.Layer)
                )
        )
        {
            IsThatched = true,
            HasLanterns = false,
        },
        new(
            Walling.Stakes,
            Wood,
            Fence(Bamboo),
            (w, d, own) =>
                Edged(Floors.Chequer(w, d, Straw.Lighter(0.25f), Straw.Lighter(0.45f), Earth), w, d, own.At(0.6f))
        )
        {
            HasLanterns = false,
        },
        new(Walling.Boards, Wood, Fence(Wood), (w, d, own) => Edged(Floors.Planks(w, d, Sand), w, d, own.At(0.5f)))
        {
            HasLanterns = false,
        },
        new(
            Walling.Boards,
            Wood,
            Railing(Timber, Wood),
            (w, d, own) => Edged(Floors.Bricks(w, d, Mix(Stone, own.Bright, 0.5f)), w, d, Clay)
        ),
        new(
            Walling.Plaster,
            Wood,
            Railing(Wood, Timber),
            (w, d, own) => Edged(Floors.Flags(w, d, Mix(Ridge, own.Bright, 0.7f), own.At(0.55f)), w, d, Slate)
        ),
        new(
            Walling.Plaster,
            Wood,
            Railing(Red, Wood),
            (w, d, own) => Edged(Floors.Planks(w, d, Mix(Timber, Straw, 0.35f)), w, d, own.Deep, own.Bright)
        ),
        new(
            Walling.Plaster,
            Red,
            Railing(Red, Ridge),
            (w, d, own) => Edged(Floors.Bricks(w, d, own.At(0.85f)), w, d, Paper, own.Deep)
        ),
        new(
            Walling.Plaster,
            Red,
            Railing(Red, Gold),
            (w, d, own) =>
                Edged(Floors.Chequer(w, d, own.Bright, own.Bright.Lighter(0.5f), own.At(0.6f)), w, d, Red, Red)
        ),
        new(
            Walling.Plaster,
            Red,
            Railing(Paper, Gold),
            (w, d, own) => Edged(Floors.Chequer(w, d, Plaster, own.At(0.85f), Gold), w, d, own.Deep, Gold)
        )
        {
            Trim = Gold,
        },
        new(
            Walling.Plaster,
            Crimson,
            Railing(Gold, Red),
            (w, d, own) =>
                Edged(Floors.Chequer(w, d, own.Deep.Darker(0.3f), own.Deep.Darker(0.16f), Gold), w, d, Crimson, Gold)
        )
        {
            Trim = Gold,
        },
    ];

    private static Color Sand => Color.Hex(0xE4BF80);

    /// <summary>In the mountains the walls are thicker, and a lantern is lit from the first day.</summary>
    public static Finish Of(MapStyle style, int stage) =>
        style.IsSnowy
            ? Stages[stage] with
            {
                Walls = Stages[stage].Walls switch
                {
                    Walling.Stakes => Walling.Rubble,
                    Walling.Boards => Walling.Logs,
                    _ => Walling.Frieze,
                },
                HasLanterns = true,
            }
            : Stages[stage];

    /// <summary>
    /// A share of 0 gives `from` and 1 gives `to`, so 0.15 leaves mostly the first colour.
    /// </summary>
    private static Color Mix(Color from, Color to, float share) => Color.Lerp(from, to, share);

    /// <summary>
    /// Binds the colour now and leaves the length open, since `NearRails` calls the result once for
    /// each stretch between doorways.
    /// </summary>
    private static Func<float, Model> Fence(Color color) => length => Joinery.Fence(length, color);

    private static Func<float, Model> Railing(Color color, Color caps) =>
        length => Joinery.Railing(length, color, caps);

    /// <summary>
    /// Each line lies 0.6 further in on every side and is thinner than the one before. On a floor
    /// 10 wide the first border is 9.4 wide with a 0.6 line, the second 8.2 with a 0.2 line.
    /// </summary>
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
