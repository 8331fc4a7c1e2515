/*
 * Shows one slot of the mystery shop and sells what is in it. Init takes the slot's data and two
 * callbacks, chooses the face, and leaves the terms of the sale in _price and _amount for
 * OnBuyClick. Goods are charged and paid out at once, while a weapon is handed to the weapon
 * manager with TrySell as its callback. Either way TrySell settles the sale, and the RefreshDataUI
 * event it sends redraws the button.
 */
namespace Pinewind.Game;

/// <summary>One slot of the mystery shop.</summary>
public sealed partial class UIMysteryItem : UICell
{
    /// <summary>
    /// A gift of 60 that has been taken 3 times is worth 60 + 20 * 3 = 120; after 22 times it
    /// reaches 500 and stays there.
    /// </summary>
    private const int GiftGrowth = 20,
        LargestGift = 500;

    private Action<UIMysteryItem>? _onClick;
    private Action? _onBuy;
    /// <summary>
    /// _price is in the slot's Currency. _amount is set for goods alone, and OnBuyClick reads it
    /// only for them.
    /// </summary>
    private double _price,
        _amount;

    /// <summary>How often the free diamonds have been taken; they grow each time.</summary>
    public static int BuyTimes
    {
        get => GameEntry.GameData.GetInt("FreeDiamondTimes");
        set => GameEntry.GameData.SetInt("FreeDiamondTimes", value);
    }

    public MysteryItemData Data { get; private set; } = new();

    private bool IsFree => Data.Index == 0;
    private ButtonPriceType Currency =>
        Data.PriceType == MysteryItemData.ForDiamonds ? ButtonPriceType.Diamond : ButtonPriceType.Money;

    /// <summary>
    /// Data must be set first, because the pricing below reads IsFree and Currency from it.
    /// </summary>
    public void Init(MysteryItemData data, Action<UIMysteryItem> onClick, Action onBuy)
    {
        (Data, _onClick, _onBuy) = (data, onClick, onBuy);
        objUnlock.SetActive(!data.IsLocked);
        objLock.SetActive(data.IsLocked);
        if (data.IsLocked && GameEntry.Weapon.HasWeapon)
            GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_UnlockMysteryGrid);

        if (data.WeaponData is { } weapon)
            Offer(weapon.IconName, weapon.Name.AsLocalization(), weapon.ProductPrice);
        else
            OfferGoods(data.Data!);
        RefreshButton();
    }

    public void OnBuyClick()
    {
        // The weapon's callback may run after Init has given this cell another slot, so the sale
        // holds on to the slot and price that were tapped.
        var (slot, currency, price) = (Data, Currency, _price);
        if (slot.WeaponData is null)
        {
            if (!TrySell(slot, currency, price))
                return;
            // Raised after _amount was worked out, so this gift is paid as shown and the next one
            // is larger.
            if (IsFree)
                BuyTimes++;
            GameEntry.Event.Send(EventID.AddReward, (RewardKind)slot.Data!.RewardType, _amount);
        }
        // A weapon may have to wait for a grid, which costs diamonds too, so its price is checked again when it is taken.
        else if (CanPay(currency, price))
            GameEntry.Weapon.AddWeapon(slot.WeaponData.ID, () => TrySell(slot, currency, price));
    }

    public void RefreshButton()
    {
        btnBuy.CheckState(Currency, _price);
        btnBuy.SetActive(!Data.HasGet);
        objVFX.SetActive(!Data.HasGet);
        objSold.SetActive(Data.HasGet);
        imgIcon.Gray = Data.HasGet;
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshButton();
    }

    /// <summary>
    /// A balance equal to the price is enough. A failed check also reports the shortfall, so call
    /// it only when the player is trying to buy.
    /// </summary>
    private static bool CanPay(ButtonPriceType currency, double price)
    {
        var canPay = currency.Balance() >= price;
        if (!canPay)
            currency.ReportShortfall();
        return canPay;
    }

    /// <summary>
    /// On false nothing has changed. HasGet is set before _onBuy runs, since the shop passes its
    /// save method there and the save must include the sale.
    /// </summary>
    private bool TrySell(MysteryItemData slot, ButtonPriceType currency, double price)
    {
        if (!CanPay(currency, price))
            return false;

        if (price > 0)
            currency.Pay(price);
        slot.HasGet = true;
        _onBuy?.Invoke();
        GameEntry.Event.Send(EventID.RefreshDataUI);
        return true;
    }

    private void OfferGoods(MysteryShopData goods)
    {
        Data.Reward = RewardData.Worth(goods.RewardType, goods.Count);
        _amount = IsFree ? Math.Min(Data.Reward + GiftGrowth * BuyTimes, LargestGift) : Data.Reward;
        // A money price follows income: a MoneyPrice of 5 at a MinuteGains of 200 costs 1000.
        var price =
            IsFree ? 0
            : Currency == ButtonPriceType.Diamond ? goods.DiamondPrice
            : goods.MoneyPrice * GameEntry.Data.MinuteGains;
        Offer(goods.Icon, _amount.double2String(), price);
    }

    private void Offer(string icon, string count, double price)
    {
        _price = price;
        imgIcon.SetIcon(icon);
        txtCount.Text = count;
        PriceIcon.SetIcon(Icons.Of(Currency));
        PriceIcon.SetActive(!IsFree);
        txtPrice.Text = IsFree ? Texts.免费.AsLocalization() : price.double2String();
        _alcove.Shape = Alcoves[Data.Index];
    }
}
