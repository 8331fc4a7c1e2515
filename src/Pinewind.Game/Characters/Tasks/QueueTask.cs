namespace Pinewind.Game;

/// <summary>
/// Walks to the held queue slot and moves up, one slot a tick, until the character is served at the head.
/// Only one who joined at the very back and never got to move up loses patience.
/// </summary>
public abstract class QueueTask : CharacterTask
{
    /// <summary>Patience, as a share of the time one visit takes.</summary>
    protected const float PatienceShare = 0.7f;

    private const int Head = 1,
        Back = QueueLine.Length;

    private bool _isAngry;
    private Tween? _angryTweener;

    protected abstract IReadOnlyList<QueueData> Slots { get; }

    /// <summary>In seconds; null for a queue that nobody leaves.</summary>
    protected virtual float? Patience => null;

    protected float StudentPatience =>
        Student.CurBuilding!.Duration
        * PatienceShare
        * GameEntry.Data.GetBlessingHallData(BlessingHallID.气定神闲).Factor;

    /// <summary>Everybody faces the one in front, and the head faces the way the line runs.</summary>
    protected virtual Vector3 EulerAngles
    {
        get
        {
            var ahead = Math.Max(Ai.Queue!.QueueIndex - 2, 0);
            return new(0, Angles.YawOf(Slots[ahead].Point.Position - Slots[ahead + 1].Point.Position), 0);
        }
    }

    /// <summary>By default the slot that an earlier task took.</summary>
    protected virtual QueueData? TakeSlot() => Ai.Queue;

    protected abstract bool MoveUp();

    protected virtual Status AtHead() => Status.Success;

    protected virtual void GiveUp() => Student.DoAngry();

    protected override void OnStart()
    {
        (_isAngry, _angryTweener) = (false, null);
        Ai.Queue = TakeSlot() is { } slot && slot.objQueuer == Ai.Node ? slot : null;
        if (Ai.Queue is not null)
            WalkToSlot();
    }

    protected override Status OnUpdate()
    {
        if (Ai.Queue is null)
            return Status.Failure;

        if (_isAngry)
        {
            GiveUp();
            return Status.Failure;
        }

        if (Ai.Queue.QueueIndex == Head)
            return Ai.IsReach ? AtHead() : Status.Running;

        if (MoveUp())
        {
            _angryTweener?.Kill();
            WalkToSlot();
        }
        return Status.Running;
    }

    private void WalkToSlot() =>
        Ai.Go2Queue(() =>
        {
            Ai.Turn(EulerAngles);
            if (Ai.Queue!.QueueIndex == Back && Patience is { } seconds)
                _angryTweener = Ai.After(seconds, () => _isAngry = true);
        });
}
