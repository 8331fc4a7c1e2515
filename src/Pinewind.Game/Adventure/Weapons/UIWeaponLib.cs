/*
 * Runs the weapon store popup for an optional hero. OnOpen sets up the items and selects one, and
 * Select keeps it in _curWeapon, on which the refreshes and the buttons work. WeaponManager
 * changes the weapons and their holders, and the display follows from events, so the button
 * handlers do not redraw by themselves.
 */
namespace Pinewind.Game;

public sealed class UIWeaponLibData
{
    /// <summary>The hero to arm, if any.</summary>
    public PowerBookData? powerBook;
}

/// <summary>The weapon store: choose a weapon, then upgrade it, hand it to a hero or take it apart.</summary>
public sealed partial class UIWeaponLib : UIPopup
{
    private UIWeaponItem _curWeapon = null!;

    private PowerBookData? Hero => Payload<UIWeaponLibData>().powerBook;

    public static UIWeaponLib Open(PowerBookData? hero) =>
        GameEntry.UI.OpenUI<UIWeaponLib>(data: new UIWeaponLibData { powerBook = hero });

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var (index, item) in items.Index())
            item.Init(index, Select);
        // Init must have filled Data before this search. The null test matters when there is no
        // hero or no weapon in hand: null would equal null, and with two weapons owned the empty
        // grid 2 would be picked instead of grid 0.
        Select(Array.Find(items, item => item.Data is not null && item.Data == Hero?.Weapon) ?? items[0]);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.RemoveWeapon:
                // The removal has shifted the list, so the old grid may now hold another weapon or
                // none; the selection starts again at the first.
                Select(items[0]);
                if (!GameEntry.Weapon.HasWeapon)
                    OnCloseClick();
                break;
            case EventID.RefreshExp:
                Refresh();
                break;
            case EventID.RefreshDataUI:
                RefreshPrice();
                break;
        }
    }

    private void Select(UIWeaponItem item)
    {
        _curWeapon = item;
        // Quiet, because a reported change would come back here through the item's callback.
        item.tlgSelect.SetQuietly(true);
        Refresh();
    }

    private void Refresh()
    {
        foreach (var item in items)
            item.Refresh();

        objDetails.SetActive(_curWeapon.Data is not null);
        objNothing.SetActive(_curWeapon.Data is null);
        if (_curWeapon.Data is not { } weapon)
            return;

        imgIcon.SetIcon(weapon.IconName);
        txtName.ChangeKey(weapon.Name);
        txtDes.ChangeKey(weapon.Des);
        if (HeroStat.RaisedBy(weapon) is { } stat)
        {
            imgAbility.SetIcon(stat.Icon);
            txtAbility.Text = $"{stat.NameKey.AsLocalization()} <color=#75e939>+{stat.OfWeapon(weapon)}</color>";
        }

        // Without a hero this compares null with a weapon and is false, so both buttons stay
        // hidden; their handlers rely on that when they use Hero unchecked.
        var isInHand = Hero?.Weapon == weapon;
        btnEquip.SetActive(Hero is not null && !isInHand);
        btnUnEquip.SetActive(isInHand);
        RefreshPrice();
    }

    private void RefreshPrice()
    {
        if (_curWeapon.Data is { } weapon)
            btnUpgrade.Refresh(weapon.IsMaxLevel, weapon.CurPrice, priceType: ButtonPriceType.DP);
    }

    private void OnUpgrade()
    {
        GameEntry.Audio.PlaySound("YX_EquipmentUp");
        EquipmentVFX.Play();
        GameEntry.Weapon.UpgradeWeaapon(_curWeapon.Data!);
        // UpgradeWeaapon only raises the level and saves, whereas SetWeapon and UnEquipWeapon send
        // this event themselves.
        GameEntry.Event.Send(EventID.RefreshExp);
    }

    private void OnEquipClick()
    {
        GameEntry.Audio.PlaySound("YX_Equipment");
        UnEquipmentVFX.Play();
        GameEntry.Weapon.SetWeapon(_curWeapon.Data!, Hero!);
    }

    private void OnUnEquipClick() => GameEntry.Weapon.UnEquipWeapon(Hero!);

    private void OnDismantleClick() =>
        GameEntry.UI.OpenUI<UIWeaponDismantle>(data: new UIWeaponDismantleData { weapon = _curWeapon.Data! });
}
