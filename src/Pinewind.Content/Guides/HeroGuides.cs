/*
 * Builds the step trees that introduce disciples, the power book, adventures, weapons, groups,
 * training and the tower. Register files each builder under the name of its GuideID, and the
 * builder wraps its steps in Script.Guide, which puts a GuideStart before them and a CompleteGuide
 * after. The steps find their targets by node name while the guide runs, so renaming a button or
 * panel in the UI breaks a guide without a compile error. Conditions are lambdas for the same
 * reason: they see the game as it is when their step comes up, not when the tree is built.
 */
using static Pinewind.Content.Narrator;
using static Pinewind.Content.Script;
using static Pinewind.Engine.Composites;

namespace Pinewind.Content;

/// <summary>The guides to the heroes and what they do away from the school.</summary>
public sealed class HeroGuides : IAssetSource
{
    /// <summary>
    /// Passes the methods themselves, not finished trees, so nothing is built during registration.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        // The key must name the same GuideID that the method gives to Guide; otherwise a guide
        // looked up under one id would start and complete another.
        assets.Add(nameof(GuideID.mengshengjiesuoyindao), FirstDisciple);
        assets.Add(nameof(GuideID.zhanlipuyingdao), Roster);
        assets.Add(nameof(GuideID.chuangtianyayingdao), Adventure);
        assets.Add(nameof(GuideID.wuqiyingdao), FirstWeapon);
        assets.Add(nameof(GuideID.zuduiyingdao), Group);
        assets.Add(nameof(GuideID.xunlianyindao), Training);
        assets.Add(nameof(GuideID.panglongtatingdao), Tower);
    }

    // It does not wait for the promotion: the student may yet fail, and the next one may be minutes away.
    private static TreeTask FirstDisciple() =>
        Guide(
            GuideID.mengshengjiesuoyindao,
            If(Shows("练腰"), FlyTo("练腰")),
            Interrupt((Master, Texts.guide.disciple.soon))
        );

    /// <summary>
    /// The system is shown before the tap because the finger needs btnPowerBook to be there. Close
    /// derives its target from the type, here CloseUIPowerBook, so renaming the panel class changes
    /// the button it looks for.
    /// </summary>
    private static TreeTask Roster() =>
        Guide(
            GuideID.zhanlipuyingdao,
            Say(Master, Texts.guide.roster.book),
            new ShowPowerBookSystem(),
            Tap("btnPowerBook"),
            SayAbout($"Card_{PowerBookID.门生}", Master, Texts.guide.roster.power),
            Close<UIPowerBook>()
        );

    /// <summary>
    /// The fight is offered only outside a battle and with stamina left, which is checked after the
    /// tap on btnAdventure. The pattern also fails when there is no Adventure at all.
    /// </summary>
    private static TreeTask Adventure() =>
        Guide(
            GuideID.chuangtianyayingdao,
            Say(Tiger, Texts.guide.adventure.tiger, Texts.guide.adventure.road),
            new ShowAdventureSystem(),
            Tap("btnAdventure"),
            Optional(
                new Check(() => GameEntry.Adventure is { IsInBattle: false, HasStamina: true }),
                SayAbout("Adventure_Fight", Tiger, Texts.guide.adventure.fight),
                Tap("Adventure_Fight"),
                Tap("Adventure_Go")
            )
        );

    /// <summary>
    /// The power book is shown only if its button is missing, since an earlier guide may have
    /// brought it out. The last line gathers its targets as it is spoken: with no weapon panel the
    /// list is empty, and with no selected item or no grid left to unlock that entry is null.
    /// </summary>
    private static TreeTask FirstWeapon()
    {
        // Carries the node from FindLeaderItem to the finger after it, which is why that finger
        // has an empty name. It is made afresh on each call, so two trees never share a leader,
        // and the finder must stay ahead of the finger.
        var leader = new Shared<Node>();
        return Guide(
            GuideID.wuqiyingdao,
            Say(Tiger, Texts.guide.weapon.found),
            If(Not(Shows("btnPowerBook")), new ShowPowerBookSystem()),
            new GetFirstWeapon(),
            Tap("btnPowerBook"),
            new FindLeaderItem(leader),
            new ShowUIFinger("", nameof(MyButton), nameof(MyButton.Click))
            {
                targetObj = leader,
                maskType = UIFingerType.UIItem,
            },
            Tap("btnHeroWeapon"),
            TapIfShown("btnEquip"),
            new Linger(0.8f),
            SayAboutAll(
                () =>
                    GameEntry.UI.GetUI<UIWeaponLib>() is { } armoury
                        ?
                        [
                            armoury.imgIcon,
                            armoury.txtName,
                            armoury.btnUpgrade,
                            armoury.items.FirstOrDefault(item => item.tlgSelect.IsOn)?.tlgSelect,
                            // The next grid to buy, for the more that the line promises.
                            armoury.items.FirstOrDefault(item => item.btnUnlock.ActiveSelf)?.btnUnlock,
                        ]
                        : [],
                Tiger,
                Texts.guide.weapon.armed
            )
        );
    }

    /// <summary>
    /// The battle check comes after the line about company, so that line can be spoken during a
    /// fight while the taps wait behind the check. 武师 is tapped only if he is neither leader nor
    /// member; if he is already in, the guide goes straight to the line about sharing. Group_Close
    /// does not fit the name that Close would build, so TapToLeave and the 0.3 second pause are
    /// written out here.
    /// </summary>
    private static TreeTask Group() =>
        Guide(
            GuideID.zuduiyingdao,
            Optional(
                new CheckHasGroup(),
                Shows("btnAdventure"),
                SayAbout("btnAdventure", Tiger, Texts.guide.group.company),
                new Check(() => !GameEntry.Adventure.IsInBattle),
                Tap("btnAdventure"),
                Tap("Adventure_Group"),
                If(
                    new Check(() =>
                        !GameEntry.Adventure.CheckIsLeader("武师") && !GameEntry.Adventure.CheckIsMember("武师")
                    ),
                    Tap("Group_武师")
                ),
                SayAbout("Group_武师", Tiger, Texts.guide.group.share),
                TapToLeave("Group_Close"),
                new Linger(0.3f)
            )
        );

    // It may begin on any page of the adventure, or behind another guide when the screen has been closed.
    private static TreeTask Training() =>
        Guide(
            GuideID.xunlianyindao,
            new Linger(1),
            Say(Tiger, Texts.guide.training.beaten),
            If(new Check(() => GameEntry.UI.GetUI<UIAdventure>() is { IsShow: false }), TapIfShown("btnAdventure")),
            TapIfShown("Battle_GiveUp"),
            Optional(
                new Check(() =>
                    GameEntry.UI.GetUI<UIAdventure>() is { IsShow: true } && !GameEntry.Adventure.IsInBattle
                ),
                RepeatUntilFailure(Shows("Adventure_Back"), Tap("Adventure_Back")),
                Tap("Adventure_Train"),
                TapIfShown("Train_Start"),
                Shows("Train_Finish"),
                SayAbout("Train_Finish", Tiger, Texts.guide.training.free),
                If(Shows("Train_Finish"), Finger<UIAdventure>("Train_Finish", nameof(UIAdventure.OnTrainFreeClick))),
                TapIfShown("Train_Collect"),
                new Linger(1),
                Say(Tiger, Texts.guide.training.done)
            )
        );

    /// <summary>
    /// The flag is raised before anything is said or shown, so it is already set when the tower
    /// button is tapped. That tap is the last step before CompleteGuide, which leaves the player to
    /// explore the tower alone.
    /// </summary>
    private static TreeTask Tower() =>
        Guide(
            GuideID.panglongtatingdao,
            new SetTrue(nameof(GuideManager.EnableTowerGuide)),
            Say(Tiger, Texts.guide.tower.open),
            new ShowTowerSystem(),
            Tap("btnTower")
        );
}
