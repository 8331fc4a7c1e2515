namespace Pinewind.Game;

// The course of a battle. It keeps real time, divided by its own speed, so a guide that stops the school does not stop it.
public sealed partial class UIAdventure
{
    private const float BannerSeconds = 1,
        BannerFadeSeconds = 0.5f,
        WalkSeconds = 5,
        StrikeSeconds = 2;
    private const float BossBannerAt = 1.85f,
        BossBannerUntil = 3.35f,
        BossBannerFadeSeconds = 0.15f;
    private const double ClockTolerance = 1e-4;

    private AdventureData _level = new() { MonsterCount = 1 };
    private int _wave = 1;
    private bool _isKillMonster,
        _getReward;
    private Tween? _slide;
    private Routine? _fightRoutine,
        _clockRoutine;

    public bool IsWin { get; private set; }

    /// <summary>Rises at each defeat and at the revival, so it is odd while the leader is down.</summary>
    public int FailTimes { get; private set; }
    public float CompleteProgress => (_wave - 1f) / _level.MonsterCount;

    private bool isCompleteFight => _wave > _level.MonsterCount;

    /// <summary>When the running battle began, as an OLE Automation date.</summary>
    private static double FightDateTime
    {
        get => GameEntry.GameData.GetDouble(nameof(FightDateTime), Time.Now.ToOADate());
        set => GameEntry.GameData.SetDouble(nameof(FightDateTime), value);
    }

    /// <summary>Starts a battle, or an interrupted one over again.</summary>
    public void OnGoClick()
    {
        if (!Adventure.IsInBattle && !Adventure.HasStamina)
        {
            GameEntry.UI.OpenUI<UIBuyHp>();
            return;
        }

        Adventure.GameSpeed = Adventure.NormalSpeed;
        GameEntry.SDK.SendOnceEvent("AdventureLvGo", new() { ["CurrentLv"] = Adventure.CompletedLvCount });
        if (!Adventure.IsInBattle)
            (FightDateTime, Adventure.IsBattleSpeedUp) = (Time.Now.ToOADate(), false);
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_AdventureSpeedUp);
        Adventure.DoBattle();
        ShowBattlePanel();
    }

    /// <summary>Sounds only for a battle that is watched, and slow enough to be followed.</summary>
    internal void PlaySound(string name)
    {
        if (IsShow && Adventure.GameSpeed < AdventureManager.CatchUpSpeed)
            GameEntry.Audio.PlaySound(name);
    }

    private void ResumeBattle()
    {
        OnGoClick();
        Adventure.SpeedUpByOffline(GameManager.SecondsSince(DateTime.FromOADate(FightDateTime)));
    }

    private void ShowBattlePanel()
    {
        StopBattle();
        (_level, _wave) = (Adventure.CurLevel, 1);
        ShowPage(Fight, onBack: null);
        ShowOverlay(null);
        RefreshAdventureSpeed();
        ShowLoot(new());

        _battleScene.Show(_level.BgName);
        Travel(0);
        txtLvNameInFight.Text = $"{_level.Name.AsLocalization()} {_level.LevelIndex}";
        txtMonsterCount.Text = $"0/{_level.MonsterCount}";
        CurRole.InitFight(_level, CurMonster.DoBeHit);
        PlaceMonster();
        _clockRoutine = StartRoutine(AddFightTime());
        _fightRoutine = StartRoutine(DoFight());
    }

    private void StopBattle()
    {
        _slide?.Kill();
        _fightRoutine?.Stop();
        _clockRoutine?.Stop();
        CurMonster.ForgetLoot();
        (IsWin, FailTimes) = (false, 0);
    }

    private IEnumerable<Wait> DoFight()
    {
        FightTips.KillTweens();
        BossTips.KillTweens();
        (FightTips.Alpha, BossTips.Alpha) = (1, 0);
        FightTips.FadeTo(0, BannerFadeSeconds).Delayed(BannerSeconds).Unscaled();
        CurRole.RunIn(BannerSeconds);
        yield return Wait.RealSeconds(BannerSeconds + BannerFadeSeconds);

        while (!isCompleteFight)
        {
            (_getReward, _isKillMonster) = (false, false);
            while (CurRole.IsDown)
                yield return Wait.Frame;
            yield return Wait.For(Walk());

            while (!_isKillMonster)
            {
                while (CurRole.IsDown)
                    yield return Wait.Frame;
                CurRole.DoHit();

                // A sudden rise in speed can end the wait before the blow has landed, and the next one would cut it off.
                var began = Time.Real;
                while (!HasPassed(StrikeSeconds, began) || CurRole.IsStriking)
                    yield return Wait.Frame;
            }

            while (!_getReward)
                yield return Wait.Frame;
            if (IsWin)
                ShowWinPanel();
            else
                PlaceMonster();
        }
    }

    private IEnumerable<Wait> AddFightTime()
    {
        for (var seconds = 0; ; seconds++)
        {
            txtFightTime.Text = Util.Second2TimesByMS(seconds);
            var began = Time.Real;
            while (!HasPassed(1, began) || CurRole.IsDown)
                yield return Wait.Frame;
        }
    }

    private static bool HasPassed(double battleSeconds, double since) =>
        Time.Real - since + ClockTolerance >= battleSeconds / Adventure.GameSpeed;

    // The speed counts twice, in the length and in the time scale: walking is what a hurried player wants least of.
    private Tween Walk()
    {
        float speed = Adventure.GameSpeed;
        CurRole.Walk();
        if (_wave == _level.MonsterCount)
        {
            BossTips.FadeTo(1, BossBannerFadeSeconds / speed).Delayed(BossBannerAt / speed).Unscaled();
            BossTips.FadeTo(0, BossBannerFadeSeconds / speed).Delayed(BossBannerUntil / speed).Unscaled();
        }
        _slide = Tween.Value(BgContect, _wave - 1, _wave, WalkSeconds / speed, Travel).Linear().Unscaled();
        _slide.TimeScale = speed;
        return _slide;
    }

    /// <summary>Each wave waits one screen further down the road.</summary>
    private void Travel(float screens)
    {
        var distance = screens * Backdrop.FullSize.X;
        (_battleScene.Scroll, BgContect.LocalPosition) = (distance, new(-distance, 0, 0));
    }

    private void PlaceMonster()
    {
        CurMonster.Root.LocalPosition = new(_wave * Backdrop.FullSize.X, 0, 0);
        CurMonster.Init(_level, _wave, OnMonsterKill);
    }

    private void OnMonsterKill(int wave)
    {
        CurMonster.DoDead(Adventure.GetMonsterRewardData(wave), _bagHolder, RefreshBag);
        txtMonsterCount.Text = $"{wave}/{_level.MonsterCount}";
        _isKillMonster = true;
        _wave++;
        IsWin = isCompleteFight;
    }

    private void RefreshBag()
    {
        _getReward = true;
        ShowLoot(Adventure.FightData);
    }

    private void ShowLoot(AdventureFightData bag)
    {
        var count = bag.Rewards.Count(line => line.RewardNum > 0);
        txtBagCount.Text = count.ToString();
        _emptyBag.SetActive(count == 0);
        foreach (var grid in RewardGrids)
            grid.Refresh(bag.Rewards);
    }
}
