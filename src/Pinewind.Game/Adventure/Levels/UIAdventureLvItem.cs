/*
 * Shows one area as a picture with its levels placed on it. The constructor builds the level
 * items, Init gives them the levels and places of an area, and Refresh and RefreshPower hand each
 * one the group's current power.
 */
namespace Pinewind.Game;

/// <summary>One area: its five levels along a trail.</summary>
public sealed class UIAdventureLvItem : PooledCell
{
    private Image imgBg;
    private Action<UILvStageItem>? _onClick;

    public UILvStageItem[] LvItems { get; private set; }
    public int AreaIndex { get; private set; }

    public void Init(int areaIndex, Action<UILvStageItem> onClick)
    {
        (AreaIndex, _onClick) = (areaIndex, onClick);
        var levels = GameEntry.Adventure.GetAdventureDatasByAreaIndex(areaIndex);
        imgBg.SetIcon(AtlasType.MapAtlas, levels[0].BgName);

        // Neighbouring areas share a picture, so every other one is its mirror image.
        var side = new Vector2(areaIndex % 2 == 0 ? -1 : 1, 1);
        imgBg.LocalScale = new(side, 1);
        var places = Runtime.Current.Assets.Make<Vector2[]>($"{levels[0].BgName}_stages");
        // Multiplying by side mirrors the places along with the picture: in an even area (120, 40)
        // becomes (-120, 40).
        foreach (var (stage, level, place) in LvItems.Zip(levels, places))
            stage.Init(level, place * side);
    }

    public void Refresh()
    {
        var power = GameEntry.Adventure.AdventureGroup.Power;
        foreach (var stage in LvItems)
            stage.Refresh(power);
    }

    public void RefreshPower()
    {
        var power = GameEntry.Adventure.AdventureGroup.Power;
        foreach (var stage in LvItems)
            stage.RefreshPower(power);
    }

    private readonly Widget _built;

    public UIAdventureLvItem()
    {
        // The lambda reads _onClick at the click, so items made here reach the handler that a
        // later Init sets.
        LvItems = Theme.Many(AdventureData.LevelsPerArea, _ => new UILvStageItem(stage => _onClick?.Invoke(stage)));
        imgBg = Theme.Picture().Sized(Backdrop.FullSize.X, Backdrop.FullSize.Y);
        // Reversed in child order only; LvItems itself stays in level order, which Init relies on
        // to pair items with levels.
        _built = Theme.Stack([imgBg, .. LvItems.Reverse().Select(Theme.Cell)]);
    }

    protected override Widget Build() => _built;
}
