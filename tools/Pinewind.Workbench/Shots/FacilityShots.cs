/*
 * Pictures the facilities of both schools as they grow, along with landmarks, the registrar and
 * sheets of icons. Growing turns a list of facilities into shots by way of Of, which builds a
 * school, finds the facility by its node's name and looks at it. For a furnished facility, Of
 * first has Furnish fill the school's data and then lets WaitForVisitors run the game until people
 * have come. Icons needs no school and lays sprites out on the Tray panel.
 */
namespace Pinewind.Workbench;

internal sealed class FacilityShots : IShotSource
{
    /// <summary>
    /// The first name goes into the picture's name; the second must match a node of the scene, as
    /// Of looks the facility up by it.
    /// </summary>
    private static readonly (string Name, string Node)[] Facilities =
    [
        ("registration", "报名处"),
        ("changing-room", "换衣间"),
        ("check-in", "宿舍登记处1"),
        ("dormitory", "宿舍1"),
        ("canteen", "食堂"),
        ("office", "办公室"),
        ("novice-arena", "青云场"),
        ("master-arena", "战神场"),
    ];

    /// <summary>
    /// The same for the second school, whose nodes have names of their own even where the facility
    /// is of the same kind.
    /// </summary>
    private static readonly (string Name, string Node)[] TempleFacilities =
    [
        ("registration", "Map2报名处"),
        ("changing-room", "Map2换衣间"),
        ("check-in", "Map2宿舍登记处"),
        ("dormitory", "宿舍7"),
        ("canteen", "Map2食堂"),
        ("office", "办公室2"),
        ("library", "藏经阁"),
        ("leg-king", "腿王考场"),
        ("sky-guardian", "天罡考场"),
        ("soul-shaker", "震魂考场"),
        ("weapons", "武器铺"),
        ("darts", "暗器铺"),
        ("medicine", "药铺"),
        ("armour", "防具铺"),
    ];

    private static readonly (string Name, string Node)[] Landmarks =
    [
        ("vending", "售货机"),
        ("spring", "神泉"),
        ("sage-tree", "武圣树"),
        ("gift-house", "礼物屋"),
        ("horn", "招生"),
        ("management", "管理处"),
    ];

    public IEnumerable<Shot> Shots() =>
        [
            .. Growing("facilities", Facilities, BuildingID.腿法, BuildingID.武器),
            .. Growing("temple-facilities", TempleFacilities, BuildingID.轻功, BuildingID.狮吼功),
            .. Landmarks.Select(landmark => Of($"landmarks/{landmark.Name}", landmark.Node, BuildingID.武器, size: 8)),
            Of("landmarks/horn-campaign", "招生", BuildingID.武器, size: 8, prepare: StartCampaign),
            Of("landmarks/hall-tip", "臂力", BuildingID.练腰, size: 12),
            Clerk("idle", ClerkClips.Idle),
            Clerk("writing", ClerkClips.Work),
            Icons("furniture", "Furniture_"),
            Icons("dishes", "Dish_", "Facility_"),
            Icons("snacks", "Snack_"),
            Icons("goods", "Goods_", "Lesson_藏经阁"),
            Icons("halls", "Hall_", "Prop_"),
        ];

    /// <summary>
    /// Five pictures of each facility: with only the first hall open, with the halls open up to the
    /// last, and at levels 1 to 3. Eight facilities thus give 40 pictures.
    /// </summary>
    private static IEnumerable<Shot> Growing(
        string group,
        (string Name, string Node)[] facilities,
        BuildingID firstHall,
        BuildingID lastHall
    ) =>
        [
            .. facilities.Select(facility => Of($"{group}-locked/{facility.Name}", facility.Node, firstHall)),
            .. facilities.Select(facility => Of($"{group}-ready/{facility.Name}", facility.Node, lastHall)),
            .. from level in Enumerable.Range(1, 3)
            from facility in facilities
            select Of($"{group}-{level}/{facility.Name}", facility.Node, lastHall, level),
        ];

    /// <param name="level">1 to 3 opens the facilities and takes them that many thirds of the way; 0 leaves them unbought.</param>
    private static GameShot Of(
        string name,
        string node,
        BuildingID openUpTo,
        int level = 0,
        float size = 10,
        Action? prepare = null
    ) =>
        new(
            name,
            options =>
            {
                // A preparation that is passed in takes the place of Furnish; with neither, the
                // school stays as the rig builds it.
                var game = GameRig.School(
                    openUpTo,
                    prepare: prepare ?? (level > 0 ? () => Furnish(level) : null),
                    options: options
                );
                var facility = SceneLoader.Scene!.FindDeep(node)!;
                if (level > 0)
                    WaitForVisitors(game, facility, level);
                // Only after the wait, since panels may open while the school runs.
                GameEntry.UI.HideAllUI();
                game.LookAt(facility.Position + 2 * Vector3.UnitY, size);
                // Lets the hidden panels and the new view take effect before the picture is taken.
                game.Step(2);
                return game;
            }
        )
        {
            Size = new(900, 720),
        };

    /// <summary>A campaign a third of the way through.</summary>
    private static void StartCampaign()
    {
        var campaign = GameEntry.Data.EnrollmentItemDatas[1];
        var enrolment = GameEntry.Data.GetEnrollmentDataByMapIndex()!;
        enrolment.DoPropaganda(campaign);
        // Written after DoPropaganda so that this start is the one that counts: a campaign of 90
        // seconds is dated 30 seconds back and has 60 left.
        enrolment.BeginPropagandaDate = Time.Now.AddSeconds(-campaign.Duration / 3.0).ToOADate();
    }

    /// <summary>The registrar close up, to see where his brush is.</summary>
    private static GameShot Clerk(string name, string clip) =>
        new(
            $"registrar/{name}",
            options =>
            {
                var game = GameRig.School(BuildingID.腿法, options: options);
                // Keeps new visitors from coming while the clerk is posed.
                GameEntry.Npc.StopCreate();
                var clerk = SceneLoader.Scene!.FindDeep("报名处")!.GetInChildren<RegistrarAnimationEventHandler>()!;
                GameEntry.UI.HideAllUI();
                clerk.Anim.Play(clip);
                game.Run(0.3);
                game.LookAt(clerk.BoneRoot.Position, 1.6f);
                game.Step(2);
                return game;
            }
        )
        {
            Size = new(600, 600),
        };

    /// <summary>
    /// The services follow the level, as 1/3, 2/3 or the whole; the halls are complete at each
    /// level. The division must be by 3f, as whole numbers would make levels 1 and 2 both 0.
    /// </summary>
    private static void Furnish(int level)
    {
        GameRig.OpenServices(level / 3f);
        foreach (var hall in GameEntry.Data.BuildingDatas)
            (hall.CurSeatCount, hall.CurLevel) = (hall.MaxSeatCount, hall.UpgradePrice.Count);
    }

    /// <summary>
    /// Runs the game second by second until enough people stand on the plot. An office is not
    /// waited for, and after 1200 seconds the picture is taken with whoever is there.
    /// </summary>
    private static void WaitForVisitors(GameRig game, Node facility, int count)
    {
        const int MostSeconds = 1200;
        var plot = facility.Get<Collider>()!.Box;
        for (var second = 0; second < MostSeconds && facility.Get<Office>() is null && Standing() < count; second++)
            game.Run(1);
        game.Run(1.5);

        // Counts those who have arrived and are inside the plot. Clamping leaves a point inside
        // the box, or on its edge, as it is: between -3 and 3, 2 stays 2, but 4 becomes 3 and no
        // longer matches. The position is made local first because the box is in the facility's
        // own space.
        int Standing() =>
            game
                .Root.GetAllInChildren<AIComponent>()
                .Count(one =>
                    one.IsReach
                    && Vector3.Clamp(facility.ToLocal(one.Node.Position), plot.Min, plot.Max)
                        == facility.ToLocal(one.Node.Position)
                );
    }

    private static GameShot Icons(string name, params string[] prefixes) =>
        new(
            $"facility-icons-{name}",
            options =>
            {
                var game = GameRig.Managers(options);
                // A sprite is taken if its name starts with any one of the prefixes, so new art
                // with such a name joins the sheet by itself.
                var sprites = game.Runtime.Assets.Names<Sprite>().Where(sprite => prefixes.Any(sprite.StartsWith));
                GameEntry.UI.OpenUI<Tray>().Slots.With([.. sprites.Select(sprite => Theme.Slot(out _, 165, sprite))]);
                game.Step(2);
                return game;
            }
        )
        {
            Size = new(1080, 1920),
        };

    private sealed class Tray : UIBase
    {
        /// <summary>
        /// Made together with the panel, so the grid that Icons fills after opening is the one that
        /// Build put on the screen.
        /// </summary>
        public Widget Slots { get; } = Theme.Grid(6);

        protected override Widget Build() => Theme.Screen(Slots);
    }
}
