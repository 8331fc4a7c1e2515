using static System.MathF;
using static Pinewind.Content.Waves;

namespace Pinewind.Content;

/// <summary>Sounds one note, held for so many seconds. What is struck rings on as long as it likes.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

internal static class Instruments
{
    public static float[] Zither(float hertz, float seconds) =>
        Plucked(hertz, ring: 3.6f * Pow(262 / hertz, 0.45f), pluckedAt: 0.14f, mellow: 1.25f).With(Tick(2400), 0.05f);

    /// <summary>The zither with the tune: the left hand rocks the string under every long note.</summary>
    public static float[] SingingZither(float hertz, float seconds) =>
        Zither(hertz, seconds).Bent(t => seconds < 0.6f ? 0 : 0.28f * Ramp(t - 0.2f, 0.3f) * Sin(Tau * 5 * t));

    /// <summary>A short, bright pluck, for runs and fanfares.</summary>
    public static float[] Lute(float hertz, float seconds) =>
        Plucked(hertz, ring: 1.1f, pluckedAt: 0.11f, mellow: 1.15f).With(Tick(3000), 0.08f);

    public static float[] Bass(float hertz, float seconds) =>
        Plucked(hertz, ring: 3.2f, pluckedAt: 0.23f, mellow: 1.6f);

    public static float[] Flute(float hertz, float seconds) =>
        Breathed(hertz, seconds, attack: 0.045f, breath: 0.07f, 0.7f, 0.2f, 0.15f, 0.05f, 0.035f, 0.012f);

    public static float[] LowFlute(float hertz, float seconds) =>
        Breathed(hertz, seconds, attack: 0.11f, breath: 0.11f, 0.75f, 0.1f, 0.09f, 0.015f, 0.012f);

    /// <summary>A mouth organ far away: two reeds a hair apart, swelling under the harmony.</summary>
    public static float[] Reeds(float hertz, float seconds)
    {
        var length = seconds + 0.7f;
        float[] Reed(float detune) => Blown(hertz * detune, length, 0.5f, 0.22f, 0.1f, 0.05f, 0.02f);
        return Reed(0.999f).With(Reed(1.002f), 0.5f).Shaped(t => Ramp(t, 0.7f) * Ramp(length - t, 0.9f));
    }

    public static float[] Chime(float hertz, float seconds) =>
        Struck(
            hertz,
            0.002f,
            new(1, 0.7f, 2.6f),
            new(1.003f, 0.15f, 2),
            new(2, 0.14f, 1.2f),
            new(2.76f, 0.12f, 0.6f),
            new(5.4f, 0.05f, 0.25f)
        );

    public static float[] TempleBell(float hertz, float seconds) =>
        Struck(
            hertz,
            0.006f,
            new(0.5f, 0.3f, 11),
            new(1, 0.4f, 9),
            new(1.008f, 0.22f, 9),
            new(2.38f, 0.2f, 5),
            new(3.01f, 0.14f, 4),
            new(4.07f, 0.1f, 2.5f),
            new(5.43f, 0.06f, 1.2f),
            new(6.8f, 0.04f, 0.7f)
        );

    public static float[] Coin(float hertz, float seconds) =>
        Struck(
            hertz,
            0.0005f,
            new(1, 0.6f, 0.38f),
            new(1.73f, 0.25f, 0.2f),
            new(2.33f, 0.2f, 0.16f),
            new(3.91f, 0.1f, 0.07f)
        );

    public static float[] WoodBlock(float hertz, float seconds) =>
        Struck(hertz, 0.0006f, new(1, 0.8f, 0.13f), new(1.58f, 0.25f, 0.06f), new(2.71f, 0.2f, 0.035f))
            .With(Tick(hertz * 2), 0.15f);

    public static float[] Drum(float hertz, float seconds) =>
        Struck(
                hertz,
                0.002f,
                new(1, 0.8f, 0.6f),
                new(1.59f, 0.35f, 0.3f),
                new(2.14f, 0.25f, 0.2f),
                new(2.92f, 0.15f, 0.12f)
            )
            .Bent(t => 6 * Exp(-t * 35))
            .With(Tick(900), 0.3f);

    /// <summary>Its overtones follow no series, and its pitch sags as it fades.</summary>
    public static float[] Gong(float hertz, float seconds)
    {
        var scatter = new WhiteNoise();
        var shimmer = Enumerable
            .Range(2, 26)
            .Select(n => new Overtone(n * 0.73f + 0.3f * scatter.Next(), 0.3f / Pow(n, 0.8f), 3.2f / Pow(n, 0.3f)));
        return Struck(hertz, 0.008f, [new(1, 0.5f, 3.5f), .. shimmer]).Bent(t => 0.9f * Exp(-t * 4));
    }

    /// <summary>A sleeve or a blade through the air, rising to the note.</summary>
    public static float[] Swish(float hertz, float seconds) =>
        Air(seconds, width: 0.5f, t => hertz * (0.3f + 0.7f * t / seconds)).Shaped(t => Swell(Pow(t / seconds, 1.5f)));

    public static float[] Wind(float hertz, float seconds) =>
        Air(seconds, width: 0.25f, t => hertz * (0.7f + 0.4f * Swell(t / seconds) + 0.06f * Sin(t * 2.3f)))
            .Shaped(t => Swell(t / seconds));

    /// <summary>A drop of water, or a cork.</summary>
    public static float[] Drop(float hertz, float seconds) =>
        Struck(hertz, 0.003f, new(1, 0.9f, 0.16f), new(2, 0.1f, 0.08f)).Bent(t => -10 * Exp(-t * 45));

    public static float[] Bird(float hertz, float seconds) =>
        Blown(hertz, 0.09f, 0.8f).Shaped(t => Swell(t / 0.09f)).Bent(t => 5 * Swell(t / 0.12f) - 3);

    /// <param name="pluckedAt">The share of the string's length; overtones with a node there stay silent.</param>
    /// <param name="mellow">How steeply the overtones weaken.</param>
    private static float[] Plucked(float hertz, float ring, float pluckedAt, float mellow)
    {
        // A stiff string's overtones run a little sharp, and the high ones die first.
        Overtone Harmonic(int n) =>
            new(
                n * Sqrt(1 + 0.00008f * (n * n - 1)),
                0.4f * Sin(PI * n * pluckedAt) / Sin(PI * pluckedAt) / Pow(n, mellow),
                ring / Pow(n, 0.7f)
            );
        return Struck(hertz, 0.002f, [.. Enumerable.Range(1, 18).Select(Harmonic)]);
    }

    /// <summary>A flute scoops up into its note, leans on it, and lets vibrato in only once it has settled.</summary>
    private static float[] Breathed(float hertz, float seconds, float attack, float breath, params float[] harmonics)
    {
        const float release = 0.09f;
        var length = seconds + release / 2;
        float Vibrato(float t) => Ramp(t - 0.25f, 0.5f) * Sin(Tau * 5.2f * t);
        var air = Air(length, width: 0.3f, _ => hertz * 2).Shaped(t => 1 + 2 * Exp(-t * 25));
        return Blown(hertz, length, harmonics)
            .With(air, breath)
            .Shaped(t =>
                Ramp(t, attack)
                * Ramp(length - t, release + seconds * 0.15f)
                * (0.8f + 0.2f * Swell(t / length) + 0.07f * Vibrato(t))
            )
            .Bent(t => 0.16f * Vibrato(t) - 0.45f * Exp(-t * 30));
    }

    /// <summary>The noise of the nail or the stick itself.</summary>
    private static float[] Tick(float hertz) => Air(0.02f, width: 1, _ => hertz).Shaped(t => Exp(-t * 300));
}
