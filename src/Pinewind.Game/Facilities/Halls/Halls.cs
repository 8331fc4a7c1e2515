/*
 * Ties each training hall to its BuildingID, leaving nearly everything to BuildingBase. A few
 * halls add a step of their own after the base call, while 武器 replaces DoUnlock outright.
 */
namespace Pinewind.Game;

public sealed class Building_腿法() : BuildingBase(BuildingID.腿法);

public sealed class Building_练腰() : BuildingBase(BuildingID.练腰)
{
    public override void Init()
    {
        base.Init();
        // Both points are found by name, B_ID plus a fixed ending, so renaming the nodes breaks
        // the lookup. The null-forgiving marks check nothing at run time.
        PassNode.Add(GameEntry.Point!.FindNode($"{B_ID}过渡点1")!);
        PassNode.Add(GameEntry.Point.FindNode($"{B_ID}过渡点2")!);
    }

    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        // Skipped when there is no MapEvent; the unlock itself has already been done by then.
        GameEntry.MapEvent?.CreateEvent();
    }
}

public sealed class Building_敏捷() : BuildingBase(BuildingID.敏捷);

public sealed class Building_腕力() : BuildingBase(BuildingID.腕力);

public sealed class Building_抗击打() : BuildingBase(BuildingID.抗击打);

public sealed class Building_拳法() : BuildingBase(BuildingID.拳法)
{
    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        GameEntry.GM.ShowFiveStarPanel();
    }
}

public sealed class Building_武器() : BuildingBase(BuildingID.武器)
{
    /// <summary>Only offers the hall: it is bought in the panel that this opens.</summary>
    public override void DoUnlock()
    {
        // When CheckCanBuy says no, nothing opens. Otherwise the panel is opened by the callback
        // handed to FocusBuilding.
        if (CheckCanBuy())
            FocusBuilding(() => GameEntry.UI.OpenUI<UIFakeBuild>(UILevel.Popup));
    }
}

public sealed class Building_轻功() : BuildingBase(BuildingID.轻功);

public sealed class Building_点穴() : BuildingBase(BuildingID.点穴);

public sealed class Building_暗器() : BuildingBase(BuildingID.暗器);

public sealed class Building_谭腿() : BuildingBase(BuildingID.谭腿);

public sealed class Building_内功() : BuildingBase(BuildingID.内功);

public sealed class Building_狮吼功() : BuildingBase(BuildingID.狮吼功);
