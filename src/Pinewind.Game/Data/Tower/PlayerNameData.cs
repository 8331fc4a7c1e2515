namespace Pinewind.Game;

/// <summary>A name that the dice can offer the player, in every language.</summary>
public sealed class PlayerNameData : BaseData
{
    public string Chinese = "";
    public string English = "";
    public string Portuguese = "";
    public string ChineseTraditional = "";
    public string German = "";
    public string Spanish = "";
    public string French = "";
    public string Indonesian = "";
    public string Italian = "";
    public string Japanese = "";
    public string Korean = "";
    public string Russian = "";
    public string Thai = "";
    public string Turkish = "";
    public string Vietnamese = "";

    public string In(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Chinese,
            SystemLanguage.ChineseTraditional => ChineseTraditional,
            SystemLanguage.German => German,
            SystemLanguage.Spanish => Spanish,
            SystemLanguage.French => French,
            SystemLanguage.Indonesian => Indonesian,
            SystemLanguage.Italian => Italian,
            SystemLanguage.Japanese => Japanese,
            SystemLanguage.Korean => Korean,
            SystemLanguage.Portuguese => Portuguese,
            SystemLanguage.Russian => Russian,
            SystemLanguage.Thai => Thai,
            SystemLanguage.Turkish => Turkish,
            SystemLanguage.Vietnamese => Vietnamese,
            _ => English,
        };
}
