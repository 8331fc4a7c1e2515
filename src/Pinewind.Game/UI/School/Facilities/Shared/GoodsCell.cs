/*
 * Draws one good as a toggle and reports when it is chosen. Init stores the index, the data and
 * the callback, then Refresh sets the icon and marks from the data. Build makes the icon and ties
 * the toggle to OnSelect, so the cell has to be built before Refresh can draw it.
 */
namespace Pinewind.Game;

/// <summary>One piece of furniture, dish, ware or snack among the ten that a panel sells.</summary>
public abstract class GoodsCell : LiveCell
{
    private Image _imgIcon = null!;
    private Action<GoodsCell>? _onSelect;

    public int Index { get; private set; }
    public GoodsData Data { get; private set; } = null!;
    public Toggle Toggle => (Toggle)Root;
    public Label txtLv { get; } = Theme.Heading(size: 28).Colored(Theme.SoftInk).At(Anchor.Bottom, y: 14);
    public Widget objMaxLv { get; } = Theme.Badge(Texts.已满级).At(Anchor.Bottom, y: 10);
    public Widget objLvUpTips { get; } = Theme.Stack(Theme.Icon(Icons.Up, 54).Bobbing(8)).At(Anchor.TopRight, 4, 0);
    public Widget objLock { get; } = Theme.Icon(Icons.Lock, 52).At(Anchor.TopRight, -4, -4);

    /// <summary>Hides what cannot be bought yet; a covered cell cannot be chosen.</summary>
    public Widget objUnknow { get; } =
        Theme.Stack(new Image(Theme.Sprite(Sprites.Goods_cover)) { Stretches = true }.Filling()).Filling(-2);

    /// <summary>
    /// Subclasses may change the rule for covering; the cover and the toggle both follow it.
    /// </summary>
    protected virtual bool IsCovered => !Data.Ready2Unlock;

    public void Init(int index, GoodsData data, Action<GoodsCell> onSelect)
    {
        (Index, Data, _onSelect) = (index, data, onSelect);
        Root.Name = $"Goods{index}";
        Refresh();
    }

    public override void Refresh()
    {
        objUnknow.SetActive(IsCovered);
        Toggle.Interactable = !IsCovered;
        objLock.SetActive(!Data.IsUnlock);
        _imgIcon.SetIcon(Data.CurIconName);
        _imgIcon.Gray = !Data.IsUnlock;
        txtLv.Text = $"Lv.{Data.CurLevel}";
        txtLv.SetActive(!Data.IsMaxLv);
        objMaxLv.SetActive(Data.IsMaxLv);
        // The arrow marks an upgrade that can be bought now: unlocked, below the top level, with
        // honour and money both sufficient. Exact amounts count, so 100 money meets a price of
        // 100.
        objLvUpTips.SetActive(
            Data is { IsUnlock: true, IsMaxLv: false }
                && GameEntry.Data.Honour >= Data.CurNeedHonour
                && Data.CurPrice <= GameEntry.Data.Money
        );
    }

    public void OnSelect(bool isOn)
    {
        // The toggle reports being switched off as well; passing that on would choose the cell
        // that is just being left.
        if (isOn)
            _onSelect?.Invoke(this);
    }

    protected internal override Widget Build() =>
        Theme
            .Choice(_imgIcon = Theme.Icon(size: 124), txtLv, objMaxLv, objLock, objLvUpTips, objUnknow)
            .Sized(height: 184)
            .Aligned(y: Align.Start)
            .Also(it => it.Changed += OnSelect);
}

public sealed class UIHostelItem : GoodsCell;

public sealed class UIFoodItem : GoodsCell;

public sealed class UIShopSkillItem : GoodsCell;
