/*
 * Plays a short flash with sparks, sized by one radius and tinted by Color.
 */
namespace Pinewind.Game;

/// <summary>A flash and a ring of sparks over the middle of its parent, unseen until it is played.</summary>
public sealed class Burst : Widget
{
    private const float Seconds = 0.7f;
    private const float Drag = 5;

    private readonly float _radius;
    /// <summary>
    /// Made by the first Play and reused afterwards, so a Color set in the initializer is already
    /// in place when the emitters are built.
    /// </summary>
    private ParticleEffect? _effect;

    public Burst(float radius = 150) => (_radius, Anchor) = (radius, Engine.Anchor.Center);

    public Color Color { get; init; } = Theme.Gold;
    /// <summary>
    /// Age caps this at 0.7 s, even if the effect itself still reports playing.
    /// </summary>
    public bool IsPlaying => _effect is { IsPlaying: true, Age: < Seconds };

    private Emitter Flash =>
        new(ParticleShape.Glow, Color)
        {
            Life = Seconds / 2,
            Size = _radius,
            Growth = 2.4f,
        };

    /// <summary>
    /// Speed is the radius times Drag: a radius of 150 gives 750.
    /// </summary>
    private Emitter Sparks =>
        new(ParticleShape.Sparkle, Color.White, Color, Color)
        {
            Count = 14,
            Life = Seconds,
            Speed = _radius * Drag,
            Drag = Drag,
            Size = _radius * 0.45f,
            Growth = 0.2f,
        };

    /// <summary>Starts afresh.</summary>
    public void Play() => (_effect ??= Attach(new ParticleEffect(Flash, Sparks) { IsUnscaled = true })).Play();
}
