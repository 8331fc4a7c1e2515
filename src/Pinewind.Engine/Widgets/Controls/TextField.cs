using System.Globalization;

namespace Pinewind.Engine;

/// <summary>One line that the player types, at its end, after pressing the field.</summary>
public sealed class TextField : Control
{
    private const double BlinksPerSecond = 1;

    private readonly Label _label;
    private readonly Widget _hint;
    private string? _composition;

    /// <param name="hint">Shown while the field is empty and at rest.</param>
    public TextField(Label label, Widget hint) => (_label, _hint) = (Add(label).Hugging(), Add(hint));

    /// <summary>In characters as the player counts them.</summary>
    public int MaxLength { get; init; } = 16;
    public Func<char, bool> Accepts { get; init; } = _ => true;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show(_composition);
        }
    } = "";

    internal void Receive(string typed)
    {
        var text =
            typed == "\b"
                ? Text
                : Text + string.Concat(typed.Where(character => !char.IsControl(character) && Accepts(character)));
        var starts = StringInfo.ParseCombiningCharacters(text);
        var kept = typed == "\b" ? Math.Max(starts.Length - 1, 0) : MaxLength;
        Text = kept < starts.Length ? text[..starts[kept]] : text;
    }

    /// <param name="composition">Null when the field is not being typed in.</param>
    internal void Show(string? composition)
    {
        _composition = composition;
        _label.Text = Text + composition;
        _hint.SetActive(composition is null && Text == "");
    }

    protected override void Draw(IPainter painter, float alpha)
    {
        base.Draw(painter, alpha);
        if (_composition is null || Time.Real * BlinksPerSecond % 1 > 0.5)
            return;

        var color = _label.Color.WithAlpha(alpha);
        var end = _label.Rect.Transformed(_label.ToParent).Max.X;
        painter.Shape(Rect.Around(new(end + 5, Inside.Center.Y), new(4, _label.FontSize)), new(color, color));
    }
}
