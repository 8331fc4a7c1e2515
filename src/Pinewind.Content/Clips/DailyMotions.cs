/*
 * Holds the everyday motions as lists of timed poses, built from shared base poses at the top.
 * Each key is a whole pose made afresh from its base, so a turn or lift that should last has to be
 * repeated in each key that it spans. Two equal poses in a row make a hold. The base poses must
 * stay above the motions that read them, as static fields are initialised in order.
 */
using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>What people do between lessons.</summary>
public static class DailyMotions
{
    /// <summary>
    /// Sets both the length of Bow and the time of its last key, so that the bow ends exactly on
    /// that pose. It must stay above 1.35, the time of the key before.
    /// </summary>
    public const float BowLength = 1.667f;

    /// <summary>
    /// Arms and legs go in opposition: the left leg is raised by 34 while the left arm goes to -36,
    /// and the right side the other way round. The head turns back by the 7 degrees that the torso
    /// turns.
    /// </summary>
    private static readonly Pose Stride = Stand.With(
        LeftLeg.Raised(34, 0, 10),
        RightLeg.Raised(-24, 0, 24),
        LeftArm.Raised(-36, -24, 25),
        RightArm.Raised(32, 24, 55, twist: 20),
        Torso.Lean(4),
        Torso.Turn(-7),
        Head.Turn(7)
    );

    private static readonly Pose Passing = Stand.With(RightLeg.Raised(26, 0, 75), Torso.Lean(4), Lift(0.04f), Flowing);

    private static readonly Pose Reading = Seated.With(Arms.At(0.3f, -0.1f, 0.55f), Head.Lean(6));
    private static readonly Pose Scooping = Seated.With(
        RightArm.At(0.2f, -0.05f, 0.7f),
        RightArm.Aim(120, -40),
        Torso.Lean(8),
        Head.Lean(10)
    );
    private static readonly Pose Tasting = Seated.With(RightArm.At(0.35f, 0.2f, 0.62f), RightArm.Aim(75, -105));
    private static readonly Pose Asleep = Lying.With(EyesShut, Arms.At(0.2f, -0.3f, 0.34f));
    private static readonly Pose Reeling = Stand.With(
        Stance(0.1f, (0.3f, 0), (0.3f, 0)),
        Arms.At(0.8f, -0.45f, 0.1f),
        Strain,
        Flowing
    );

    public static readonly Motion Idle = Sway(
        2.4f,
        Stand,
        Stand.With(Stance(0.03f, (0.18f, 0), (0.18f, 0)), Arms.At(0.55f, -0.62f, 0.1f), Head.Tilt(4))
    );

    /// <summary>Its stride suits the usual pace of 2.5 units a second.</summary>
    public static readonly Motion Walk = BothSides(0.29f, (0, Stride), (0.145f, Passing));

    /// <summary>
    /// As in Walk, the passing pose sits at half of the step: 0.225 of 0.45 s. Both keys start from
    /// Slump, the pose in which Collapse ends.
    /// </summary>
    public static readonly Motion Trudge = BothSides(
        0.45f,
        (0, Slump.With(LeftLeg.Raised(24, 0, 10), RightLeg.Raised(-18, 0, 18), Torso.Tilt(-5))),
        (0.225f, Slump.With(RightLeg.Raised(14, 0, 42), Flowing))
    );

    public static readonly Motion WarmUp = Once(
        1,
        (0, Stand),
        (0.3f, Stand.With(ArmsUp, EyesShut)),
        (0.6f, Horse.With(PalmsTogether)),
        (0.85f, Horse.With(Shout))
    );

    /// <summary>
    /// The lowest point is held from 0.75 s to 1.05 s. It ends on Guard rather than Stand, which is
    /// where Bouts.Novice, Fists and Kicks begin.
    /// </summary>
    public static readonly Motion Bow = Once(
        BowLength,
        (0, Stand),
        (0.35f, Salute),
        (0.75f, Salute.With(Torso.Lean(30), EyesShut)),
        (1.05f, Salute.With(Torso.Lean(30), EyesShut)),
        (1.35f, Salute),
        (BowLength, Guard)
    );

    /// <summary>
    /// Body.Turn(-25) appears in every key from 0.4 s to 1.15 s; leaving it out of one would swing
    /// the body back to the front between the two jumps.
    /// </summary>
    public static readonly Motion Celebrate = Once(
        1.4f,
        (0, Stand),
        (0.15f, Crouch),
        (0.4f, Cheer.With(Lift(0.8f), Legs.Raised(20, 60, 70), Body.Turn(-25))),
        (0.65f, Crouch.With(Body.Turn(-25))),
        (0.9f, Cheer.With(Lift(0.55f), LeftArm.At(0.5f, -0.3f, 0.1f), LeftLeg.Raised(80, 10, 110), Body.Turn(-25))),
        (1.15f, Cheer.With(EyesShut, Body.Turn(-25))),
        (1.4f, Stand)
    );

    public static readonly Motion Collapse = Once(
        1.6f,
        (0, Stand),
        (0.2f, Flinch.With(Lift(0.3f))),
        (0.45f, Sprawled),
        (0.75f, Sprawled.With(Head.Turn(25))),
        (1.05f, Sprawled.With(Head.Turn(-25))),
        (1.6f, Slump)
    );

    /// <summary>
    /// The sway goes round in quarters, one every 0.3 s: to one side, forward, to the other side,
    /// back, before the fall.
    /// </summary>
    public static readonly Motion Dizzy = Once(
        2,
        (0, Stand),
        (0.3f, Reeling.With(Torso.Tilt(20))),
        (0.6f, Reeling.With(Torso.Lean(22))),
        (0.9f, Reeling.With(Torso.Tilt(-22))),
        (1.2f, Reeling.With(Torso.Lean(-22))),
        (1.55f, Sprawled)
    );

    public static readonly Motion Sleep = Sway(3.2f, Asleep, Asleep.With(Torso.Lean(5), Head.Turn(-14)));

    /// <summary>
    /// There is no key at 1.5 s, as the loop begins again with Scooping.
    /// </summary>
    public static readonly Motion Eat = Loop(
        1.5f,
        (0, Scooping),
        (0.45f, Tasting.With(Shout)),
        (0.7f, Tasting.With(EyesShut)),
        (1.05f, Tasting.With(EyesShut, Head.Tilt(8)))
    );

    /// <summary>
    /// The head turn of 1.6 s is gone by 2.1 s, because that key starts again from Reading and
    /// moves only the left arm.
    /// </summary>
    public static readonly Motion Read = Loop(
        3,
        (0, Reading.With(Head.Turn(-12))),
        (1.6f, Reading.With(Head.Turn(12))),
        (2.1f, Reading.With(LeftArm.At(-0.05f, 0.1f, 0.62f))),
        (2.5f, Reading.With(Head.Lean(-4), Head.Tilt(10), EyesShut))
    );
}
