/*
 * Lets the player choose one of ten goods and buy or upgrade it. Init stocks the cells and makes
 * the first choice, OnSkillSelect fills in the details of the chosen cell, and both buttons end in
 * OnUpgradeClick. Show renews the total fee and the price but leaves the choice alone. It needs
 * Init to have run, since CurSelectItem is null until then.
 */
namespace Pinewind.Game;

/// <summary>Ten goods to choose from, under the chosen one with its price.</summary>
/// <param name="feeKey">Names the fee that the goods add to.</param>
public sealed class GoodsList : UICell
{
    private const int Count = 10,
        Columns = 5;

    private readonly Burst _bought = new(220);
    private Image _imgIcon;
    private LocalizationText _txtName,
        _txtDes;
    private Label _txtFee;

    public GoodsCell[] Items { get; }
    public GoodsCell CurSelectItem { get; private set; } = null!;
    public Label txtFee => _txtFee;
    public Label txtFeeUp { get; } = Theme.Amount(36);
    public UIBtnUnlock BtnUnlock { get; } = new UIBtnUnlock().Named(nameof(BtnUnlock));
    public UIBtnUpgrade BtnUpgrade { get; } = new UIBtnUpgrade().Named(nameof(BtnUpgrade));

    /// <summary>Stocks the cells and chooses the first.</summary>
    public void Init(IReadOnlyList<GoodsData> goods)
    {
        // The list must hold at least ten goods; any beyond the tenth are not shown.
        for (var i = 0; i < Count; i++)
            Items[i].Init(i, goods[i], OnSkillSelect);
        Items[0].Toggle.SetQuietly(true);
        // The details are filled by a direct call and do not wait for the toggle, which may have
        // been on already.
        OnSkillSelect(Items[0]);
    }

    /// <param name="fee">What one visit pays, with all the goods.</param>
    public void Show(double fee)
    {
        _txtFee.Text = fee.double2String();
        ShowPrice(CurSelectItem.Data);
    }

    public void OnSkillSelect(GoodsCell cell)
    {
        CurSelectItem = cell;
        var goods = cell.Data;
        _txtName.ChangeKey(goods.Name);
        _txtDes.ChangeKey(goods.Des);
        _imgIcon.SetIcon(goods.CurIconName);
        _imgIcon.Gray = !goods.IsUnlock;
        // A fee of 30 that can rise by 5 is written as 30 and then the gain of 5; at the top level
        // the gain is left out.
        txtFeeUp.Text =
            goods.CurFee.double2String() + (goods.IsMaxLv ? "" : " " + Showroom.Gain(goods.FeeUp.double2String()));
        BtnUnlock.SetActive(!goods.IsUnlock);
        BtnUpgrade.SetActive(goods.IsUnlock);
        ShowPrice(goods);
    }

    /// <summary>
    /// Serves both buttons, so a first purchase is a level-up too. Choosing the same cell again
    /// renews its icon, fee and price, and swaps the buttons once the good is unlocked.
    /// </summary>
    public void OnUpgradeClick()
    {
        CurSelectItem.Data.DoLevelUp();
        OnSkillSelect(CurSelectItem);
        _bought.Play();
    }

    private readonly Widget _built;

    public GoodsList(string feeKey, Func<GoodsCell> newCell)
    {
        Items = Theme.Many(Count, _ => newCell());

        BtnUnlock.Init(OnUpgradeClick);
        BtnUpgrade.Init(OnUpgradeClick);
        var stage = Showroom.Terrace(
            Showroom.Floating(out _imgIcon, 280).With(_bought),
            Showroom.Tag(Icons.Money, feeKey, out _txtFee).At(Anchor.TopLeft, 24, -24)
        );
        var name = Theme
            .Row(_txtName = Theme.Heading(size: 38).Left().Growing(), Theme.Icon(Icons.Money, 48), txtFeeUp)
            .Spaced(8);
        var chosen = Theme.Column(name, _txtDes = Showroom.Description(lines: 2)).Spaced(2).Growing();
        var cells = Theme.Grid(Columns, Array.ConvertAll(Items, Theme.Cell)).Spaced(12).AsToggleGroup();
        _built = Theme
            .Column(stage.Growing(), Showroom.Offer(chosen, BtnUnlock, BtnUpgrade), Theme.Well(cells).Padded(14))
            .Growing();
    }

    protected internal override Widget Build() => _built;

    private void ShowPrice(GoodsData goods)
    {
        // Both buttons are priced, though one is hidden, so neither holds an old price when they
        // swap.
        BtnUnlock.Refresh(ButtonPriceType.Money, goods.CurPrice, goods.CurNeedHonour, isInCheck: true);
        BtnUpgrade.Refresh(goods.IsMaxLv, goods.CurPrice, goods.CurNeedHonour, isInCheck: true);
    }
}
