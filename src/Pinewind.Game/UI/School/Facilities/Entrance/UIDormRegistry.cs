/*
 * Shows one check-in desk: its speed, how many of its beds are taken, its dormitories with their
 * fees, and a single station row. The desk comes in the payload, and DeskPanel supplies the sheet,
 * the title and the row handling. OnOpen fills everything in, after which Update keeps the bed
 * count current.
 */
namespace Pinewind.Game;

public sealed class UIDormRegistryData
{
    public DormRegister Building = null!;
}

/// <summary>A check-in desk and the dormitories whose beds it hands out.</summary>
public sealed class UIDormRegistry : DeskPanel
{
    private const int DormitoryCount = 3;

    public UIDormItem[] Dormitories { get; } = Theme.Many(DormitoryCount, _ => new UIDormItem());
    public Label txtCheckin { get; } = Theme.Amount(38);

    private DormRegister Desk => Payload<UIDormRegistryData>().Building;

    protected override Widget Build() =>
        DeskSheet(
            [
                Theme
                    .Well(
                        Theme
                            .Row(
                                Theme.Icon(Sprites.Icon_bed, 72).Padded(8),
                                // The count is written with its colon, which belongs against the word.
                                Theme.Row(Theme.Heading(Texts.入住, 38), txtCheckin).Spaced(0)
                            )
                            .Spaced(4)
                    )
                    .Padded(12, 24)
                    .Growing(),
            ],
            Theme.Row(Array.ConvertAll(Dormitories, Theme.Cell)).Spaced(14)
        );

    protected override void OnOpen()
    {
        // Must come before AddRow, because Present clears the rows. The suffix tells desks apart:
        // index 2 puts " 2" after both title and name.
        Present(Desk.Data, suffix: $" {Desk.Index}");
        // Cells and hostels are paired by position, and Zip stops at the shorter of the two. A
        // locked dormitory's cell is hidden.
        foreach (var (cell, hostel) in Dormitories.Zip(Desk.Hostels))
        {
            cell.Root.SetActive(hostel.Data.IsUnlock);
            cell.Init(hostel.Data);
        }
        // All the desk's stations share one line, so the row listens under the building's ID and
        // not the station's own.
        AddRow(Desk.ItemData, Desk.QueueCount, queueID: Desk.B_ID);
        // The speed is summed over Items, so the row has to be there first.
        RefreshUI();
        Update();
    }

    protected override void Update() => txtCheckin.Text = $": {Desk.TotalStudentCount}/{Desk.TotalBedCount}";
}

/// <summary>A dormitory and what a night in it costs.</summary>
public sealed class UIDormItem : UICell
{
    private readonly Label txtDorm = Theme.Caption();
    private Label txtFee;

    public void Init(HostelData hostel)
    {
        txtDorm.Text = $"{Texts.宿舍.AsLocalization()} {hostel.Index}:";
        txtFee.Text = hostel.FinalFee.double2String();
    }

    private readonly Widget _built;

    /// <summary>
    /// The out argument fills txtFee during construction, so Init can write to it without waiting
    /// for Build.
    /// </summary>
    public UIDormItem()
    {
        _built = Theme
            .Card(Theme.Icon(Sprites.Icon_dormitory, 96), txtDorm, Theme.IconAmount(Icons.Money, out txtFee, 36))
            .Spaced(0)
            .Growing();
    }

    protected internal override Widget Build() => _built;
}
