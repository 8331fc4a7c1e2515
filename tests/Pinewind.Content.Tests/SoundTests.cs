/*
 * Measures the samples of the game's sounds instead of playing them. Effects are checked for peak
 * level and quiet ends, then for loudness against the music, and the music for length, level,
 * tuning and a smooth loop. Peak finds the largest single sample, Loudness an average level, and
 * Power the strength of one pitch.
 */
namespace Pinewind.Game.Tests;

public sealed class SoundTests
{
    private static readonly string[] Music = ["YX_BGM", "YX_bgm5"];

    public static TheoryData<string> MusicNames => [.. Music];

    [Fact]
    public async Task Every_effect_is_audible_leaves_headroom_and_begins_and_ends_without_a_click()
    {
        // Whatever is not listed in Music is treated as an effect, so a new piece of music has to
        // be added there.
        await Assert.AllAsync(
            Sounds.All.Keys.Except(Music),
            async name =>
            {
                var frames = await Sounds.All[name].Frames;
                Assert.InRange(Peak(frames), 0.04f, 0.6f);
                Assert.InRange(Peak([frames[0], frames[^1]]), 0, 0.001f);
            }
        );
    }

    /// <summary>The least, in decibels, by which an effect's loudest tenth of a second may sit under the music's loudest bars.</summary>
    public static TheoryData<string, string, float> OverTheMusic =>
        new()
        {
            { "YX_button", "YX_BGM", -3 },
            { "YX_button", "YX_bgm5", -3 },
            { "Blow", "YX_BGM", -3 },
            // Fees come many times a minute: well under the music, but not buried by it.
            { "AddMoney", "YX_BGM", -12 },
            { "AddMoney", "YX_bgm5", -12 },
        };

    [Theory]
    [MemberData(nameof(OverTheMusic))]
    [Trait("Speed", "Slow")]
    public async Task A_tap_or_a_fee_is_not_buried_under_the_music(string effect, string music, float decibels)
    {
        // Music is judged by its loudest 4 seconds and an effect by its loudest tenth, so silence
        // around a short sound does not lower its level.
        var loudestBars = (await Sounds.All[music].Frames).Chunk(AudioClip.FramesIn(4)).Max(Loudness);
        var loudestMoment = (await Sounds.All[effect].Frames).Chunk(AudioClip.FramesIn(0.1f)).Max(Loudness);

        // The ratio is of amplitudes, hence 20 times the logarithm: -3 dB is about 0.71 of the
        // music's level and -12 dB about a quarter.
        Assert.True(
            20 * Math.Log10(loudestMoment / loudestBars) >= decibels,
            $"{effect} is {20 * Math.Log10(loudestMoment / loudestBars):0.0} dB against {music}"
        );
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    [Trait("Speed", "Slow")]
    public async Task Music_lasts_over_a_minute_never_drops_out_keeps_in_tune_and_joins_without_a_click(string name)
    {
        var frames = await Sounds.All[name].Frames;

        Assert.True(frames.Length > AudioClip.FramesIn(60));
        Assert.All(frames.Chunk(AudioClip.SampleRate), second => Assert.InRange(Peak(second), 0.01f, 0.4f));

        // The join bends the wave no more sharply than the moments before it do.
        Vector2[] around = [.. frames[^200..], .. frames[..2]];
        // Second differences measure how sharply the wave bends. The 202 frames give 200 of them,
        // and only the last two reach across the join.
        var bends = Enumerable.Range(0, 200).Select(i => around[i] - 2 * around[i + 1] + around[i + 2]).ToArray();
        Assert.InRange(Peak(bends[^2..]), 0, 2 * Peak(bends[..^2]));

        int[] scale = [0, 2, 4, 7, 9];
        var inTune = scale.Sum(semitone => Power(frames, semitone));
        // The same pitches shifted by half a semitone serve as the measure of being out of tune,
        // so the test does not depend on how loud the music is.
        Assert.True(inTune > 20 * scale.Sum(semitone => Power(frames, semitone + 0.5)));
    }

    /// <summary>
    /// The root mean square over both channels, hence the division by 2.
    /// </summary>
    private static double Loudness(IEnumerable<Vector2> frames) =>
        Math.Sqrt(frames.Average(frame => frame.LengthSquared()) / 2);

    private static float Peak(IEnumerable<Vector2> frames) =>
        frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>How strongly a pitch sounds, counted in semitones from the C above middle C.</summary>
    private static double Power(IEnumerable<Vector2> frames, double semitone)
    {
        // Semitone 9 gives 440 * 2^(12/12) = 880 Hz, and semitone 0 about 523 Hz. The result is
        // the turn per sample.
        var radians = Math.Tau * 440 * Math.Pow(2, (semitone + 3) / 12) / AudioClip.SampleRate;
        // Correlates the first channel with the pitch in quarter-second stretches and adds the
        // squared magnitudes, so notes that start at different phases cannot cancel out. Such a
        // stretch resolves about 4 Hz, enough to tell half a semitone, some 15 Hz here, apart.
        return frames
            .Chunk(AudioClip.FramesIn(0.25f))
            .Sum(stretch =>
            {
                Complex sum = 0;
                for (var i = 0; i < stretch.Length; i++)
                    sum += Complex.FromPolarCoordinates(stretch[i].X, radians * i);
                return sum.Magnitude * sum.Magnitude;
            });
    }
}
