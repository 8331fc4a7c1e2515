using Microsoft.Extensions.Logging;
using Pinewind.Content;
using Pinewind.Desktop;

var log = new LogFile(SaveFile.DefaultFolder);
try
{
    Play();
    return 0;
}
catch (Exception exception)
{
    log.LogCritical(exception, "The game had to stop.");
    MessageBox.Show(exception.Message);
    return 1;
}

void Play()
{
    using var save = new SaveFile(SaveFile.DefaultFolder);
    if (save.Notice is { } notice)
    {
        log.LogWarning("{Notice}", notice);
        MessageBox.Show(notice.ToString());
    }

    using var window = GlWindow.Open();
    using var speaker = new Speaker(log);
    var fonts = new Fonts();
    using var renderer = new Renderer(window.Gl, fonts);
    var clock = new FrameClock(TimeProvider.System);
    using var game = new Runtime(
        new Machine
        {
            Store = save,
            Log = log,
            Clock = clock,
            Device = new DesktopDevice(),
            Text = fonts,
            Audio = speaker,
            Seed = Random.Shared.Next(),
        }
    )
    {
        ScreenSize = window.Size,
    };
    Catalogue.Boot(game);
    KeepBackup(save);
    new MainLoop(window, renderer, clock, game).Run();
}

void KeepBackup(SaveFile save)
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
