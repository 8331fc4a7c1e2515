/*
 * Lists the battle pictures, each as a name with a function that builds a game and hands it back
 * at the instant to be drawn, so no game runs while the list is made. Action plays a real battle
 * until a condition holds and then a set time longer. Picture needs no school: it lays one widget
 * on a bare canvas and takes a single step. The backdrops, the trails and the rows of frozen
 * strikes all go through Picture.
 */
namespace Pinewind.Workbench;

/// <summary>The battle in action, and its art by itself: every region, and every hero and weapon in the moments of a strike.</summary>
internal sealed class BattleShots : IShotSource
{
    /// <summary>
    /// Each name completes the key of a Backdrop_ picture, and its place in the list picks the hero
    /// on that road, so reordering the list changes the heroes.
    /// </summary>
    private static readonly string[] Regions =
    [
        "Forest",
        "Bamboo",
        "River",
        "Marsh",
        "Canyon",
        "Desert",
        "Ruins",
        "Volcano",
        "Snow",
        "Cave",
    ];

    /// <summary>
    /// The clip, the seconds into it and the distance from the plate's left edge, which has to stay
    /// within the 1560 that Strikes gives its picture.
    /// </summary>
    private static readonly (string Clip, float Time, float X)[] Moments =
    [
        ("Stand", 0, 110),
        ("Move", 0, 320),
        ("Hit", 0.22f, 550),
        ("Hit", 0.52f, 710),
        ("Critical", 0.82f, 1050),
        ("Critical", 0.97f, 1290),
    ];

    /// <summary>
    /// The first value of either enum is left out. Weapons take heroes 1 to 9 in turn, so the tenth
    /// weapon (i = 9) is back with hero 1.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. Regions.Select(
                (region, i) =>
                    Picture($"backdrops/{region}", Backdrop.FullSize, 0.42f, () => Road($"Backdrop_{region}", i))
            ),
            Action("opening", 0, WeaponID.普通棍棒, _ => true, 0),
            Action("hit", 3, WeaponID.普通棍棒, ui => ui.CurRole.IsStriking, 0.57),
            Action("boss-ahead", 72, WeaponID.红缨枪, ui => ui.CurMonster.IsBoss, 3.2),
            Action("gathering", 87, WeaponID.寒霜剑, ui => ui.CurRole.IsStriking, 0.3, isCritical: true),
            Action(
                "critical",
                102,
                WeaponID.烈焰剑,
                ui => ui.CurMonster.IsBoss && ui.CurRole.IsStriking,
                1.04,
                isCritical: true
            ),
            Action("arrow", 117, WeaponID.破天弓, ui => ui.CurMonster.IsBoss && ui.CurRole.IsStriking, 0.47),
            Action("burst", 57, WeaponID.血饮刀, ui => ui.CurMonster.CurHp == 0, 0.2),
            Action("loot", 2, WeaponID.青锋剑, ui => ui.IsWin, 0.4),
            // The longest weapons, as they reach back behind the hero.
            Action("long-blade", 30, WeaponID.血饮刀, _ => true, 2.6),
            Action("long-halberd", 45, WeaponID.方天戟, ui => ui.CurRole.IsStriking, 0.1),
            .. Regions.Select(region =>
                Picture($"trails/{region}", Backdrop.FullSize, 0.42f, () => Theme.Picture($"Backdrop_{region}"))
            ),
            .. Enum.GetValues<PowerBookID>()[1..].Select(hero => Strikes("heroes", hero, hero.ToString())),
            .. Enum.GetValues<WeaponID>()[1..]
                .Select((weapon, i) => Strikes("weapons", (PowerBookID)(1 + i % 9), weapon.ToString())),
        ];

    /// <summary>A real battle, stopped some seconds after a moment in it.</summary>
    private static GameShot Action(
        string name,
        int cleared,
        WeaponID weapon,
        Func<UIAdventure, bool> moment,
        double seconds,
        bool isCritical = false
    ) =>
        new(
            $"battle/{name}",
            options =>
            {
                // Whole division gives each leader 15 levels: 0 cleared levels lead to hero 1, 72
                // to hero 5 (72 / 15 = 4) and 117 to hero 8.
                var leader = (PowerBookID)(1 + cleared / 15);
                var game = GameRig.School(
                    options: options,
                    prepare: () =>
                    {
                        GameRig.ClearLevels(cleared);
                        GameRig.Recruit(leader, level: cleared / 3);
                        GameRig.Arm(leader, weapon);
                        GameEntry.Adventure.AdventureGroup = new() { Leader = new(true, leader.ToString()) };
                    }
                );
                UIGM.Instance.isCritical = isCritical;
                game.StartBattle();
                // Where the moment is simply true, the seconds after it alone decide the picture.
                game.RunUntil(() => moment(game.AdventureScreen), seconds: 200);
                game.Run(seconds);
                return game;
            }
        );

    private static Backdrop Road(string name, int rank)
    {
        var hero = new HeroView(CurRole.Unit, ActorView.FacingRight).At(Anchor.Bottom, -250, Backdrop.RoadHeight);
        hero.Show(((PowerBookID)rank).ToString());
        var road = new Backdrop(hero) { Scroll = 300 };
        road.Show(name);
        return road;
    }

    private static GameShot Strikes(string group, PowerBookID hero, string owner)
    {
        return Picture(
            $"strikes-{group}/{owner}",
            // As tall as a hero's room, so a leap with the longest weapon keeps its tip in the picture.
            new(1560, 280),
            1,
            () => Theme.Plate(Color.Hex(0x5F9C94), 0).With([.. Moments.Select(Frozen)])
        );

        Widget Frozen((string Clip, float Time, float X) moment)
        {
            var view = new HeroView(50, ActorView.FacingRight, new(new(-2.4f, -0.8f), new(5, 5))).At(
                Anchor.BottomLeft,
                moment.X,
                24
            );
            view.Show(hero.ToString());
            // The owner's own version of the clip comes first, such as 烈焰剑_Critical; where there
            // is none, the common clip plays.
            view.Play(view.Animator.Clips.Find($"{owner}_{moment.Clip}")?.Name ?? moment.Clip);

            // The shot's one frame carries it to the moment.
            view.Speed = moment.Time / new RigOptions().FrameSeconds;
            return view;
        }
    }

    private static GameShot Picture(string name, Vector2 size, float zoom, Func<Widget> make) =>
        new(
            name,
            options =>
            {
                var game = GameRig.Managers(options);
                // Dividing by the canvas's own scale makes one unit of the widget zoom pixels
                // wide, which Size below counts on.
                Canvas.Main.Add(make()).Sized(size.X, size.Y).At(Anchor.Center).Scaled(zoom / Canvas.PixelsPerUnit);
                // Just one step: Strikes sets each view's speed so that a single frame covers its
                // whole time, and a second step would carry a Hit at 0.22 on to 0.44.
                game.Step();
                return game;
            }
        )
        {
            Size = Vector2.Round(size * zoom),
        };
}
