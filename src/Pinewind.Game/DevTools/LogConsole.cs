/*
 * Collects log messages in a short queue and shows them in a single label. Keep, subscribed while
 * the cell is enabled, only stores a message and marks the text stale; Update then rebuilds the
 * text, at most once a frame however many messages came in. Hiding the window leaves the
 * subscription alone, so messages are still gathered.
 */
using Microsoft.Extensions.Logging;

namespace Pinewind.Game;

/// <summary>Shows the end of the log over the game, which can be played on beneath it.</summary>
public sealed class LogConsole : UICell
{
    private const int KeptLines = 16;

    private readonly Queue<(LogLevel Level, string Message)> _lines = [];
    private Widget _window;
    private bool _isStale;

    public Label Readout { get; } = Theme.Body(size: 26).Colored(Theme.Paper).Left();

    public bool IsShown
    {
        get => _window.ActiveSelf;
        set => _window.SetActive(value);
    }

    private readonly Widget _built;

    public LogConsole()
    {
        _built = Theme.Screen(
            _window = Theme
                .Plate(Theme.Night.WithAlpha(0.78f))
                .Sized(1040, 520)
                .At(Anchor.Bottom, y: 280)
                .With(Theme.Stack(Readout.Sized(width: 1000).At(Anchor.Bottom)).Filling(16).Clipped())
        );
    }

    protected internal override Widget Build() => _built;

    protected override void OnEnable() => Runtime.Current.Logged += Keep;

    protected override void OnDisable() => Runtime.Current.Logged -= Keep;

    protected override void Update()
    {
        // The mark survives while the window is hidden, so the first update after showing it draws
        // what arrived meanwhile.
        if (!_isStale || !IsShown)
            return;
        _isStale = false;
        Readout.Text = string.Join(
            '\n',
            _lines.Select(line =>
                line.Level > LogLevel.Information ? $"<color=#ff8a70>{line.Message}</color>" : line.Message
            )
        );
    }

    private void Keep(LogLevel level, string message)
    {
        // The oldest line leaves before the new one enters, which keeps the queue at 16 or fewer.
        if (_lines.Count == KeptLines)
            _lines.Dequeue();
        _lines.Enqueue((level, message));
        _isStale = true;
    }
}
