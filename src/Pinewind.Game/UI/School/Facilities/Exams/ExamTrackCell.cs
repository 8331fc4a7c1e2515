/*
 * Shows one upgrade of an exam as a cell with its level, present value and price.
 * ExamPanel.RefreshItem hands the cell its data through Init, and Refresh redraws the figures from
 * that same data later. Build has to run before Init, because it creates the icon and the level
 * label that Init writes to.
 */
namespace Pinewind.Game;

/// <summary>One of an exam's three upgrades.</summary>
public abstract class ExamTrackCell : LiveCell
{
    private readonly Burst _bought = new(120);
    private readonly LocalizationText txtName = Theme.Heading(size: 36);
    private readonly LocalizationText txtDes = Showroom.Description(lines: 2);
    private Image _icon = null!;
    private Label txtLv = null!;

    public ExamTrackData Data { get; private set; } = null!;
    public Label txtValue { get; } = Theme.Amount(46).Colored(Theme.Vermilion).Right().Growing();
    public UIBtnUpgrade btnUpgrede { get; } = new();

    public void Init(ExamTrackData data, string icon)
    {
        Data = data;
        btnUpgrede.Name = $"Upgrade{data.ID}";
        _icon.SetIcon(icon);
        txtName.ChangeKey(data.Name);
        txtDes.ChangeKey(data.Des);
        Refresh();
    }

    public override void Refresh()
    {
        // Levels are stored from 0 and shown from 1, so a CurLevel of 0 reads "Lv.1".
        txtLv.Text = $"Lv.{Data.CurLevel + 1}";
        txtValue.Text = Data.CurValue.double2String();
        btnUpgrede.Refresh(Data.IsMaxLv, Data.CurPrice);
    }

    public void OnUpgradeClick()
    {
        // Only levels up and plays the burst; the new figures appear when Refresh next runs.
        Data.DoLevelUp();
        _bought.Play();
    }

    protected internal override Widget Build()
    {
        btnUpgrede.Init(OnUpgradeClick);
        var heading = Theme.Row(txtName, txtValue).Spaced(12);
        return Showroom
            .Offer(
                Theme.Slot(out _icon, 136).With(Theme.Badge(out txtLv, Tone.Calm).At(Anchor.Bottom, y: -12), _bought),
                Theme.Column(heading, txtDes).Spaced(0).Padded(new Insets(0, 0, 12, 0)).Growing(),
                btnUpgrede
            )
            .Sized(height: 184);
    }
}

/// <summary>
/// The subclasses add nothing but a type of their own for each kind of exam panel.
/// </summary>
public sealed class UINoviceFieldItem : ExamTrackCell;

public sealed class UIMasterFieldItem : ExamTrackCell;

public sealed class UITestRoomItem : ExamTrackCell;
