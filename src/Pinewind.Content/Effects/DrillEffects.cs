/*
 * Supplies the particles of drill cues in two forms: fixed arrays for common events, and methods
 * that take a count, size or colour for the rest. Peal returns a whole effect, three rings 0.16
 * apart that each grow to the size asked for, while the other methods return one emitter for the
 * caller to place in an array. Landing and Splash copy templates from BodyEffects, so edits there
 * show up here.
 */
using static Pinewind.Content.BodyEffects;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The particles that drills give as their cues.</summary>
internal static class DrillEffects
{
    /// <summary>A blow that lands.</summary>
    public static readonly Emitter[] Spark =
    [
        new(ParticleShape.Sparkle, Paper)
        {
            // With no count or speed given, this is the flash at the point of contact; it is gone
            // in 0.25, before the stars at 0.45.
            Size = 1.3f,
            Life = 0.25f,
            Growth = 0.4f,
        },
        new(ParticleShape.Star, Gold, Flame)
        {
            Count = 5,
            Speed = 5,
            Drag = 5,
            Life = 0.45f,
            Size = 0.34f,
            Spin = 300,
        },
    ];

    /// <summary>
    /// Keeps Dust's low origin and patch round the feet but is slower and smaller. A spread of 90
    /// lets the puffs go out level with the floor.
    /// </summary>
    public static readonly Emitter[] Landing =
    [
        Dust with
        {
            Count = 6,
            Flat = false,
            Spread = 90,
            Speed = 2.4f,
            Size = 0.5f,
        },
    ];

    /// <summary>
    /// Origin is cleared to undo Ripple's height above the floor, so the ring lies exactly where
    /// the cue is placed, on whatever surface that is. The ring grows from 0.4 to 1.4. A drop
    /// thrown straight up at 4.2 would be back at the surface after 0.7, and its life of 0.6 ends
    /// just before that.
    /// </summary>
    public static readonly Emitter[] Splash =
    [
        Ripple with
        {
            Origin = default,
            Size = 0.4f,
            Life = 0.8f,
            Growth = 3.5f,
        },
        Drops with
        {
            Colors = [Paper, Spray],
            Count = 9,
            Spread = 35,
            Speed = 4.2f,
            Life = 0.6f,
            Size = 0.22f,
        },
    ];

    /// <summary>Rings that spread from something struck or rung.</summary>
    public static Emitter[] Peal(Color color, float size) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new Emitter(ParticleShape.Ring, color.WithAlpha(0.6f))
                {
                    Delay = 0.16f * i,
                    Life = 0.6f,
                    Size = size / 4,
                    Growth = 4,
                }),
        ];

    /// <summary>Bits that fly up and fall.</summary>
    public static Emitter Shards(int count, float size, params Color[] colors) =>
        new(ParticleShape.Leaf, colors)
        {
            Count = count,
            Area = new(0.3f),
            Spread = 65,
            Speed = 4.2f,
            Gravity = 11,
            Life = 0.75f,
            Size = size,
            Spin = 500,
        };

    /// <summary>Leaves or petals that flutter down.</summary>
    public static Emitter Flutter(int count, float across, params Color[] colors) =>
        new(ParticleShape.Leaf, colors)
        {
            Count = count,
            Area = new(across, 0.6f, across),
            Speed = 1.6f,
            Drag = 2,
            Gravity = 1.2f,
            Sway = 0.2f,
            Life = 1.6f,
            Size = 0.42f,
            Spin = 220,
        };

    /// <summary>Smoke or steam that rises.</summary>
    public static Emitter Wisps(int count, float size, Color color) =>
        new(ParticleShape.Puff, color)
        {
            Count = count,
            Spread = 16,
            Speed = 1.6f,
            Life = 1.2f,
            Size = size,
            Growth = 2.4f,
            Variety = 0.7f,
            Spin = 40,
        };

    /// <summary>Glints that drift up from round about.</summary>
    public static Emitter Motes(int count, float across, params Color[] colors) =>
        new(ParticleShape.Sparkle, colors)
        {
            Count = count,
            Area = new(across, 0.8f, across),
            Spread = 8,
            Speed = 1,
            Life = 1.4f,
            Size = 0.5f,
            Growth = 0.4f,
        };
}
