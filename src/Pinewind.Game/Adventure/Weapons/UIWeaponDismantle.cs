/*
 * Confirms the dismantling of one weapon and pays out its dragon pearls, doubled for diamonds.
 * OnOpen shows the weapon from the payload, its plain yield and a warning. Both buttons lead to
 * Dismantle, which removes the weapon through WeaponManager, announces the reward by event and
 * closes the popup.
 */
namespace Pinewind.Game;

public sealed class UIWeaponDismantleData
{
    public WeaponData weapon = new();
}

/// <summary>Takes a weapon apart for dragon pearls; diamonds double them.</summary>
public sealed class UIWeaponDismantle : UIPopup
{
    public const int Diamond = 150;

    private readonly Label txtDP = Theme.Outlined(size: 52);
    private readonly LocalizationText txtWarning = Theme.Body();
    private Image imgIcon;

    public MyButton btnConfirm { get; } = Theme.Button(Texts.分解, Tone.Hot);
    public MyButton btnConfirmByDiamond { get; } =
        Theme.Button(
            Tone.Calm,
            Theme.ButtonText(Texts.分解_双倍, Tone.Calm),
            Theme.Icon(Icons.Diamond, 60),
            Theme.ButtonText("", Tone.Calm).Showing($"{Diamond}")
        );

    private WeaponData Weapon => Payload<UIWeaponDismantleData>().weapon;

    private readonly Widget _built;

    public UIWeaponDismantle()
    {
        _built = Popup(
            Texts.分解兵器,
            Theme.Cell(new WalletBar(ButtonPriceType.Diamond)),
            Theme
                .Row(
                    Theme.Slot(out imgIcon, 240),
                    Theme.Icon(Icons.Arrow, 100),
                    Theme.Slot(out _, 240, Icons.DP).With(txtDP.At(Anchor.Bottom, y: 6))
                )
                .Spaced(40)
                .Padded(0, 20),
            txtWarning,
            Theme
                .Row(btnConfirm.OnClick(OnConfirmClick), btnConfirmByDiamond.OnClick(OnConfirmByDiamondClick))
                .Spaced(40)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        imgIcon.SetIcon(Weapon.IconName);
        txtDP.Text = $"+{Weapon.CurDP}";
        // A weapon still held by a hero gets its own warning; it can be dismantled all the same,
        // since RemoveWeapon first takes it from the holder.
        txtWarning.ChangeKey(Weapon.powerBook is null ? Texts.分解_说明 : Texts.分解_已装备);
    }

    private void OnConfirmClick()
    {
        if (m_HandleAble)
            Dismantle(Weapon.CurDP);
    }

    private void OnConfirmByDiamondClick()
    {
        // The diamonds are taken before the weapon goes, so a failed payment leaves it whole. With
        // CurDP at 40, 150 diamonds turn a reward of 40 into 80.
        if (m_HandleAble && ButtonPriceType.Diamond.TryPay(Diamond))
            Dismantle(2 * Weapon.CurDP);
    }

    private void Dismantle(double pearls)
    {
        GameEntry.Weapon.RemoveWeapon(Weapon);
        GameEntry.Event.Send(EventID.AddReward, RewardKind.DP, pearls);
        OnCloseClick();
    }
}
