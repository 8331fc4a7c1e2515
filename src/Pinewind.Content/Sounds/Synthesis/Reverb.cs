namespace Pinewind.Content;

/// <summary>A room, as eight echoes that feed each other and lose their treble on every round.</summary>
internal static class Reverb
{
    private const float Treble = 0.55f;

    /// <summary>In samples, all prime so that the echoes never line up.</summary>
    private static readonly int[] Delays = [1009, 1277, 1559, 1861, 2179, 2539, 2903, 3371];

    /// <summary>Works in place, since a loop of music is tens of megabytes.</summary>
    /// <param name="ring">Seconds for the room to fall by 60 dB.</param>
    /// <param name="loops">The room then starts out still ringing with the end.</param>
    public static Vector2[] Apply(Vector2[] frames, float ring, float level, bool loops)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (ring * AudioClip.SampleRate)));
        var cursors = new int[Delays.Length];
        var echoes = new float[Delays.Length];
        for (var i = loops ? -AudioClip.FramesIn(2 * ring) : 0; i < frames.Length; i++)
        {
            var at = i < 0 ? i + frames.Length : i;
            var room = Vector2.Zero;
            for (var n = 0; n < echoes.Length; n++)
            {
                echoes[n] += Treble * (lines[n][cursors[n]] * losses[n] - echoes[n]);
                room += n % 2 == 0 ? new Vector2(echoes[n], 0) : new Vector2(0, echoes[n]);
            }

            // Taking this from every line reflects the echoes into each other without adding energy.
            var shared = (room.X + room.Y) * 2 / echoes.Length;
            var input = (frames[at].X + frames[at].Y) / 4;
            for (var n = 0; n < echoes.Length; n++)
            {
                lines[n][cursors[n]] = echoes[n] - shared + (n % 4 < 2 ? input : -input);
                if (++cursors[n] == Delays[n])
                    cursors[n] = 0;
            }
            if (i >= 0)
                frames[at] += room * level;
        }
        return frames;
    }
}
