namespace Pinewind.Desktop;

/// <summary>Why the game could not start, as far as the player can do something about it.</summary>
public enum StartTrouble
{
    /// <summary>Another copy of the game has the save.</summary>
    AlreadyRunning,

    /// <summary>There is no display, or none that can be reached.</summary>
    NoDisplay,

    /// <summary>A display, but no window on it that the game can draw in.</summary>
    NoDrawing,

    /// <summary>The save's folder cannot be made, read or written.</summary>
    SaveFolder,

    /// <summary>Anything else.</summary>
    Other,
}

/// <summary>The window could not be opened or drawn in.</summary>
public sealed class WindowException(StartTrouble trouble, string message) : InvalidOperationException(message)
{
    public StartTrouble Trouble => trouble;
}

/// <summary>The save's folder cannot be used.</summary>
public sealed class SaveFolderException(string folder, Exception cause)
    : IOException($"{folder}: {cause.Message}", cause)
{
    public string Folder => folder;
}

/// <summary>
/// What the player is told when the game cannot start. That is before the game's own texts are loaded, and the save
/// that says which language they chose may be out of reach, so it is said in both of the game's languages, the
/// system's first; the system's own words follow for whoever helps them.
/// </summary>
public static class StartFailure
{
    public static StartTrouble TroubleOf(Exception failure) =>
        failure switch
        {
            SaveInUseException => StartTrouble.AlreadyRunning,
            WindowException window => window.Trouble,
            SaveFolderException => StartTrouble.SaveFolder,
            _ => StartTrouble.Other,
        };

    /// <param name="language">The system's language: Chinese comes first for any kind of it, English otherwise.</param>
    /// <param name="log">Where the whole story is written.</param>
    public static string Describe(Exception failure, SystemLanguage language, string log)
    {
        var (english, chinese) = Said(failure, log);
        var isChinese =
            language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        var said = isChinese ? $"{chinese}\n{english}" : $"{english}\n{chinese}";
        return failure is SaveInUseException ? said : $"{said}\n\n{failure.Message}";
    }

    private static (string English, string Chinese) Said(Exception failure, string log) =>
        TroubleOf(failure) switch
        {
            StartTrouble.AlreadyRunning => ("Pinewind is already running on this save.", "松风武院已在运行。"),
            StartTrouble.NoDisplay => (
                "Pinewind needs a display to show its window on, and none could be opened.",
                "松风武院需要一个显示器来显示窗口，但没能打开任何显示器。"
            ),
            StartTrouble.NoDrawing => (
                "Pinewind cannot draw on this display: it needs OpenGL 3.3 or newer.",
                "松风武院无法在这个显示器上绘图：它需要 OpenGL 3.3 或更新的版本。"
            ),
            StartTrouble.SaveFolder => (
                $"Pinewind cannot use its save folder, {((SaveFolderException)failure).Folder}. Check that it can be read and written.",
                $"松风武院无法使用存档文件夹 {((SaveFolderException)failure).Folder}。请检查它能否读写。"
            ),
            _ => (
                $"Pinewind had to stop. What went wrong is written in {log}.",
                $"松风武院不得不停止。出错的原因记在 {log} 里。"
            ),
        };
}
