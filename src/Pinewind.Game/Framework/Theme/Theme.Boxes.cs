namespace Pinewind.Game;

// Boxes size themselves to what they hold and close up when a child is hidden.
public static partial class Theme
{
    /// <summary>Covers the window; anchor its children to the edges.</summary>
    public static Widget Screen(params ReadOnlySpan<Widget> children) => Stack(children).Filling();

    /// <summary>Children over each other, the last on top.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget> children) => new Widget().With(children);

    public static Widget Row(params ReadOnlySpan<Widget> children) =>
        new Widget { Flow = Flow.Row, Gap = Gap }.With(children);

    public static Widget Column(params ReadOnlySpan<Widget> children) =>
        new Widget { Flow = Flow.Column, Gap = Gap }.With(children);

    public static Widget Grid(int columns, params ReadOnlySpan<Widget> children) =>
        new Widget
        {
            Flow = Flow.Grid,
            Columns = columns,
            Gap = Gap,
        }.With(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Image Divider() => Plate(Trim.WithAlpha(0.55f), 2).Sized(height: 3);

    /// <summary>A raised column.</summary>
    public static Image Card(params ReadOnlySpan<Widget> children) =>
        Framed(Sprites.Frame_card, Flow.Column, children).Spaced(12);

    /// <summary>A raised row, as of a list.</summary>
    public static Image CardRow(params ReadOnlySpan<Widget> children) => Framed(Sprites.Frame_card, Flow.Row, children);

    /// <summary>A sunken column.</summary>
    public static Image Well(params ReadOnlySpan<Widget> children) =>
        Framed(Sprites.Frame_well, Flow.Column, children).Padded(Gap);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Image Bubble(params ReadOnlySpan<Widget> children) =>
        Framed(
                Sprites.Frame_bubble,
                Flow.Row,
                [.. children, Picture(Sprites.Frame_bubble_tail).At(Anchor.Bottom, y: -16)]
            )
            .Spaced(12)
            .Hugging();

    /// <summary>Any sliced sprite around some content.</summary>
    public static Image Framed(string sprite, Flow flow, params ReadOnlySpan<Widget> children) =>
        new Image(Sprite(sprite))
        {
            Flow = flow,
            Gap = Gap,
            Padding = new(26, 20, 26, 26),
        }.With(children);

    /// <summary>A rounded patch of one colour.</summary>
    public static Image Plate(Color color, float radius = 24, Color? edge = null) =>
        new() { Shape = new(color, color, radius, edge is null ? 0 : 3, edge ?? default) };

    /// <summary>A rounded patch that shades from one colour down to another, and cuts off the rays of the prize on it.</summary>
    public static Image Silk(Color top, Color bottom, float radius = 24) =>
        new Image { Shape = new(top, bottom, radius) }.Clipped();

    /// <summary>A scrolling column that takes the height that is left, unless it is given one.</summary>
    public static ScrollView Scroll(out Widget content, params ReadOnlySpan<Widget> children) =>
        Scroll(content = Column(children).Spaced(14));

    /// <summary>Scrolls any column, grid or row.</summary>
    public static ScrollView Scroll(Widget content) =>
        content.Flow == Flow.Row
            ? new ScrollView(content.Aligned(x: Align.Start))
            : new ScrollView(content.Aligned(y: Align.Start))
            {
                ThumbColor = Trim,
                Padding = new(14, 8),
                Grow = 1,
            };

    /// <summary>Dims and blocks whatever lies behind a popup.</summary>
    public static MyButton Mask() =>
        new MyButton
        {
            Name = "Mask",
            Shape = new(Night, Night),
            Alpha = MaskAlpha,
            AnimType = AnimType.None,
        }.Filling();

    /// <summary>Mountains in mist that hide the game behind a sheet, however wide the window is.</summary>
    public static Widget Scenery() =>
        new Image { Shape = new(Color.Hex(0x2C8C94), Color.Hex(0xBFE6CF)) }
            .With(Picture(Sprites.Scenery).Sized(width: 4600).At(Anchor.Bottom))
            .Filling()
            .Clipped()
            .Blocking();

    public static Widget Cell(UICell cell) => cell.Build().With(cell);

    /// <summary>Several alike, to keep in a field and hand to a box at once.</summary>
    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
