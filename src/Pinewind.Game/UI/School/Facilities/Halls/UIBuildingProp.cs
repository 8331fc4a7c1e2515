/*
 * Sells one building prop for diamonds in a popup. The constructor builds the widget tree once and
 * fills the fields as the tree is put together; OnOpen then writes the payload's icon, texts and
 * price into them. Refresh shows what depends on ownership and CheckButtonState what depends on
 * the purse, so a purchase calls the first, while a RefreshDataUI event calls the second.
 */
namespace Pinewind.Game;

public sealed class UIBuildingPropData
{
    public BuildingPropData Data = null!;
}

/// <summary>Sells a hall's showpiece for diamonds.</summary>
public sealed class UIBuildingProp : UIPopup
{
    private readonly Burst _bought = new(320);
    private Image imgIcon;
    private LocalizationText txtName,
        txtDes;
    private Label txtSuccess,
        txtFee,
        txtPrice;
    private Widget VFX,
        objOwned;

    public MyButton btnUnlock { get; private set; }

    /// <summary>
    /// Looked up in the payload at each use and not kept, so the constructor, which runs before
    /// there is a payload, must not read it.
    /// </summary>
    private BuildingPropData Data => Payload<UIBuildingPropData>().Data;

    public void Refresh()
    {
        // One flag drives four widgets: a locked prop shows a grey icon and the buy button, an
        // owned one the rays and the seal in the button's place.
        VFX.SetActive(Data.IsUnlock);
        objOwned.SetActive(Data.IsUnlock);
        btnUnlock.SetActive(!Data.IsUnlock);
        imgIcon.Gray = !Data.IsUnlock;
    }

    public void CheckButtonState() => btnUnlock.CheckState(ButtonPriceType.Diamond, Data.UnlockPrice);

    public void OnUnlockClick()
    {
        // Having exactly the price is enough: 50 diamonds buy a prop at 50, while 49 raise the
        // shortage event and leave the prop locked.
        if (GameEntry.Data.Diamond < Data.UnlockPrice)
        {
            GameEntry.GM.DoNotEnoughDiamondEvent();
            return;
        }
        GameEntry.Audio.PlaySound("YX_Unwuping");
        Data.DoUnlock();
        Refresh();
        _bought.Play();
        GameEntry.Data.UseDiamond(Data.UnlockPrice);
    }

    private readonly Widget _built;

    public UIBuildingProp()
    {
        _built = Popup(
            Texts.镇馆之宝,
            Showroom
                .Terrace(
                    Theme
                        .Stack(VFX = Theme.Rays(460), imgIcon = Theme.Icon(size: 340), _bought)
                        .At(Anchor.Bottom, y: 50)
                )
                .Sized(height: 450),
            txtName = Theme.Heading(size: 48),
            txtDes = Theme.Body(size: 32).Colored(Theme.SoftInk),
            Theme.Row(
                Benefit(
                    Icons.Money,
                    Theme.Amount(36).Showing(Texts.学费.AsLocalization()),
                    txtFee = Theme.Amount(36).Colored(Theme.Gain)
                ),
                Benefit(Icons.Target, txtSuccess = Theme.Amount(36))
            ),
            Theme
                .Stack(
                    btnUnlock = Theme
                        .CostButton(Icons.Diamond, out txtPrice, Tone.Gold)
                        .Named(nameof(btnUnlock))
                        .OnClick(OnUnlockClick),
                    objOwned = Theme.Seal(Texts.已拥有)
                )
                .Sized(height: 120)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        imgIcon.SetIcon(Data.IconName);
        txtName.ChangeKey(Data.Name);
        txtDes.ChangeKey(Data.Des);
        txtSuccess.Text = $"{Texts.通过率.AsLocalization()} {Showroom.Gain($"{Data.SuccessRateUp}%")}";
        txtFee.Text = $"+{Data.FeeUp}%";
        txtPrice.Text = $"{Data.UnlockPrice}";
        Refresh();
        CheckButtonState();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            CheckButtonState();
    }

    private static Image Benefit(string icon, params ReadOnlySpan<Widget> words) =>
        Theme.Well(Theme.Row([Theme.Icon(icon, 56), .. words]).Spaced(10)).Growing();
}
