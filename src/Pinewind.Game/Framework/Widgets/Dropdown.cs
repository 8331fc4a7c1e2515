/*
 * A button that shows the chosen text and owns a hidden, scrolling menu with one row per option.
 * Tapping the button toggles the menu; tapping a row writes its text to the label and hides the
 * menu again. The label's text is the only record of the choice.
 */
namespace Pinewind.Game;

/// <summary>Shows one of several texts, and unfolds the others when tapped.</summary>
public sealed class Dropdown : MyButton
{
    private const float RowHeight = 80;
    private const int RowsInView = 6;

    private readonly Label _chosen = Theme.Amount(34).Left().Growing();
    private readonly Widget _menu;

    /// <summary>
    /// Needs at least one option, since the first becomes the starting value.
    /// </summary>
    public Dropdown(IReadOnlyList<string> options)
    {
        (Sprite, Flow, Height, Padding) = (Theme.Sprite(Sprites.Frame_card), Flow.Row, 92, new(28, 0));
        (AnimType, Value) = (AnimType.None, options[0]);

        // Three options give 3 * 80 + 32 = 272; beyond six the height stays at 512 and the rest is
        // reached by scrolling.
        var height = Math.Min(options.Count, RowsInView) * RowHeight + 32;
        var list = Theme.Scroll(out var rows, [.. options.Select(Option)]);
        rows.Gap = 0;
        _menu = Theme
            .Framed(Sprites.Frame_bubble, Flow.Column, list)
            .Padded(8)
            .Sized(height: height)
            .At(Engine.Anchor.Bottom, y: -height)
            .Filling()
            .Hidden();
        _menu.SortingOrder = UILevel.Tips - 1;
        this.With(_chosen, Theme.Icon(Icons.Down, 44), _menu).OnClick(() => _menu.SetActive(!_menu.ActiveSelf));
    }

    public string Value
    {
        get => _chosen.Text;
        // Any text is accepted, whether or not it is among the options.
        set => _chosen.Text = value;
    }

    private MyButton Option(string text) =>
        Theme
            .Tappable(Theme.Amount(34).Showing(text))
            .Sized(height: RowHeight)
            .OnClick(() =>
            {
                Value = text;
                _menu.SetActive(false);
            });
}
