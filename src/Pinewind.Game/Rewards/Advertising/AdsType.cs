namespace Pinewind.Game;

/// <summary>Where a rewarded advertisement is offered. The member's name is the placement's.</summary>
public enum AdsType
{
    JL_DailyReward,
    JL_Propaganda,
    JL_OfflineRewardDoubleIncome,
    JL_OpenAllGiftBox,
    JL_Lucky,
    JL_AcademyPolicy,
    JL_SchoolLeague,
    JL_SeekingTrouble,
    JL_DoubleAdventureReward,
    JL_AdventureRevive,
    JL_BuyAdventureHp,
    JL_BuyWeaponGrid,
    JL_BuyTowerHp,
    JL_Ads1,
    JL_Ads2,
    JL_Ads3,
    JL_GetMoney,
    JL_UnlockMysteryGrid,
    JL_RefreshMysteryShop,
    JL_Train,
    JL_AdventureSpeedUp,
    JL_LuckyWheel,
    JL_CustomerAds,
    JL_IncomeSpeedUp,
}
