/*
 * Keeps only a flag and a start in game time; Stop leaves the start alone, so Age goes on
 * counting.
 */
namespace Pinewind.Engine;

public sealed class ParticleEffect : Behaviour
{
    private double _startedAt;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it was last played.</summary>
    public float Age => (float)(Time.Game - _startedAt);

    public void Play() => (IsPlaying, _startedAt) = (true, Time.Game);

    public void Stop() => IsPlaying = false;
}
