namespace Pinewind.Game;

public abstract partial class AIComponent
{
    protected const float BaseSpeed = 2.5f;
    private const float TurnSeconds = 0.1f;

    private Action? _onReach;
    private bool _needStop;
    private Tween? _turn;

    public float MoveSpeed { get; protected set; } = BaseSpeed;
    public bool IsReach { get; private set; } = true;

    /// <summary>Where the next path starts: the end of the last one, or where the character was placed.</summary>
    public Vector3 CurPos { get; private set; }

    public PathAgent Agent => field ??= Node.GetOrAddComponent<PathAgent>();

    /// <param name="needStop">False keeps the legs moving for a walk that follows at once.</param>
    public void SetPos(PointNode target, PathRange range, bool needStop, Action? onReach = null) =>
        SetPos(target.Position, range, needStop, onReach);

    public virtual void SetPos(Vector3 target, PathRange range, bool needStop, Action? onReach = null)
    {
        (IsReach, _onReach, _needStop) = (false, onReach, needStop);
        _turn?.Kill();
        Agent.SetPath(CurPos, target, range == PathRange.All ? WalkMap.AllGraphs : 1 << (int)range);
        CurPos = target;
        ChangeAnimLayer(0);
        PlayAnim(Walk);
    }

    /// <summary>Walks to the held queue slot.</summary>
    public virtual void Go2Queue(Action? onComplete) =>
        SetPos(Queue!.Point, PathRange.室内, needStop: true, onComplete);

    /// <summary>Notices the arrival; called each frame while the game is ready.</summary>
    public void OnMoveUpdate()
    {
        if (IsReach || !Agent.HasArrived)
            return;

        IsReach = true;
        if (_needStop)
        {
            ChangeAnimLayer(0);
            PlayAnim(Idle);
        }
        _onReach?.Invoke();
    }

    public void Turn(Vector3 eulerAngles)
    {
        _turn?.Kill();
        _turn = Node.RotateTo(eulerAngles, TurnSeconds);
    }

    public void ResetMoveSpeed() => Agent.MaxSpeed = MoveSpeed;

    protected void PlaceAt(Vector3 position)
    {
        StopWalking();
        Node.Position = CurPos = position;
    }

    private void StopWalking()
    {
        Agent.Stop();
        (IsReach, _onReach) = (true, null);
    }
}
