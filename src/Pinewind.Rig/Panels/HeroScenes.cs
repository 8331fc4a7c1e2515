/*
 * Lists panel scenes for heroes, weapons and the tower, each pairing a start with a function that
 * brings one panel up. Beginner and Veteran build the game and put its heroes, weapons and
 * balances into the global GameEntry state; the opening functions then read that state, so they
 * work only after a start has run. PanelScene.Stage calls the two in that order and runs one more
 * second before the panel is looked at. Scenes whose panel has a part lying over its own controls
 * set Front to that part.
 */
namespace Pinewind.Rig;

/// <summary>The roster, the weapon store and the tower.</summary>
internal sealed class HeroScenes : IPanelScenes
{
    private static UIManager UI => GameEntry.UI;

    /// <summary>
    /// Building this list starts no game and opens no panel, because each lambda waits until its
    /// scene is staged. Lookups such as GetPowerBookData must therefore stay inside the lambdas.
    /// </summary>
    public IEnumerable<PanelScene> Scenes() =>
        [
            new("roster/new", Beginner, _ => UI.OpenUI<UIPowerBook>()),
            new("roster/veteran", Veteran, _ => UI.OpenUI<UIPowerBook>()),
            new("roster/totals", Veteran, game => game.TapIn(UI.OpenUI<UIPowerBook>(), it => it.btnUp))
            {
                // The cast holds as long as the scene's open function hands back the UIPowerBook
                // that it opened.
                Front = panel => ((UIPowerBook)panel).InfoBg,
            },
            new("roster/about", Beginner, _ => UI.OpenUI<UIPowerBookInstruction>()),
            new("hero/new", Beginner, _ => Details(PowerBookID.门生)),
            new("hero/star", Veteran, _ => Details(PowerBookID.器宗)),
            new("hero/top", Veteran, _ => Details(PowerBookID.门生)),
            new("hero/archer", Veteran, _ => Details(PowerBookID.腿王)),
            new("hero/reveal", Beginner, Reveal),
            new("armoury/bag", Veteran, _ => UIWeaponLib.Open(null)),
            new("armoury/hero", Veteran, _ => UIWeaponLib.Open(GameEntry.Data.GetPowerBookData(PowerBookID.器宗))),
            new("armoury/empty", Veteran, game => game.TapIn(UIWeaponLib.Open(null), it => it.items[9].tlgSelect)),
            new("armoury/about", Veteran, _ => UI.OpenUI<UIWeaponInstruction>()),
            new(
                "weapon/won",
                Veteran,
                _ => UI.OpenUI<UIGetWeapon>(data: new UIGetWeaponData { Data = Weapon(WeaponID.龙影镖) })
            ),
            new(
                "weapon/grid",
                Veteran,
                _ => UI.OpenUI<UIBuyWeaponGrid>(data: new UIBuyWeaponGridData { weapon = Weapon(WeaponID.破天弓) })
            ),
            new(
                "weapon/dismantle",
                Veteran,
                _ =>
                    UI.OpenUI<UIWeaponDismantle>(
                        data: new UIWeaponDismantleData { weapon = GameEntry.Weapon.Lib.Weapons[0] }
                    )
            ),
            new("tower/foot", Beginner, _ => UI.OpenUI<UITower>()),
            new("tower/midway", Veteran, _ => Tower(cleared: 19)),
            new("tower/top", Veteran, _ => Tower(cleared: 39)),
            new("tower/wide", Veteran, _ => Tower(cleared: 1)) { Size = new(1600, 900) },
            Bout("bout/win", Veteran, seconds: 0.55f),
            Bout("bout/wide", Veteran, seconds: 2.6f) with
            {
                Size = new(1600, 900),
            },
            Bout("bout/gong", Veteran, seconds: 4.4f),
            Bout("bout/won", Veteran, seconds: 6),
            Bout("bout/lose", Beginner, seconds: 3.4f),
            Bout("bout/lost", Beginner, seconds: 5),
            new("rank/list", Veteran, game => game.TapIn(Tower(cleared: 36), it => it.btnRank))
            {
                Front = panel => ((UITower)panel).Ranking.Root,
            },
            new("rank/prizes", Veteran, game => game.TapIn(Tower(cleared: 36), it => it.btnReward))
            {
                Front = panel => ((UITower)panel).RankingRewardInfo.Root,
            },
            new("rank/prize", Veteran, _ => Prize()),
            new("fighter/name", Beginner, _ => UI.OpenUI<UIFirstTowerName>()),
            new("fighter/rename", Veteran, _ => UI.OpenUI<UIChangeTowerName>()),
            new("fighter/avatar", Veteran, _ => UI.OpenUI<UIChangeAvatar>()),
            new("fighter/stamina", Veteran, _ => UI.OpenUI<UIBuyTowerHp>()),
        ];

    private static GameRig Beginner(RigOptions options) =>
        GameRig.School(
            options: options,
            prepare: () =>
            {
                // A single hero with a little experience, and no weapon given by this start, is
                // what sets these scenes apart from Veteran's.
                GameRig.Recruit(PowerBookID.门生).CurExp = 2;
                GameEntry.Tower.PlayerName = GameEntry.Tower.GetRandomName();
            }
        );

    private static GameRig Veteran(RigOptions options) =>
        GameRig.School(
            mapLevel: 6,
            options: options,
            prepare: () =>
            {
                // Paired by position with levels below: entry i goes to the hero recruited with
                // levels[i], so the two arrays must grow together or the index runs out of range.
                WeaponID[] weapons =
                [
                    WeaponID.龙吟剑,
                    WeaponID.普通棍棒,
                    WeaponID.飞云镖,
                    WeaponID.方天戟,
                    WeaponID.金瓜锤,
                    WeaponID.烈焰剑,
                ];
                int[] levels = [39, 31, 26, 24, 15, 19];
                // Adding i to the enum value walks the heroes in declared order, which needs
                // consecutive values. For i = 2 the third hero from 门生 is recruited with 26 and
                // owns 飞云镖.
                foreach (var (i, weapon) in weapons.Index())
                    GameRig.Own(weapon, GameRig.Recruit(PowerBookID.门生 + i, levels[i]));
                GameRig.Own(WeaponID.破天弓, GameRig.Recruit(PowerBookID.腿王, 3));
                // These two weapons are given to no hero. They bring the Own calls to nine, and
                // with Capacity set to 10 below, items[9] is the slot left for armoury/empty to
                // tap.
                GameRig.Own(WeaponID.寒霜剑);
                GameRig.Own(WeaponID.灭魂刀);

                var (data, tower, store) = (GameEntry.Data, GameEntry.Tower, GameEntry.Weapon);
                // The detail scenes depend on these two lines: hero/top opens 门生 with its four
                // stars, and hero/star opens 器宗 after the added experience.
                data.GetPowerBookData(PowerBookID.门生).StarCount = 4;
                data.GetPowerBookData(PowerBookID.器宗).AddExp(1000);
                // Ends only because each upgrade brings the weapon nearer its maximum; if an
                // upgrade were refused, the loop would not stop. The balances are set after it, so
                // they are the final figures whatever the upgrades use.
                while (!store.Lib.Weapons[0].IsMaxLevel)
                    store.UpgradeWeaapon(store.Lib.Weapons[0]);
                (data.Sage, data.DP, data.Diamond, store.Capacity) = (260, 185, 1280, 10);
                (tower.PlayerName, tower.PlayerAvatar, tower.Hp) = (tower.GetRandomName(), "Head_拳宗", 3);
            }
        );

    private static WeaponData Weapon(WeaponID id) => GameEntry.Data.GetWeaponData(id);

    private static UIBase Details(PowerBookID id) =>
        UI.OpenUI<UIPowerBookInfo>(data: new UIPowerBookInfoData { Data = GameEntry.Data.GetPowerBookData(id) });

    /// <summary>
    /// Returns 1.05 seconds into the reveal, and Stage adds one more, so the panel is seen about
    /// 2.05 seconds after opening.
    /// </summary>
    private static UIBase Reveal(GameRig game)
    {
        var reveal = UI.OpenUI<UINewStudent>(data: new UINewStudentData { ID = nameof(PowerBookID.震魂) });
        game.Run(1.05);
        return reveal;
    }

    private static UITower Tower(int cleared)
    {
        // Progress comes first so that the panel opens on floors already cleared.
        GameRig.ClearFloors(cleared);
        return UI.OpenUI<UITower>();
    }

    /// <summary>
    /// Stage runs one second after this returns, so seconds: 0.55f is seen 1.55 seconds after the
    /// tap is done. Nothing here forces a result: the same floor is fought from either start, and
    /// the heroes that the start provides make the difference.
    /// </summary>
    private static PanelScene Bout(string name, Func<RigOptions, GameRig> start, float seconds) =>
        new(
            name,
            start,
            game =>
            {
                // With nine floors cleared, index 9 is the tenth floor, the first one still to be
                // won. Change both numbers together.
                var tower = game.TapIn(Tower(cleared: 9), it => it.FloorItems[9].btnChallenge);
                game.Run(seconds);
                return tower;
            }
        )
        {
            // A copy made using "with", as for bout/wide, keeps this and changes only the size.
            Front = panel => ((UITower)panel).FightPanel.Root,
        };

    /// <summary>
    /// Uses the same 36 floors as the two rank scenes but opens the reward panel by itself, with no
    /// tower panel opened first.
    /// </summary>
    private static UIBase Prize()
    {
        GameRig.ClearFloors(36);
        return UI.OpenUI<UITowerReward>();
    }
}
