namespace Pinewind.Game;

/// <summary>A changing booth, where an applicant turns into a student.</summary>
public sealed class SpecialEquipment_换衣间 : SpecialEquipmentBase
{
    public override void DoWork(Npc npc)
    {
        base.DoWork(npc);
        GameEntry.GameData.SetBool("GuideEvent2", true);
        npc.DoChangeCloth(this, () => DoLeave(npc.Node));
    }
}
