namespace Pinewind.Game;

/// <summary>One area: its five levels along a trail.</summary>
public sealed class UIAdventureLvItem : PooledCell
{
    /// <summary>From the middle of the page. The trail in every area's picture passes through them.</summary>
    public static readonly IReadOnlyList<Vector2> StagePlaces =
    [
        new(-215, -450),
        new(215, -345),
        new(-190, -150),
        new(205, -20),
        new(-120, 150),
    ];

    private Image imgBg = null!;
    private Action<UILvStageItem> _onClick = null!;

    public UILvStageItem[] LvItems { get; private set; } = null!;
    public int AreaIndex { get; private set; }

    public void Init(int areaIndex, Action<UILvStageItem> onClick)
    {
        (AreaIndex, _onClick) = (areaIndex, onClick);
        var levels = GameEntry.Adventure.GetAdventureDatasByAreaIndex(areaIndex);
        imgBg.SetIcon(AtlasType.MapAtlas, levels[0].BgName);
        foreach (var (stage, level) in LvItems.Zip(levels))
            stage.Init(level);
    }

    public void Refresh()
    {
        var power = GameEntry.Adventure.AdventureGroup.Power;
        foreach (var stage in LvItems)
            stage.Refresh(power);
    }

    protected override Widget Build()
    {
        LvItems = [.. StagePlaces.Select(place => new UILvStageItem(place, stage => _onClick(stage)))];
        return imgBg = Theme
            .Picture()
            .Sized(Backdrop.FullSize.X, Backdrop.FullSize.Y)
            .With([.. LvItems.Reverse().Select(Theme.Cell)]);
    }
}
