/*
 * Lists the adventure scenes, each made of a save to start from and the taps that lead from the
 * main screen to the page wanted. Scene joins the two and picks the panel to hand back; Battle
 * does the same but enters a fight first. Beginner, OneCompanion and Veteran are shared starting
 * saves, all built on Ahead, which sets the levels cleared and the first hero's level.
 */
namespace Pinewind.Rig;

/// <summary>The adventure screen's pages and popups.</summary>
internal sealed class AdventureScenes : IPanelScenes
{
    private static readonly string[] ToTraining = ["btnAdventure", "Adventure_Train"];

    /// <summary>
    /// Listing the scenes launches no game, since every step is a delegate. The balance between
    /// levels cleared and hero level steers a fight: "won" clears 2 levels with a hero at 9, "lost"
    /// clears 12 with a hero at 5. "training/star" starts at level 9, where Recruit gives 9 / 10 =
    /// 0 stars, and adds experience on top. The wide battle is made by Battle and then renamed and
    /// resized, so its name does not keep the "battle/" prefix.
    /// </summary>
    public IEnumerable<PanelScene> Scenes() =>
        [
            Scene("adventure/first", Beginner, game => game.TapThrough("btnAdventure")),
            Scene(
                "adventure/later",
                Veteran,
                game => game.TapThrough([.. ToTraining, "Train_Start", "Adventure_Back"])
            ),
            Scene("adventure/companion", OneCompanion, game => game.TapThrough("btnAdventure")),
            Scene("adventure/levels-first", Beginner, game => game.TapThrough("btnAdventure", "Adventure_Fight")),
            Scene("adventure/levels-later", Veteran, game => game.TapThrough("btnAdventure", "Adventure_Fight")),
            Scene(
                "adventure/levels-bamboo",
                () => Ahead(levels: 11, heroLevel: 9),
                game => game.TapThrough("btnAdventure", "Adventure_Fight")
            ),
            Scene("adventure/group-first", Beginner, game => game.TapThrough("btnAdventure", "Adventure_Group")),
            Scene("adventure/group-later", Veteran, game => game.TapThrough("btnAdventure", "Adventure_Group")),
            Scene(
                "adventure/stamina",
                () => GameEntry.Adventure.FightTimes = 0,
                game => game.TapThrough("btnAdventure", "Adventure_Fight")
            ),
            Battle(
                "fight",
                Beginner,
                game =>
                    game.RunUntil(() => game.AdventureScreen.CurMonster.CurHp < GameEntry.Adventure.CurLevel.MonsterHP)
            ),
            Battle("fast", Veteran, game => game.TapThrough("Battle_SpeedUp")),
            Battle("leave", Veteran, game => game.TapThrough("Battle_Faster", "Adventure_Back")),
            Battle("bag", Beginner, game => game.TapThrough("Battle_Bag")),
            Battle("won", () => Ahead(levels: 2, heroLevel: 9), game => game.RunUntilShown("Battle_Claim")),
            Battle("lost", () => Ahead(levels: 12, heroLevel: 5), game => game.RunUntilShown("Battle_Revive")),
            Battle("wide", Veteran, game => game.Run(2)) with
            {
                Name = "battle-wide/walk",
                Size = new(1920, 1080),
            },
            Scene("training/idle", Veteran, game => game.TapThrough(ToTraining)),
            Scene("training/heroes", Veteran, game => game.TapThrough([.. ToTraining, "Train_Change", "Train_腿王"])),
            Scene("training/running", Veteran, game => game.TapThrough([.. ToTraining, "Train_Start"])),
            Scene("training/done", Veteran, game => game.TapThrough([.. ToTraining, "Train_Start", "Train_Finish"])),
            Scene(
                "training/star",
                () => Ahead(levels: 5, heroLevel: 9).AddExp(999),
                game => game.TapThrough(ToTraining)
            ),
            Scene("training/top", () => Ahead(levels: 5, heroLevel: 40), game => game.TapThrough(ToTraining)),
        ];

    /// <summary>
    /// Clears nothing, yet still unlocks the first hero, at level 0.
    /// </summary>
    private static void Beginner() => Ahead(levels: 0, heroLevel: 0);

    /// <summary>A leader with one companion beside an empty place.</summary>
    private static void OneCompanion()
    {
        Ahead(levels: 3, heroLevel: 6);
        GameRig.Recruit(PowerBookID.武师, level: 4);
        // The group refers to heroes by the text of their PowerBookID, hence nameof. A place with
        // false and an empty name is the vacant one.
        GameEntry.Adventure.AdventureGroup = new()
        {
            Leader = new(true, nameof(PowerBookID.门生)),
            Members = [new(true, nameof(PowerBookID.武师)), new(false, "")],
        };
    }

    /// <summary>
    /// A player far into the adventure: 27 levels cleared, a full group of three, an armed leader
    /// and three fights left.
    /// </summary>
    private static void Veteran()
    {
        Ahead(levels: 27, heroLevel: 14).CurExp = 30;
        // Skips the first two heroes in order of value, so the one that Ahead has just set up
        // needs no second visit only if it is among them. Levels fall by 3 a hero: value 2 gives
        // 34 - 6 = 28 with 2 stars, value 5 gives 19 with 1.
        foreach (var hero in Enum.GetValues<PowerBookID>()[2..])
            GameRig.Recruit(hero, level: 34 - 3 * (int)hero);
        GameEntry.Adventure.AdventureGroup = new()
        {
            Leader = new(true, nameof(PowerBookID.武英)),
            Members = [new(true, nameof(PowerBookID.武师)), new(true, nameof(PowerBookID.震魂))],
        };
        // The weapon goes to the hero who leads the group above, so the two must be changed
        // together.
        GameRig.Arm(PowerBookID.武英, WeaponID.龙吟剑);
        (GameEntry.Adventure.FightTimes, GameEntry.Adventure.RecoveryDate) = (3, Time.Now.ToOADate());
    }

    /// <summary>
    /// Returns the hero so that a caller can go on to set his experience. The two numbers are
    /// independent: clearing levels does not decide the hero's level, which Recruit writes
    /// afterwards.
    /// </summary>
    private static PowerBookData Ahead(int levels, int heroLevel)
    {
        GameRig.ClearLevels(levels);
        return GameRig.Recruit(PowerBookID.门生, heroLevel);
    }

    /// <summary>
    /// The play step begins inside the battle, after StartBattle's three taps, so it names only
    /// widgets to use from there on.
    /// </summary>
    private static PanelScene Battle(string name, Action prepare, Action<GameRig> play) =>
        Scene(
            $"battle/{name}",
            prepare,
            game =>
            {
                game.StartBattle();
                play(game);
            }
        );

    /// <summary>
    /// The prepare step is handed to School and the play step runs on the launched game, so prepare
    /// can use the save but no taps.
    /// </summary>
    private static PanelScene Scene(string name, Action prepare, Action<GameRig> play) =>
        new(
            name,
            options => GameRig.School(prepare: prepare, options: options),
            game =>
            {
                play(game);
                // The popups are asked for first, because the adventure screen is the answer only
                // when neither of them is open. The cast gives the whole chain the common type
                // UIBase.
                return GameEntry.UI.GetUI<UIBuyHp>()
                    ?? GameEntry.UI.GetUI<UIAdventureGroupEditor>()
                    ?? (UIBase)game.AdventureScreen;
            }
        );
}
