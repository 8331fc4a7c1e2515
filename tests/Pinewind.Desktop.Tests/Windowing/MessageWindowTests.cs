namespace Pinewind.Desktop.Tests;

public sealed class MessageWindowTests
{
    private const string Said =
        "松风武院无法在这个显示器上绘图：它需要 OpenGL 3.3 或更新的版本。\nPinewind cannot draw on this display.";

    /// <summary>A Windows build has no terminal: when the game's window cannot open, the system's box is all the player sees.</summary>
    [Theory]
    [InlineData(StartTrouble.NoDrawing)]
    [InlineData(StartTrouble.NoDisplay)]
    public void When_the_games_own_window_cannot_open_the_systems_box_shows_the_message(StartTrouble trouble)
    {
        List<string> boxed = [];

        MessageWindow.Show(Said, () => throw new WindowException(trouble, "refused"), boxed.Add);

        Assert.Equal([Said], boxed);
    }

    [Fact]
    public void Where_the_system_has_no_legible_box_or_it_cannot_be_reached_the_terminal_has_the_message_alone()
    {
        Func<GlWindow> open = () => throw new WindowException(StartTrouble.NoDrawing, "refused");

        MessageWindow.Show(Said, open, systemBox: null);
        MessageWindow.Show(Said, open, _ => throw new DllNotFoundException("user32.dll"));
    }
}
