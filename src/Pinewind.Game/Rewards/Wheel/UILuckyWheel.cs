/*
 * Runs the wheel's panel. A tap plays an advertisement; if it is earned, Spin draws the winning
 * slot first and then turns the arrow to it, and the cell it stops on pays out. While no spin is
 * possible, Update counts down the wait and restores the spins or the prizes when it ends. Slots,
 * spins and waits live in the manager, so the panel only redraws from there.
 */
namespace Pinewind.Game;

/// <summary>Shows the wheel and spins its arrow.</summary>
public sealed partial class UILuckyWheel : UIPopup
{
    public const float SpinSeconds = 7;
    /// <summary>
    /// Times the number of slots it must make 360: 45 * 8.
    /// </summary>
    public const float SectorDegrees = 45;

    private const int WholeTurns = 9;

    /// <summary>
    /// Stays set after the spin has ended, so IsDoing asks whether it is still active.
    /// </summary>
    private Tween? _spin;

    /// <summary>The cell under the arrow.</summary>
    public UIWheelRewardItem CurItem => Items[(int)MathF.Floor(-Arrow.Angle / SectorDegrees + 0.5f) % Items.Length];

    private static LuckyWheelManager Wheel => GameEntry.LuckyWheel;
    private static bool CanSpin => !Wheel.IsAllGet && Wheel.AdsTimes > 0;
    private bool IsDoing => _spin is { IsActive: true };

    public override void OnCloseClick()
    {
        if (!IsDoing)
            base.OnCloseClick();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        InitItems();
        RefreshUI();
        if (CanSpin)
            GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_LuckyWheel);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The spin is paid for, so it wins its prize even when the game takes the panel away.
        _spin?.Complete();
    }

    // The player may never come back to see the arrow stop.
    protected override void OnPause(bool paused) => _spin?.Complete();

    /// <summary>
    /// Idle while a spin is possible. An emptied wheel waits for its prizes even if spins are left,
    /// so that wait is looked at first.
    /// </summary>
    protected override void Update()
    {
        if (CanSpin)
            return;

        var isEmpty = Wheel.IsAllGet;
        var left = isEmpty ? Wheel.NextRewardCd : Wheel.NextAdsCd;
        _wait.Show(Math.Max(left, 0));
        if (left > 0)
            return;

        if (isEmpty)
        {
            Wheel.NewRewardsData();
            // The new wheel has new slot objects, and the cells still hold the old ones.
            InitItems();
        }
        else
            Wheel.AdsTimes = LuckyWheelManager.Spins;
        RefreshUI();
    }

    private void InitItems()
    {
        foreach (var (item, slot) in Items.Zip(Wheel.RewardDatas))
            item.Init(slot);
    }

    private void RefreshUI()
    {
        btnAds.SetAvailable(CanSpin);
        txtTimes.Parent!.SetActive(CanSpin);
        txtTimes.Text =
            $"{Texts.剩余次数.AsLocalization()} <color=#75e939>{Wheel.AdsTimes}/{LuckyWheelManager.Spins}</color>";
        txtWait.Parent!.SetActive(!CanSpin);
        txtWaitingFor.ChangeKey(Wheel.IsAllGet ? Texts.奖品补充 : Texts.次数恢复);
    }

    private void OnAdsClick()
    {
        if (m_HandleAble && CanSpin && !IsDoing)
            Wheel.LookAds(isEarned =>
            {
                if (isEarned)
                    Spin();
            });
    }

    private void Spin()
    {
        GameEntry.Audio.PlaySound("YX_LuckyWheel");
        // The advertisement has already taken its spin, so the count is redrawn before the arrow
        // moves.
        RefreshUI();
        // Slot 3 with an extra 10 gives 3240 + 135 + 10 = 3385 degrees. CurItem reads that as
        // floor(75.2 + 0.5) = 75, and 75 % 8 = 3. The extra must stay below 22.5, half a sector,
        // or the arrow would stop on the next slot.
        var degrees = 360 * WholeTurns + SectorDegrees * Wheel.GetRandomRewardDataIndex() + Dice.Rules.Range(2f, 20f);
        Arrow.Angle = 0;
        _spin = Arrow
            .TurnTo(-degrees, SpinSeconds)
            .Eased(Ease.InOutSine)
            .Unscaled()
            .OnUpdate(FollowArrow)
            .OnComplete(() =>
            {
                // Found from the arrow's angle, so the arrow must have reached its final position
                // by now.
                CurItem.GetReward();
                RefreshUI();
            });
    }

    private void FollowArrow()
    {
        foreach (var item in Items)
            item.Select(item == CurItem);
    }
}
