namespace Pinewind.Game;

/// <summary>A full bucket, which circles its machine's track until a student takes it.</summary>
public sealed class BucketItem : PoolObj
{
    private const float MoveSpeed = 2.5f;

    public void Init(BucketMachine machine)
    {
        Node.Position = machine.Path[^1];
        Node.FollowPath(machine.Path, MoveSpeed, corner => machine.OnBucketAt(this, corner))
            .Linear()
            .Loops(Tween.Forever);
    }

    public override void OnRecycle()
    {
        Node.KillTweens();
        Node.LocalPosition = Vector3.Zero;
    }
}
