namespace Pinewind.Game;

/// <summary>Writes seconds into a label. It can be told every frame: the text is made anew only when they change.</summary>
/// <param name="ended">The text for a countdown that is over.</param>
public sealed class Countdown(Label label, Func<int, string> format, string ended = "")
{
    private int? _shown = int.MinValue;

    /// <param name="seconds">Null once it is over.</param>
    public void Show(int? seconds)
    {
        if (seconds == _shown)
            return;
        _shown = seconds;
        label.Text = seconds is { } left ? format(left) : ended;
    }
}
