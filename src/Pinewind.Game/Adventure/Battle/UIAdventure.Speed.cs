/*
 * Sets how fast a battle runs. The free switch stores 1 or 2 in NormalSpeed as well as GameSpeed,
 * while the bought speed, paid for by an ad or diamonds, changes GameSpeed and raises
 * IsBattleSpeedUp. Both ways end in RefreshAdventureSpeed, which draws the buttons from that
 * state. The diamond price is kept in the game data, so it outlasts the battle.
 */
namespace Pinewind.Game;

// Double speed is a free switch; five times the speed is bought for one battle.
public sealed partial class UIAdventure
{
    /// <summary>
    /// From the start, purchases cost 20, 30, 40 and so on. On a later day the price starts again
    /// at 40.
    /// </summary>
    private const double FirstSpeedUpPrice = 20,
        SpeedUpPriceStep = 10,
        RenewedSpeedUpPrice = 40;
    private const string SwitchUsedKey = "AdventureSpeedUp";

    private static double SpeedUpDiamond
    {
        // Until a purchase stores a price, the read falls back to 20.
        get => GameEntry.GameData.GetDouble("BattleSpeedUpDiamond", FirstSpeedUpPrice);
        set => GameEntry.GameData.SetDouble("BattleSpeedUpDiamond", value);
    }

    /// <summary>The very first battle is there to be watched.</summary>
    public void OnSpeedUp1Click()
    {
        if (_level is { AreaIndex: 1, LevelIndex: 1, IsComplete: false })
            return;
        // Stored before the speed is set, because the refresh that follows reads this flag to hide
        // the tip.
        GameEntry.GameData.SetBool(SwitchUsedKey, true);
        SetNormalSpeed(2);
    }

    public void OnSpeedUp2Click() => SetNormalSpeed(1);

    public void OnFightSpeedUpClick() => GameEntry.SDK.WatchAd(AdsType.JL_AdventureSpeedUp, SpeedUp);

    public void OnFightSpeedUpByDiamondClick()
    {
        // Pays the price as shown; it rises only after the payment succeeds.
        if (!ButtonPriceType.Diamond.TryPay(SpeedUpDiamond))
            return;
        SpeedUpDiamond += SpeedUpPriceStep;
        SpeedUp();
    }

    /// <summary>A price that has been raised starts each new day at the same figure, above the very first one.</summary>
    private static void RenewSpeedUpPrice()
    {
        // The key names the day, so its presence alone tells that the price was already renewed.
        var today = UserData.Today("AdventureDate");
        if (GameEntry.GameData.HasKey(today))
            return;
        GameEntry.GameData.SetDouble(today, Time.Now.ToOADate());
        // A price of 70 falls to 40 and one of 30 rises to 40, while an untouched 20 stays.
        if (SpeedUpDiamond != FirstSpeedUpPrice)
            SpeedUpDiamond = RenewedSpeedUpPrice;
    }

    private void SetNormalSpeed(int speed)
    {
        // NormalSpeed is kept apart so that ShowWinPanel can go back to it after a bought speed.
        Adventure.GameSpeed = Adventure.NormalSpeed = speed;
        RefreshAdventureSpeed();
    }

    private void SpeedUp()
    {
        (Adventure.GameSpeed, Adventure.IsBattleSpeedUp) = (AdventureManager.BoughtSpeed, true);
        RefreshAdventureSpeed();
    }

    private void RefreshAdventureSpeed()
    {
        var isBought = Adventure.IsBattleSpeedUp;
        imgSpeedUp5.SetActive(isBought);
        SpeedUpPanel.SetActive(!isBought);
        btnSpeedUp1.SetActive(!isBought && Adventure.NormalSpeed == 1);
        btnSpeedup2.SetActive(!isBought && Adventure.NormalSpeed != 1);
        SpeedUpTips.SetActive(_level.LevelIndex > 1 && !GameEntry.GameData.GetBool(SwitchUsedKey));
        RefreshSpeedUpPrice();
    }

    private void RefreshSpeedUpPrice()
    {
        txtSpeedUpDiamond.Text = SpeedUpDiamond.double2String();
        SetUsable(btnSpeedUpByDiamond, GameEntry.Data.Diamond >= SpeedUpDiamond);
    }
}
