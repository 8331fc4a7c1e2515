namespace Pinewind.Content;

/// <summary>Turns scores into clips: a room around them, and a level that sits with the others.</summary>
internal static class Studio
{
    /// <summary>Low enough for every effect to be heard over it.</summary>
    private const float MusicDecibels = -27;

    public static AudioClip Loop(Score score, float ring, float room) =>
        new(
            score.Seconds,
            () =>
            {
                var frames = Reverb.Apply(score.Perform(score.Seconds, loops: true), ring, room, loops: true);
                return Levelled(frames, MusicDecibels, Loudness(frames));
            }
        );

    /// <param name="decibels">How loud its loudest tenth of a second is.</param>
    public static AudioClip Effect(Score score, float seconds, float decibels) =>
        new(
            seconds,
            () =>
            {
                var frames = Reverb.Apply(score.Perform(seconds, loops: false), ring: 0.8f, level: 0.2f, loops: false);
                var fade = Math.Min(frames.Length / 3, AudioClip.FramesIn(0.6f));
                for (var i = 0; i < fade; i++)
                    frames[^(i + 1)] *= i / (float)fade;
                return Levelled(frames, decibels, frames.Chunk(AudioClip.FramesIn(0.1f)).Max(Loudness));
            }
        );

    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared()) / 2);

    private static Vector2[] Levelled(Vector2[] frames, float decibels, float loudness)
    {
        var gain = MathF.Pow(10, decibels / 20) / loudness;
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
        return frames;
    }
}
