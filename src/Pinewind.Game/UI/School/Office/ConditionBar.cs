using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Something that must be reached first, how far it has come, and a tick or a padlock.</summary>
public sealed class ConditionBar : Widget
{
    private readonly Label _text = Body(size: 27).Left(),
        _count = Amount(26);
    private readonly Widget _met = Icon(Icons.Check, 40),
        _unmet = Icon(Icons.Lock, 40);
    private readonly Image _progress;

    public ConditionBar()
    {
        Flow = Flow.Column;
        this.With(_text, Row(_met, _unmet, ProgressBar(out _progress, Tone.Gold, 26).Growing(), _count).Spaced(8));
    }

    public void Show(string text, int value, int target)
    {
        _text.Text = text;
        _count.Text = $"({$"{value}".InGreen()}/{target})";
        _progress.FillAmount = value >= target ? 1 : (float)value / target;
        _met.SetActive(value >= target);
        _unmet.SetActive(value < target);
    }
}
