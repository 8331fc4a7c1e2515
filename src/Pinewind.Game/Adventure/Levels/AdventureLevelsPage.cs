/*
 * Runs the level select, a strip of area pages side by side in LvContect, with the leader jumping
 * between levels. BuildAreas runs once after Layout to fill _lvItems in area order and choose the
 * current level, and paging and choosing then index into that list. Select changes the level and
 * stores it in Adventure.CurLevel, while TurnToArea changes only the page in view. The jump and
 * the slide both go through BlockDuring, which raises LvMask until the move ends.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The level select: a page for each area, with the leader standing on the chosen level.</summary>
public sealed class AdventureLevelsPage(UIAdventure screen) : AdventurePage(screen)
{
    private const float PagingSeconds = 0.5f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 170;

    private readonly HeroView _mapLeader = new(unit: 80);
    private readonly List<UIAdventureLvItem> _lvItems = [];
    /// <summary>
    /// Null until BuildAreas has chosen the first level, so LeaderPlace must not be read before
    /// that.
    /// </summary>
    private UILvStageItem? _curLvStage;
    /// <summary>
    /// Counts from 1, and can differ from the chosen level's area while the player turns the pages.
    /// </summary>
    private int _curAreaIndex = 1;
    private Widget LvContect = null!,
        LvMask = null!;
    private MyButton btnLastArea = null!,
        btnNextArea = null!;
    private Label txtLvName = null!,
        txtLvCount = null!,
        txtOwnPower = null!,
        txtAdvisedPower = null!;

    /// <summary>
    /// RolePos is measured within its own page, so the page's offset is added to get a place on the
    /// strip. For a level in area 3 that is two page widths to the right.
    /// </summary>
    private Vector3 LeaderPlace =>
        new(_curLvStage!.RolePos.X + OffsetOf(_curLvStage.Data.AreaIndex), _curLvStage.RolePos.Y, 0);

    /// <summary>
    /// The page is shown first because RefreshLeaderStage does nothing while it is inactive. The
    /// leader is then set down on the chosen level, since Select does not move him.
    /// </summary>
    public void OpenLvSelectPanel()
    {
        Screen.ShowPage(this, Screen.Info.ShowInfo);
        RefreshLeaderStage();
        _mapLeader.LocalPosition = LeaderPlace;
        txtLvCount.Text = $"{Texts.关卡.AsLocalization()}.{Adventure.CompletedLvCount}";
    }

    public void OnLastAreaClick()
    {
        if (_curAreaIndex > 1)
            SlideToArea(_curAreaIndex - 1);
    }

    /// <summary>
    /// Slides while the next area is open, explains when it exists but is still closed, and does
    /// nothing on the last. With AreaIndex 2 and 5 areas, a tap in area 2 shows the tip.
    /// </summary>
    public void OnNextAreaClick()
    {
        if (_curAreaIndex < Adventure.AreaIndex)
            SlideToArea(_curAreaIndex + 1);
        else if (_curAreaIndex < _lvItems.Count)
            GameEntry.Tips.ShowTips(Texts.不能跳区域_提示);
    }

    public void BuildAreas()
    {
        for (var area = 1; area <= Adventure.MaxAreaIndex; area++)
        {
            var page = GameEntry.Pool.CreateObj<UIAdventureLvItem>(LvContect);
            page.Init(area, OnLvStageClick);
            // The index equals the number of pages already made, which puts each new page before
            // the leader in child order and leaves him last.
            page.Root.At(Anchor.Center, x: OffsetOf(area)).Hidden().SetSiblingIndex(_lvItems.Count);
            _lvItems.Add(page);
        }
        ShowLevel(Adventure.CurLevel);
    }

    /// <summary>The area pages go back to their pool with the screen.</summary>
    public void RecycleAreas() => LvContect.RecycleRows();

    // Every level, in sight or not. The chosen one is back on plain ground until it is chosen again.
    public void RefreshStages()
    {
        foreach (var page in _lvItems)
            page.Refresh();
        RefreshLeaderStage();
    }

    /// <summary>A change of power only recolours what the levels ask for.</summary>
    public void RefreshStagePowers()
    {
        foreach (var page in _lvItems)
            page.RefreshPower();
        RefreshLeaderStage();
    }

    private void RefreshLeaderStage()
    {
        if (!ActiveSelf)
            return;

        var group = Adventure.AdventureGroup;
        _mapLeader.Show(group.Leader.Data!);
        txtOwnPower.Text = group.Power.ToString();
    }

    /// <summary>Chooses a level and turns to its area at once.</summary>
    public void ShowLevel(AdventureData level)
    {
        // Refreshing comes before Select, since it puts the chosen level back on plain ground and
        // would undo the mark Select makes.
        RefreshStages();
        TurnToArea(level.AreaIndex);
        // Both indexes count from 1, so level 3 of area 2 is _lvItems[1].LvItems[2].
        Select(_lvItems[level.AreaIndex - 1].LvItems[level.LevelIndex - 1]);
        LvContect.LocalPosition = new(-OffsetOf(_curAreaIndex), 0, 0);
        PutOtherAreasAway();
    }

    protected override Widget Layout() =>
        Column(
            txtLvName = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(AreaMap()),
            Row(
                    StatTile(Icons.Power, Texts.队伍战力, out txtOwnPower),
                    StatTile(Icons.Target, Texts.推荐战力, out txtAdvisedPower),
                    Stack(
                            Button(Texts.出发, Tone.Hot, Icons.Stamina)
                                .Named("Adventure_Go")
                                .Sized(290, 136)
                                .OnClick(Screen.Fight.OnGoClick)
                        )
                        .Also(it =>
                            it.ScaleTo(1.1f, 1).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Unscaled()
                        )
                )
                .Spaced(24)
                .Growing(),
            LvMask = new Widget().Filling().Blocking().Hidden()
        );

    private static float OffsetOf(int areaIndex) => (areaIndex - 1) * Backdrop.FullSize.X;

    // Only the arrows turn the pages, so no area can be skipped.
    private Widget AreaMap() =>
        Stack(
                LvContect = Stack(_mapLeader.At(Anchor.Center)).Filling(),
                Theme
                    .Framed(Sprites.Frame_pill, Flow.Row, txtLvCount = Outlined(size: 38))
                    .Padded(40, 0)
                    .Sized(height: 76)
                    .At(Anchor.Top, y: -34),
                btnLastArea = RoundButton(Icons.Previous)
                    .Named("Adventure_LastArea")
                    .At(Anchor.TopLeft, 22, -22)
                    .OnClick(OnLastAreaClick),
                btnNextArea = RoundButton(Icons.Next)
                    .Named("Adventure_NextArea")
                    .At(Anchor.TopRight, -22, -22)
                    .OnClick(OnNextAreaClick)
            )
            .Sized(Backdrop.FullSize.X, Backdrop.FullSize.Y)
            .Clipped();

    private void Select(UILvStageItem stage)
    {
        // The old level first, then the new, so choosing the same one again, as ShowLevel can,
        // still ends in the chosen state.
        _curLvStage?.ShowHideInfo(true);
        (_curLvStage = stage).ShowHideInfo(false);
        var level = Adventure.CurLevel = stage.Data;
        txtLvName.Text = $"{level.Name.AsLocalization()} {level.LevelIndex} - {level.Difficult.AsLocalization()}";
        txtAdvisedPower.Text = level.Power.ToString();
    }

    private void OnLvStageClick(UILvStageItem stage)
    {
        if (stage == _curLvStage)
            return;

        Select(stage);
        var (from, to) = (_mapLeader.LocalPosition, LeaderPlace);
        // A straight line plus an arch: SinPi is 0 at both ends and 1 halfway, so the leader rises
        // JumpHeight above the line in the middle and lands on the level itself.
        var jump = Tween.Value(
            LvContect,
            0,
            1,
            JumpSeconds,
            t => _mapLeader.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.UnitY * JumpHeight * float.SinPi(t)
        );
        BlockDuring(jump.Eased(Ease.InOutQuad));
    }

    private void SlideToArea(int areaIndex)
    {
        // The new page appears before the slide and the old one goes only after it, as both are in
        // sight on the way.
        TurnToArea(areaIndex);
        BlockDuring(LvContect.MoveLocalXTo(-OffsetOf(areaIndex), PagingSeconds).Linear().OnComplete(PutOtherAreasAway));
    }

    private void TurnToArea(int areaIndex)
    {
        _curAreaIndex = areaIndex;
        _lvItems[areaIndex - 1].Root.SetActive(true);
        btnLastArea.SetActive(areaIndex > 1);
        btnNextArea.SetActive(areaIndex < _lvItems.Count);
    }

    private void PutOtherAreasAway()
    {
        foreach (var page in _lvItems)
            page.Root.SetActive(page.AreaIndex == _curAreaIndex);
    }

    private void BlockDuring(Tween move)
    {
        LvMask.SetActive(true);
        // SlideToArea has already hung PutOtherAreasAway on its tween, so this counts on
        // OnComplete adding an action, not replacing the earlier one.
        move.Unscaled().OnComplete(() => LvMask.SetActive(false));
    }
}
