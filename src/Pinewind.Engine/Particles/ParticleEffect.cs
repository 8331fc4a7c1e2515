namespace Pinewind.Engine;

/// <summary>Shows its emitters' particles at its node: in the world, or in the interface when the node is a widget.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Behaviour
{
    private double _startedAt = double.NegativeInfinity;
    private float _stoppedAt = float.NegativeInfinity;
    private uint _seed;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Runs on real time, and so goes on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Its own time scale, above 0.</summary>
    public float Speed
    {
        get;
        set
        {
            _startedAt = Now - (Now - _startedAt) * field / value;
            field = value;
        }
    } = 1;

    /// <summary>From <see cref="Play"/> until it is stopped or switched off.</summary>
    public bool IsPlaying => float.IsPositiveInfinity(_stoppedAt);

    /// <summary>Its own seconds since it was last played.</summary>
    public float Age => (float)(Now - _startedAt) * Speed;

    private double Now => IsUnscaled ? Time.Real : Time.Game;

    public void Play() =>
        (_startedAt, _stoppedAt, _seed) = (Now, float.PositiveInfinity, (uint)Dice.Looks.Range(0, int.MaxValue));

    /// <summary>Moves it on by so many of its clock's seconds, as though they had passed; one not playing stays so.</summary>
    public void Advance(float seconds) => _startedAt -= seconds;

    /// <summary>No more particles are born; those in the air live out their lives.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Age);

    /// <param name="toScreen">From the effect's space to window pixels.</param>
    internal void Paint(IPainter painter, Matrix3x2 toScreen, float alpha)
    {
        foreach (var emitter in emitters)
        {
            // One picture of the largest size serves every particle of the emitter.
            var size = emitter.Size * Math.Max(1, emitter.Growth);
            for (var i = 0; i < AliveAtMost(emitter); i++)
            {
                if (emitter.At(i, Age, _stoppedAt, _seed, planar: true) is not { } particle)
                    continue;
                var angle = emitter.Shape.AngleOf(particle, Vector3.UnitX, Vector3.UnitY);
                painter.Transform =
                    Matrix3x2.CreateScale(particle.Size / size)
                    * Matrix3x2.CreateRotation(angle)
                    * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y)
                    * toScreen;
                painter.Sprite(
                    emitter.Shape.Sprite,
                    Rect.Around(default, new(size)),
                    new(particle.Color.WithAlpha(particle.Color.A * alpha))
                );
            }
        }
    }

    protected override void OnEnable()
    {
        if (Node is not Widget)
            Runtime.Current.Shown.Effects.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Shown.Effects.Remove(this);
        _stoppedAt = float.NegativeInfinity;
    }

    internal void AddTo(MeshBatch batch, in Viewpoint view)
    {
        foreach (var emitter in emitters)
        {
            var count = AliveAtMost(emitter);
            if (count == 0 || !view.Sees(Bounds.Around(default, new(2 * emitter.Reach)).Transformed(Node.World)))
                continue;
            var world = Node.World;
            var scale = Vector3.TransformNormal(Vector3.UnitY, world).Length();
            var axes = emitter.Flat ? Matrix4x4.CreateRotationX(MathF.PI / 2) : view.Axes;
            for (var i = 0; i < count; i++)
            {
                if (emitter.At(i, Age, _stoppedAt, _seed, planar: false) is not { } particle)
                    continue;
                var position = Vector3.Transform(particle.Position, world);
                if (!view.Sees(Bounds.Around(position, new(particle.Size * scale))))
                    continue;
                particle = particle with { Velocity = Vector3.TransformNormal(particle.Velocity, world) };
                var angle = emitter.Shape.AngleOf(particle, view.Right, view.Up);
                var place = Matrix4x4.CreateScale(particle.Size * scale) * Matrix4x4.CreateRotationZ(angle) * axes;
                batch.Add(emitter.Shape.Mesh, [place with { Translation = position }], particle.Color);
            }
        }
    }

    private int AliveAtMost(Emitter emitter) =>
        Age < (emitter.Stream ? _stoppedAt : Math.Min(_stoppedAt, emitter.Delay)) + emitter.Life ? emitter.Count : 0;
}
