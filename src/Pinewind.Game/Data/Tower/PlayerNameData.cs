/*
 * Keeps one spelling of a name per language, each in a field of its own, and leaves it to
 * LanguageColumns to pick the field for the language asked for, so callers go through In.
 */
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

    public string In(SystemLanguage language) => LanguageColumns<PlayerNameData>.In(this, language);
}
