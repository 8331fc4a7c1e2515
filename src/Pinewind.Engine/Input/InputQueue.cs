namespace Pinewind.Engine;

/// <summary>
/// Carries the machine's input to the game. A frame sees at most one press or release, and the pointer rests there
/// for that frame, so the quickest click is still a press followed by a release, each in its own place.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> _pointerEvents = [];
    private float _pendingWheel;
    private bool _wasDown;

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool Pressed => IsDown && !_wasDown;
    internal bool Released => !IsDown && _wasDown;
    internal float Wheel { get; private set; }

    /// <summary>The window pixels of the field that is being typed in; null while none is.</summary>
    public Rect? TextArea { get; internal set; }

    /// <summary>Finished text; '\b' erases a character and '\n' ends the typing.</summary>
    internal Queue<string> Typed { get; } = [];
    internal string Composition { get; private set; } = "";

    public void Type(string text)
    {
        Typed.Enqueue(text);
        Composition = "";
    }

    /// <summary>What an input method holds and has not yet turned into text.</summary>
    public void Compose(string text) => Composition = text;

    public void Move(Vector2 position) => _pointerEvents.Enqueue((position, null));

    public void Press(Vector2 position) => _pointerEvents.Enqueue((position, true));

    public void Release(Vector2 position) => _pointerEvents.Enqueue((position, false));

    public void Scroll(float notches) => _pendingWheel += notches;

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        _wasDown = IsDown;
        while (IsDown == _wasDown && _pointerEvents.TryDequeue(out var next))
            (Position, IsDown) = (next.Position, next.IsDown ?? IsDown);
    }
}
