using static System.MathF;

namespace Pinewind.Content;

/// <summary>One of the ways a struck thing vibrates: a multiple of its pitch that dies away at its own rate.</summary>
/// <param name="Ring">Seconds to fall by 60 dB.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Ring);

/// <summary>The raw materials of every instrument, as single-channel samples.</summary>
internal static class Waves
{
    private const int Rate = AudioClip.SampleRate;
    private const float HighestHertz = 11_000;

    public static float Ramp(float t, float over) => Math.Clamp(t / over, 0, 1);

    /// <summary>Rises and falls once, smoothly, as x goes from 0 to 1.</summary>
    public static float Swell(float x) => 0.5f - 0.5f * Cos(Tau * x);

    /// <summary>Anything plucked or hit. The softer the beater, the longer the attack.</summary>
    public static float[] Struck(float hertz, float attack, params Overtone[] overtones)
    {
        var samples = new float[AudioClip.FramesIn(overtones.Max(overtone => overtone.Ring))];
        foreach (var (ratio, level, ring) in overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            // A shrinking rotation draws a dying sine without a call to Sin for each sample.
            var length = AudioClip.FramesIn(ring);
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / length), Math.Tau * hertz * ratio / Rate);
            Complex point = level;
            for (var i = 0; i < length; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }
        for (var i = 0; i < attack * Rate; i++)
            samples[i] *= i / (attack * Rate);
        return samples;
    }

    /// <summary>A steady tone of the given harmonics, to be shaped and bent.</summary>
    public static float[] Blown(float hertz, float seconds, params float[] harmonics)
    {
        var samples = new float[AudioClip.FramesIn(seconds)];
        for (var n = 1; n <= harmonics.Length && n * hertz < HighestHertz; n++)
        {
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz * n / Rate);
            Complex point = harmonics[n - 1];
            for (var i = 0; i < samples.Length; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }
        return samples;
    }

    /// <summary>Breath, wind and swishes: noise through a band whose centre moves with time.</summary>
    public static float[] Air(float seconds, float width, Func<float, float> hertzAt)
    {
        var samples = new float[AudioClip.FramesIn(seconds)];
        var noise = new WhiteNoise();
        float low = 0,
            band = 0,
            softened = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = Tau * hertzAt(i / (float)Rate) / Rate;
            low += tuning * band;
            band += tuning * (noise.Next() - low - width * band);
            softened += Min(1, tuning) * (band - softened);
            // A narrow or low band passes less of the noise; this keeps them all about equally loud.
            samples[i] = softened * Sqrt(width / tuning);
        }
        return samples;
    }

    extension(float[] samples)
    {
        public float[] Shaped(Func<float, float> levelAt)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= levelAt(i / (float)Rate);
            return samples;
        }

        /// <summary>Slides the pitch about: a pressed string, a slackening drum skin, vibrato.</summary>
        public float[] Bent(Func<float, float> semitonesAt)
        {
            List<float> bent = new(samples.Length);
            for (var at = 0.0; at < samples.Length - 1; at += Pow(2, semitonesAt(bent.Count / (float)Rate) / 12))
                bent.Add(float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at - (int)at)));
            return [.. bent];
        }

        public float[] With(float[] layer, float level)
        {
            for (var i = 0; i < Math.Min(samples.Length, layer.Length); i++)
                samples[i] += layer[i] * level;
            return samples;
        }
    }
}
