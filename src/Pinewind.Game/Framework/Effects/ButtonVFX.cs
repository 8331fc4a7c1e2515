namespace Pinewind.Game;

/// <summary>Sparks over the widget it is put under. It returns to its pool by itself.</summary>
public sealed class ButtonVFX : PooledCell
{
    private const float LifeSeconds = 3;

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        Node.LocalPosition = Vector3.Zero;
        ((Burst)Root).Play();
        After(LifeSeconds, () => RecycleSelf());
    }

    protected override Widget Build() => new Burst();
}
