namespace Pinewind.Game;

/// <summary>A point of the interface that shows one of the content's particle effects at a time, on real time.</summary>
public sealed class StageEffect : Widget
{
    private ParticleEffect? _effect;
    private string _name = "";

    public StageEffect() => Anchor = Engine.Anchor.Center;

    public float Speed
    {
        get;
        set
        {
            field = value;
            _effect?.Speed = value;
        }
    } = 1;

    /// <summary>Starts a burst afresh.</summary>
    public void Play(string name) => Load(name, isLasting: false).Play();

    /// <summary>Has a stream flow whenever this is shown.</summary>
    public void Keep(string name) => Load(name, isLasting: true);

    private ParticleEffect Load(string name, bool isLasting)
    {
        if (_effect is not null && name == _name)
            return _effect;

        _effect?.Destroy();
        _name = name;
        var emitters = Runtime.Current.Assets.Make<Emitter[]>(name);
        return _effect = Attach(
            new ParticleEffect(emitters)
            {
                IsUnscaled = true,
                Speed = Speed,
                PlaysOnEnable = isLasting,
            }
        );
    }
}
