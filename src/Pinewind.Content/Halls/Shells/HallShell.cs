/*
 * Puts together the building, furnishings and treasure of one hall from its plot and its theme.
 * Stage gives the structure as it stands at a stage, while Decoration gives only that stage's
 * addition, so a caller gathers the decorations from 0 upwards. Places along the walls derive from
 * the plot's size through Back and East, and OnBack and OnEast turn models to face the room. Snowy
 * styles swap some decorations, and in Decoration their guarded arms must stay ahead of the plain
 * ones.
 */
namespace Pinewind.Content;

/// <summary>The models of a hall itself, apart from its seats.</summary>
internal sealed class HallShell(Plot plot, BuildingID hall)
{
    /// <summary>
    /// Names the stage whose decoration puts a brazier at each of BrazierPlaces.
    /// </summary>
    public const int BrazierStage = 5;

    /// <summary>The depth of the strip along each far wall that is given to decorations.</summary>
    public const float Margin = 1.9f;

    /// <summary>
    /// How far the centre of a model stands from the wall behind it; it lies within Margin.
    /// </summary>
    private const float FromWall = 1.25f;

    /// <summary>
    /// Looked up on first use and kept, because HallTheme.Of builds its models anew on each call.
    /// An unknown hall therefore throws here and not in the constructor.
    /// </summary>
    private HallTheme Theme => field ??= HallTheme.Of(hall);
    /// <summary>
    /// The far wall is at negative z: a depth of 16 gives 1.25 - 8 = -6.75.
    /// </summary>
    private float Back => FromWall - plot.Depth / 2;
    private float East => plot.Width / 2 - FromWall;
    private MapStyle Style => plot.Style;

    public Color Tiles => Theme.Tiles;
    /// <summary>
    /// The far corner on the -x side, opposite the wall that OnEast fills.
    /// </summary>
    public Vector3 PropPlace => new(-East + 0.2f, 0, Back + 0.3f);
    public Vector3[] BrazierPlaces => [new(-2.9f, 0, Back + 0.2f), new(East, 0, 0.5f)];

    /// <summary>
    /// Both cylinders start at the floor, and the treasure is raised by 0.32 to stand on the taller
    /// one.
    /// </summary>
    public Model Prop =>
        Group(
                Cylinder(1.05f, 0.2f, Palette.Gold, 8),
                Cylinder(0.95f, 0.32f, Tiles, 8),
                Theme.Prop.Scaled(1.15f).Turned(-25).Up(0.32f)
            )
            .At(PropPlace);

    public Model Marker => plot.CornerBanner(Tiles, Theme.Device(Palette.Paper));

    /// <summary>
    /// Snow lies unswept only before stage 2. The turret appears at stage 3 with the value 1 and
    /// goes to 2 from stage 7.
    /// </summary>
    public Model Stage(int stage) =>
        Group(
            plot.Yard(stage, Tiles, Theme.Floor),
            plot.Porch(stage, Tiles),
            Unswept.When(Style.IsSnowy && stage < 2),
            plot.Crest(Tiles, Theme.Device(Palette.Paper)),
            plot.Turret(Tiles, stage < 7 ? 1 : 2).When(stage >= 3),
            Marker.Up(MapStyle.GroundLevel),
            Banner.Turned(-45).At(plot.Width / 2 + 0.3f, MapStyle.GroundLevel, plot.Depth / 2 + 0.5f)
        );

    /// <summary>What a stage adds to all that the earlier ones brought.</summary>
    public Model Decoration(int stage) =>
        stage switch
        {
            0 => Group(OnEast(Theme.Gear[0], 2.6f), OnBack(Theme.Gear[1], -4.7f), OnEast(Theme.Gear[2], -1.6f)),
            1 when Style.IsSnowy => Group(OnBack(Clutter.Logs.Scaled(0.8f), 4.7f), OnBack(Monastery.Stove, 3.1f)),
            1 => Group(OnBack(Clutter.Stores, 4.4f), OnBack(Clutter.WaterJar, 2.9f)),
            2 => OnEast(Style.Bonsai(Tiles).Scaled(1.2f), -3.6f),
            3 => plot.Bunting(),
            4 => plot.BesideDoors(Ornaments.StoneLantern.Scaled(0.85f)),
            BrazierStage => Group(BrazierPlaces.Select(place => Ornaments.Brazier.At(place))),
            6 when Style.IsSnowy => Style
                .PrayerWheels(5)
                .Scaled(0.7f)
                .At(0, MapStyle.GroundLevel, plot.Depth / 2 + 0.55f),
            6 => Group(
                OnBack(Ornaments.Vase(Tiles).Row(2, x: 3.2f).At(0, 0, 0.3f), 0),
                OnEast(Ornaments.Vase(Tiles), 4.3f)
            ),
            7 => Ornaments
                .LanternPost.Turned(90)
                .Row(2, z: plot.Depth * 0.55f)
                .At(-plot.Width / 2 - 0.6f, MapStyle.GroundLevel, 0),
            8 => OnBack(Ornaments.Censer(Palette.Gold).Scaled(0.9f), 0).At(0, 0, 0.35f),
            _ when Style.IsSnowy => Style
                .Stupa()
                .Scaled(0.45f)
                .Row(2, x: 5.6f)
                .At(0, MapStyle.GroundLevel, plot.Depth / 2 + 0.6f),
            _ => Ornaments
                .Lion(Palette.Gold)
                .Scaled(0.9f)
                .Row(2, x: 4)
                .At(0, MapStyle.GroundLevel, plot.Depth / 2 + 0.7f),
        };

    /// <summary>
    /// The drifts are 1.3 apart and the count is rounded down. A side of 12 gets 9 of them, from
    /// 0.8 - 6 = -5.2 to 5.2.
    /// </summary>
    private Model Unswept =>
        plot.OnFarSides(length =>
            Repeat(
                (int)(length / 1.3f),
                i => Snowscape.Drifts(i).Scaled(1, 1, 0.6f).At(1.3f * i + 0.8f - length / 2, 0, 0.7f)
            )
        );

    private Model Banner => Ornaments.Banner(Tiles, Theme.Device(Palette.Paper), 6).Scaled(1.1f);

    private Model OnBack(Model model, float x) => model.At(x, 0, Back);

    /// <summary>
    /// The turn comes before the move, so the model spins on the spot and its front goes from +z to
    /// -x, into the room.
    /// </summary>
    private Model OnEast(Model model, float z) => model.Turned(-90).At(East, 0, z);
}
