/*
 * Shows a shop's goods with two upgradable times, for choosing and for paying. OnOpen takes the
 * shop from the payload and passes its data to the goods list and both time rows, so a panel
 * opened again shows the new shop. The rows are one class told apart by a flag, which selects the
 * figures, the upgrade and the wording.
 */
namespace Pinewind.Game;

public sealed class UIShopRoomData
{
    /// <summary>
    /// Must be set by whoever opens the panel, as OnOpen reads its Data at once.
    /// </summary>
    public ShopRoomBase ShopRoom = null!;
}

/// <summary>A shop of the second school: its goods, and how long customers take to choose and to pay.</summary>
public sealed class UIShopRoom : FacilityPanel
{
    /// <summary>
    /// The second argument is a factory, giving the list a new UIShopSkillItem per call.
    /// </summary>
    public GoodsList Goods { get; } = new(Texts.每单收入, () => new UIShopSkillItem());
    public UIShopRoomItem BuyItem { get; } = new(isBuying: true);
    public UIShopRoomItem PayItem { get; } = new(isBuying: false);

    /// <summary>
    /// Read from the payload at every use and not cached, so it follows the shop the panel was last
    /// opened with.
    /// </summary>
    private ShopData b_Data => Payload<UIShopRoomData>().ShopRoom.Data;

    /// <summary>
    /// Updates only the fee shown with the goods; the two time rows have their own Refresh.
    /// </summary>
    public override void RefreshUI() => Goods.Show(b_Data.FinalFee);

    protected override Widget Build() =>
        RingSheet(
            Theme.Cell(Goods),
            Theme.Cell(BuyItem).Named(nameof(BuyItem)),
            Theme.Cell(PayItem).Named(nameof(PayItem))
        );

    protected override void OnOpen()
    {
        UISwitchTool.Init(this, b_Data.ID);
        txtTitle.ChangeKey(b_Data.BuildingName);
        // The goods and rows are bound to the shop before RefreshUI shows the fee.
        Goods.Init(b_Data.Goods);
        BuyItem.Init(b_Data);
        PayItem.Init(b_Data);
        RefreshUI();
    }
}

/// <summary>The time that a shop's customers take to choose, or else to pay.</summary>
public sealed class UIShopRoomItem(bool isBuying) : LiveCell
{
    private readonly Burst _bought = new(120);
    /// <summary>
    /// Null until Init, so Refresh and clicks depend on that having run.
    /// </summary>
    private ShopData Data = null!;

    public Label txtValue { get; } = Theme.Amount(36);
    public UIBtnUpgrade btnUpgrede { get; } = new(Texts.加速);

    /// <summary>
    /// Called again for another shop, it rebinds the row and redraws it at once.
    /// </summary>
    public void Init(ShopData shop)
    {
        Data = shop;
        Refresh();
    }

    public override void Refresh()
    {
        // Picks duration, maximum flag and price together, so that the three cannot come from
        // different upgrades.
        var (seconds, isMax, price) = isBuying
            ? (Data.CurBuyDuration, Data.IsMaxBuyDurationLv, Data.CurBuyDurationUpgradePrice)
            : (Data.CurPayDuration, Data.IsMaxPayDurationLv, Data.CurPayDurationUpgradePrice);
        txtValue.Text = $"{seconds}";
        btnUpgrede.Refresh(isMax, price);
    }

    /// <summary>
    /// Raises only the duration this row stands for, then plays the burst; the text is left to a
    /// later Refresh.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (isBuying)
            Data.DoBuyDurationLevelUp();
        else
            Data.DoPayDurationLevelUp();
        _bought.Play();
    }

    protected internal override Widget Build()
    {
        // The button gets its handler here, once per build, while Init only changes the data
        // behind it.
        btnUpgrede.Init(OnUpgradeClick);
        // The flag also decides the look: a basket for choosing, an abacus for paying.
        var (icon, key) = isBuying ? (Sprites.Icon_basket, Texts.挑选时长) : (Sprites.Icon_abacus, Texts.结账时长);
        var time = Theme
            .Row(Theme.Icon(Icons.Clock, 48), txtValue, Theme.Caption(Texts.秒))
            .Spaced(8)
            .Aligned(x: Align.Start);
        return Showroom.Offer(
            Theme.Slot(out _, 132, icon).With(_bought),
            Theme.Column(Theme.Heading(key, 36).Left(), time).Spaced(6).Growing(),
            btnUpgrede
        );
    }
}
