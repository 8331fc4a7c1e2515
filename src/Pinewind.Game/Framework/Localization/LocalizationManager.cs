/*
 * Loads the text table into a dictionary by key and answers lookups from it. The current language
 * comes from the save, or from the device when none is stored; ChangeLanguage replaces it and
 * tells listeners.
 */
namespace Pinewind.Game;

public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private readonly Dictionary<string, LocalizationData> m_Language = [];

    public SystemLanguage curLanguage { get; private set; } = SystemLanguage.Chinese;

    /// <summary>The text in a language, by default the current one; English where that has none.</summary>
    public string GetValue(string? key, SystemLanguage language = SystemLanguage.Unknown)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (!m_Language.TryGetValue(key, out var row))
        {
            // A missing key is shown as its own text.
            Log.Error($"不存在Key为<color=red>{key}</color>的多语言字段");
            return key;
        }

        var text = row.Cell(language == SystemLanguage.Unknown ? curLanguage : language);
        return string.IsNullOrEmpty(text) ? row.English : text;
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        // Set before the event goes out, so that listeners who look up texts again get the new
        // language.
        curLanguage = language;
        GameEntry.GameData.SetObject(UserData.Language, language);
        GameEntry.Event.Send(EventID.LanguageChanged);
    }

    protected override void OnSingletonInit()
    {
        // When two rows share a key, the later one wins.
        foreach (var row in Util.ReadJsonDataFromStreamAssets<LocalizationData>("Localization"))
            m_Language[row.Key] = row;
        curLanguage = GameEntry.GameData.GetObject(UserData.Language, Runtime.Current.Machine.Device.Language);
    }
}
