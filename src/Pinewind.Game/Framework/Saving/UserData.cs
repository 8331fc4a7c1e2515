using System.Globalization;

namespace Pinewind.Game;

/// <summary>The most used save keys, and the rules by which keys are made.</summary>
public static class UserData
{
    public const string Money = "Money";
    public const string Honour = "Honour";
    public const string DP = "DragonPearl";
    public const string OfflineDate = "OfflineDate";
    public const string Language = "Language";
    public const string DialogueDisplay = "DialogueDisplay";
    public const string Vibrate = "Vibrate";
    public const string PlayerName = "PlayerName";

    /// <summary>The keys whose text the player types, which may read as anything at all.</summary>
    public static readonly IReadOnlySet<string> Typed = new HashSet<string> { PlayerName };

    /// <summary>
    /// How far a save has come: the school's levels on both maps, then the tasks done on both, then the seconds played.
    /// Play only ever raises them; what starts afresh each day, or is spent, does not count.
    /// </summary>
    public static readonly SaveProgress Progress = new([
        ["MapLevel", "MapLevel2"],
        ["TaskIndex1", "TaskIndex2"],
        ["GamePlayTimes"],
    ]);

    /// <summary>A key that starts afresh each day.</summary>
    public static string Today(string key) => key + Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
