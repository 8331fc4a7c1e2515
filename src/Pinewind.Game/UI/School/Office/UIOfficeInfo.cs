/*
 * Shows what one hired trainer brings, for the trainer and hall in the UIOfficeInfoData payload
 * that the opener must pass. The constructor builds the popup and keeps hold of its labels; each
 * opening then overwrites the portrait and the texts, which TrainerTexts words.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UIOfficeInfoData
{
    public OfficeData Data { get; init; } = null!;
    public BuildingData BuildingData { get; init; } = null!;
}

/// <summary>A hired trainer's bonuses, now and at the next level.</summary>
public sealed class UIOfficeInfo : UIPopup
{
    private readonly TrainerPortrait _portrait = new(300);
    private Label txtName,
        txtSuccess,
        txtFee,
        txtNextSuccess,
        txtNextFee;
    private Widget _nextSuccess,
        _nextFee;

    private readonly Widget _built;

    public UIOfficeInfo()
    {
        _built = Popup(
            Texts.教头详情,
            _portrait,
            txtName = Heading(size: 46),
            Bonus(Icons.Target, out txtSuccess, out _nextSuccess, out txtNextSuccess),
            Bonus(Icons.Money, out txtFee, out _nextFee, out txtNextFee)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        var (trainer, hall) = (Payload<UIOfficeInfoData>().Data, Payload<UIOfficeInfoData>().BuildingData);
        _portrait.Show(trainer);
        txtName.Text = trainer.Name.AsLocalization();
        (txtSuccess.Text, txtFee.Text) = TrainerTexts.Current(trainer, hall);
        (txtNextSuccess.Text, txtNextFee.Text) = TrainerTexts.Next(trainer, hall);
        // Set both ways, not just hidden at the highest level, because the same widgets serve the
        // next trainer shown.
        _nextSuccess.SetActive(!trainer.IsMaxLv);
        _nextFee.SetActive(!trainer.IsMaxLv);
    }

    /// <summary>
    /// Hands back nextLine, the row with badge and figure together, so that hiding it leaves no
    /// badge behind; next is the label inside it, for the text.
    /// </summary>
    private static Widget Bonus(string icon, out Label now, out Widget nextLine, out Label next) =>
        CardRow(
            Icon(icon, 88),
            Column(
                    now = Body().Left(),
                    nextLine = Row(Badge(Texts.下一级, Tone.Gold), (next = Body(size: 30).Left()).Growing()).Spaced(12)
                )
                .Spaced(8)
                .Growing()
        );
}
