namespace Pinewind.Engine;

/// <summary>A text that wraps, takes colour tags and shrinks until it fits its box.</summary>
public class Label : Widget
{
    /// <summary>How far below the middle of a line its baseline lies, as a share of the font size.</summary>
    private const float BaselineDrop = 0.37f;
    private const float Tolerance = 0.5f;

    private readonly TextLayout _layout = new(),
        _trial = new();
    private RichText? _parsed;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, _parsed) = (value, null);
            Invalidate();
        }
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    /// <summary>The size down to which the text shrinks to fit; without it the text never shrinks.</summary>
    public float? MinFontSize
    {
        get;
        set => Change(ref field, value);
    }
    public int MaxLines
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;
    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws tags as they stand, as for what a player has typed. Set it before the text.</summary>
    public bool IsLiteral { get; set; }
    public Color Color { get; set; } = Color.Black;
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The share of the characters that is drawn.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Parsed.Plain;
    public int VisibleLines => Settled.Lines.Count;
    public float FittedFontSize => Settled.FontSize;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => !Fits(Settled, Inside.Size);

    private RichText Parsed => _parsed ??= new(Text, IsLiteral);
    private static ITextMeasurer Measurer => Runtime.Current.Machine.Text;

    private TextLayout Settled
    {
        get
        {
            Settle();
            return _layout;
        }
    }

    /// <summary>Writes a text out letter by letter. It is laid out whole, so no word jumps to the next line half written.</summary>
    public Tween Type(string text, float seconds)
    {
        (Text, Revealed) = (text, 0);
        return Tween.Value(this, 0, 1, seconds, value => Revealed = value).Linear();
    }

    private protected override Vector2 MeasureContent(float room)
    {
        Fit(_trial, new(room, Height - Padding.Total.Y ?? float.PositiveInfinity));
        return new(_trial.Width, Math.Max(_trial.Height, FontSize * TextLayout.LineHeight));
    }

    private protected override void ArrangeContent() => Fit(_layout, Inside.Size);

    protected override void Draw(IPainter painter, float alpha)
    {
        // Every outline goes down before any letter, or a run's outline would bite into the run before it.
        if (OutlineWidth > 0)
        {
            var outline = GetInParents<Button>() is { Gray: true } ? Outline.Grayed() : Outline;
            DrawRuns(painter, alpha * Color.A, outline);
        }
        DrawRuns(painter, alpha * Color.A, null);
    }

    private void DrawRuns(IPainter painter, float alpha, Color? outline)
    {
        var (text, size, inside) = (Parsed, _layout.FontSize, Inside);
        var shown = (int)(text.Plain.Length * Revealed);
        var lineHeight = size * TextLayout.LineHeight;
        var top = inside.Center.Y + (Side.Y * (inside.Height - _layout.Height) + _layout.Height) / 2;
        for (var i = 0; i < _layout.Lines.Count; i++)
        {
            var line = _layout.Lines[i];
            var pen = new Vector2(
                inside.Center.X + (Side.X * (inside.Width - line.Width) - line.Width) / 2,
                top - (i + 0.5f) * lineHeight - size * BaselineDrop
            );
            for (int start = line.Start, limit = Math.Min(line.End, shown), end; start < limit; start = end)
            {
                end = text.EndOfRun(start, limit);
                var run = text.Plain.AsSpan(start..end);
                var color = (outline ?? text.ColorAt(start) ?? Color).WithAlpha(alpha);
                painter.Text(run, pen, new(size, color, Bold, outline is null ? 0 : OutlineWidth, color));
                pen.X += TextLayout.WidthOf(run, size, Bold, Measurer);
            }
        }
    }

    private void Fit(TextLayout layout, Vector2 box)
    {
        var smallest = Math.Min(MinFontSize ?? FontSize, FontSize);
        for (var size = FontSize; ; size = Math.Max(size - 1, smallest))
        {
            layout.Wrap(Parsed.Plain, size, Bold, box.X, Measurer, Parsed);
            if (Fits(layout, box))
                return;
            if (size == smallest)
                break;
        }

        // A single line that cannot fit is easier to read sticking out than broken.
        if (MaxLines == 1)
            layout.Wrap(Parsed.Plain, smallest, Bold, float.PositiveInfinity, Measurer, Parsed);
    }

    private bool Fits(TextLayout layout, Vector2 box) =>
        !layout.SplitsWord
        && layout.Lines.Count <= MaxLines
        && layout.Width <= box.X + Tolerance
        && layout.Height <= box.Y + Tolerance;
}
