/*
 * Turns input into console lines that a test can wait for. Each frame folds the pointer, tap and
 * text state into one report and prints it when it differs from the last one printed. Boot builds
 * the scene and ties the button to the tap count, which a pause also writes to the save.
 */
namespace Pinewind.Desktop.Tests;

/// <summary>A tiny game for the real window: a button above a text field. It prints what reaches it.</summary>
internal sealed class InputProbe(TextField field) : Behaviour
{
    private Vector2 _pressedAt;
    private Vector2 _dragged;
    private float _wheel;
    private int _taps;
    private string _reported = "";

    public static void Boot(Runtime game)
    {
        var field = new TextField(new Label(), new Widget())
        {
            Width = 800,
            Height = 400,
            LocalPosition = new(0, -500, 0),
        };
        var probe = new InputProbe(field);
        var button = new Button
        {
            Width = 800,
            Height = 400,
            LocalPosition = new(0, 500, 0),
        };
        game.Canvas.With(button.OnClick(() => probe._taps++), field).With(probe);
    }

    protected override void Update()
    {
        _wheel += Pointer.Wheel;
        if (Pointer.Pressed)
            _pressedAt = Pointer.Position;
        // Renewed while the button is held, so the last drag stays in the reports after release.
        if (Pointer.IsDown)
            _dragged = Pointer.Position - _pressedAt;
        var typing = Runtime.Current.Input.TextArea is not null;
        // The spaces and the closing semicolon let a test match a whole value, such as
        // "text=松风a;", and not just its beginning.
        var report =
            $"size={Screen.Size} taps={_taps} wheel={_wheel} dragged={_dragged} typing={typing} text={field.Text};";
        if (report != _reported)
            Console.WriteLine(_reported = report);
    }

    protected override void OnPause(bool paused)
    {
        Runtime.Current.Save.Set("TapsAtPause", $"{_taps}");
        Console.WriteLine($"paused={paused}");
    }
}
