namespace Pinewind.Game;

/// <summary>Keeps the particle effects below it moving on real time while the game stands still, as under the long-idle panel.</summary>
public sealed class PSHelper : Behaviour
{
    private const float Still = 0.000001f;

    private List<ParticleEffect> _particle = [];
    private float _deltaTime;
    private double _timeAtLastFrame;

    protected override void Awake()
    {
        _particle = Node.GetAllInChildren<ParticleEffect>(includeInactive: true);
        _timeAtLastFrame = Time.Real;
    }

    protected override void Update()
    {
        if (_particle.Count == 0)
            return;

        (_deltaTime, _timeAtLastFrame) = ((float)(Time.Real - _timeAtLastFrame), Time.Real);
        if (Math.Abs(Time.Scale) >= Still)
            return;

        foreach (var effect in _particle)
            if (!effect.IsUnscaled)
                effect.Advance(_deltaTime);
    }
}
