/*
 * Holds a key's text in each language; Cell finds the field by its name through reflection, so
 * renaming any field but English sends its language to English.
 */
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

    public string Cell(SystemLanguage language) => LanguageColumns<LocalizationData>.In(this, language);
}
