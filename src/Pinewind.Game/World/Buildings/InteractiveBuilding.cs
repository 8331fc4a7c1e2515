namespace Pinewind.Game;

/// <summary>A facility on the map: its locked, ready and open looks, its way points and its line.</summary>
public abstract partial class InteractiveBuilding : BehaviourEx
{
    protected const int UpgradeEffect = 0,
        UnlockEffect = 1;

    private Routine? _waitForPanel;

    public Node? objLocked { get; private set; }
    public Node? objUnlock { get; private set; }
    public Node? objReady { get; private set; }

    /// <summary>The model of each stage.</summary>
    public List<Node?> objLvs { get; private set; } = [];

    public List<QueueData> QueueDatas { get; } = [];
    public PointNode EnterPos { get; protected set; } = null!;
    public PointNode ExitPos { get; protected set; } = null!;

    /// <summary>What a visitor walks through, in order, after the entrance.</summary>
    public List<PointNode> PassNode { get; } = [];

    /// <summary>The record's ID, after which the way points are named.</summary>
    public virtual string B_ID => "";
    public virtual bool IsUnlock => false;

    /// <summary>Seconds that one visit takes.</summary>
    public virtual float Duration => 0;

    /// <summary>Income per minute.</summary>
    public virtual double MinGain => 0;

    public int QueueCount => QueueDatas.HeldCount;

    /// <summary>What the names of the entrance and the exit begin with.</summary>
    protected virtual string DoorID => B_ID;

    public virtual void Init()
    {
        objLocked = Node.Find("Locked");
        objUnlock = Node.Find("Unlock");
        objLvs = Looks.StagesOf(objUnlock);
        EnterPos = GameEntry.Point!.FindNode(DoorID + "_入口")!;
        ExitPos = GameEntry.Point.FindNode(DoorID + "_出口")!;
        objReady = Node.Find("Ready");
        if (objReady is null)
            return;

        RefreshReady();
        Node.GetInChildren<BuildingTips>(includeInactive: true)?.Init(this);
    }

    public virtual QueueData? GetQueueData(Node obj) => QueueDatas.Join(B_ID, obj);

    public virtual void DoOutQueue(Node obj) => QueueDatas.Leave(B_ID, obj);

    /// <summary>A free seat, now marked as taken.</summary>
    public virtual EquipmentBase? GetEquipment() => null;

    public virtual SpecialEquipmentBase? GetSpecialEquipment() => null;

    public virtual void DoUnlockNewSeatEvent() { }

    public virtual void RefreshBuilding() { }

    public virtual void OpenUI() { }

    /// <summary>Flies the camera here once no popup is open, then calls back.</summary>
    public void FocusBuilding(Action? callback) => GameEntry.Camera.AddFocusBuilding(this, callback);

    /// <summary>Shows the player where a task is to be done.</summary>
    /// <param name="eid">The station meant, in a building that has several.</param>
    public virtual void FocusBuildingByTask(string eid) => PointAt(Node);

    public void PlayVFX(int index) => Looks.EffectOf(Node, index)?.Play();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshBuilding)
        {
            if (Names(param, B_ID))
                RefreshBuilding();

            // Any building's unlock may be the one this one has waited for.
            RefreshReady();
        }
        else if (eventID == EventID.UnlockNewSeat && Names(param, B_ID))
            DoUnlockNewSeatEvent();
    }

    /// <summary>Whether an event's payload is about that record.</summary>
    protected static bool Names(object[] param, string id) => param[0].ToString() == id;

    /// <summary>Every seat below, in the order of their numbers.</summary>
    protected List<T> FindSeats<T>()
        where T : EquipmentBase => [.. Node.GetAllInChildren<T>(includeInactive: true).OrderBy(seat => seat.Index)];

    protected static bool IsClosed<TPanel>()
        where TPanel : UIBase => GameEntry.UI.GetUI<TPanel>() is null;

    protected void PointAt(Node target, float height = 2.5f)
    {
        GameEntry.Pool.CreateObj<FocusTips>().FocusObj(target, new Vector3(0, height, 0), loopTimes: 2);
        FocusBuilding(null);
    }

    /// <summary>
    /// Keeps what was bought in a panel until the player can see it arrive. A later request replaces an earlier one,
    /// so <paramref name="show"/> must catch up with everything bought.
    /// </summary>
    protected void ShowAfterPanel(Func<bool> isPanelGone, Action show)
    {
        _waitForPanel?.Stop();
        _waitForPanel = StartRoutine(WaitUIClose());

        IEnumerable<Wait> WaitUIClose()
        {
            yield return Wait.Until(isPanelGone);
            FocusBuilding(show);
        }
    }

    protected void ShowAfterPanel<TPanel>(Action show)
        where TPanel : UIBase => ShowAfterPanel(IsClosed<TPanel>, show);
}
