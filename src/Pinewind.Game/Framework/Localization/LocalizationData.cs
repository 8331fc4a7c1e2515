namespace Pinewind.Game;

/// <summary>One row of the text table.</summary>
public sealed class LocalizationData
{
    public string Key = "",
        English = "",
        Chinese = "",
        ChineseTraditional = "",
        German = "",
        Spanish = "",
        French = "",
        Indonesian = "",
        Italian = "",
        Japanese = "",
        Korean = "",
        Portuguese = "",
        Russian = "",
        Thai = "",
        Turkish = "",
        Vietnamese = "";

    public string Cell(SystemLanguage language) =>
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
