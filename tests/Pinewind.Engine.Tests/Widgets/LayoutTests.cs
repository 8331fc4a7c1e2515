/*
 * Checks the layout of widgets, the wrapping and fitting of text, colour tags and the cost of
 * painting. Widgets go on the main canvas, mostly centred, and sizes and positions are read
 * straight back without a frame in between. Text wrapping is tested on TextLayout directly with a
 * table of widths, where an ideograph is as wide as the font size. The expected numbers follow
 * from sizes, gaps and padding, so a change to a layout rule shows up as plain arithmetic.
 */
namespace Pinewind.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly EngineRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_column_closes_up_over_a_hidden_child_and_leaves_a_moved_one_its_offset()
    {
        Widget first = Box(100, 40),
            second = Box(200, 60),
            third = Box(50, 20);
        var column = Show(
            new Widget
            {
                Flow = Flow.Column,
                Gap = 10,
                Padding = 5,
            }.With(first, second, third)
        );
        third.LocalPosition = new(7, 0, 0);
        // Width is 200 + 2 * 5. Height is 5 + 40 + 10 + 60 + 10 + 20 + 5 = 150.
        Assert.Equal(new(210, 150), column.Size);
        // The middle of the third box is 135 below the top and the column's own middle is 75 below
        // it, hence -60. The 7 is the box's own offset, which the column leaves alone.
        Assert.Equal(new(7, -60, 0), third.Position);

        second.SetActive(false);

        // The hidden box takes its gap with it: the height falls to 80, and the third box's middle
        // lies 65 below the top, 25 under the column's middle.
        Assert.Equal(new(7, -25, 0), third.Position);
        Assert.Equal(new(110, 80), column.Size);
    }

    [Fact]
    public void A_row_gives_what_is_left_to_growing_children_and_takes_what_is_short_from_its_longest_text()
    {
        Widget one = new Widget().Growing(),
            three = new Widget().Growing(3);
        Show(
            new Widget
            {
                Flow = Flow.Row,
                Gap = 10,
                Width = 520,
            }.With(Box(100, 10), one, three)
        );
        // 520 less the box of 100 and two gaps of 10 leaves 400, shared one to three.
        Assert.Equal((100, 300), (one.Size.X, three.Size.X));

        Label brief = new() { Text = "武师", FontSize = 40 },
            wordy = new() { Text = "一二三四五六七八九十", FontSize = 40 };
        // The box leaves 280 for text. The brief label needs 2 * 40 = 80 and keeps it, so the
        // wordy one gets 200 instead of 400 and wraps into two lines of five.
        var row = Show(new Widget { Flow = Flow.Row, Width = 380 }.With(Box(100, 10), brief, wordy));

        Assert.Equal((1, 2), (brief.VisibleLines, wordy.VisibleLines));
        Assert.Equal(wordy.Size.Y, row.Size.Y);
    }

    [Fact]
    public void A_grid_fills_the_cell_of_a_hidden_child()
    {
        Widget[] cells = [Box(50, 50), Box(50, 50), Box(50, 50)];
        var grid = Show(
            new Widget
            {
                Flow = Flow.Grid,
                Columns = 2,
                Gap = 10,
            }.With(cells)
        );
        // Two columns of 50 with a gap of 10 make the grid 110 wide. The third cell starts the
        // second row, 30 left of and 30 below the middle.
        Assert.Equal(new(-30, -30, 0), cells[2].Position);

        cells[0].SetActive(false);

        Assert.Equal(new(30, 0, 0), cells[2].Position);
        Assert.Equal(new(110, 50), grid.Size);
    }

    [Fact]
    public void An_anchored_widget_keeps_to_the_edge_of_a_wider_window_and_can_be_sent_to_another()
    {
        var corner = Canvas.Main.Add(Box(100, 100).At(Anchor.TopRight, x: -20));
        var finger = Canvas.Main.Add(Box(10, 10).At(Anchor.BottomLeft).Hidden());
        // Positions count from the middle of a canvas of 1080 by 1920 units: 540 - 20 - 50 = 470
        // and 960 - 50 = 910.
        Assert.Equal(new(470, 910, 0), corner.Position);

        _rig.Runtime.ScreenSize = new(1920, 960);
        // The finger is moved while hidden and anchored to the opposite corner, and the position
        // must survive its being shown.
        finger.Position = corner.Position;
        finger.SetActive(true);

        // A unit is half a pixel here: 1920 - (20 + 50) / 2 = 1885 and 960 - 50 / 2 = 935.
        Assert.Equal(new(1885, 935), corner.ScreenRect.Center);
        Assert.Equal(corner.ScreenRect.Center, finger.ScreenRect.Center);
    }

    /// <summary>
    /// At size 20 a width of 60 holds three ideographs. A stop pulls the ideograph before it down
    /// to its line, and a last line of one ideograph and a stop takes one more along, unless a line
    /// break in the text put it there. A coloured run or a number with its unit stays whole where a
    /// line can hold it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90, "one two|three")]
    [InlineData("well-made\nsword", 60, "well-|made|sword")]
    [InlineData("一二三四五", 60, "一二三|四五")]
    [InlineData("一二三。四", 60, "一二|三。四")]
    [InlineData("收入+25%了", 75, "收入|+25%了")]
    [InlineData("mmmmm", 60, "mmm|mm")]
    [InlineData("一二<color=red>三四</color>五六", 60, "一二|三四|五六")]
    [InlineData("<color=red>一二三四五</color>", 60, "一二三|四五")]
    [InlineData("<color=red>add a</color> seat", 60, "add a|seat")]
    [InlineData("等了26秒", 80, "等了|26秒")]
    [InlineData("26秒", 40, "26|秒")]
    [InlineData("一二三四。", 60, "一二|三四。")]
    [InlineData("一二三\n四。", 60, "一二三|四。")]
    [InlineData("一二三四五六七。", 60, "一二三|四五|六七。")]
    public void Lines_break_between_words_or_ideographs_but_never_before_a_stop(string text, float width, string lines)
    {
        var rich = new RichText(text);
        var layout = new TextLayout();
        layout.Wrap(rich.Plain, 20, bold: false, width, new TableTextMeasurer(), rich);
        // Line offsets count in the plain text, without tags, so they must not be used to slice
        // the tagged string.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => rich.Plain[line.Start..line.End])));
        Assert.Equal(text == "mmmmm", layout.SplitsWord);
    }

    /// <summary>
    /// A full-width mark at the end of the line counts for half: 3 * 20 + 10 = 70. Inside the line
    /// it keeps its full 20.
    /// </summary>
    [Theory]
    [InlineData("新侠客！", 70)]
    [InlineData("一，二", 60)]
    [InlineData("Hi!", 26.6f)]
    public void A_line_is_as_wide_as_its_ink_reaches_for_its_alignment(string text, float width)
    {
        var layout = new TextLayout();
        layout.Wrap(text, 20, bold: false, float.PositiveInfinity, new TableTextMeasurer());
        Assert.Equal(width, layout.Lines[0].Width, 0.01f);
    }

    /// <summary>
    /// Six ideographs at 33 take 198 of the 200, and at 34 would take 204. Nine at the minimum of
    /// 26 take 234, so the label stays at 26 and reports the overflow.
    /// </summary>
    [Theory]
    [InlineData("一二三", 40, false)]
    [InlineData("<color=#1ca306>一二三</color>四五六", 33, false)]
    [InlineData("一二三四五六七八九", 26, true)]
    public void A_text_takes_the_largest_size_that_fits(string text, float size, bool overflows)
    {
        var label = Show(
            new Label
            {
                Text = text,
                FontSize = 40,
                MinFontSize = 26,
                MaxLines = 1,
                Width = 200,
            }
        );
        Assert.Equal((size, overflows), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void Colour_tags_nest_and_anything_else_in_brackets_is_text()
    {
        // Closing the inner tag returns to the outer colour, and d after both has none. A tag with
        // an unknown colour name stays in the text as written.
        var text = new RichText("<color=#ff0000>a<color=green>b</color>c</color>d <3 <color=odd>");

        Assert.Equal("abcd <3 <color=odd>", text.Plain);
        Assert.Equal(
            [Color.Hex(0xFF0000), Color.Hex(0x1CA306), Color.Hex(0xFF0000), null],
            Enumerable.Range(0, 4).Select(text.ColorAt)
        );
    }

    [Fact]
    public void An_unchanged_interface_is_drawn_without_allocating_and_a_long_list_only_where_it_shows()
    {
        var rows = new Widget { Flow = Flow.Column };
        for (var i = 0; i < 100; i++)
            rows.Add(new Label { Text = $"{i}", Height = 100 });
        // Scrolled to 1020, a view 250 high covers 1020 to 1270, which touches the rows 10, 11 and
        // 12.
        Show(
            new ScrollView(rows)
            {
                Height = 250,
                Width = 300,
                Scroll = 1020,
                SortingOrder = 2,
            }
        );
        var painter = new CountingPainter();
        Canvas.Paint(painter);
        Assert.Equal(3, painter.Texts);

        // The first paint may still allocate while it lays things out, so the measurement starts
        // after it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Canvas.Paint(painter);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Widget Box(float width, float height) => new Widget().Sized(width, height);

    /// <summary>
    /// Centring makes the expected positions offsets from the middle of the canvas.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Widget => Canvas.Main.Add(widget.At(Anchor.Center));

    /// <summary>
    /// Its drawing methods allocate nothing, so bytes counted during a paint come from the
    /// interface itself.
    /// </summary>
    private sealed class CountingPainter : IPainter
    {
        public int Texts { get; private set; }
        public Matrix3x2 Transform { get; set; }

        public void Text(ReadOnlySpan<char> text, Vector2 baseline, in TextStyle style) => Texts++;

        public void Shape(Rect rect, in ShapeStyle style) { }

        public void Sprite(Sprite sprite, Rect rect, in SpriteStyle style) { }

        public void View(Camera camera, Rect rect, Color tint, float cornerRadius) { }

        public void PushClip(Rect rect) { }

        public void PopClip() { }
    }
}
