/*
 * Makes the canteen's cook: a dressed figure with one looping clip, a wok in his right hand and a
 * burst of flame timed to the toss. Create puts these together, and TossTime ties the clip to the
 * flame. The poses build on one another and must stay in this order above Clips, as static fields
 * are set from top to bottom.
 */
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>Stirs his pan, tosses it, and the oil flares.</summary>
internal static class Cook
{
    /// <summary>
    /// Used both as a key of the loop and as the event's time, so the flare moves with the toss. It
    /// has to stay between the neighbouring keys, 1.25 and 2.1.
    /// </summary>
    private const float TossTime = 1.5f;

    private static readonly Outfit Whites = new()
    {
        Robe = Paper,
        Trim = Red,
        Accent = Paper,
        Hat = Hat.Kerchief,
        Beard = Beard.Moustache,
        Sleeves = Sleeves.Short,
        Scarf = Red,
        Girth = 1.35f,
    };

    private static readonly Pose Shaking = Stand.With(
        HandsOnHips,
        RightArm.At(0.35f, 0.05f, 0.5f),
        RightArm.Aim(0),
        Head.Lean(8)
    );
    private static readonly Pose Pushing = Shaking.With(RightArm.At(0.35f, 0.02f, 0.7f));
    private static readonly Pose Tossing = Shaking.With(
        RightArm.At(0.4f, 0.4f, 0.62f),
        RightArm.Aim(-25),
        Torso.Lean(-10),
        Head.Lean(-14),
        Shout
    );

    /// <summary>
    /// Two pushes, at 0.3 and 0.9, then the toss. The last key is the same pose as the first, so he
    /// rests from 2.1 to 2.6 and the loop closes without a jump.
    /// </summary>
    private static readonly ClipSet Clips = new(
        Motion
            .Loop(
                2.6f,
                (0, Shaking),
                (0.3f, Pushing),
                (0.6f, Shaking),
                (0.9f, Pushing),
                (1.25f, Shaking),
                (TossTime, Tossing),
                (2.1f, Shaking)
            )
            .Named("Cooking")
    );

    private static readonly Emitter[] Flare =
    [
        new(ParticleShape.Glow, Gold, Flame)
        {
            Count = 9,
            Spread = 22,
            Speed = 3.2f,
            Life = 0.55f,
            Size = 1,
            Growth = 0.3f,
        },
        new(ParticleShape.Dot, Leaf, Red, Gold)
        {
            Count = 8,
            Spread = 10,
            Speed = 5,
            Gravity = 14,
            Life = 0.65f,
            Size = 0.2f,
        },
    ];

    public static Figure Create()
    {
        var cook = Figure.Of(Whites, Clips);
        var flare = new ParticleEffect(Flare);
        cook.Hold(
            Bone.RightHand,
            Group(Rod(Vector3.Zero, new(0, 0.05f, 0.3f), 0.05f, Wood), Kitchen.Wok.Scaled(0.6f).At(0, -0.1f, 0.62f))
        );
        // Hung on the figure and not on the hand, so the flames stay in place while the wok moves.
        // The handler below is given this same effect to set off.
        cook.Add(new Node("Flare").With(flare).At(0.4f, 1.8f, 1.1f));
        return cook.With(new AnimationEventHandler { EventTime = TossTime, vfx = flare });
    }
}
