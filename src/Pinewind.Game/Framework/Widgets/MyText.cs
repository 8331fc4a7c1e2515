namespace Pinewind.Game;

/// <summary>The game's text: ink on paper, shrinking to fit but never below what can be read.</summary>
public class MyText : Label
{
    public MyText() => (Color, MinFontSize) = (Theme.Ink, Theme.SmallestText);
}

/// <summary>A text that, once it has a key, follows the player's language.</summary>
public sealed class LocalizationText : MyText
{
    private bool m_isRegister;

    public string Key { get; private set; } = "";
    public SystemLanguage Language { get; private set; } = SystemLanguage.English;

    public void ChangeKey(string key)
    {
        Key = key;
        Localize();
        OnActiveChanged();
    }

    protected override void OnActiveChanged()
    {
        var listens = ActiveInHierarchy && Key != "";
        if (listens == m_isRegister)
            return;

        m_isRegister = listens;
        if (!listens)
        {
            GameEntry.Event.UnRegister(EventID.LanguageChanged, OnLanguageChanged);
            return;
        }

        GameEntry.Event.Register(EventID.LanguageChanged, OnLanguageChanged);
        if (Language != GameEntry.Localization.curLanguage)
            Localize();
    }

    private void OnLanguageChanged(EventID eventID, object[] param) => Localize();

    private void Localize() => (Language, Text) = (GameEntry.Localization.curLanguage, Key.AsLocalization());
}
