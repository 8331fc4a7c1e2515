/*
 * Drives the level select inside the adventure screen: which level is chosen, which area is in
 * view and where the leader stands. BuildAreas makes a page for each area and ends in ShowLevel.
 * RefreshStages skips hidden pages, so TurnToArea refreshes a page as it brings it up. The chosen
 * level is shared through Adventure.CurLevel, which Select writes.
 */
namespace Pinewind.Game;

// The level select: a page for each area, with the leader standing on the chosen level.
public sealed partial class UIAdventure
{
    private const float PagingSeconds = 0.5f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 170;

    /// <summary>
    /// Holds the pages in area order with area 1 at index 0, which is why lookups by area subtract
    /// 1.
    /// </summary>
    private readonly List<UIAdventureLvItem> _lvItems = [];
    private UILvStageItem? _curLvStage;
    private int _curAreaIndex = 1;

    private Vector3 LeaderPlace =>
        new(_curLvStage!.RolePos.X + OffsetOf(_curLvStage.Data.AreaIndex), _curLvStage.RolePos.Y, 0);

    /// <summary>
    /// Shows the panel before refreshing, because RefreshStages gives up while LvSelect is
    /// inactive.
    /// </summary>
    public void OpenLvSelectPanel()
    {
        ShowPage(LvSelect, ShowInfo);
        RefreshStages();
        _mapLeader.LocalPosition = LeaderPlace;
        txtLvCount.Text = $"{Texts.关卡.AsLocalization()}.{Adventure.CompletedLvCount}";
    }

    public void OnLastAreaClick()
    {
        if (_curAreaIndex > 1)
            SlideToArea(_curAreaIndex - 1);
    }

    public void OnNextAreaClick()
    {
        // Adventure.AreaIndex is the furthest area that can be turned to, which may be short of
        // the last page.
        if (_curAreaIndex < Adventure.AreaIndex)
            SlideToArea(_curAreaIndex + 1);
        else if (_curAreaIndex < _lvItems.Count)
            GameEntry.Tips.ShowTips(Texts.不能跳区域_提示);
    }

    /// <summary>
    /// Area 1 sits at 0 and each later one a full backdrop width further right, so area 4 is at 3
    /// widths.
    /// </summary>
    private static float OffsetOf(int areaIndex) => (areaIndex - 1) * Backdrop.FullSize.X;

    private void BuildAreas()
    {
        for (var area = 1; area <= Adventure.MaxAreaIndex; area++)
        {
            var page = GameEntry.Pool.CreateObj<UIAdventureLvItem>(LvContect);
            page.Init(area, OnLvStageClick);
            page.Root.At(Anchor.Center, x: OffsetOf(area)).Hidden().SetSiblingIndex(_lvItems.Count);
            _lvItems.Add(page);
        }
        ShowLevel(Adventure.CurLevel);
    }

    private void RefreshStages()
    {
        if (!LvSelect.ActiveSelf)
            return;

        var group = Adventure.AdventureGroup;
        _mapLeader.Show(group.Leader.Data!);
        txtOwnPower.Text = group.Power.ToString();
        foreach (var page in _lvItems)
            if (page.Root.ActiveSelf)
                page.Refresh();
    }

    /// <summary>Chooses a level and turns to its area at once.</summary>
    private void ShowLevel(AdventureData level)
    {
        Select(_lvItems[level.AreaIndex - 1].LvItems[level.LevelIndex - 1]);
        TurnToArea(level.AreaIndex);
        LvContect.LocalPosition = new(-OffsetOf(_curAreaIndex), 0, 0);
        PutOtherAreasAway();
    }

    private void Select(UILvStageItem stage)
    {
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
        // Select must come first, as LeaderPlace follows _curLvStage. The start is read once here,
        // since the tween itself keeps moving the leader.
        var (from, to) = (_mapLeader.LocalPosition, LeaderPlace);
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
        TurnToArea(areaIndex);
        // Negative, as the strip moves left to bring a page on the right into view: for area 2 it
        // goes to minus one width.
        BlockDuring(LvContect.MoveLocalXTo(-OffsetOf(areaIndex), PagingSeconds).Linear().OnComplete(PutOtherAreasAway));
    }

    private void TurnToArea(int areaIndex)
    {
        _curAreaIndex = areaIndex;
        _lvItems[areaIndex - 1].Root.SetActive(true);
        _lvItems[areaIndex - 1].Refresh();
        btnLastArea.SetActive(areaIndex > 1);
        btnNextArea.SetActive(areaIndex < _lvItems.Count);
    }

    private void PutOtherAreasAway()
    {
        foreach (var page in _lvItems)
            page.Root.SetActive(page.AreaIndex == _curAreaIndex);
    }

    /// <summary>
    /// The mask goes up before the move and comes down only on its completion, so a move that never
    /// completes would leave the panel blocked.
    /// </summary>
    private void BlockDuring(Tween move)
    {
        LvMask.SetActive(true);
        move.Unscaled().OnComplete(() => LvMask.SetActive(false));
    }
}
