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

    /// <summary>A key that starts afresh each day.</summary>
    public static string Today(string key) => key + Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
