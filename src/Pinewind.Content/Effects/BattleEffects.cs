/*
 * Registers the battle's particle bursts by name, each as a factory that returns an array of
 * emitters to be shown together. The private helpers make the common kinds, and an entry adjusts
 * one by copying it using "with". Such a copy replaces only the values it names: a new Life leaves
 * the speed and size that the helper worked out as they were.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The flashes and bursts of a battle, in the interface's design units.</summary>
internal sealed class BattleEffects : IAssetSource
{
    private static readonly Color Smoke = Color.Hex(0xC4AEEE);

    public void Register(AssetLibrary assets)
    {
        assets.Add<Emitter[]>(
            "Impact",
            () => [Flash(Paper, 260), Glint(300), Sparks(ParticleShape.Streak, 9, 190, 130, Gold, Paper)]
        );
        // A heavier form of Impact, with a ring and stars added. Sparks turns the stars' reach of
        // 300 into a speed of 2100 against a drag of 7, and 2100 / 7 gives the 300 back. To throw
        // them further, change the reach and not Speed alone.
        assets.Add<Emitter[]>(
            "CriticalImpact",
            () =>
                [
                    Flash(Gold, 380) with
                    {
                        Life = 0.18f,
                    },
                    Ripple(Gold.WithAlpha(0.8f), 560) with
                    {
                        Life = 0.25f,
                    },
                    Glint(520),
                    Sparks(ParticleShape.Streak, 16, 340, 230, Flame, Gold, Paper),
                    Sparks(ParticleShape.Star, 7, 300, 74, Gold) with
                    {
                        Life = 0.7f,
                        Spin = 300,
                    },
                ]
        );
        assets.Add<Emitter[]>(
            "baoqi",
            () =>
                [
                    Flash(Gold, 620) with
                    {
                        Life = 0.7f,
                    },
                    Ripple(Gold, 560),
                    Rising(ParticleShape.Streak, 170, Flame, Gold, Paper),
                ]
        );
        // Gravity sets the two kinds of bits apart: the puffs' is negative, so they float up as
        // they swell, while the stars' is positive and pulls them down. Area starts the puffs
        // across a body's width instead of at one point.
        assets.Add<Emitter[]>(
            "MonsterBurst",
            () =>
                [
                    Ripple(Paper, 520) with
                    {
                        Life = 0.3f,
                    },
                    Sparks(ParticleShape.Puff, 16, 170, 170, Smoke, Paper, Smoke.Darker(0.15f)) with
                    {
                        Life = 0.6f,
                        Growth = 0.7f,
                        Spin = 70,
                        Gravity = -160,
                        Area = new(90, 130, 0),
                    },
                    Sparks(ParticleShape.Star, 9, 340, 70, Gold, Paper) with
                    {
                        Life = 0.8f,
                        Spin = 300,
                        Gravity = 420,
                    },
                ]
        );
        // Flash and stars are given longer lives here, 0.8 and 0.9, so that they outlast the
        // rising sparkles, which keep the 0.75 set by Rising.
        assets.Add<Emitter[]>(
            "LevelGained",
            () =>
                [
                    Flash(Gold, 700) with
                    {
                        Life = 0.8f,
                    },
                    Ripple(Paper, 700),
                    Rising(ParticleShape.Sparkle, 90, Gold, Paper),
                    Sparks(ParticleShape.Star, 10, 340, 74, Gold, Paper) with
                    {
                        Life = 0.9f,
                        Spin = 200,
                    },
                ]
        );
    }

    private static Emitter Flash(Color color, float size) =>
        new(ParticleShape.Glow, color) { Life = 0.28f, Size = size };

    private static Emitter Glint(float size) =>
        new(ParticleShape.Sparkle, Color.White)
        {
            Life = 0.2f,
            Size = size,
            Growth = 0.4f,
            Spin = 60,
        };

    /// <summary>
    /// The size asked for is the one reached at the end: 560 starts at 140 and grows fourfold. Size
    /// and Growth must change together to keep that true.
    /// </summary>
    private static Emitter Ripple(Color color, float size) =>
        new(ParticleShape.Ring, color)
        {
            Life = 0.4f,
            Size = size / 4,
            Growth = 4,
        };

    /// <summary>Thrown out on all sides, about as far as <paramref name="reach"/>.</summary>
    private static Emitter Sparks(ParticleShape shape, int count, float reach, float size, params Color[] colors) =>
        new(shape, colors)
        {
            Count = count,
            Speed = 7 * reach,
            Drag = 7,
            Life = 0.4f,
            Size = size,
            Growth = 0.4f,
        };

    /// <summary>
    /// Starts from a wide area centred 90 below the origin and, with no spread, goes straight up.
    /// At 520 for 0.75 a bit climbs about 390, more or less by Variety, which keeps the rise from
    /// looking like one sheet.
    /// </summary>
    private static Emitter Rising(ParticleShape shape, float size, params Color[] colors) =>
        new(shape, colors)
        {
            Count = 18,
            Origin = new(0, -90, 0),
            Area = new(280, 160, 0),
            Spread = 0,
            Speed = 520,
            Variety = 0.6f,
            Life = 0.75f,
            Size = size,
        };
}
