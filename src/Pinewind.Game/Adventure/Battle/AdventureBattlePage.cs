/*
 * Plays a battle with two routines on the screen: DoFight walks the leader to each wave and
 * strikes until the monster falls, while AddFightTime counts the clock. DoFight learns how a wave
 * went from two flags, _isKillMonster and _getReward, which are set by callbacks handed to
 * CurMonster. The shared _wave gives the monster's place, the stretch of road to slide and the
 * progress, and once it passes MonsterCount the battle is won. A start goes through
 * ShowBattlePanel, ShowOverlay decides which card is seen, and leaving and claiming both end in
 * OnExitClick, which clears the state through StopBattle. Layout must have built the widgets
 * first.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>
/// The battle view: the course of a battle and how it ends, with its loot claimed, in defeat, or given up. It keeps real
/// time, divided by its own speed, so a guide that stops the school does not stop it.
/// </summary>
public sealed class AdventureBattlePage : AdventurePage
{
    private const float BannerSeconds = 1,
        BannerFadeSeconds = 0.5f,
        WalkSeconds = 5,
        StrikeSeconds = 2;
    /// <summary>
    /// Counted from the start of the last walk and divided by the speed: at speed 1 the banner
    /// comes at 1.85 s and is gone at 3.5 s, within the 5 s walk.
    /// </summary>
    private const float BossBannerAt = 1.85f,
        BossBannerUntil = 3.35f,
        BossBannerFadeSeconds = 0.15f;
    /// <summary>
    /// In seconds. A frame that lands a hair short, say at 0.99995 of 1, still counts, where
    /// otherwise the wait would take one frame more.
    /// </summary>
    private const double ClockTolerance = 1e-4;
    private const float LeaderX = -185,
        MonsterX = 205;
    private const float NoticeTop = 290;

    /// <summary>
    /// Holds the grids of both the bag and the win card, so that ShowLoot fills the two alike.
    /// </summary>
    private readonly List<UIAdvantureRewardGrid> RewardGrids = [];
    /// <summary>
    /// Null until Layout and the builders it calls assign them, so the constructor must not touch
    /// them.
    /// </summary>
    private Widget BgContect = null!,
        FightTips = null!,
        BossTips = null!,
        _bagHolder = null!,
        _hud = null!,
        _speedBar = null!,
        ExitPanel = null!,
        BagPanel = null!,
        WinPanel = null!,
        FailPanel = null!,
        _shade = null!,
        _emptyBag = null!;
    private Backdrop _battleScene = null!;
    private MyButton btnRevive = null!;
    private Image imgFailProgress = null!;
    private Label txtLvNameInFight = null!,
        txtFightTime = null!,
        txtMonsterCount = null!,
        txtBagCount = null!,
        txtFailProgress = null!;
    /// <summary>
    /// One monster keeps CompleteProgress from dividing by zero before the first battle.
    /// </summary>
    private AdventureData _level = new() { MonsterCount = 1 };
    /// <summary>
    /// Counts from 1 and rises at the kill, not at the next walk, so after the last kill it stands
    /// at MonsterCount + 1.
    /// </summary>
    private int _wave = 1;
    private bool _isKillMonster,
        _getReward;
    private Tween? _slide;
    private Routine? _fightRoutine,
        _clockRoutine;

    public AdventureBattlePage(UIAdventure screen)
        : base(screen)
    {
        // The speed bar is handed this page while CurRole and CurMonster are still null, so its
        // constructor must not read them.
        Speed = new(this);
        (CurRole, CurMonster) = (new(screen), new(screen));
    }

    public CurRole CurRole { get; }
    public CurMonster CurMonster { get; }
    public BattleSpeedBar Speed { get; }

    /// <summary>The level being fought, or the last one.</summary>
    public AdventureData Level => _level;

    public bool IsWin { get; private set; }

    /// <summary>Rises at each defeat and at the revival, so it is odd while the leader is down.</summary>
    public int FailTimes { get; private set; }
    /// <summary>
    /// Only felled monsters count: a defeat at wave 3 of 5 gives (3 - 1) / 5 = 0.4, shown as 40%.
    /// </summary>
    public float CompleteProgress => (_wave - 1f) / _level.MonsterCount;

    private bool isCompleteFight => _wave > _level.MonsterCount;

    /// <summary>Where the moment the running battle began is stamped, as an OLE Automation date.</summary>
    private const string FightDateTime = nameof(FightDateTime);

    /// <summary>Starts a battle, or an interrupted one over again.</summary>
    public void OnGoClick()
    {
        // Only a new battle asks for stamina; an interrupted one goes on without it.
        if (!Adventure.IsInBattle && !Adventure.HasStamina)
        {
            GameEntry.UI.OpenUI<UIBuyHp>();
            return;
        }

        Adventure.GameSpeed = Adventure.NormalSpeed;
        GameEntry.SDK.SendOnceEvent("AdventureLvGo", new() { ["CurrentLv"] = Adventure.CompletedLvCount });
        if (!Adventure.IsInBattle)
        {
            // An interrupted battle skips this block and so keeps its first stamp and its bought
            // speed.
            GameEntry.GM.StampDate(FightDateTime);
            Adventure.IsBattleSpeedUp = false;
        }
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_AdventureSpeedUp);
        Adventure.DoBattle();
        ShowBattlePanel();
    }

    /// <summary>The walk keeps up with a change of speed.</summary>
    public void OnSpeedChanged() => _slide?.TimeScale = Adventure.GameSpeed;

    public void ResumeBattle()
    {
        OnGoClick();
        // For a battle that was still running, OnGoClick has left the stamp alone, so these
        // seconds count from its first start.
        Adventure.SpeedUpByOffline(GameEntry.GM.SecondsSinceStamp(FightDateTime));
    }

    private void ShowBattlePanel()
    {
        // Has to come first: a slide or routine left from the last battle would go on moving the
        // road and changing the wave of the new one.
        StopBattle();
        (_level, _wave) = (Adventure.CurLevel, 1);
        // No way back is given here because ShowOverlay, called next, sets one that opens the exit
        // card.
        Screen.ShowPage(this, onBack: null);
        ShowOverlay(null);
        Speed.RefreshAdventureSpeed();
        ShowLoot(new());

        _battleScene.Show(_level.BgName);
        // The last battle left the road as many screens along as it had waves walked.
        Travel(0);
        txtLvNameInFight.Text = $"{_level.Name.AsLocalization()} {_level.LevelIndex}";
        txtMonsterCount.Text = $"0/{_level.MonsterCount}";
        CurRole.InitFight(_level, CurMonster.DoBeHit);
        PlaceMonster();
        _clockRoutine = Screen.StartRoutine(AddFightTime());
        _fightRoutine = Screen.StartRoutine(DoFight());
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
        // StopBattle does not end the banners' fades, so one still delayed from the last battle
        // could show or hide a banner in this one.
        FightTips.KillTweens();
        BossTips.KillTweens();
        (FightTips.Alpha, BossTips.Alpha) = (1, 0);
        FightTips.FadeTo(0, BannerFadeSeconds).Delayed(BannerSeconds).Unscaled();
        CurRole.RunIn(BannerSeconds);
        // Real seconds, whatever the battle speed: 1 + 0.5, so the first walk begins as the banner
        // has faded.
        yield return Wait.RealSeconds(BannerSeconds + BannerFadeSeconds);

        while (!isCompleteFight)
        {
            (_getReward, _isKillMonster) = (false, false);
            while (CurRole.IsDown)
                yield return Wait.Frame;
            yield return Wait.For(Walk());

            // A kill is noticed only when the wait after the blow is over, so the last swing plays
            // to its end.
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

            // RefreshBag ends this wait. Only then may PlaceMonster reuse the one CurMonster for
            // the next wave, whose number OnMonsterKill has already set.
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
        // Each round lasts one battle second. While the leader is down the round cannot end, so a
        // defeat of any length adds no more than the second already begun.
        for (var seconds = 0; ; seconds++)
        {
            txtFightTime.Text = Util.Second2TimesByMS(seconds);
            var began = Time.Real;
            while (!HasPassed(1, began) || CurRole.IsDown)
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Reads the speed anew at each call, so a change counts for the whole wait: 2 battle seconds
    /// take 2 real ones at speed 1, and after a switch to 2 the wait is over as soon as 1 has gone
    /// by.
    /// </summary>
    private static bool HasPassed(double battleSeconds, double since) =>
        Time.Real - since + ClockTolerance >= battleSeconds / Adventure.GameSpeed;

    // The speed counts twice, in the length and in the time scale: walking is what a hurried player wants least of.
    private Tween Walk()
    {
        float speed = Adventure.GameSpeed;
        CurRole.Walk();
        if (_wave == _level.MonsterCount)
        {
            // These times are divided once and fixed here; a later change of speed reaches the
            // walk but not the banner.
            BossTips.FadeTo(1, BossBannerFadeSeconds / speed).Delayed(BossBannerAt / speed).Unscaled();
            BossTips.FadeTo(0, BossBannerFadeSeconds / speed).Delayed(BossBannerUntil / speed).Unscaled();
        }
        // At speed 2 the slide is 5 / 2 = 2.5 s long and runs twice as fast, so it takes 1.25 s.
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
        // The monster hangs on the road, which Travel moves the other way: wave 2 stands two
        // screens along, and when the walk ends at 2 the offsets cancel and it stands at MonsterX.
        CurMonster.Root.LocalPosition = new(_wave * Backdrop.FullSize.X, 0, 0);
        CurMonster.Init(_level, _wave, OnMonsterKill);
    }

    private void OnMonsterKill(int wave)
    {
        CurMonster.DoDead(Adventure.GetMonsterRewardData(wave), _bagHolder, RefreshBag);
        txtMonsterCount.Text = $"{wave}/{_level.MonsterCount}";
        _isKillMonster = true;
        // Must rise before the next line, since isCompleteFight compares it with MonsterCount.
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
        // Counts kinds of loot rather than pieces, and leaves out lines with nothing in them.
        var count = bag.Rewards.Count(line => line.RewardNum > 0);
        txtBagCount.Text = count.ToString();
        _emptyBag.SetActive(count == 0);
        foreach (var grid in RewardGrids)
            grid.Refresh(bag.Rewards);
    }

    protected override Widget Layout() =>
        Column(
            txtLvNameInFight = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(BattleScene()),
            Stack(_speedBar = Speed.Build().Filling()).Growing(),
            Overlays()
        );

    /// <summary>
    /// Children are drawn in this order: the leader over the monster, the shade over fighters and
    /// banners, and the counters over the shade.
    /// </summary>
    private Backdrop BattleScene() =>
        _battleScene = new Backdrop(
            BgContect = Stack(Cell(CurMonster).At(Anchor.Bottom, MonsterX, Backdrop.RoadHeight)).Filling(),
            Cell(CurRole).At(Anchor.Bottom, LeaderX, Backdrop.RoadHeight),
            FightTips = Banner(Texts.开战, Tone.Gold),
            BossTips = Banner(Texts.首领来袭, Tone.Hot),
            _shade = new Image { Shape = new(Night.WithAlpha(0.55f), Night.WithAlpha(0)) }.Filling(),
            _hud = Hud()
        );

    private Widget Hud() =>
        Stack(
                Pill(Sprites.Icon_monster, out _, out txtMonsterCount, 190).At(Anchor.TopLeft, 46, -34),
                Pill(Icons.Clock, out _, out txtFightTime, 220).At(Anchor.TopLeft, 280, -34),
                _bagHolder = Stack(
                        Medallion(Sprites.Icon_bag, size: 140)
                            .Named("Battle_Bag")
                            .With(Badge(out txtBagCount).At(Anchor.BottomRight, 6, -4))
                            .OnClick(OnBagClick)
                    )
                    .At(Anchor.TopRight, -24, -18)
            )
            .Filling();

    private static Widget Banner(string key, Tone tone) =>
        Stack(Picture(Sprites.Brushstroke).Also(it => it.Color = ColorOf(tone)), Outlined(key, 92).Sized(width: 660))
            .At(Anchor.Center, y: 250)
            .Also(it => it.Angle = 4);

    public void OnBagClick() => ShowOverlay(BagPanel);

    public void OnContinueClick() => ShowOverlay(null);

    /// <summary>The stamina and whatever is in the bag are lost.</summary>
    public void OnExitClick()
    {
        // Also clears IsWin, so no claim can follow. With IsInBattle off as well, the next start
        // is a new battle with its own stamp.
        StopBattle();
        (Adventure.IsInBattle, Adventure.GameSpeed) = (false, 1);
        Screen.LvSelect.OpenLvSelectPanel();
    }

    public void OnClaimMonsterRewardClick() => Claim(isDoubled: false);

    public void OnClaimMonsterRewardByAdsClick() =>
        GameEntry.SDK.WatchAd(AdsType.JL_DoubleAdventureReward, () => Claim(isDoubled: true));

    public void OnReviveClick() =>
        GameEntry.SDK.WatchAd(
            AdsType.JL_AdventureRevive,
            () =>
            {
                // Makes the count even again, from 1 to 2. As it is no longer 0, the next defeat
                // offers no revival.
                FailTimes++;
                CurRole.Revive();
                ShowOverlay(null);
                // ShowFailPanel has dropped the speed to 1, so a bought one must be put back.
                Adventure.GameSpeed = Adventure.IsBattleSpeedUp ? AdventureManager.BoughtSpeed : 1;
            }
        );

    /// <summary>The blow that fells the boss wins, even when it takes the leader's last strength.</summary>
    internal void ShowFailPanel()
    {
        // IsWin is set at the kill, before the win card appears, so a defeat that arrives in
        // between is ignored.
        if (IsWin)
            return;

        // The routines are not stopped here; they wait while CurRole.IsDown, and a revival lets
        // them go on with the same wave.
        Adventure.GameSpeed = 1;
        // Must be read before the count rises, or the first defeat would hide the button too.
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
        // Only the clock needs stopping, as DoFight runs out by itself once the last wave is done.
        _clockRoutine?.Stop();
        (Adventure.GameSpeed, Adventure.IsBattleSpeedUp) = (Adventure.NormalSpeed, false);
        CurRole.PlayAnim("Win");
        ShowVerdict(WinPanel, "BattleWon", AdsType.JL_DoubleAdventureReward);
    }

    private void ShowVerdict(Widget panel, string sound, AdsType offer)
    {
        ShowOverlay(panel);
        Screen.PlaySound(sound);
        // Sent after a defeat as well as after a win, so a listener cannot take it for a victory.
        GameEntry.Event.Send(EventID.AdvantureComplete);
        GameEntry.SDK.SendAdsPageShowEvent(offer);
    }

    /// <summary>One card at most lies over the scene. A verdict must be answered, so it takes the other ways out away.</summary>
    private void ShowOverlay(Widget? card)
    {
        foreach (var other in (ReadOnlySpan<Widget>)[ExitPanel, BagPanel, WinPanel, FailPanel])
            other.SetActive(other == card);
        _shade.SetActive(card is not null);
        // True without a card and for the bag and exit cards, behind which the battle runs on.
        var isFighting = card != WinPanel && card != FailPanel;
        _hud.SetActive(isFighting);
        _speedBar.SetActive(isFighting);
        Screen.SetBackEvent(isFighting ? () => ShowOverlay(ExitPanel) : null);
        card?.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    private void Claim(bool isDoubled)
    {
        // OnExitClick clears IsWin at the end of a claim, so a second one, such as an ad that ends
        // after a plain claim, pays nothing.
        if (!IsWin)
            return;

        // Has to come before the loop, which pays what FightData then holds.
        if (isDoubled)
            Adventure.DoubleReward();
        foreach (var line in Adventure.FightData.Rewards.Where(line => line.RewardNum > 0))
            Pay(line);
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, GameEntry.Data.MinuteGains * (isDoubled ? 2 : 1));

        Adventure.CompleteLv();
        Screen.LvSelect.ShowLevel(Adventure.GetLevelData(Adventure.AreaIndex, Adventure.LvIndex)!);
        OnExitClick();
    }

    private void Pay(RewardData line)
    {
        // Kinds not handled here are passed on as a RewardKind of the same number, so the two
        // enums must agree on those values.
        switch ((LootKind)line.RewardType)
        {
            case LootKind.Exp:
                Screen.curLeaderData.AddExp((int)line.RewardNum);
                break;
            case LootKind.Weapon:
                GameEntry.Weapon.AddWeapon(line.Id);
                // The guide to the first weapon begins on the main screen.
                if (!GameEntry.Guide.IsGuideClear(GuideID.wuqiyingdao))
                    Screen.OnCloseClick();
                break;
            default:
                GameEntry.Event.Send(EventID.AddReward, (RewardKind)line.RewardType, line.RewardNum);
                break;
        }
    }

    /// <summary>A defeat is the moment to show training to a player who has never used it.</summary>
    public void ArmTrainGuide()
    {
        // Only ever raises the flag; when a condition fails, the flag stays as it was.
        if (
            Screen.IsShow
            && Adventure is { IsUnlockTrainSystem: true, HasEverTrained: false, IsInTrain: false }
            && !Adventure.TrainData.Trainer.IsReady2StarUp
            && !GameEntry.Guide.IsGuideClear(GuideID.xunlianyindao)
        )
            GameEntry.Guide.EnableTrainGuide = true;
    }

    /// <summary>
    /// The four cards lie on top of each other in one stack, and ShowOverlay must switch off all
    /// but one.
    /// </summary>
    private Widget Overlays() =>
        Stack(
                ExitPanel = Notice(
                        Heading(Texts.撤退_标题, 48),
                        Body(Texts.撤退_说明),
                        Row(
                            Button(Texts.撤退, Tone.Plain).Named("Battle_Leave").OnClick(OnExitClick),
                            Button(Texts.继续战斗).Named("Battle_Continue").OnClick(OnContinueClick)
                        )
                    )
                    .At(Anchor.Top, y: -NoticeTop),
                BagPanel = Notice(
                        Heading(Texts.战利品, 48),
                        Loot(_emptyBag = Caption(Texts.战利品_空)),
                        Button(Texts.继续战斗).Named("Battle_CloseBag").OnClick(OnContinueClick)
                    )
                    .At(Anchor.Top, y: -NoticeTop),
                WinPanel = Verdict(
                    Banner(Texts.闯荡胜利, Tone.Gold).Also(it => it.Add(Rays(360)).SetSiblingIndex(0)),
                    Notice(Loot()).Padded(new Insets(20, 20, 20, 26)),
                    Button(Texts.直接领取, Tone.Plain).Named("Battle_Claim").OnClick(OnClaimMonsterRewardClick),
                    AdButton(Texts.双倍领取).Named("Battle_ClaimDouble").OnClick(OnClaimMonsterRewardByAdsClick)
                ),
                FailPanel = Verdict(
                    Banner(Texts.闯荡失败, Tone.Calm),
                    Notice(ProgressBar(out imgFailProgress, out txtFailProgress, Tone.Hot), Body(Texts.闯荡失败_说明)),
                    Button(Texts.撤退, Tone.Plain).Named("Battle_GiveUp").OnClick(OnExitClick),
                    btnRevive = AdButton(Texts.复活).Named("Battle_Revive").OnClick(OnReviveClick)
                )
            )
            .Filling();

    private static Image Notice(params ReadOnlySpan<Widget> content) =>
        Card(content).Spaced(Gap).Padded(30, 30).Sized(width: 820);

    /// <summary>Its buttons take the place of the speed controls, which leaves the fighters in view.</summary>
    private static Widget Verdict(Widget banner, Widget card, params MyButton[] answers) =>
        Stack(
                banner.At(Anchor.Top, y: -170),
                card.At(Anchor.Top, y: -380),
                Row(Array.ConvertAll(answers, button => button.Sized(420, 136))).At(Anchor.Bottom, y: 14)
            )
            .Filling();

    private Image Loot(params ReadOnlySpan<Widget> whileEmpty)
    {
        // One grid for each LootKind, so a new member of the enum gets a place on both cards
        // without a change here.
        var grids = Array.ConvertAll(Enum.GetValues<LootKind>(), kind => new UIAdvantureRewardGrid(kind));
        RewardGrids.AddRange(grids);
        return Well(Row([.. grids.Select(Cell), .. whileEmpty]).Spaced(10).Sized(height: 136)).Padded(14);
    }
}
