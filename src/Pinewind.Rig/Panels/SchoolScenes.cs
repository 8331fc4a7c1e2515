/*
 * Lists scenes of the main screen, management, office and related panels by crossing a table of
 * panels with a table of starts, then adding single cases. The starts form layers: FirstDay builds
 * on Poor, while Rich and Top pass through Lively, which runs the game and gathers reviews. Panel
 * functions act on the global GameEntry state that the start leaves behind, so a start must finish
 * before they run. Several fetch a panel that is already open instead of opening one.
 */
namespace Pinewind.Rig;

/// <summary>The main screen and the panels of the school as a whole.</summary>
internal sealed class SchoolScenes : IPanelScenes
{
    private static readonly (string Name, Func<RigOptions, GameRig> Start)[] Fortunes =
    [
        ("poor", Poor),
        ("rich", Rich),
        ("top", Top),
    ];

    /// <summary>
    /// Crossed with Fortunes in Scenes: eight panels by three starts give 24 scenes, named like
    /// main/screen-poor. A row added here adds three.
    /// </summary>
    private static readonly (string Name, Func<GameRig, UIBase> Open)[] Panels =
    [
        ("main/screen", _ => GameEntry.UI.GetUI<UIMain>()!),
        ("management/halls", _ => Management(UIManagementData.Buildings)),
        ("management/figures", _ => Management(UIManagementData.Figures)),
        ("management/admissions", _ => Management(UIManagementData.Enrollment)),
        ("reviews/page", _ => Management(UIManagementData.Reviews)),
        ("office/list", _ => GameEntry.UI.OpenUI<UIOffice>()),
        ("blessings/hall", _ => GameEntry.UI.OpenUI<UIBlessingHall>()),
        ("level/panel", _ => GameEntry.UI.OpenUI<UIMapLevel>()),
    ];

    public IEnumerable<PanelScene> Scenes() =>
        [
            .. from panel in Panels
            from fortune in Fortunes
            select new PanelScene($"{panel.Name}-{fortune.Name}", fortune.Start, panel.Open),
            new("main/first-day", FirstDay, _ => GameEntry.UI.OpenUI<UIMain>(UILevel.Common)),
            new("main/busy", Top, Busy),
            new("main/temple", Temple, Busy),
            new("wide/main", Rich, Busy) { Size = new(1920, 1080) },
            new("office/second-school", SecondSchool, _ => GameEntry.UI.OpenUI<UIOffice>()),
            new("office/trainer-rich", Rich, _ => Trainer()),
            new("office/trainer-top", Top, _ => Trainer()),
            new("popups/settings", Poor, _ => GameEntry.UI.OpenUI<UISetting>()),
            new("popups/admissions", Poor, _ => GameEntry.UI.OpenUI<UIPropagandaInstruction>()),
            new("popups/advertisement", Poor, _ => Advertisement()),
            new("popups/renown-poor", Poor, _ => Renown(mapIndex: 2)),
            new("popups/renown-top", Top, _ => Renown(mapIndex: 1)),
        ];

    private static GameRig Poor(RigOptions options) =>
        GameRig.School(prepare: () => GameEntry.Data.Money = 12, options: options);

    /// <summary>Before any system has been revealed.</summary>
    private static GameRig FirstDay(RigOptions options)
    {
        var game = Poor(options);
        // These flags change after the school has started, which is why main/first-day opens
        // UIMain anew instead of fetching the one already open.
        foreach (
            var guide in (GuideID[])[GuideID.zhanlipuyingdao, GuideID.chuangtianyayingdao, GuideID.shengshuiyindao]
        )
            GameRig.SetGuideClear(guide, false);
        return game;
    }

    /// <summary>Its records only, with every second trainer hired.</summary>
    private static GameRig SecondSchool(RigOptions options)
    {
        var game = GameRig.Managers(options);
        // Must come before the lookup below, which takes no map and so follows the current one.
        GameEntry.GM.MapIndex = 2;
        // Evaluated from left to right as (index % 2) * 4, so the levels run 0, 4, 0, 4, and level
        // 0 stands for a trainer not hired.
        foreach (var (index, trainer) in GameEntry.Data.GetOfficeDatasByMapIndex().Index())
            trainer.CurLevel = index % 2 * 4;
        return game;
    }

    /// <summary>Half way, with the means for the next step in everything.</summary>
    private static GameRig Rich(RigOptions options) =>
        Lively(
            GameRig.School(
                BuildingID.腕力,
                mapLevel: 5,
                options: options,
                prepare: () =>
                {
                    var data = GameEntry.Data;
                    GameRig.OpenServices(share: 0.5f);
                    // The balances are set after the services are opened and the targets met, so
                    // these exact amounts are what the panels show.
                    GameRig.MeetLevelTargets();
                    (data.Money, data.Diamond, data.Spring, data.Honour) = (8_765_432, 1280, 640, 1500);
                    data.GetBuildingDatasByMapIndex()
                        .FindAll(hall => hall.IsUnlock)
                        .ForEach(hall => hall.CurLevel = 45);
                    // Puts one trainer back to level 0, so that the list has one still to hire
                    // beside the others.
                    data.GetOfficeDatasByMapIndex()[2].CurLevel = 0;
                    // Index 0 is the trainer that Trainer opens, so office/trainer-rich shows the
                    // starred one.
                    data.GetOfficeDatasByMapIndex()[0].IsStar = true;
                    data.BlessingHallDatas[0].CurLevel = 3;
                    data.BlessingHallDatas[1].CurLevel = 1;
                }
            )
        );

    private static GameRig Top(RigOptions options) =>
        Lively(
            GameRig.School(
                BuildingID.武器,
                options: options,
                prepare: () =>
                {
                    var (data, enrollment) = (GameEntry.Data, GameEntry.Data.GetEnrollmentDataByMapIndex()!);
                    GameRig.OpenServices();
                    // One below the maximum leaves a next level to show. It is set before
                    // MeetLevelTargets so that the targets are met for this level and not for the
                    // starting one.
                    GameEntry.MapLevel.MapLevel = GameEntry.MapLevel.MaxLevel - 1;
                    GameRig.MeetLevelTargets();
                    (data.Money, data.Diamond, data.Spring, data.Honour) = (888.88e9, 88_888, 128_450, 3200);
                    // Unlike Rich, this takes every hall of the current map without asking whether
                    // it is unlocked.
                    data.GetBuildingDatasByMapIndex().ForEach(hall => hall.CurLevel = 100);
                    // The top level is the length of the trainer's own table, so it follows the
                    // data. OfficeDatas is the whole list, not just the current map's trainers.
                    data.OfficeDatas.ForEach(trainer => trainer.CurLevel = trainer.SuccessUp.Count);
                    data.BlessingHallDatas.ForEach(blessing => blessing.CurLevel = blessing.MaxLevel);
                    enrollment.CurLevel = enrollment.MaxLevel;
                    enrollment.DoPropaganda(data.GetEnrollmentItemData(EnrollmentItemID.电视媒体));
                }
            )
        );

    /// <summary>Lets students come in and speak their minds.</summary>
    private static GameRig Lively(GameRig game)
    {
        // Time runs first so that students are there before the reviews are added.
        game.Run(25);
        // Takes reviews 0, 23, 46 and so on: a spread through the table that is the same on every
        // run.
        foreach (var review in GameEntry.Data.EvaluationDatas.Where((_, index) => index % 23 == 0))
            GameEntry.Evaluation.GetEvaluation(review.BuildingID, review.EvaluationType, review.IsGood == 1);
        // Comes last, so that popups raised during the run or by the reviews don't cover the panel
        // to be seen.
        game.DismissPopups();
        return game;
    }

    /// <summary>The main screen with everything on it that can be there at once.</summary>
    private static UIMain Busy(GameRig game)
    {
        // Relies on the start having left the main screen open; this fetches it and does not open
        // it.
        var main = GameEntry.UI.GetUI<UIMain>()!;
        var buff = GameEntry.Data.LuckyBuffDatas[0];
        buff.Doing(power: 3, isAds: false);
        // The buff is started on the data above, and the event then tells listeners about it.
        GameEntry.Event.Send(EventID.LuckyBuff, buff, false);
        GameEntry.Ads.StartAds2();
        GameEntry.Ads.StartIncomeSpeedUp();
        GameEntry.Tower.SetBuff(2);
        foreach (var offer in Enum.GetValues<AdsType>())
            GameEntry.Event.Send(EventID.ShowOrHideAds, offer, true);
        // Temple may arrive with a map event already under way, and then it is kept and not
        // announced a second time.
        if (!GameEntry.MapEvent!.CurEvent.InEvent)
        {
            GameEntry.MapEvent.CurEvent.InEvent = true;
            GameEntry.Event.Send(EventID.ShowMapEvent, true);
        }
        // Switched on directly, so they show whatever the game's own conditions for them say.
        foreach (var button in (Widget[])[main.btnTower, main.btnLuckyWheel])
            button.SetActive(true);
        game.Run(3);
        return main;
    }

    /// <summary>The second school with troublemakers at the gate, the wheel spun out and a battle going on unseen.</summary>
    private static GameRig Temple(RigOptions options)
    {
        var game = GameRig.School(
            BuildingID.暗器,
            mapLevel: 4,
            options: options,
            prepare: () =>
            {
                GameEntry.Data.GetBuildingData(BuildingID.练腰).IsUnlock = true;
                GameRig.MusterHeroes();
            }
        );
        // The troublemakers are awaited before the clock is moved and the battle begun, so that
        // Busy finds their event in place.
        game.AwaitOffer(MapEventType.SeekingTrouble);
        // Uses up the wheel's remaining turns with an empty callback. It ends only because each
        // call lowers AdsTimes.
        while (GameEntry.LuckyWheel.AdsTimes > 0)
            GameEntry.LuckyWheel.LookAds(_ => { });
        game.Clock.Now += TimeSpan.FromMinutes(45);
        game.StartBattle();
        game.TapThrough("Adventure_Close");
        // Waits for the first sign of progress after the adventure screen has been closed, with 40
        // seconds as the limit.
        game.RunUntil(() => game.AdventureScreen.CompleteProgress > 0, seconds: 40);
        return game;
    }

    private static UIManagement Management(int page) =>
        GameEntry.UI.OpenUI<UIManagement>(data: new UIManagementData { PageIndex = page });

    /// <summary>
    /// The same trainer looks different by start: starred under Rich, at full level under Top.
    /// </summary>
    private static UIOfficeInfo Trainer()
    {
        var trainer = GameEntry.Data.GetOfficeDatasByMapIndex()[0];
        return GameEntry.UI.OpenUI<UIOfficeInfo>(
            data: new UIOfficeInfoData
            {
                Data = trainer,
                BuildingData = GameEntry.Data.GetBuildingData(trainer.BuildingID),
            }
        );
    }

    private static UIAdCard Advertisement()
    {
        // Goes through the ad manager as a real request would, and relies on the card being open
        // when the call returns. No callbacks are given, since the scene ends before the ad does.
        AdManager.Instance.ShowRewardAD(nameof(AdsType.JL_GetMoney), null, null);
        return GameEntry.UI.GetUI<UIAdCard>()!;
    }

    private static UIMapAchieved Renown(int mapIndex)
    {
        // Map numbers start at 1 and the items at 0, so mapIndex 2 clicks Items[1]. The panel
        // returned is the one that the click opens, not the map switcher under it.
        GameEntry.UI.OpenUI<UISwitchMap>().Items[mapIndex - 1].OnProgressClick();
        return GameEntry.UI.GetUI<UIMapAchieved>()!;
    }
}
