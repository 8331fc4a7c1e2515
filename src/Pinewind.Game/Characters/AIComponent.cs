namespace Pinewind.Game;

/// <summary>A character that walks the map.</summary>
public abstract partial class AIComponent : PoolObj
{
    private const int SilentPercent = 31;
    private const int FaceOnlyPercent = 51;

    public HeadTips Tips => field ??= Node.GetInChildren<HeadTips>(includeInactive: true)!;
    public BehaviorTree? BehaviorTree { get; private set; }

    /// <summary>The activity in progress has ended well. The facility that starts one clears this and <see cref="IsFail"/>.</summary>
    public bool IsComplete { get; set; }
    public bool IsFail { get; set; }

    /// <summary>The queue slot it holds.</summary>
    public QueueData? Queue { get; set; }

    public override void OnCreate(string poolName)
    {
        Enlist(poolName);
        BehaviorTree = Node.Attach(new BehaviorTree());
    }

    public override void OnRecycle()
    {
        BehaviorTree?.Destroy();
        GameEntry.GM.MinuteExitPeople++;

        // Nothing that this life was waiting for may happen in the next.
        Node.KillTweens();
        Tips.Clear();
        StopWalking();
        _lastAnim = null;
    }

    public void ShowPay(double amount) => Tips.ShowPay(Math.Truncate(amount));

    /// <summary>May show a face or speak a review.</summary>
    public void ShowEmoji(string buildingId, int evaluationType, bool isGood)
    {
        if (!GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao) || Dice.Rules.Percent() < SilentPercent)
            return;

        if (Dice.Rules.Percent() < FaceOnlyPercent)
            Tips.ShowFace(isGood);
        else
            Tips.ShowMsg(buildingId, evaluationType, isGood, isGuide: false);
    }

    public void ShowGuideDialog(string key) =>
        Tips.ShowMsg(key.AsLocalization(), ReviewType.Failed, isGood: true, isGuide: true);

    /// <summary>What every character does on arriving in the world, with a tree or without.</summary>
    protected void Enlist(string poolName)
    {
        base.OnCreate(poolName);
        ResetMoveSpeed();
        GameEntry.Npc.AddAI(this);
    }

    /// <summary>Takes the slot directly ahead if it is free.</summary>
    protected bool MoveUpIn(IReadOnlyList<QueueData> slots)
    {
        for (var i = 0; i < slots.Count; i++)
            if (slots[i].QueueIndex == Queue!.QueueIndex - 1 && slots[i].objQueuer is null)
            {
                Queue.objQueuer = null;
                Queue = slots[i];
                Queue.objQueuer = Node;
                return true;
            }
        return false;
    }
}
