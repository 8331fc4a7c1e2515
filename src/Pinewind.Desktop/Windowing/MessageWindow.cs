using Microsoft.Extensions.Logging.Abstractions;

namespace Pinewind.Desktop;

/// <summary>
/// A message for the player when there is no game to show it: in a window of the game's own, drawn by its own text
/// renderer, since a system's message box may have no letters for Chinese. When that window cannot open (no OpenGL
/// 3.3, say), the system's own box shows it where that box can draw Chinese, and elsewhere a window that needs no
/// OpenGL shows the same page, painted by the processor. The terminal gets a copy, in case there is no display, though
/// a Windows build has none.
/// </summary>
public static class MessageWindow
{
    private static readonly Color Paper = Color.Hex(0xFFF3D9);
    private static readonly Color Lip = Color.Hex(0xFFE2A6);
    private static readonly Color Ink = Color.Hex(0x55301F);
    private static readonly Color Dusk = Color.Hex(0x3B2A24);

    /// <summary>Waits until the player has closed it, or pressed Escape or Enter.</summary>
    public static void Show(string message) =>
        Show(message, GlWindow.Open, NativeMessageBox.OfThisSystem ?? ShowWithoutOpenGl);

    /// <param name="open">Opens the game's own window.</param>
    /// <param name="otherwise">
    /// Shows the message when that window cannot open: in the system's own box where it can draw the message legibly,
    /// or in a window that needs no OpenGL.
    /// </param>
    public static void Show(string message, Func<GlWindow> open, Action<string>? otherwise)
    {
        Console.Error.WriteLine(message);
        try
        {
            ShowInWindow(message, open);
        }
        catch (Exception exception) when (exception is InvalidOperationException or DllNotFoundException)
        {
            // No display, or none that the game can draw on: the terminal has had the message, and another way of
            // showing it is tried.
            try
            {
                otherwise?.Invoke(message);
            }
            catch (Exception boxless)
                when (boxless is InvalidOperationException or DllNotFoundException or EntryPointNotFoundException)
            {
                // Not even that: the terminal's copy is all there is.
            }
        }
    }

    /// <summary>The same page as in the game's window, in a window that needs no OpenGL.</summary>
    /// <exception cref="WindowException">There is no display, or that window could not open either.</exception>
    public static void ShowWithoutOpenGl(string message)
    {
        var fonts = new Fonts();
        using var game = new Runtime(Machine(fonts));
        game.Canvas.Add(Page(message));
        SoftWindow.Show(size =>
        {
            game.ScreenSize = size;
            return SoftPainter.Paint(fonts);
        });
    }

    private static void ShowInWindow(string message, Func<GlWindow> open)
    {
        var fonts = new Fonts();
        using var window = open();
        if (!GlWindow.IsSeen)
            return;
        using var renderer = new Renderer(window.Gl, fonts) { IsLive = true };
        var machine = Machine(fonts);
        using var game = new Runtime(machine) { ScreenSize = window.Size };
        game.Canvas.Add(Page(message));
        using var loop = new MainLoop(window, renderer, (FrameClock)machine.Clock, game) { GoesOnDismissal = true };
        using (var icon = GlWindow.DrawIcon())
            window.Show(icon);
        loop.Run();
    }

    private static Machine Machine(Fonts fonts) =>
        new()
        {
            Store = new Unsaved(),
            Log = NullLogger.Instance,
            Clock = new FrameClock(TimeProvider.System),
            Device = new DesktopDevice(),
            Text = fonts,
            Seed = 0,
        };

    /// <summary>Paper on dusk, the message inked on it.</summary>
    public static Widget Page(string message) =>
        new Image { Shape = new(Dusk, Dusk) }
            .Filling()
            .Also(page =>
                page.Add(
                    new Image
                    {
                        Shape = new(Paper, Lip, Radius: 36, BorderWidth: 6, Border: Ink.WithAlpha(0.5f)),
                        Flow = Flow.Column,
                    }
                        .Sized(width: 900)
                        .Hugging()
                        .Padded(56, 64)
                        .Also(box =>
                            box.Add(
                                new Label
                                {
                                    Text = message,
                                    IsLiteral = true,
                                    FontSize = 40,
                                    MinFontSize = 26,
                                    Color = Ink,
                                }.Sized(width: 788)
                            )
                        )
                )
            );

    /// <summary>A message keeps nothing.</summary>
    private sealed class Unsaved : IStore
    {
        public IReadOnlyDictionary<string, string> Load() => new Dictionary<string, string>();

        public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe) { }
    }
}
