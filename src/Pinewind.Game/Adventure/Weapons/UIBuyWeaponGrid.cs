/*
 * Sells the next grid of the weapon store, either for diamonds or for watching an advertisement.
 * Both buttons end in AddGrid, which closes the popup, raises the capacity and then repeats the
 * purchase of a weapon that was waiting for room. WeaponManager.AddWeapon supplies that weapon
 * when the open grids are full; a tap on an unopened grid supplies none.
 */
namespace Pinewind.Game;

public sealed class UIBuyWeaponGridData
{
    /// <summary>Waits for the grid, and is lost without it.</summary>
    public WeaponData? weapon;

    /// <summary>Pays for the weapon, and says whether it could; the grid may have taken the diamonds.</summary>
    public Func<bool>? onBuy;
}

/// <summary>Opens one more grid of the weapon store, for diamonds or an advertisement.</summary>
public sealed class UIBuyWeaponGrid : UIPopup
{
    public const int Diamond = 25;

    private readonly LocalizationText txtDes = Theme.Body();
    private Image imgIcon;
    private Label txtPrice;

    public MyButton btnConfirm { get; private set; }
    public MyButton btnConfirmByAds { get; private set; }

    private UIBuyWeaponGridData Data => Payload<UIBuyWeaponGridData>();
    private WeaponData? Waiting => Data.weapon is { ID: not "" } weapon ? weapon : null;

    private readonly Widget _built;

    public UIBuyWeaponGrid()
    {
        _built = Popup(
            Texts.扩建兵器库,
            Theme.Cell(new WalletBar(ButtonPriceType.Diamond)),
            Theme.Stack(Theme.Rays(480), Theme.Slot(out imgIcon, 260)).Sized(height: 320),
            txtDes,
            Theme
                .Row(
                    btnConfirm = Theme.CostButton(Icons.Diamond, out txtPrice).OnClick(OnConfirmClick),
                    btnConfirmByAds = Theme.AdButton(Texts.免费).OnClick(OnConfirmByAdsClick)
                )
                .Spaced(48)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        txtPrice.Text = $"{Diamond}";
        imgIcon.SetIcon(Waiting?.IconName ?? Icons.Plus);
        txtDes.ChangeKey(Waiting is null ? Texts.扩建兵器库_说明 : Texts.扩建兵器库_等待);
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_BuyWeaponGrid);
    }

    private void OnConfirmClick()
    {
        // TryPay comes last because it takes the diamonds: while m_HandleAble is false, nothing is
        // charged.
        if (m_HandleAble && ButtonPriceType.Diamond.TryPay(Diamond))
            AddGrid();
    }

    private void OnConfirmByAdsClick()
    {
        if (m_HandleAble)
            GameEntry.SDK.WatchAd(AdsType.JL_BuyWeaponGrid, AddGrid);
    }

    private void AddGrid()
    {
        OnCloseClick();
        // The capacity must grow before AddWeapon runs: with 4 weapons in 4 grids it would only
        // open this popup again, while with 5 grids it goes on to onBuy and, unless that fails,
        // stores the weapon.
        GameEntry.Weapon.Capacity++;
        if (Waiting is { } weapon)
            GameEntry.Weapon.AddWeapon(weapon.ID, Data.onBuy);
    }
}
