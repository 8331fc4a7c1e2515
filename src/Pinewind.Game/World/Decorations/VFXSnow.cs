namespace Pinewind.Game;

/// <summary>Lets the effect on its node fall on the second map only.</summary>
public sealed class VFXSnow : BehaviourEx
{
    protected override void Start() => FollowMap();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.SwitchMap)
            FollowMap();
    }

    private void FollowMap()
    {
        var snow = Node.Get<ParticleEffect>()!;
        if (GameEntry.GM.MapIndex == 1)
            snow.Stop();
        else
            snow.Play();
    }
}
