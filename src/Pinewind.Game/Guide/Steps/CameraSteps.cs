namespace Pinewind.Game;

/// <summary>Flies the camera to a target, after any flights that the buildings have asked for.</summary>
public abstract class FlightStep(string targetName, float size) : TargetStep(targetName)
{
    private Tween? _flight;
    private bool _hasArrived;

    /// <summary>From the target to the camera, but for the camera's height. By default the target is in the middle.</summary>
    public Vector3 offset { get; init; } = CameraManager.FocusOffset with { Y = 0 };

    protected float Size => size;

    protected override void OnStart()
    {
        (_flight, _hasArrived) = (null, false);
        Require();
    }

    protected override Status OnUpdate()
    {
        if (_hasArrived)
            return Status.Success;

        if (_flight is not { IsActive: true } && !GameEntry.Camera.HasPlans)
        {
            var above = targetObj.Value!.Position with { Y = CameraManager.FocusOffset.Y };
            _flight = GameEntry.Camera.Move2Pos(above + offset, size, Arrive);
        }

        return Status.Running;
    }

    protected virtual void Arrive() => _hasArrived = true;
}

public sealed class Move2Pos(string targetName, float size = 10) : FlightStep(targetName, size)
{
    public EventID? onReachEventKey { get; init; }

    protected override void Arrive()
    {
        base.Arrive();
        if (onReachEventKey is { } reached)
            GameEntry.Event.Send(reached);
    }
}

/// <summary>Pins the camera to a target until <see cref="CancelCameraFollow"/>.</summary>
public sealed class CameraFollow(string targetName, float size = 20) : FlightStep(targetName, size)
{
    public bool needMove { get; init; } = true;

    protected override Status OnUpdate()
    {
        if (!needMove)
            Arrive();
        return base.OnUpdate();
    }

    protected override void Arrive()
    {
        base.Arrive();
        GameEntry.Camera.FollowObj(targetObj.Value, offset, Size);
    }
}

public sealed class CancelCameraFollow : TreeTask
{
    protected override void OnStart() => GameEntry.Camera.FollowObj(null);
}
