using static Pinewind.Content.Narrator;
using static Pinewind.Content.Script;
using static Pinewind.Engine.Composites;

namespace Pinewind.Content;

/// <summary>The guides to running a school. Each shows one thing, has the player do it, and gets out of the way.</summary>
public sealed class SchoolGuides : IAssetSource
{
    /// <summary>Near enough to read an applicant's face.</summary>
    private const float CloseUp = 13;

    /// <summary>Long enough to see the marker over the place that Go has shown bob its last.</summary>
    private const float LookSeconds = 2.5f;

    public void Register(AssetLibrary assets)
    {
        assets.Add(nameof(GuideID.xinshouyingdao), FirstSteps);
        assets.Add(nameof(GuideID.jiaoshijiesuoyindao), SecondHall);
        assets.Add(nameof(GuideID.zhaoshengyindao), Admissions);
        assets.Add(nameof(GuideID.xueyuanjingjieyindao), Arena);
        assets.Add(nameof(GuideID.bangongshiyindao), Office);
        assets.Add(nameof(GuideID.zidonshoumaiyindao), VendingMachine);
        assets.Add(nameof(GuideID.shengshuiyindao), Spring);
        assets.Add(nameof(GuideID.shijie2yindao), Temple);
        assets.Add(nameof(GuideID.dianpujiesuoyindao), FirstShop);
    }

    private static TreeTask FirstSteps() =>
        InsistentGuide(
            GuideID.xinshouyingdao,
            // Whoever has seen the applicants arrive before a quit need not watch them again.
            If(
                new Check(() => GameEntry.GameData.GetBool("GuideEvent3")),
                Sequence(new CreateGuideNpc(), Say(Master, Texts.guide.first.again)),
                otherwise: FirstApplicants()
            ),
            // The gate opens now, so that more students are on their way by the time the guide is over.
            new OpenUIMain(),
            new ShowUIMainHidePanel(),
            FlyTo("腿法"),
            SayAbout("腿法", Master, Texts.guide.first.hall),
            Enter("腿法"),
            If(
                new Check(() => GameEntry.Data.GetBuildingData(BuildingID.腿法).CurSeatCount == 1),
                Sequence(
                    SayAbout(() => GameEntry.UI.GetUI<UIBuilding>()?.Seats.Root, Peach, Texts.guide.first.seat),
                    Buy("SeatUpgrade")
                )
            ),
            // The level's row, and the fee that each level raises.
            SayAboutAll(
                () => GameEntry.UI.GetUI<UIBuilding>() is { } hall ? [hall.Levels.Root, hall.Fee] : [],
                Peach,
                Texts.guide.first.level
            ),
            Buy("LvUpgrade"),
            Close<UIBuilding>(),
            new Linger(1.5f),
            If(
                new Check(() => GameEntry.Task is { IsCompleteAllTask: false, CurTaskData.IsReady2Complete: true }),
                Sequence(
                    Say(Master, Texts.guide.first.farewell),
                    SayAbout("btnTask", Peach, Texts.guide.first.task),
                    Tap("btnTask"),
                    Tap("btnGet"),
                    // The line comes with the claim, before the player can reach for the Go beside it.
                    SayAboutAll(NextTask, Peach, Texts.guide.first.next),
                    // The line asks for Go, so Go is what the finger leaves live; it closes the panel and shows the way.
                    // Once it has, the player's next tap is for the place it shows, and the guide stays on unseen
                    // until they have looked, so that what waits for its end (the day's reward) does not cover it.
                    Tap("btnGo"),
                    new Await(() => GameEntry.UI.GetUI<UITask>() is null && !GameEntry.Camera.HasPlans, 3),
                    new HandBack(LookSeconds)
                ),
                otherwise: Say(Master, Texts.guide.first.farewell)
            )
        );

    /// <summary>The task that the panel shows, and the way to it.</summary>
    private static IEnumerable<Node?> NextTask() =>
        GameEntry.UI.GetUI<UITask>() is { } panel
            ? [panel.btnGo, panel.txtNumber, panel.txtDes, panel.txtProgress]
            : [];

    private static TreeTask FirstApplicants() =>
        Sequence(
            new CreateGuideNpc(),
            FlyTo(Npc.GuideName),
            Interrupt((Master, Texts.guide.first.welcome), (Peach, Texts.guide.first.peach)),
            new CameraFollow(Npc.GuideName, CloseUp),
            new WaitTrue("GuideEvent1"),
            new OpenUIMain(),
            new Linger(1.4f),
            Interrupt((Peach, Texts.guide.first.fee)),
            new WaitTrue("GuideEvent2"),
            new CancelCameraFollow(),
            new WaitTrue("GuideEvent3"),
            new Linger(2.5f)
        );

    private static TreeTask SecondHall() =>
        Guide(
            GuideID.jiaoshijiesuoyindao,
            FlyTo("练腰"),
            If(Not(IsBuilt("练腰")), SayAbout("练腰", Peach, Texts.guide.hall.offer)),
            Build("练腰"),
            SayAbout("练腰", Master, Texts.guide.hall.built)
        );

    private static TreeTask Admissions() =>
        Guide(
            GuideID.zhaoshengyindao,
            FlyTo("招生"),
            SayAbout(nameof(Marketing), Peach, Texts.guide.admissions.horn),
            TapOnMap<Marketing>(nameof(Marketing), nameof(Marketing.OpenUI)),
            Buy("btnAdmissionUp"),
            SayAbout("btnAdmissionUp", Peach, Texts.guide.admissions.more),
            Close<UIManagement>()
        );

    private static TreeTask Arena() =>
        Guide(
            GuideID.xueyuanjingjieyindao,
            new Linger(1.5f),
            Optional(
                Shows("青云场"),
                FlyTo("青云场"),
                SayAbout("青云场", Master, Texts.guide.arena.open),
                Enter("青云场"),
                SayAbout(() => GameEntry.UI.GetUI<UINoviceField>()?.Items[0].Root, Master, Texts.guide.arena.tracks),
                // The line tells of the places and their upgrades: the panel is the player's to try them in.
                new HandBack(LookSeconds)
            )
        );

    private static TreeTask Office() =>
        Guide(GuideID.bangongshiyindao, If(Shows("办公室"), OfficeTour("办公室"), otherwise: OfficeTour("办公室2")));

    private static TreeTask OfficeTour(string office) =>
        Sequence(
            FlyTo(office),
            SayAbout(office, Peach, Texts.guide.office.offer),
            Build(office),
            Optional(
                IsBuilt(office),
                Enter(office),
                SayAbout(
                    () => GameEntry.UI.GetUI<UIOffice>()?.Items.FirstOrDefault()?.Node,
                    Master,
                    Texts.guide.office.masters
                ),
                Close<UIOffice>()
            )
        );

    private static TreeTask VendingMachine() =>
        InsistentGuide(
            GuideID.zidonshoumaiyindao,
            new ShowSaleMachine(),
            FlyTo("售货机"),
            SayAbout("售货机", Peach, Texts.guide.vending.@new),
            Enter("售货机"),
            // The first snack comes with the machine, and the next needs more honour: there is nothing to buy yet.
            SayAbout(
                () => GameEntry.UI.GetUI<UIVendingMachine>()?.Goods.Root.GetInChildren<UISaleMachinelItem>()?.Root,
                Peach,
                Texts.guide.vending.snacks
            ),
            // Closing it leaves the first takings, which a replay must not leave again.
            TapToLeave("CloseUIVendingMachine"),
            new JustCompleteGuide(GuideID.zidonshoumaiyindao),
            new Linger(0.3f),
            SayAbout($"MapTips_{MapTipsType.Money}", Peach, Texts.guide.vending.takings),
            Collect(MapTipsType.Money)
        );

    private static TreeTask Spring() =>
        Guide(
            GuideID.shengshuiyindao,
            FlyTo("神泉"),
            SayAbout("神泉", Master, Texts.guide.spring.flows),
            Collect(MapTipsType.Spring),
            TapOnMap<SpringSystem>("神泉", nameof(SpringSystem.OpenUI)),
            // What it yields now and next, and the diamonds that raise it.
            SayAboutAll(
                () => GameEntry.UI.GetUI<UIDivineSpring>() is { } panel ? [panel.Normal, panel.btnUpgrade] : [],
                Peach,
                Texts.guide.spring.deepen
            ),
            Close<UIDivineSpring>(),
            new ShowBlessingHallSystem(),
            Tap("btnBlessingHall"),
            // The water to offer, and the blessings on offer to choose from.
            SayAboutAll(
                () =>
                    GameEntry.UI.GetUI<UIBlessingHall>() is { } hall
                        ?
                        [
                            hall.SpringCount,
                            .. hall.Items.Where(item => item.Data.IsReady2Unlock).Select(item => item.Root),
                        ]
                        : [],
                Master,
                Texts.guide.spring.blessings
            )
        );

    private static TreeTask Temple() =>
        Guide(
            GuideID.shijie2yindao,
            new CreateGuideNpc(),
            FlyTo(Npc.GuideName),
            Interrupt((Master, Texts.guide.temple.welcome), (Peach, Texts.guide.temple.purse)),
            new CameraFollow(Npc.GuideName, CloseUp),
            new WaitTrue("GuideEvent_New1"),
            new Linger(2),
            new CancelCameraFollow(),
            FlyTo("轻功"),
            SayAbout("轻功", Master, Texts.guide.temple.hall),
            Enter("轻功"),
            Buy("LvUpgrade"),
            Close<UIBuilding>(),
            Say(Peach, Texts.guide.temple.both),
            new ShowUIMainHidePanel()
        );

    private static TreeTask FirstShop() =>
        Guide(
            GuideID.dianpujiesuoyindao,
            FlyTo("武器铺"),
            SayAbout("武器铺", Peach, Texts.guide.shop.offer),
            Build("武器铺"),
            new ShowFocusTips("武器铺", new(0, 3, 0)),
            SayAbout("武器铺", Peach, Texts.guide.shop.goods)
        );
}
