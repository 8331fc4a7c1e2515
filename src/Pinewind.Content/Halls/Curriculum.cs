namespace Pinewind.Content;

/// <summary>What one hall teaches.</summary>
/// <param name="Layer">The hall's index, which is the layer of its clips.</param>
/// <param name="NewSeat">Makes the rules of its seat of a number.</param>
/// <param name="Pupil">The rank shown in its lessons' icons.</param>
/// <param name="Drills">One for each stage.</param>
public sealed record Curriculum(
    BuildingID Hall,
    int Layer,
    Func<int, Apparatus> NewSeat,
    PowerBookID Pupil,
    Drill[] Drills
)
{
    public static IReadOnlyList<Curriculum> All { get; } =
    [
        new(BuildingID.腿法, 1, index => new Equipment_腿法 { Index = index }, PowerBookID.None, LegDrills.All),
        new(BuildingID.练腰, 2, index => new Equipment_练腰 { Index = index }, PowerBookID.None, WaistDrills.All),
        new(BuildingID.臂力, 3, index => new Equipment_臂力 { Index = index }, PowerBookID.门生, ArmDrills.All),
        new(BuildingID.敏捷, 4, index => new Equipment_敏捷 { Index = index }, PowerBookID.门生, AgilityDrills.All),
        new(BuildingID.腕力, 5, index => new Equipment_腕力 { Index = index }, PowerBookID.武师, WristDrills.All),
        new(
            BuildingID.抗击打,
            6,
            index => new Equipment_抗击打 { Index = index },
            PowerBookID.武师,
            ToughnessDrills.All
        ),
        new(BuildingID.拳法, 7, index => new Equipment_拳法 { Index = index }, PowerBookID.武英, FistDrills.All),
        new(BuildingID.武器, 8, index => new Equipment_武器 { Index = index }, PowerBookID.战士, WeaponDrills.All),
        new(BuildingID.轻功, 9, index => new Equipment_轻功 { Index = index }, PowerBookID.门生, LightnessDrills.All),
        new(BuildingID.点穴, 10, index => new Equipment_点穴 { Index = index }, PowerBookID.武师, AcupointDrills.All),
        new(BuildingID.暗器, 11, index => new Equipment_暗器 { Index = index }, PowerBookID.武英, DartDrills.All),
        new(BuildingID.谭腿, 12, index => new Equipment_谭腿 { Index = index }, PowerBookID.战士, KickDrills.All),
        new(BuildingID.内功, 13, index => new Equipment_内功 { Index = index }, PowerBookID.武师, InnerPowerDrills.All),
        new(BuildingID.狮吼功, 14, index => new Equipment_狮吼功 { Index = index }, PowerBookID.战士, RoarDrills.All),
    ];

    /// <summary>The mat of each stage.</summary>
    public Model[] Ground { get; } =
    [.. Drills.Select((_, stage) => Later(() => Mats.For(stage, HallTheme.Of(Hall).Tiles)))];

    public static Curriculum Of(BuildingID hall) => All.First(curriculum => curriculum.Hall == hall);

    /// <summary>A stage's lesson as a still model.</summary>
    public Model Lesson(int stage) => Drills[stage].Still(Ranks.Outfits[(int)Pupil]);
}
