namespace Pinewind.Game;

/// <summary>One of an exam's three upgrades.</summary>
public abstract class ExamTrackCell : LiveCell
{
    private readonly Burst _bought = new(120);
    private readonly LocalizationText txtName = Theme.Heading(size: 36).Left();
    private readonly LocalizationText txtDes = Showroom.Description(lines: 2);
    private Image _icon = null!;
    private Label txtLv = null!;

    public ExamTrackData Data { get; private set; } = null!;
    public Label txtValue { get; } = Theme.Outlined(size: 44).At(Anchor.BottomRight, -8, -2);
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
        txtLv.Text = $"Lv.{Data.CurLevel + 1}";
        txtValue.Text = Data.CurValue.double2String();
        btnUpgrede.Refresh(Data.IsMaxLv, Data.CurPrice);
    }

    public void OnUpgradeClick()
    {
        Data.DoLevelUp();
        _bought.Play();
    }

    protected internal override Widget Build()
    {
        btnUpgrede.Init(OnUpgradeClick);
        var heading = Theme.Row(txtName, Theme.Badge(out txtLv, Tone.Calm)).Spaced(12).Aligned(x: Align.Start);
        return Showroom.Offer(
            Theme.Slot(out _icon, 136).With(txtValue, _bought),
            Theme.Column(heading, txtDes).Spaced(4).Growing(),
            btnUpgrede
        );
    }
}

public sealed class UINoviceFieldItem : ExamTrackCell;

public sealed class UIMasterFieldItem : ExamTrackCell;

public sealed class UITestRoomItem : ExamTrackCell;
