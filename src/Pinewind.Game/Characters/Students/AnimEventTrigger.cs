/*
 * Plays particle effects by the names that animation events carry. Awake subscribes PlayEffect to
 * the animator of the Student above this node, so such a parent must exist.
 */
namespace Pinewind.Game;

/// <summary>Fires the effects that a student's exercise clips call for.</summary>
public sealed class AnimEventTrigger : Behaviour
{
    public required ParticleEffect VFXShiHui { get; init; }
    public required ParticleEffect VFXCaiTui { get; init; }
    public required ParticleEffect VFXZhangFeng { get; init; }
    public required ParticleEffect VFXQiGongBo { get; init; }
    public required ParticleEffect VFXKouQi { get; init; }
    public required ParticleEffect[] VFXYunQi { get; init; }

    /// <summary>
    /// Built on first use, since the effects are set after field initialisers have run.
    /// </summary>
    private Dictionary<string, ParticleEffect[]> EffectsByEvent =>
        field ??= new()
        {
            ["撒石灰"] = [VFXShiHui],
            ["踩腿"] = [VFXCaiTui],
            ["掌风"] = [VFXZhangFeng],
            ["气功波"] = [VFXQiGongBo],
            ["口气"] = [VFXKouQi],
            ["运气"] = VFXYunQi,
        };

    public void PlayEffect(string name)
    {
        // A name outside the table yields an empty array and plays nothing.
        foreach (var effect in EffectsByEvent.GetValueOrDefault(name, []))
        {
            // Stopped first, so that an effect still running starts over.
            effect.Stop();
            effect.Play();
        }
    }

    public void StopAllFVX()
    {
        foreach (var effects in EffectsByEvent.Values)
        foreach (var effect in effects)
            effect.Stop();
    }

    protected override void Awake() => Node.GetInParents<Student>()!.Anim.EventReached += PlayEffect;
}
