namespace Pinewind.Game;

/// <summary>A desk or booth of the entrance. The head of its queue is the one being served.</summary>
public abstract class SpecialEquipmentBase : Behaviour, IStation
{
    public required int Index { get; init; }
    public SpecialBuildingItemData Data { get; private set; } = null!;
    public SpecialBuildingBase Building { get; private set; } = null!;

    /// <summary>Where a character walks before it queues, and back to when it has been served.</summary>
    public PointNode EnterPos { get; private set; } = null!;
    public List<QueueData> QueueDatas { get; } = [];

    public bool IsUnlock => Data.IsUnlock;
    public int QueueCount => QueueDatas.HeldCount;

    public void Init(SpecialBuildingItemData data, SpecialBuildingBase building)
    {
        (Data, Building, data.Index) = (data, building, Index);
        EnterPos = GameEntry.Point!.FindNode($"{data.ID}_起点")!;
        QueueDatas.AddSlots(data.ID);
        Refresh();
    }

    public void Refresh()
    {
        Node.Find("Locked")?.SetActive(!IsUnlock);
        Node.Find("Unlock")?.SetActive(IsUnlock);
        Looks.StagesOf(Node.Find("Unlock")).ShowOnly(Data.CurState);
    }

    public QueueData? GetQueueData(Node obj) => QueueDatas.Join(Data.ID, obj);

    public void DoLeave(Node obj) => QueueDatas.Leave(Data.ID, obj);

    public virtual void DoWork(Npc npc) => npc.IsComplete = npc.IsFail = false;

    public virtual void DoWork(Student student) => student.IsComplete = student.IsFail = false;
}
