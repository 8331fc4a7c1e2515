/*
 * Builds the named clip sets that staff play, out of a few shared poses. Poses are derived from
 * Stand, motions are strung together from poses, and each set gives its motions the names they go
 * by. Static initialisers run from top to bottom, so a pose must stay above the motions that use
 * it, and a motion above the sets. Phantom is the exception, making a new set on each call with a
 * Haunting motion picked by index.
 */
using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>What the school's trainers, clerks and examiners can do.</summary>
public static class StaffClips
{
    /// <summary>A trainer's idle clips are "idle1" and so on up to this.</summary>
    public const int TrainerIdles = 3;

    private static readonly Pose Watching = Stand.With(HandsBehind);
    private static readonly Pose Judging = Stand.With(ArmsFolded, Stance(0.03f, (0.27f, 0), (0.27f, 0)));
    private static readonly Pose Lecturing = Stand.With(HandsOnHips, RightArm.At(0.55f, 0.1f, 0.72f), Shout);
    private static readonly Pose Writing = Stand.With(
        Torso.Lean(10),
        Head.Lean(8),
        LeftArm.At(0.32f, -0.15f, 0.58f),
        RightArm.Aim(-10)
    );
    private static readonly Pose Waiting = Stand.With(LeftArm.At(0.3f, -0.25f, 0.5f), RightArm.At(0.45f, -0.1f, 0.45f));

    private static readonly Motion LookingOn = Form(
        1.6f,
        0.6f,
        Watching,
        Watching.With(Head.Turn(28)),
        Watching.With(Head.Turn(-28))
    );
    /// <summary>
    /// Holds still until 1.6, then dips the head twice, at 1.9 and 2.5. There is no key at 3, so
    /// the second nod ends as the loop comes round to the first key.
    /// </summary>
    private static readonly Motion Nodding = Loop(
        3,
        (0, Judging),
        (1.6f, Judging),
        (1.9f, Judging.With(Head.Lean(16), EyesShut)),
        (2.2f, Judging),
        (2.5f, Judging.With(Head.Lean(16), EyesShut))
    );

    /// <summary>
    /// The numbered idles must run without a gap up to TrainerIdles, so a fourth one needs that
    /// constant raised with it.
    /// </summary>
    public static ClipSet Trainer { get; } =
        new(
            LookingOn.Named("idle1"),
            Nodding.Named("idle2"),
            Form(0.8f, 0.55f, Lecturing, Horse.With(RightPunch), Horse.With(LeftPunch), Stand.With(HandsOnHips))
                .Named("idle3"),
            DailyMotions.Walk.Named("walk")
        );

    public static ClipSet Clerk { get; } =
        new(
            Form(
                    1.8f,
                    0.65f,
                    Waiting,
                    Waiting.With(Head.Turn(-25), Head.Tilt(6)),
                    Waiting.With(RightArm.At(0.6f, 0.35f, 0.3f), Head.Tilt(-8))
                )
                .Named("登记待机"),
            Form(
                    0.25f,
                    0.2f,
                    Writing.With(RightArm.At(0.3f, 0.02f, 0.66f)),
                    Writing.With(RightArm.At(0.1f, 0, 0.6f)),
                    Writing.With(RightArm.At(0.34f, -0.02f, 0.52f)),
                    Writing.With(RightArm.At(0.12f, -0.02f, 0.48f)),
                    Waiting.With(Shout)
                )
                .Named("登记时动画")
        );

    /// <summary>
    /// The bouts are the ones StudentClips names for the student, taken here through Answered, so a
    /// change to a bout reaches both fighters.
    /// </summary>
    public static ClipSet Examiner { get; } =
        new(
            Nodding.Named("Idle"),
            LookingOn.Named("导师待机"),
            Once(0.9f, (0, Judging), (0.35f, Cat), (0.6f, Cat.With(LeftArm.At(0.25f, 0.15f, 0.45f))), (0.9f, Stand))
                .Named("Ready"),
            DailyMotions.Bow.Named("行礼动作"),
            Bouts.Novice.Answered.Named("对打_导师"),
            Bouts.BareHanded.Answered.Named("空手对打_导师"),
            Bouts.Fists.Answered.Named("拳法对打_导师"),
            Bouts.Swords.Answered.Named("剑法对打_导师"),
            Bouts.Kicks.Answered.Named("腿王"),
            Ordeals.Blows.Named("Do")
        );

    /// <summary>One of the three who appear and vanish round a candidate.</summary>
    public static ClipSet Phantom(int index) => new(LookingOn.Named("导师待机"), Ordeals.Haunting(index).Named("Do"));
}
