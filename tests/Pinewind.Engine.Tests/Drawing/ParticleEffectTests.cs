/*
 * Plays a burst or a stream of ten one-second dots and counts those alive as the engine's clock
 * advances. AliveAfter both runs the engine and counts, so successive calls in a test add up their
 * times.
 */
namespace Pinewind.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private static readonly Emitter Sparks = new(ParticleShape.Dot, Color.White)
    {
        Count = 10,
        Life = 1,
        Speed = 2,
    };

    private readonly EngineRig _engine = new(new() { FrameSeconds = 0.01f });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_burst_shows_for_one_life_each_time_it_is_played()
    {
        var effect = Add(new(Sparks));
        Assert.Equal(0, AliveAfter(0.1));

        effect.Play();
        // The second reading is at 1.1 seconds, just past the one-second life.
        Assert.Equal([10, 0], [AliveAfter(0.5), AliveAfter(0.6)]);
        effect.Play();
        Assert.Equal(10, AliveAfter(0.5));
    }

    [Fact]
    public void A_stream_builds_up_and_after_being_stopped_dies_away()
    {
        var effect = Add(new(Sparks with { Stream = true }) { PlaysOnEnable = true });
        // Ten a second gives 5 by 0.45 seconds, and from one second on births balance deaths at
        // 10.
        Assert.Equal([5, 10], [AliveAfter(0.45), AliveAfter(3)]);

        effect.Stop();
        Assert.Equal([5, 0], [AliveAfter(0.5), AliveAfter(0.5)]);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Only_an_unscaled_effect_goes_on_while_game_time_stands_still(bool unscaled, int left)
    {
        Add(new(Sparks) { PlaysOnEnable = true, IsUnscaled = unscaled });
        _engine.Run(0.5);
        Time.Scale = 0;

        Assert.Equal(left, AliveAfter(2));
    }

    private ParticleEffect Add(ParticleEffect effect) => _engine.Root.Add(new Node()).Attach(effect);

    /// <summary>
    /// The gathered vertices divided by those of one dot give the number of dots.
    /// </summary>
    private int AliveAfter(double seconds)
    {
        _engine.Run(seconds);
        var scene = new SceneGatherer();
        scene.Gather(Viewpoint.At(default, Quaternion.Identity, new(10)), Camera.AllLayers, pixelsPerUnit: 20);
        return scene.Moving.Vertices.Length / ParticleShape.Dot.Mesh.Vertices.Length;
    }
}
