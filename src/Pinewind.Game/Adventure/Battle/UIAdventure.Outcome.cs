namespace Pinewind.Game;

// How a battle ends: with its loot claimed, in defeat, or given up.
public sealed partial class UIAdventure
{
    public void OnBagClick() => ShowOverlay(BagPanel);

    public void OnContinueClick() => ShowOverlay(null);

    /// <summary>The stamina and whatever is in the bag are lost.</summary>
    public void OnExitClick()
    {
        StopBattle();
        (Adventure.IsInBattle, Adventure.GameSpeed) = (false, 1);
        OpenLvSelectPanel();
    }

    public void OnClaimMonsterRewardClick() => Claim(isDoubled: false);

    public void OnClaimMonsterRewardByAdsClick() =>
        GameEntry.SDK.WatchAd(AdsType.JL_DoubleAdventureReward, () => Claim(isDoubled: true));

    public void OnReviveClick() =>
        GameEntry.SDK.WatchAd(
            AdsType.JL_AdventureRevive,
            () =>
            {
                FailTimes++;
                CurRole.Revive();
                ShowOverlay(null);
                Adventure.GameSpeed = Adventure.IsBattleSpeedUp ? AdventureManager.BoughtSpeed : 1;
            }
        );

    /// <summary>The blow that fells the boss wins, even when it takes the leader's last strength.</summary>
    internal void ShowFailPanel()
    {
        if (IsWin)
            return;

        Adventure.GameSpeed = 1;
        btnRevive.SetActive(FailTimes == 0);
        FailTimes++;
        txtFailProgress.Text = $"({CompleteProgress * 100:0}%)";
        imgFailProgress.FillAmount = CompleteProgress;
        CurRole.PlayAnim("Lose");
        ShowVerdict(FailPanel, "BattleLost", AdsType.JL_AdventureRevive);
        ArmTrainGuide();
    }

    private void ShowWinPanel()
    {
        _clockRoutine?.Stop();
        (Adventure.GameSpeed, Adventure.IsBattleSpeedUp) = (Adventure.NormalSpeed, false);
        CurRole.PlayAnim("Win");
        ShowVerdict(WinPanel, "BattleWon", AdsType.JL_DoubleAdventureReward);
    }

    private void ShowVerdict(Widget panel, string sound, AdsType offer)
    {
        ShowOverlay(panel);
        PlaySound(sound);
        GameEntry.Event.Send(EventID.AdvantureComplete);
        GameEntry.SDK.SendAdsPageShowEvent(offer);
    }

    /// <summary>One card at most lies over the scene. A verdict must be answered, so it takes the other ways out away.</summary>
    private void ShowOverlay(Widget? card)
    {
        foreach (var other in (ReadOnlySpan<Widget>)[ExitPanel, BagPanel, WinPanel, FailPanel])
            other.SetActive(other == card);
        _shade.SetActive(card is not null);
        var isFighting = card != WinPanel && card != FailPanel;
        _hud.SetActive(isFighting);
        _speedBar.SetActive(isFighting);
        SetBackEvent(isFighting ? () => ShowOverlay(ExitPanel) : null);
        card?.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    private void Claim(bool isDoubled)
    {
        if (!IsWin)
            return;

        if (isDoubled)
            Adventure.DoubleReward();
        foreach (var line in Adventure.FightData.Rewards.Where(line => line.RewardNum > 0))
            Pay(line);
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, GameEntry.Data.MinuteGains * (isDoubled ? 2 : 1));

        Adventure.CompleteLv();
        ShowLevel(Adventure.GetLevelData(Adventure.AreaIndex, Adventure.LvIndex)!);
        OnExitClick();
    }

    private void Pay(RewardData line)
    {
        switch ((LootKind)line.RewardType)
        {
            case LootKind.Exp:
                curLeaderData.AddExp((int)line.RewardNum);
                break;
            case LootKind.Weapon:
                GameEntry.Weapon.AddWeapon(line.Id);
                // The guide to the first weapon begins on the main screen.
                if (!GameEntry.Guide.IsGuideClear(GuideID.wuqiyingdao))
                    OnCloseClick();
                break;
            default:
                GameEntry.Event.Send(EventID.AddReward, (RewardKind)line.RewardType, line.RewardNum);
                break;
        }
    }

    /// <summary>A defeat is the moment to show training to a player who has never used it.</summary>
    private void ArmTrainGuide()
    {
        if (
            IsShow
            && Adventure is { IsUnlockTrainSystem: true, HasEverTrained: false, IsInTrain: false }
            && !Adventure.TrainData.Trainer.IsReady2StarUp
            && !GameEntry.Guide.IsGuideClear(GuideID.xunlianyindao)
        )
            GameEntry.Guide.EnableTrainGuide = true;
    }
}
