/*
 * Gives the game the computer's language and kind of network connection and opens addresses for
 * it; the running game holds its implementation in Machine.Device, which must be set.
 */
namespace Pinewind.Engine;

public interface IDevice
{
    SystemLanguage Language { get; }
    Reachability Reachability { get; }

    void OpenUrl(Uri address);
}

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}

public enum SystemLanguage
{
    Unknown,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    German,
    Spanish,
    French,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Thai,
    Turkish,
    Vietnamese,

    /// <summary>A language that has no member here.</summary>
    Other,
}
