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

    /// <summary>
    /// Every key under which the game writes anything but a number, with what it writes there. A value that does not
    /// fit is one the game could never have written; the save is made a copy only when none is found.
    /// </summary>
    public static readonly SaveShapes Shapes = new SaveShapes()
        .Text(key => key is PlayerName or "PlayerAvatar" || key.Contains("RankAvator") || key.Contains("PropagandaID"))
        .Object<SystemLanguage>(key => key == Language)
        .Object<Serialization<string>>(key => key.Contains("FloorAvator"))
        .Object<MapEventData>(key => key is "MapEventIndex1" or "MapEventIndex2")
        .Object<Serialization<InMapMonsterData>>(key => key is "InMapMonsterDatas" or "InMapMonsterDatas2")
        .Object<Serialization<MysteryItemData>>(key => key.StartsWith("MysteryShop") && key != "MysteryShop4Unlock")
        .Object<Serialization<EvaluationData>>(key => key == "Evaluations")
        .Object<AdventureGroupData>(key => key is "AdventureGroup" or "AdventureGroup2")
        .Object<AdventureData>(key => key is "CurAdventureLevel" or "CurAdventureLevel2")
        .Object<AdventureFightData>(key => key is "FightData" or "FightData2")
        .Object<TrainData>(key => key == "TrainData")
        .Object<WeaponLib>(key => key == WeaponManager.WeaponLib)
        .Object<WeaponInfos>(key => key == WeaponManager.WeaponAPowerBook)
        .Object<Serialization<LuckyWheelRewardData>>(key => key == "LuckyWheelDatas")
        .Object<Serialization<RewardLedger.Entry>>(key => key == "RewardsInFlight");

    /// <summary>A key that starts afresh each day.</summary>
    public static string Today(string key) => key + Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
