/*
 * Mixes clips whose levels are known and compares the frames that come out. Play waits until a
 * clip's frames are ready before adding its voice, so sound starts with the next mixed frame; the
 * test of a slow clip adds its voice directly to avoid that wait. Each Mix call carries on where
 * the last one stopped.
 */
namespace Pinewind.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public async Task A_loop_goes_round_without_a_gap_while_a_single_playing_ends()
    {
        await Play("loop", loop: true, 0.1f, 0.2f, 0.3f);
        await Play("once", loop: false, 0.5f, 0.5f);

        float[] heard = [.. Mix(4), .. Mix(4)];

        // The loop's 0.1 and 0.2 gain 0.5 from the single clip, which then ends. The second block
        // begins at 0.2, so the loop's position outlives the call.
        Assert.Equal([0.6f, 0.7f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], heard.Select(level => MathF.Round(level, 3)));
    }

    [Fact]
    public async Task Pausing_resuming_and_stopping_fade_rather_than_click()
    {
        var voice = await Play("hum", loop: true, 0.5f);
        List<float> heard = [.. Mix(10)];
        (Action Change, float Level)[] steps =
        [
            (() => voice.IsPaused = true, 0),
            (() => voice.IsPaused = false, 0.5f),
            (() => voice.Volume = 0.5f, 0.25f),
            (voice.Stop, 0),
        ];

        foreach (var (change, level) in steps)
        {
            change();
            // Each change gets 2,000 frames to settle before its level is checked.
            heard.AddRange([.. Mix(1000), .. Mix(1000)]);
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Compares neighbouring frames across all the changes. A hard pause would show up as a
        // jump of 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, Mixer.Ceiling)]
    public async Task A_pile_up_is_thinned_or_turned_down(bool allTheSame, float settlesAt)
    {
        // Thirty voices at 0.1 would add up to 3. Those sharing a name settle at the worth of
        // four, and those with different names at the ceiling.
        for (var i = 0; i < 30; i++)
            await Play(allTheSame ? "coin" : $"sound {i}", loop: true, 0.1f);

        Assert.All(Mix(100), level => Assert.Equal(settlesAt, level, 0.001f));
    }

    [Fact]
    public async Task A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_from_its_start()
    {
        var samples = new TaskCompletionSource<Vector2[]>();
        // The time limit keeps a failed test from blocking the clip's maker for ever.
        var slow = new AudioClip(1, () => samples.Task.WaitAsync(TimeSpan.FromSeconds(10)).Result);
        _mixer.Add(new Voice("slow", slow, loop: false));
        Assert.Equal([0, 0], Mix(2));

        samples.SetResult([new(0.25f), new(0.5f)]);
        await slow.Frames;

        Assert.Equal([0.25f, 0.5f], Mix(2));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.002f)]
    [InlineData(3)]
    public async Task A_clip_is_kept_as_sixteen_bits_of_its_own_loudness_and_never_clipped(float peak)
    {
        Vector2[] made =
        [
            .. Enumerable.Range(0, 1000).Select(i => new Vector2(MathF.Sin(i * 0.05f), -MathF.Cos(i * 0.07f)) * peak),
        ];

        var kept = await new AudioClip(1, () => made).Frames;

        Assert.Equal(made.Length, kept.Length);
        // One 16-bit step in both channels is about peak / 23,000, within the limit. Steps fitted
        // to full scale would be far too coarse for a peak of 0.002, and a peak of 3 would be cut
        // off.
        Assert.All(made.Zip(kept), pair => Assert.InRange((pair.First - pair.Second).Length(), 0, peak / 20_000));
    }

    private async Task<Voice> Play(string name, bool loop, params float[] levels)
    {
        var clip = new AudioClip(1, () => [.. levels.Select(level => new Vector2(level))]);
        await clip.Frames;
        var voice = new Voice(name, clip, loop);
        _mixer.Add(voice);
        return voice;
    }

    /// <summary>
    /// Reads one channel, which is enough because Play gives both the same level.
    /// </summary>
    private float[] Mix(int length)
    {
        var frames = new Vector2[length];
        _mixer.Mix(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}
