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
    /// The families of keys under which the game writes only numbers: each key that starts so. Text under one is what
    /// the game could never have written, whether or not play reads it at launch.
    /// </summary>
    private static readonly string[] NumberFamilies =
    [
        "1Lucky",
        "2Lucky",
        "AdsRewardTurn",
        "AdventureDate",
        "AdventureFightTimes",
        "AdventureIndex",
        "AdventureLvGoCurrentLv",
        "AdventureRecoveryDate",
        "AdventureSpeed",
        "Adventure_IsComplete",
        "AreaIndex",
        "BEGINPROPAGANDADATE",
        "BH_",
        "BR_",
        "B_",
        "CurDay",
        "DR_",
        "DS_",
        "D_Lv",
        "DateNow",
        "Diamond",
        "DragonPearl",
        "Enable",
        "Enalbe",
        "EnrollmentLv",
        "FightDateTime",
        "FirstStudentUnlock",
        "FreeDiamondTimes",
        "FreeMoneyTimes",
        "GamePlayTimes",
        "GiftBoxTimes",
        "GiftCd",
        "GuideEvent",
        "GuideID",
        "H_Lv",
        "HasEnlarge",
        "HasGetAdsReward",
        "HasShowTips",
        "Honour",
        "InBattle",
        "InTrain",
        "IsBattleSpeedUp",
        "LBDouble",
        "LuckyBuff",
        "LuckyPower",
        "LuckyWheelAdsTimes",
        "LuckyWheelAllGetDate",
        "LuckyWheelNoAdsDate",
        "ME_",
        "MapIndex",
        "MapLevel",
        "MapOfflineDate",
        "Master",
        "MinuteExitPeople",
        "Money",
        "MonsterKillCount",
        "MysteryShop4Unlock",
        "NewVersionWeapon",
        "Novice",
        "O_Lv",
        "OfflineDate",
        "OfflineOwedSeconds",
        "PB_",
        "PROPAGANDADURATION",
        "SBI_",
        "SL_",
        "ST_",
        "S_",
        "Sage",
        "SchoolRank",
        "ShopRoomGain",
        "Spring",
        "TaskID",
        "TaskIndex",
        "TempMoney",
        "TempSage",
        "TempSpring",
        "TestRoom",
        "TotalAdsRewardTimes",
        "TotalRewardAdsCount",
        "TowerBuff",
        "TowerChallenge",
        "TowerFloorCleared",
        "UnclaimedOfflineReward",
        "UnlockNewHeroID",
        "UseTrainSystem",
        "V_Lv",
        "WeaponCapacity",
        "daily_",
        "办公室IsUnlock",
    ];

    /// <summary>How many rows each map has in the school's level table and in its chain of tasks, as shipped.</summary>
    private static readonly Lazy<(int[] Levels, int[] Tasks)> Tables = new(() =>
        (RowsByMap("MapLevel"), RowsByMap("Task"))
    );

    private static int[] RowsByMap(string table)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "data", "JsonData", $"{table}.json");
        List<RowOnMap> rows;
        try
        {
            rows = Json.Read<List<RowOnMap>>(File.ReadAllText(path));
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            throw new DataFileException(path, exception);
        }
        return [rows.Count(row => row.MapIndex == 1), rows.Count(row => row.MapIndex == 2)];
    }

    private sealed class RowOnMap
    {
        // Read from the table; nothing else sets it.
        public int MapIndex = 0;
    }

    /// <summary>
    /// What the game writes under its keys: text, objects of a shape, and numbers, some of a range that the tables set. A
    /// value that does not fit is one the game could never have written, and the file that holds it is damaged: at
    /// launch, and before it is copied, by the one rule. Keys that no shape names are kept as they are.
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
        .Object<Serialization<RewardLedger.Entry>>(key => key == "RewardsInFlight")
        // A level is a row of its map's table, the first counting as none; the task index goes one past the last task.
        .Number(key => key == "MapLevel", level => SaveShapes.Whole(0, Tables.Value.Levels[0] - 1)(level))
        .Number(key => key == "MapLevel2", level => SaveShapes.Whole(0, Tables.Value.Levels[1] - 1)(level))
        .Number(key => key == "TaskIndex1", index => SaveShapes.Whole(0, Tables.Value.Tasks[0])(index))
        .Number(key => key == "TaskIndex2", index => SaveShapes.Whole(0, Tables.Value.Tasks[1])(index))
        .Number(key => key is Money or "Money2" or Honour or "Honour2", SaveShapes.NotNegative)
        .Number(key => key is DP or "Diamond" or "Spring" or "Sage", SaveShapes.NotNegative)
        .Number(key => key == "GamePlayTimes", SaveShapes.Whole())
        .Number(key => key == "MapIndex", SaveShapes.Whole(1, 2))
        .Number(key => NumberFamilies.Any(key.StartsWith));

    /// <summary>A key that starts afresh each day.</summary>
    public static string Today(string key) => key + Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
