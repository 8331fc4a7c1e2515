/*
 * Draws the battle's speed controls and turns presses into changes of GameSpeed, NormalSpeed and
 * IsBattleSpeedUp on the adventure manager. Build assigns the widget fields, so it has to run
 * before either refresh method. The free switch goes through SetNormalSpeed and the bought speed
 * through SpeedUp, and both end in RefreshAdventureSpeed, which redraws from the manager's state.
 * The diamond price is kept in GameData rather than in the object, which lets the static
 * RenewSpeedUpPrice change it without a bar.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The battle's speed controls: double speed is a free switch; five times the speed is bought for one battle.</summary>
public sealed class BattleSpeedBar(AdventureBattlePage battle)
{
    /// <summary>
    /// In diamonds. Purchases cost 20, 30, 40 and so on. After one purchase the price stands at 30
    /// and the next day's renewal lifts it to 40; after five it stands at 70 and drops to 40.
    /// </summary>
    private const double FirstSpeedUpPrice = 20,
        SpeedUpPriceStep = 10,
        RenewedSpeedUpPrice = 40;
    private const string SwitchUsedKey = "AdventureSpeedUp";

    private Widget SpeedUpPanel = null!,
        SpeedUpTips = null!,
        imgSpeedUp5 = null!;
    /// <summary>
    /// Each switch is labelled with the speed in force, not the one it brings: btnSpeedUp1 reads ×1
    /// and its press sets 2.
    /// </summary>
    private MyButton btnSpeedUp1 = null!,
        btnSpeedup2 = null!,
        btnSpeedUpByDiamond = null!;
    private Label txtSpeedUpDiamond = null!;

    private static AdventureManager Adventure => GameEntry.Adventure;

    private static double SpeedUpDiamond
    {
        get => GameEntry.GameData.GetDouble("BattleSpeedUpDiamond", FirstSpeedUpPrice);
        set => GameEntry.GameData.SetDouble("BattleSpeedUpDiamond", value);
    }

    /// <summary>The very first battle is there to be watched.</summary>
    public void OnSpeedUp1Click()
    {
        // The press is dropped before the key is set, so it does not count as having used the
        // switch.
        if (battle.Level is { AreaIndex: 1, LevelIndex: 1, IsComplete: false })
            return;
        // Must precede SetNormalSpeed, whose refresh reads this key to hide the red dot.
        GameEntry.GameData.SetBool(SwitchUsedKey, true);
        SetNormalSpeed(2);
    }

    public void OnSpeedUp2Click() => SetNormalSpeed(1);

    /// <summary>
    /// SpeedUp is handed over as the callback, so nothing changes here until the ad service calls
    /// it.
    /// </summary>
    public void OnFightSpeedUpClick() => GameEntry.SDK.WatchAd(AdsType.JL_AdventureSpeedUp, SpeedUp);

    public void OnFightSpeedUpByDiamondClick()
    {
        if (!ButtonPriceType.Diamond.TryPay(SpeedUpDiamond))
            return;
        // Raised only once the old price is paid, and before SpeedUp, whose refresh then shows the
        // new figure.
        SpeedUpDiamond += SpeedUpPriceStep;
        SpeedUp();
    }

    /// <summary>A price that has been raised starts each new day at the same figure, above the very first one.</summary>
    public static void RenewSpeedUpPrice()
    {
        var today = UserData.Today("AdventureDate");
        if (GameEntry.GameData.HasKey(today))
            return;
        // The presence of the day's key is what stops a second renewal; the time stored under it
        // is not read here.
        GameEntry.GameData.SetDouble(today, Time.Now.ToOADate());
        if (SpeedUpDiamond != FirstSpeedUpPrice)
            SpeedUpDiamond = RenewedSpeedUpPrice;
    }

    public void RefreshAdventureSpeed()
    {
        var isBought = Adventure.IsBattleSpeedUp;
        imgSpeedUp5.SetActive(isBought);
        SpeedUpPanel.SetActive(!isBought);
        // Of the two switches and the ×5 picture just one shows: the picture once the speed is
        // bought, otherwise the switch that matches NormalSpeed.
        btnSpeedUp1.SetActive(!isBought && Adventure.NormalSpeed == 1);
        btnSpeedup2.SetActive(!isBought && Adventure.NormalSpeed != 1);
        SpeedUpTips.SetActive(battle.Level.LevelIndex > 1 && !GameEntry.GameData.GetBool(SwitchUsedKey));
        RefreshSpeedUpPrice();
    }

    public void RefreshSpeedUpPrice()
    {
        txtSpeedUpDiamond.Text = SpeedUpDiamond.double2String();
        AdventurePage.SetUsable(btnSpeedUpByDiamond, GameEntry.Data.Diamond >= SpeedUpDiamond);
    }

    // The free switch lies where Go was, so that a double tap on Go spends no diamonds.
    public Widget Build() =>
        Row(
            SpeedUpPanel = Theme
                .Framed(
                    Sprites.Frame_well,
                    Flow.Row,
                    Heading(Texts.五倍速, 36).Lines(2).Growing(),
                    btnSpeedUpByDiamond = Narrow(CostButton(Icons.Diamond, out txtSpeedUpDiamond), 200)
                        .Named("Battle_SpeedUp")
                        .OnClick(OnFightSpeedUpByDiamondClick),
                    Narrow(AdButton(Texts.免费), 230).Named("Battle_SpeedUpByAd").OnClick(OnFightSpeedUpClick)
                )
                .Spaced(12)
                .Padded(18, 16)
                .Growing(),
            btnSpeedUp1 = SpeedSwitch("×1", Tone.Plain)
                .Named("Battle_Faster")
                .With(SpeedUpTips = RedDot().Pulsing(1.25f))
                .OnClick(OnSpeedUp1Click),
            btnSpeedup2 = SpeedSwitch("×2", Tone.Go).Named("Battle_Slower").OnClick(OnSpeedUp2Click),
            imgSpeedUp5 = Row(Icon(Sprites.Icon_speed, 90), Outlined(Texts.五倍速, 60).Colored(Gold, Ink))
                .Pulsing(1.06f)
        );

    private static MyButton SpeedSwitch(string speed, Tone tone) =>
        Narrow(Button(tone, Icon(Sprites.Icon_speed, 56), ButtonText("", tone).Showing(speed)), 210);

    private static MyButton Narrow(MyButton button, float width) =>
        button.Padded(new Insets(18, 4, 18, 20)).Sized(width: width);

    /// <summary>
    /// Sets both speeds, because OnGoClick copies NormalSpeed into GameSpeed and the choice would
    /// otherwise be lost at the next start.
    /// </summary>
    private void SetNormalSpeed(int speed)
    {
        Adventure.GameSpeed = Adventure.NormalSpeed = speed;
        RefreshAdventureSpeed();
    }

    /// <summary>
    /// Leaves NormalSpeed alone, so the next battle starts at the free speed again.
    /// </summary>
    private void SpeedUp()
    {
        (Adventure.GameSpeed, Adventure.IsBattleSpeedUp) = (AdventureManager.BoughtSpeed, true);
        RefreshAdventureSpeed();
    }
}
