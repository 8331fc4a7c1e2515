/*
 * Stages the main screen at chosen instants and yields one shot, or one per language, for each.
 * Short moments go through Moment, which opens a school, starts something and lets the clock run
 * to the instant wanted. The bubble shots instead work out where a bubble and a button fall on the
 * ground and shift the camera by the difference, so that the two meet on the screen. All of them
 * act on the shared GameEntry managers, so a school must be set up before any data, panel or scene
 * object is looked up.
 */
namespace Pinewind.Workbench;

/// <summary>The main screen in the middle of its animations, and the school's crest at every level.</summary>
internal sealed class MainScreenShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            Moment(
                "reward",
                0.4,
                (_, _) =>
                {
                    GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, 12_500.0);
                    GameEntry.Data.UseDiamond(20);
                }
            ),
            Moment("new-system", 0.6, (_, main) => main.ShowTowerSystem()),
            Moment("first-weapon", 0.6, (_, main) => main.GetFirstWeapon()),
            Moment(
                "task-done",
                0.6,
                (_, _) =>
                {
                    // The seats are filled before the event goes out, so that whatever answers
                    // RefreshTask reads the finished counts.
                    GameEntry.Data.GetBuildingDatasByMapIndex().ForEach(hall => hall.CurSeatCount = hall.MaxSeatCount);
                    GameEntry.Event.Send(EventID.RefreshTask);
                }
            ),
            Moment(
                "task-done-in-panel",
                0.6,
                (_, _) =>
                {
                    // The panel opens before the seats change, so that it is already up when the
                    // event arrives; the shot before this one sends the same event without it.
                    GameEntry.UI.OpenUI<UITask>();
                    GameEntry.Data.GetBuildingDatasByMapIndex().ForEach(hall => hall.CurSeatCount = hall.MaxSeatCount);
                    GameEntry.Event.Send(EventID.RefreshTask);
                }
            ),
            Moment(
                "lucky-buff",
                0.4,
                (game, main) =>
                {
                    var buff = GameEntry.Data.LuckyBuffDatas[0];
                    // The buff is started first and announced second, so that listeners are handed
                    // one already under way.
                    buff.Doing(power: 3, isAds: false);
                    GameEntry.Event.Send(EventID.LuckyBuff, buff, false);
                    // The three seconds come before the tap and Moment adds 0.4 after it, so the
                    // picture shows the tap's result 0.4 seconds in, with the buff 3.4 seconds
                    // old.
                    game.Run(3);
                    game.Tap(main.btnLuckyBuff);
                }
            ),
            Moment(
                "level-rise",
                0.85,
                (game, _) =>
                {
                    // The targets are met before the panel opens, because its level button is
                    // tapped at once with no time run in between.
                    GameRig.MeetLevelTargets();
                    game.Tap(GameEntry.UI.OpenUI<UIMapLevel>().btnLevelUp);
                }
            ),
            // The hand that points at a full level badge, beside the counters and above the tasks.
            .. Moment(
                    "level-hand",
                    1,
                    (game, _) =>
                    {
                        // Meeting the targets only changes the data; the event is what tells the
                        // screen to look at it again.
                        GameRig.MeetLevelTargets();
                        GameEntry.Event.Send(EventID.RefreshExp);
                    }
                )
                .InBothLanguages(),
            new GameShot("main-moments/crests", Crests),
            .. new GameShot("main-moments/league", League).InBothLanguages(),
            .. new GameShot("main-moments/gift-countdown-by-tasks", GiftCountdownBy("btnTask")).InBothLanguages(),
            .. (
                new GameShot("main-moments/gift-countdown-wide", GiftCountdownBy("btnLuckyBuff")) with
                {
                    Size = new(960, 540),
                }
            ).InBothLanguages(),
            .. new GameShot("main-moments/spring-by-badge", BubbleBy(Spring, "btnMapLevel")).InBothLanguages(),
            .. new GameShot("main-moments/spring-by-income", BubbleBy(Spring, "Income")).InBothLanguages(),
            .. new GameShot("main-moments/monster-by-tasks", BubbleBy(Monster, "btnTask")).InBothLanguages(),
            .. new GameShot("main-moments/spring-and-monster-by-shop", BubblesBy("btnShop")).InBothLanguages(),
            .. new GameShot("main-moments/monster-beside-the-desk", MonsterBesideTheDesk).InBothLanguages(),
        ];

    /// <summary>
    /// A monster stood where its bubble hangs over the spring's, and the map dragged until both fall on a button.
    /// </summary>
    private static Func<RigOptions, GameRig> BubblesBy(string button) =>
        options =>
        {
            // Both bubbles are looked up or made after the school is opened, since they belong to
            // its scene, and half a second runs before any of their places is measured.
            var game = GameRig.School(BuildingID.臂力, options: options);
            var spring = Spring();
            var monster = Monster();
            game.Run(0.5);
            var camera = Camera.Main!;
            // Follows the ray through the centre of the bubble's last widget down to the ground,
            // which turns a place on the screen into one that nodes can be moved by.
            Vector3 GroundUnder(Node bubble) =>
                camera.ScreenToRay(bubble.GetAllInChildren<Widget>().Last().ScreenRect.Center).GroundPoint;
            // The monster's parent moves by the gap between the two ground points. With the
            // spring's at (10, 0, 4) and the monster's at (7, 0, 9), it moves by (3, 0, -5) and
            // its bubble comes to hang over the spring's.
            monster.Parent!.Position += GroundUnder(spring) - GroundUnder(monster);
            var target = ((Widget)GameEntry.UI.GetUI<UIMain>()!.Root.FindDeep(button)!).ScreenRect.Center;
            // The spring's icon hangs above the ground, so its own position won't do: it is
            // projected to the screen and cast back down to find the ground seen behind it.
            var ground = camera.ScreenToRay(camera.WorldToScreen(spring.Position)).GroundPoint;
            // If that ground is (20, 0, 5) and the ground under the button is (12, 0, 9), the
            // camera moves by (8, 0, -4), and the button then covers what the bubble covered.
            GameEntry.Camera.Node.Position += ground - camera.ScreenToRay(target).GroundPoint;
            game.Run(0.5);
            return game;
        };

    /// <summary>
    /// A monster at the spot beside the registration hall, which lies just beyond the window once a task's Go has flown
    /// to the hall's second desk.
    /// </summary>
    private static GameRig MonsterBesideTheDesk(RigOptions options)
    {
        var game = GameRig.School(BuildingID.臂力, options: options);
        // Monster() leaves it at the first spot and returns the node around its dialog, so the
        // parent of that node is what moves to the third spot.
        Monster().Parent!.Position = GameEntry.MonsterEvent!.Pos[2].Position;
        var desk = game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!;
        // The second desk's ID is passed to the same call that a task's Go makes, and three
        // seconds follow so that the flight is over when the picture is taken.
        desk.FocusBuildingByTask(desk.Equipments[1].Data.ID);
        game.Run(3);
        return game;
    }

    /// <summary>The map dragged until a bubble to tap falls on a button or counter of the screen.</summary>
    private static Func<RigOptions, GameRig> BubbleBy(Func<Node> bubble, string button) =>
        options =>
        {
            var game = GameRig.School(BuildingID.臂力, options: options);
            // The bubble comes as a function, not a node, because it can only be found or made
            // once the school above exists.
            var hung = bubble();
            game.Run(0.5);
            var target = ((Widget)GameEntry.UI.GetUI<UIMain>()!.Root.FindDeep(button)!).ScreenRect.Center;
            var camera = Camera.Main!;
            var ground = camera.ScreenToRay(camera.WorldToScreen(hung.Position)).GroundPoint;
            // The same shift as in BubblesBy: the ground behind the bubble less the ground behind
            // the button. The half second after it lets the screen settle at the new place.
            GameEntry.Camera.Node.Position += ground - camera.ScreenToRay(target).GroundPoint;
            game.Run(0.5);
            return game;
        };

    /// <summary>
    /// Exactly one spring tip must be in the scene, since Single throws on none or on several.
    /// </summary>
    private static Node Spring() =>
        SceneLoader.Scene!.GetAllInChildren<MapTips>().Single(tips => tips.Type == MapTipsType.Spring).transIcon;

    /// <summary>A monster the school can beat, at the first of its spots.</summary>
    private static Node Monster()
    {
        // The heroes are mustered before the monster is set up, so that they are there when it
        // first weighs them up.
        GameRig.MusterHeroes();
        var manager = GameEntry.MonsterEvent!;
        var monster = GameEntry.Pool.CreateObj<Monster>(manager.AnModelNames[0]);
        // The callback does nothing, as no shot waits for the monster to finish.
        monster.Init(new() { Data = GameEntry.Data.GetMonsterEventDataDatasByMapIndex()[0] }, _ => { });
        monster.Node.Position = manager.Pos[0].Position;
        // Callers aim at this node to place the bubble and move its parent to move the monster.
        return monster.Dialog.Parent!;
    }

    /// <summary>The map dragged until the gift house's countdown falls on a button of the screen, with a bonus running.</summary>
    private static Func<RigOptions, GameRig> GiftCountdownBy(string button) =>
        options =>
        {
            // No building is named here, so the school opens with GameRig's own default.
            var game = GameRig.School(options: options);
            var buff = GameEntry.Data.LuckyBuffDatas[0];
            buff.Doing(power: 3, isAds: false);
            GameEntry.Event.Send(EventID.LuckyBuff, buff, false);
            // The bonus has three seconds to appear before the button is measured, since the
            // button's place is read from the live layout.
            game.Run(3);
            var target = ((Widget)GameEntry.UI.GetUI<UIMain>()!.Root.FindDeep(button)!).ScreenRect.Center;
            // Needs exactly one countdown in the scene; Single throws otherwise.
            var pill = SceneLoader.Scene!.GetAllInChildren<GiftCdTips>().Single().Node;
            var camera = Camera.Main!;
            var ground = camera.ScreenToRay(camera.WorldToScreen(pill.Position)).GroundPoint;
            GameEntry.Camera.Node.Position += ground - camera.ScreenToRay(target).GroundPoint;
            game.Run(0.5);
            return game;
        };

    /// <summary>A league under way on the left edge, with every bonus running under the counters.</summary>
    private static GameRig League(RigOptions options)
    {
        var game = GameRig.School(BuildingID.武器, mapLevel: 8, options: options);
        // Honour is set before the offer is awaited, so that the league is offered to a school
        // that already has it.
        GameEntry.Data.Honour = 2400;
        game.AwaitOffer(MapEventType.SchoolLeague);
        var league = GameEntry.UI.OpenUI<UISchoolLeauge>();
        game.Run(1);
        game.Tap(league.btnJoin);
        // Joining may leave popups over the screen, so they are cleared before the last two
        // seconds run and the league's place on the edge shows.
        game.DismissPopups();
        game.Run(2);
        return game;
    }

    /// <summary>
    /// The seconds count from the end of begin to the picture, so time run inside begin comes on
    /// top. UIMain is fetched after the school opens and must be open by then, as begin receives it
    /// as not null.
    /// </summary>
    private static GameShot Moment(string name, double seconds, Action<GameRig, UIMain> begin) =>
        new(
            $"main-moments/{name}",
            options =>
            {
                var game = GameRig.School(BuildingID.敏捷, mapLevel: 6, options: options);
                begin(game, GameEntry.UI.GetUI<UIMain>()!);
                game.Run(seconds);
                return game;
            }
        );

    private static GameRig Crests(RigOptions options)
    {
        // The emblem and its number are both built from this one size, so that they keep their
        // proportions.
        const float size = 250;
        var game = GameRig.Managers(options);
        var crests = Theme.Many(
            GameEntry.MapLevel.MaxLevel,
            level => new LevelEmblem(size).With(LevelEmblem.Number(size).Showing($"{level}"))
        );
        Canvas.Main.Add(Theme.Screen(Theme.Scenery(), Theme.Grid(4, crests)));
        // Crests are shown only once they are on the canvas. Index counts from zero, so the first
        // crest is given 0.
        foreach (var (level, crest) in crests.Index())
            crest.Show(level);
        // Stops 0.4 seconds after the crests are told to show.
        game.Run(0.4);
        return game;
    }
}
