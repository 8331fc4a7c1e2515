namespace Pinewind.Game;

public sealed class UIGetWeaponData
{
    public WeaponData Data = new();
}

/// <summary>Shows a new weapon off, and goes away by itself.</summary>
public sealed class UIGetWeapon : UIPopup
{
    private const float ShownSeconds = 3;

    private readonly LocalizationText txtName = Theme.Heading(size: 56);
    private readonly LocalizationText txtDes = Theme.Body().Colored(Theme.SoftInk);
    private readonly Burst _flash = new(300);
    private Image imgIcon;
    private Tween? _leaving;

    private readonly Widget _built;

    public UIGetWeapon()
    {
        _built = Popup(Texts.获得兵器, Theme.Prize(out imgIcon, 380).With(_flash), txtName, txtDes);
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        var weapon = Payload<UIGetWeaponData>().Data;
        GameEntry.Audio.PlaySound("YX_wuqi");
        btnClosePanel.SetActive(false);
        imgIcon.SetIcon(weapon.IconName);
        txtName.ChangeKey(weapon.Name);
        txtDes.ChangeKey(weapon.Des);
        _flash.Play();

        // A second weapon takes the place of the first, and gets its full time.
        _leaving?.Kill();
        _leaving = After(ShownSeconds, OnCloseClick).Unscaled();
    }
}
