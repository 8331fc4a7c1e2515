/*
 * Lays out the sheet of a training hall: a live picture with skills and buttons on it, then name,
 * fee and success rate, then level, seats and lesson length. Build makes the sheet and calls
 * Picture for its upper part. Together they fill the labels, the buttons and the two prop states,
 * which are null until then, so the sheet must be built before anything writes to them.
 */
namespace Pinewind.Game;

public sealed partial class UIBuilding
{
    private const int SkillCount = 4;

    private readonly SideStage _stage = new();
    /// <summary>
    /// One image for each state of the hall's prop: 0 is the grey one in PropLocked, 1 the one in
    /// PropUnlock. Both need the icon when the prop changes.
    /// </summary>
    private readonly Image[] imgProp = Theme.Many(2, _ => Theme.Icon(size: 102));
    private Widget _sheet = null!;
    private LocalizationText txtName = null!,
        txtDes = null!;
    private Label txtFee = null!,
        txtSuccess = null!;
    private Widget PropLocked = null!,
        PropUnlock = null!;

    public HallPreview Preview { get; private set; } = null!;
    public LevelBar Levels { get; private set; } = null!;

    /// <summary>What a student pays for a lesson here.</summary>
    public Label Fee => txtFee;
    public SeatRow Seats { get; } = new(Texts.练功位);
    public DurationRing Pace { get; } = new(Texts.训练时长);
    public UIBuildingSkillItem[] Skills { get; } = Theme.Many(SkillCount, _ => new UIBuildingSkillItem());
    /// <summary>
    /// Shared: Build hands it to the level bar, while Picture gives it its place in the picture.
    /// </summary>
    public Burst StateUpVFX { get; } = new(420);
    public MyButton btnInfo { get; private set; } = null!;
    public MyButton btnPreview { get; private set; } = null!;
    public MyButton btnProp { get; private set; } = null!;

    /// <summary>
    /// The arguments run in order, so Picture has made its widgets before the rows below are
    /// created. In the middle row the name takes 2.4 shares of the width against 1.15 for the fee.
    /// </summary>
    protected override Widget Build() =>
        _sheet = RingSheet(
            Picture().Growing(),
            Theme
                .Row(
                    Showroom.Blurb(out txtName, out txtDes, size: 42).Growing(2.4f),
                    Theme.StatTile(Icons.Money, Texts.学费, out txtFee).Growing(1.15f),
                    Theme.StatTile(Icons.Target, Texts.成功率, out txtSuccess)
                )
                .Spaced(14)
                .Padded(new Insets(8, 0, 0, 8))
                .Sized(height: 144),
            Theme.Cell(Levels = new(StateUpVFX)),
            Theme.Cell(Seats),
            Theme.Cell(Pace)
        );

    private Widget Picture()
    {
        var PreView = Theme.LivePicture(_stage);
        btnPreview = Theme.Tappable(PreView.Filling()).Named(nameof(btnPreview)).OnClick(OnInfoClick);
        // This button is the whole live picture, so it goes without a button animation, which
        // would act on the entire scene.
        btnPreview.AnimType = AnimType.None;
        btnInfo = Theme.Medallion(Sprites.Icon_lessons, Texts.课程, 136).Named(nameof(btnInfo)).OnClick(OnInfoClick);

        imgProp[0].Gray = true;
        // Both states are made here and placed together in btnProp, so a change of state only
        // needs one hidden and the other shown. The locked one carries a diamond, the unlocked one
        // has rays behind the prop.
        PropLocked = Theme.Stack(imgProp[0], Theme.Icon(Icons.Diamond, 52).At(Anchor.TopRight, 6, 10)).Filling(8);
        PropUnlock = Theme.Stack(Theme.Rays(200), imgProp[1]).Filling(8);
        btnProp = Theme
            .IconButton(Sprites.Medallion, 136)
            .Named(nameof(btnProp))
            .OnClick(OnPropClick)
            .With(PropLocked, PropUnlock, Theme.Outlined(Texts.镇馆之宝, 30).At(Anchor.Bottom, y: -12));

        // The skills stand in the lower left corner and the two buttons in the lower right, which
        // leaves the middle of the picture free for the student.
        return Theme.Stack(
            btnPreview.Filling(),
            Theme.PictureFrame(),
            Theme.Column(Array.ConvertAll(Skills, Theme.Cell)).Spaced(18).At(Anchor.BottomLeft, 26, 38),
            Theme.Column(btnInfo, btnProp).Spaced(28).At(Anchor.BottomRight, -24, 38),
            StateUpVFX
        );
    }
}
