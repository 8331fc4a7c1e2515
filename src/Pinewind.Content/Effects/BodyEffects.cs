/*
 * Holds the emitter arrays for effects on and around people, most of them built from four
 * templates: Dust, Ripple, Drops and Puddle. An effect copies a template using "with", and
 * whatever it does not restate carries over, so a change to a template reaches its copies here and
 * in DrillEffects. Static fields are set from top to bottom, so colours must stay above the
 * templates, and templates above the arrays that copy them. The arrays are shared by whoever plays
 * them and should be treated as constants.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The particles that people and their apparatus give off. Their origin is at the feet, with +z ahead.</summary>
public static class BodyEffects
{
    public static readonly Color Spray = Color.Hex(0xA8E8FF);
    public static readonly Color Breath = Color.Hex(0x9FEBFF);

    /// <summary>
    /// The ground puff behind Smoke, Puffs, Lime, Stamp and NewSeat. Its Area is a flat patch round
    /// the feet, which is why Lime, thrown from a single point, has to set Area back to default.
    /// </summary>
    internal static readonly Emitter Dust = new(ParticleShape.Puff, Paper)
    {
        Count = 8,
        Origin = new(0, 0.25f, 0),
        Speed = 3.2f,
        Drag = 4,
        Life = 0.55f,
        Size = 0.7f,
        Growth = 1.4f,
        Spin = 60,
        Area = new(0.6f, 0, 0.6f),
    };
    /// <summary>
    /// Lies flat just above the floor, and its height of 0.12 is part of Origin. A copy that moves
    /// the ring has to repeat that height, as Spill and Stamp do, or the ring drops to floor level.
    /// </summary>
    internal static readonly Emitter Ripple = new(ParticleShape.Ring, Paper)
    {
        Flat = true,
        Origin = new(0, 0.12f, 0),
        Life = 0.55f,
        Growth = 4,
    };
    /// <summary>
    /// Gravity of 12 suits drops thrown upwards. Origin is left unset, so a copy either gives one
    /// or starts at the node that carries it, as Spout does.
    /// </summary>
    internal static readonly Emitter Drops = new(ParticleShape.Dot, Spray, Water)
    {
        Count = 26,
        Gravity = 12,
        Life = 0.7f,
        Size = 0.26f,
        Growth = 0.5f,
    };

    /// <summary>
    /// Spill and Pour place it at a height of 0.1, beneath their ripple at 0.12, so that the two
    /// flat pictures do not share a plane.
    /// </summary>
    private static readonly Emitter Puddle = new(ParticleShape.Puff, Water.WithAlpha(0.7f))
    {
        Flat = true,
        Life = 1.6f,
        Growth = 2.6f,
    };

    /// <summary>Hides a student from the knees up while he changes, and billows upwards so as never to sink into the floor.</summary>
    public static readonly Emitter[] Smoke =
    [
        Dust with
        {
            Count = 16,
            Origin = new(0, 1.5f, 0),
            Area = new(0.8f, 1.2f, 0.8f),
            Spread = 75,
            Size = 1.4f,
            Life = 0.8f,
        },
    ];
    /// <summary>
    /// A lower, smaller cloud than Smoke. Spread stays under 90 here too, so the puffs leave
    /// upwards and not into the floor.
    /// </summary>
    public static readonly Emitter[] Puffs =
    [
        Dust with
        {
            Count = 11,
            Origin = new(0, 0.55f, 0),
            Area = new(1, 0.5f, 1),
            Spread = 85,
            Size = 0.9f,
        },
    ];

    /// <summary>
    /// Four layers from the ground up: a ring at the feet, streaks rising round the body, a glow at
    /// the chest and stars thrown out above. The ring is recoloured through Colors, since "with"
    /// copies the finished template and does not run its constructor again.
    /// </summary>
    public static readonly Emitter[] RankUp =
    [
        Ripple with
        {
            Colors = [Gold],
            Life = 0.8f,
            Growth = 5,
        },
        new(ParticleShape.Glow, Gold)
        {
            Origin = new(0, 1.3f, 0),
            Size = 4,
            Life = 0.6f,
        },
        new(ParticleShape.Streak, Gold, Paper)
        {
            Count = 14,
            Area = new(1.6f, 1, 1.6f),
            Origin = new(0, 0.6f, 0),
            Spread = 0,
            Speed = 4.5f,
            Life = 0.8f,
            Size = 1.2f,
        },
        new(ParticleShape.Star, Gold, Paper)
        {
            Count = 9,
            Origin = new(0, 2, 0),
            Speed = 6,
            Drag = 3,
            Life = 1,
            Size = 0.55f,
            Spin = 200,
        },
    ];

    public static readonly Emitter[] Coins =
    [
        new(ParticleShape.Dot, Gold, Amber)
        {
            // Thrown straight up, a coin climbs about 1.5 in 0.46 (6.5 / 14) and at 0.85 is still
            // some 2.7 above the floor. A longer Life would in time let the coins fall through the
            // ground, as nothing here stops them.
            Count = 8,
            Origin = new(0, 2.2f, 0),
            Spread = 32,
            Speed = 6.5f,
            Gravity = 14,
            Life = 0.85f,
            Size = 0.36f,
            Variety = 0.25f,
        },
        new(ParticleShape.Sparkle, Paper)
        {
            Count = 4,
            Origin = new(0, 2.9f, 0),
            Area = new(1.4f),
            Delay = 0.15f,
            Life = 0.5f,
            Size = 0.6f,
        },
    ];

    /// <summary>
    /// The cloud comes first, above the head; the stars wait 0.4 and burst from lower down, while
    /// the puffs, which live 1.6, are still there.
    /// </summary>
    public static readonly Emitter[] Gloom =
    [
        new(ParticleShape.Puff, Slate, Iron)
        {
            Count = 6,
            Origin = new(0, 2.8f, 0),
            Area = new(1, 0.2f, 1),
            Life = 1.6f,
            Size = 1,
            Spin = 20,
        },
        new(ParticleShape.Star, Gold)
        {
            Count = 4,
            Origin = new(0, 1.8f, 0),
            Speed = 3.5f,
            Drag = 3,
            Delay = 0.4f,
            Life = 0.8f,
            Size = 0.4f,
            Spin = 200,
        },
    ];

    /// <summary>
    /// Life is matched to the fall. A drop leaving at the full 40 degrees starts at 0.9, rises at
    /// about 4.6 and at 0.9 is roughly 0.2 above the floor, so it goes out about where it would
    /// land. Raise Gravity or Life and drops will sink through the floor.
    /// </summary>
    public static readonly Emitter[] Spill =
    [
        Drops with
        {
            Count = 44,
            Origin = new(0, 0.9f, 0.4f),
            Area = new(2.2f, 0, 0.4f),
            Spread = 40,
            Speed = 6,
            Life = 0.9f,
            Size = 0.36f,
        },
        Puddle with
        {
            Origin = new(0, 0.1f, 0.5f),
        },
        Ripple with
        {
            Colors = [Spray],
            Origin = new(0, 0.12f, 0.5f),
            Life = 1,
            Growth = 3,
        },
    ];
    /// <summary>
    /// Two sides times four gushes make eight emitters of 9 drops, 72 in all. Each gush leaves 0.1
    /// later and 0.5 slower than the last (4.2, 3.7, 3.2, 2.7), so the stream falls shorter as it
    /// runs out. The -side / 4 turns both streams inwards: from 0.62 the sideways part is -0.155.
    /// Puddle and ring are delayed so that they do not show before the water has come down.
    /// </summary>
    public static readonly Emitter[] Pour =
    [
        .. from side in (float[])[-0.62f, 0.62f]
        from gush in Enumerable.Range(0, 4)
        select Drops with
        {
            Count = 9,
            Origin = new(side, 1, 1),
            Direction = new(-side / 4, 0.7f, 1),
            Spread = 10,
            Speed = 4.2f - 0.5f * gush,
            Delay = 0.1f * gush,
            Life = 0.6f,
            Size = 0.42f,
        },
        Puddle with
        {
            Origin = new(0, 0.1f, 2.2f),
            Delay = 0.4f,
        },
        Ripple with
        {
            Colors = [Spray],
            Origin = new(0, 0.12f, 2.2f),
            Delay = 0.45f,
            Life = 0.8f,
            Growth = 2.6f,
        },
    ];

    /// <summary>Flies off the head, whichever way up that is.</summary>
    public static readonly Emitter[] Sweat =
    [
        new(ParticleShape.Dot, Color.Hex(0x2FA8F0), Spray)
        {
            // Streams instead of bursting, and sets no Origin or Gravity, so that it works from
            // the carrying node even when the body is upside down. A spread above 90 lets some
            // drops leave backwards.
            Count = 12,
            Stream = true,
            Spread = 100,
            Speed = 6.5f,
            Drag = 4,
            Life = 0.6f,
            Size = 0.4f,
            Growth = 0.55f,
            Variety = 0.2f,
        },
    ];

    /// <summary>
    /// Five rings follow one another forwards from the mouth, plum on even turns and paper on odd.
    /// The last sets out at 4 * 0.18 = 0.72 and is gone at 1.32, which is how long the whole roar
    /// lasts.
    /// </summary>
    public static readonly Emitter[] Roar =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => new Emitter(ParticleShape.Ring, (i % 2 == 0 ? Plum : Paper).WithAlpha(0.7f))
            {
                Origin = new(0, 1.6f, 0.8f),
                Direction = Vector3.UnitZ,
                Spread = 0,
                Speed = 2.6f,
                Delay = 0.18f * i,
                Life = 0.6f,
                Size = 0.6f,
                Growth = 4,
            }),
    ];

    // Each of the next six is called for by one drill's clip, and lies in that drill's space.
    public static readonly Emitter[] Lime =
    [
        Dust with
        {
            Count = 20,
            Origin = new(0, 1.4f, -0.1f),
            Area = default,
            Direction = new(0, 0.1f, 1),
            Spread = 24,
            Speed = 5.5f,
            Drag = 3,
            Life = 1.3f,
            Size = 0.6f,
            Growth = 2.2f,
            Variety = 0.6f,
        },
    ];
    /// <summary>
    /// Both parts are moved back by the same 0.5, so ring and dust come from one spot. Move them
    /// together.
    /// </summary>
    public static readonly Emitter[] Stamp =
    [
        Ripple with
        {
            Origin = new(0, 0.12f, -0.5f),
            Growth = 2.4f,
        },
        Dust with
        {
            Origin = new(0, 0.25f, -0.5f),
        },
    ];
    /// <summary>
    /// Streaks start all over a body-sized area and keep within 12 degrees of straight ahead, which
    /// makes a broad front of wind. At 3.6 for 0.75 they cover about 2.7.
    /// </summary>
    public static readonly Emitter[] PalmWind =
    [
        new(ParticleShape.Streak, Paper, Water)
        {
            Count = 22,
            Origin = new(0, 1.1f, -0.3f),
            Area = new(1.2f, 0.5f, 0.6f),
            Direction = Vector3.UnitZ,
            Spread = 12,
            Speed = 3.6f,
            Life = 0.75f,
            Size = 1.1f,
        },
    ];
    /// <summary>
    /// Unlike PalmWind, the streaks burst from one point and fan out by 35 degrees. The glow shares
    /// that point, so the two origins must stay equal.
    /// </summary>
    public static readonly Emitter[] Beam =
    [
        new(ParticleShape.Glow, Breath)
        {
            Origin = new(0, 1.2f, -0.3f),
            Size = 2.4f,
            Life = 0.3f,
        },
        new(ParticleShape.Streak, Paper, Water)
        {
            Count = 18,
            Origin = new(0, 1.2f, -0.3f),
            Direction = Vector3.UnitZ,
            Spread = 35,
            Speed = 5,
            Life = 0.5f,
            Size = 1.3f,
        },
    ];
    public static readonly Emitter[] Exhale =
    [
        new(ParticleShape.Puff, Paper, Breath)
        {
            // Negative gravity makes the breath drift upwards as it slows nothing else: over its
            // life of 1.6 it gains about 1 in height. Variety is high so that the puffs string out
            // instead of moving as one ball.
            Count = 7,
            Origin = new(0, 1.45f, 0.6f),
            Direction = new(0, 0.15f, 1),
            Spread = 14,
            Speed = 1.5f,
            Gravity = -0.8f,
            Life = 1.6f,
            Size = 0.26f,
            Growth = 2.5f,
            Variety = 0.7f,
        },
    ];
    /// <summary>
    /// Ring and streaks both live 1.2, so that they fade together. The ring stays flat, as Ripple
    /// is, though lifted to 0.5.
    /// </summary>
    public static readonly Emitter[] Aura =
    [
        Ripple with
        {
            Colors = [Water],
            Origin = new(0, 0.5f, 0),
            Life = 1.2f,
            Growth = 3.4f,
        },
        new(ParticleShape.Streak, Water, Paper)
        {
            Count = 16,
            Origin = new(0, 0.8f, 0),
            Area = new(2, 1, 2),
            Spread = 0,
            Speed = 2.2f,
            Life = 1.2f,
            Size = 1,
        },
    ];

    /// <summary>
    /// Both emitters stream and have no Origin, so sand and dust come from wherever the carrying
    /// node is. The grains are pulled back down by gravity while the pale dust, which has none set,
    /// keeps rising for twice as long.
    /// </summary>
    public static readonly Emitter[] HotSand =
    [
        new(ParticleShape.Dot, Gold, Flame)
        {
            Count = 12,
            Stream = true,
            Area = new(0.5f, 0, 0.5f),
            Spread = 35,
            Speed = 4,
            Gravity = 9,
            Life = 0.7f,
            Size = 0.14f,
        },
        new(ParticleShape.Puff, Paper.WithAlpha(0.5f))
        {
            Count = 3,
            Stream = true,
            Area = new(0.6f, 0, 0.6f),
            Spread = 10,
            Speed = 1.1f,
            Life = 1.4f,
            Size = 0.4f,
            Growth = 2,
        },
    ];

    /// <summary>
    /// Points Drops downwards and cuts their gravity from 12 to 1, for a slow trickle: in 1.1 a
    /// drop at full speed falls about 1.7. Variety of 0.9 spreads the drops out along that fall.
    /// </summary>
    public static readonly Emitter[] Spout =
    [
        Drops with
        {
            Direction = -Vector3.UnitY,
            Spread = 10,
            Speed = 1,
            Variety = 0.9f,
            Gravity = 1,
            Life = 1.1f,
        },
    ];

    /// <summary>
    /// Dust covers the spot first, and the sparkles, living 1.1 against its 0.8, are what remains
    /// as it clears. BuildEffects.Seat plays it as a seat's opening.
    /// </summary>
    public static readonly Emitter[] NewSeat =
    [
        Dust with
        {
            Count = 14,
            Origin = new(0, 0.8f, 0),
            Area = new(2.4f, 1.4f, 2.4f),
            Size = 1.7f,
            Life = 0.8f,
        },
        new(ParticleShape.Sparkle, Gold, Paper)
        {
            Count = 12,
            Origin = new(0, 1.5f, 0),
            Area = new(3, 2, 3),
            Spread = 10,
            Speed = 2,
            Life = 1.1f,
            Size = 0.8f,
        },
    ];
}
