/*
 * Shows the library's lesson, fee, level, desks and reading time. It takes no payload, as the room
 * is looked up by a fixed id. The constructor builds the sheet once, and RefreshUI fills it at
 * opening and again at the event that FacilityPanel listens for.
 */
namespace Pinewind.Game;

/// <summary>The library, which grows like a training hall.</summary>
public sealed class UIBookRoom : FacilityPanel
{
    private Image PreView;
    private LocalizationText txtName,
        txtDes;
    private Label txtFee;

    /// <summary>
    /// One burst with two holders: it stands on the terrace with the preview, and the level bar is
    /// given the same one.
    /// </summary>
    public Burst StateUpVFX { get; } = new(380);
    public LevelBar Levels { get; private set; }
    public SeatRow Seats { get; } = new(Texts.书案);
    public DurationRing Pace { get; } = new(Texts.阅读时长);

    /// <summary>
    /// The constructor already reads the building's name from here, so the game data must be loaded
    /// before this panel is created.
    /// </summary>
    private static BookRoomData b_Data => GameEntry.Data.GetBookRoomData(BookRoomID.藏经阁);

    public override void RefreshUI()
    {
        PreView.SetIcon(b_Data.CurLessIcon);
        txtName.ChangeKey(b_Data.CurLessonName);
        txtDes.ChangeKey(b_Data.CurLessonDes);
        txtFee.Text = b_Data.FinalFee.double2String();
        Levels.Show(b_Data);
        Seats.Show(b_Data);
        Pace.Show(b_Data);
    }

    private readonly Widget _built;

    public UIBookRoom()
    {
        _built = LoneSheet(
            b_Data.BuildingName,
            Showroom.Terrace(Showroom.Floating(out PreView, 480), StateUpVFX).Growing(),
            Theme
                .Row(
                    Showroom.Blurb(out txtName, out txtDes, size: 42).Growing(3),
                    Theme.StatTile(Icons.Money, Texts.学费, out txtFee)
                )
                .Padded(new Insets(8, 0, 0, 12))
                .Sized(height: 156),
            Theme.Cell(Levels = new(StateUpVFX)),
            Theme.Cell(Seats),
            Theme.Cell(Pace)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen() => RefreshUI();
}
