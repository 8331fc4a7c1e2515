using Microsoft.Extensions.Logging;

namespace Pinewind.Desktop;

/// <summary>Gives a game this computer: its save, log, window and loudspeaker.</summary>
public static class Launcher
{
    /// <summary>Returns the process's exit code once the window has closed.</summary>
    /// <param name="register">
    /// Fills the game's asset library before <paramref name="boot"/>. Its half second of reflection and of first calls
    /// runs on another thread while the save opens and the window and its renderer are made.
    /// </param>
    /// <param name="typed">The save's keys whose text the player types, and which may therefore read as anything.</param>
    /// <param name="progress">How far a save has come, by which its copies are weighed.</param>
    /// <param name="shapes">What the game writes under its keys, by which a save is checked whole at launch.</param>
    public static int Run(
        Action<Runtime> boot,
        Action<AssetLibrary>? register = null,
        IReadOnlySet<string>? typed = null,
        SaveProgress? progress = null,
        SaveShapes? shapes = null
    )
    {
        var registering = Task.Run(() =>
        {
            var assets = new AssetLibrary();
            register?.Invoke(assets);
            return assets;
        });
        var log = new LogFile(SaveFile.DefaultFolder);
        try
        {
            using var save = OpenSave(log, typed, progress, shapes);
            Play(boot, registering, save, log);
            return 0;
        }
        catch (Exception exception)
        {
            log.LogCritical(exception, "The game had to stop.");
            MessageWindow.Show(StartFailure.Describe(exception, SystemLanguageOrNone(), log.Path));
            return 1;
        }
    }

    /// <summary>The system's language, which the game asks of the windowing library; none if even that is missing.</summary>
    private static SystemLanguage SystemLanguageOrNone()
    {
        try
        {
            return new DesktopDevice().Language;
        }
        catch (DllNotFoundException)
        {
            return SystemLanguage.Unknown;
        }
    }

    private static SaveFile OpenSave(
        ILogger log,
        IReadOnlySet<string>? typed,
        SaveProgress? progress,
        SaveShapes? shapes
    )
    {
        SaveFile save;
        try
        {
            save = new SaveFile(SaveFile.DefaultFolder, typed: typed, progress: progress, shapes: shapes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not SaveInUseException)
        {
            throw new SaveFolderException(SaveFile.DefaultFolder, e);
        }
        // The game tells the player, in their language, once its window is up.
        if (save.News is { } news)
            log.LogWarning("The save was not as it was left: {News}", news);
        return save;
    }

    private static void Play(Action<Runtime> boot, Task<AssetLibrary> registering, SaveFile save, ILogger log)
    {
        // The first drawing is slow to parse whatever it is, so that is got over with while the game boots.
        var (drawingIcon, findingFonts) = (Task.Run(GlWindow.DrawIcon), Task.Run(() => new Fonts()));
        using var window = GlWindow.Open();
        using var speaker = new Speaker(log);
        var fonts = findingFonts.GetAwaiter().GetResult();
        using var renderer = new Renderer(window.Gl, fonts) { IsLive = true };
        var clock = new FrameClock(TimeProvider.System);
        var machine = new Machine
        {
            Store = save,
            Log = log,
            Clock = clock,
            Device = new DesktopDevice(),
            Text = fonts,
            Audio = speaker,
            Seed = Random.Shared.Next(),
        };
        using var game = new Runtime(machine)
        {
            ScreenSize = window.Size,
            Assets = registering.GetAwaiter().GetResult(),
        };
        using var loop = new MainLoop(window, renderer, clock, game);
        boot(game);
        // Only a save that the game has played on for a while becomes a copy: one that fails at once leaves them be.
        loop.OnSettled = () => KeepBackup(save, log);
        using (var icon = drawingIcon.GetAwaiter().GetResult())
            window.Show(icon);
        loop.Run();
    }

    private static void KeepBackup(SaveFile save, ILogger log)
    {
        try
        {
            save.KeepBackup();
        }
        catch (IOException exception)
        {
            log.LogError(exception, "The save could not be backed up.");
        }
    }
}
