using SkiaSharp;

namespace Pinewind.Desktop.Tests;

public sealed class MessageWindowTests
{
    private const string Said =
        "松风武院无法在这个显示器上绘图：它需要 OpenGL 3.3 或更新的版本。\nPinewind cannot draw on this display.";

    /// <summary>
    /// A Windows build has no terminal: when the game's window cannot open, the system's box is all the player sees.
    /// On Linux, whose box cannot draw Chinese, a window with no OpenGL shows it in its place.
    /// </summary>
    [Theory]
    [InlineData(StartTrouble.NoDrawing)]
    [InlineData(StartTrouble.NoDisplay)]
    public void When_the_games_own_window_cannot_open_the_other_way_shows_the_message(StartTrouble trouble)
    {
        List<string> shown = [];

        MessageWindow.Show(Said, () => throw new WindowException(trouble, "refused"), shown.Add);

        Assert.Equal([Said], shown);
    }

    [Fact]
    public void Where_no_other_way_can_show_it_the_terminal_has_the_message_alone()
    {
        Func<GlWindow> open = () => throw new WindowException(StartTrouble.NoDrawing, "refused");

        MessageWindow.Show(Said, open, otherwise: null);
        MessageWindow.Show(Said, open, _ => throw new DllNotFoundException("user32.dll"));
        MessageWindow.Show(Said, open, _ => throw new WindowException(StartTrouble.NoDisplay, "no display either"));
    }
}

/// <summary>The real game on a virtual screen where no window can have OpenGL.</summary>
[Trait("Speed", "Slow")]
public sealed class MessageWithoutOpenGlTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly SKColor Paper = new(0xFF, 0xF3, 0xD9),
        Ink = new(0x55, 0x30, 0x1F);

    private readonly VirtualScreen _screen = new(openGl: false);

    public void Dispose() => _screen.Dispose();

    /// <summary>It is painted whole when it opens and again at a new size, and goes as a message box would.</summary>
    [LinuxTheory]
    [InlineData("key Escape")]
    [InlineData("key Return")]
    [InlineData("key alt+F4")]
    public void The_game_that_cannot_draw_says_why_on_paper_in_a_window_that_needs_no_OpenGL(string close)
    {
        var game = _screen.Start("dotnet", typeof(Launcher).Assembly.Location);
        var window = _screen.AwaitWindow(GlWindow.Title);

        using (var opened = AwaitPage(window))
            AssertPage(opened);
        _screen.Do($"windowsize --sync {window} 700 500");
        using (var resized = AwaitPage(window, (700, 500)))
        {
            Assert.Equal((700, 500), (resized.Width, resized.Height));
            AssertPage(resized);
        }
        _screen.Do(close);

        Assert.True(game.WaitForExit(Patience), "The message did not close.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(nameof(WindowException), File.ReadAllText(Path.Combine(_screen.SaveFolder, "pinewind.log")));
    }

    /// <summary>
    /// The window's picture once it shows a page, or the last one taken: a busy display may photograph a window in the
    /// moment between its mapping and the first paint that reaches it.
    /// </summary>
    private SKBitmap AwaitPage(string window, (int Width, int Height)? size = null)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var picture = Capture(window);
            var painted =
                (size is null || (picture.Width, picture.Height) == size)
                && picture.Pixels.Count(pixel => Near(pixel, Paper)) >= picture.Pixels.Length / 50;
            if (painted || waited.Elapsed > TimeSpan.FromSeconds(20))
                return picture;
            picture.Dispose();
            Thread.Sleep(200);
        }
    }

    private SKBitmap Capture(string window)
    {
        var file = Path.Combine(_screen.Home, "window.png");
        _screen.Start("import", "-window", window, file).WaitForExit();
        return SKBitmap.Decode(file);
    }

    /// <summary>Paper in the middle, and ink on it: letters, not a blank.</summary>
    private static void AssertPage(SKBitmap picture)
    {
        var pixels = picture.Pixels;
        Assert.InRange(pixels.Count(pixel => Near(pixel, Paper)), pixels.Length / 50, pixels.Length);
        Assert.InRange(pixels.Count(pixel => Near(pixel, Ink)), 300, pixels.Length / 10);
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;
}

/// <summary>The real game, started a second time on the same save while the first still plays.</summary>
[Trait("Speed", "Slow")]
public sealed class MessageInTheGamesWindowTests : IDisposable
{
    private readonly VirtualScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>Its "already running" page goes as a message box would, not only by the window's close.</summary>
    [LinuxTheory]
    [InlineData("Escape")]
    [InlineData("Return")]
    public void The_games_own_window_shows_a_message_that_goes_on_Escape_or_Enter(string key)
    {
        var playing = _screen.Start("dotnet", typeof(Launcher).Assembly.Location);
        var game = _screen.AwaitWindow(GlWindow.Title);
        var second = _screen.Start("dotnet", typeof(Launcher).Assembly.Location);
        VirtualScreen.Await(() => _screen.Do("getwindowfocus") is var focused && focused != game && focused != "");
        Thread.Sleep(1000);

        _screen.Do($"key {key}");

        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)), "The message did not go.");
        Assert.Equal(1, second.ExitCode);
        Assert.False(playing.HasExited);
    }
}
