namespace Pinewind.Game;

/// <summary>What is broadcast. A member's summary gives its payload, where it has one.</summary>
public enum EventID
{
    None = 0,
    EnableTestMode = 1,
    LanguageChanged = 2,

    /// <summary>A balance has changed.</summary>
    RefreshDataUI = 3,

    /// <summary>The ID of a building or station, and the number of queue slots held.</summary>
    RefreshQueueData = 4,

    /// <summary>The ID of the record just unlocked.</summary>
    RefreshBuilding = 5,

    /// <summary>The ID of the hall or library that reached a new stage.</summary>
    RefreshBuildingState = 6,

    /// <summary>The skill's ID.</summary>
    RefreshBuildingSkill = 7,

    /// <summary>The prop's ID.</summary>
    RefreshBuildingProp = 8,

    /// <summary>The station's ID.</summary>
    RefreshSpecialBuilding = 9,

    /// <summary>The station's ID.</summary>
    RefreshSpecialBuildingState = 10,

    /// <summary>Something that tasks count has changed.</summary>
    RefreshTask = 11,

    /// <summary>The dormitory's ID.</summary>
    RefreshHostelSkill = 12,

    /// <summary>The canteen's ID.</summary>
    RefreshDiningRoomSkill = 13,

    /// <summary>The record's ID.</summary>
    RefreshNoviceField = 14,

    /// <summary>The record's ID.</summary>
    RefreshMasterField = 15,

    /// <summary>The facility's ID.</summary>
    UnlockNewSeat = 16,

    /// <summary>A <see cref="RewardKind"/> and a double amount.</summary>
    AddReward = 18,
    CompleteAllTask = 19,
    RefreshDailyItem = 20,
    RefreshOnlineItem = 21,
    RefreshAdmission = 22,
    RefreshOffice = 23,

    /// <summary>The blessing's ID.</summary>
    RefreshBlessingHall = 24,
    ChangeSpring = 25,
    ChangeSage = 26,

    /// <summary>The MapTipsType of the pick-up to show.</summary>
    AddMapRes = 27,

    /// <summary>The MapTipsType of the pick-up to hide.</summary>
    HideMapRes = 28,
    RefreshExp = 29,

    /// <summary>The LuckyBuffData, and whether an advertisement granted it.</summary>
    LuckyBuff = 30,

    /// <summary>Whether to show the offer.</summary>
    ShowMapEvent = 31,
    CompleteMapEvent = 32,

    /// <summary>The hero's ID.</summary>
    UnlockNewStudent = 33,
    AdvantureComplete = 34,
    AddWeaponGrid = 35,
    RemoveWeapon = 36,
    SetWeapon = 37,

    /// <summary>The floor's ID.</summary>
    ClearedTowerFloor = 38,

    /// <summary>The AdsType, and whether to show its offer.</summary>
    ShowOrHideAds = 39,
    AddHonour = 41,

    /// <summary>The MapTarget to point at.</summary>
    ShowFingerTips = 42,
    NewStudent = 43,

    /// <summary>The double amount spent.</summary>
    UseDiamond = 44,
    ChangeAdventureSpeed = 45,

    /// <summary>The shop's ID.</summary>
    RefreshShopRoomSkill = 46,

    /// <summary>The record's ID.</summary>
    RefreshTestRoom = 47,
    SwitchMap = 48,
    NextAdsRewardTurn = 49,
}
