namespace Pinewind.Game;

/// <summary>An arena or exam room: how full it is, and its three upgrades.</summary>
public abstract class ExamPanel(params ExamTrackCell[] items) : FacilityPanel
{
    private Label _txtPeopleCount = null!;

    /// <summary>The experience for a pass, the exam's length and the number of places.</summary>
    public ExamTrackCell[] Items => items;
    public Label txtPeopleCount => _txtPeopleCount;
    public Widget Busy { get; } = Theme.Badge(Texts.繁忙);

    protected abstract ExamGround Ground { get; }

    public static void OnInfoClick() => GameEntry.UI.OpenUI<UIAdvancedInstruction>();

    /// <param name="ranks">Shows the ranks that the exam grants.</param>
    /// <param name="rate">Says, or leads to, the chance of passing.</param>
    protected Widget ExamSheet(string titleKey, Widget ranks, params ReadOnlySpan<Widget> rate) =>
        LoneSheet(
            titleKey,
            [
                ranks.Growing(),
                Theme
                    .Row(
                        Theme
                            .Well(Theme.Row(Theme.IconAmount(Icons.People, out _txtPeopleCount), Busy).Spaced(12))
                            .Sized(width: 320),
                        Theme.Well(Theme.Row(rate).Spaced(14)).Padded(20, 8).Growing()
                    )
                    .Aligned(y: Align.Stretch),
                .. items.Select(Theme.Cell),
            ]
        );

    public void RefreshItem()
    {
        items[0].Init(Ground.ExpData, Icons.Exp);
        items[1].Init(Ground.DuractionData, Icons.Clock);
        items[2].Init(Ground.SeatData, Icons.Seat);
        Update();
    }

    protected override void Update()
    {
        txtPeopleCount.Text = $"{Ground.StudentCount}/{Ground.OpenPlaces}";
        Busy.SetActive(Ground.StudentCount == Ground.OpenPlaces);
    }
}
