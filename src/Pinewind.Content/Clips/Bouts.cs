/*
 * Builds the looping bouts of the exams from pairs of attack and defence, and the two motions that
 * end a fight. Bout spreads the pairs evenly over the loop, with all attacks first and then all
 * defences in the same order. The n-th defence therefore comes exactly half a loop after the n-th
 * attack, and two fighters half a loop apart meet blow with answer. The shared poses stand first
 * because static fields are initialised in order.
 */
using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The exams. A bout attacks in its first half and defends in its second, so the examiner plays the same one answered.</summary>
public static class Bouts
{
    /// <summary>
    /// Answers the first attack in every bout but Swords, so a change here shows in four of them.
    /// </summary>
    private static readonly Pose Block = Guard.With(Covering, Torso.Lean(-8), Step(0, -0.15f));
    private static readonly Pose Duck = Crouch.With(Covering, Torso.Lean(12), Step(0, -0.2f));
    /// <summary>
    /// Both the ready pose of Swords and the base of its first and third defences.
    /// </summary>
    private static readonly Pose SwordGuard = Cat.With(
        RightArm.At(0.4f, -0.15f, 0.5f),
        RightArm.Aim(35),
        LeftArm.At(0.85f, 0.3f, -0.2f)
    );

    public static readonly Motion Novice = Bout(
        2.8f,
        Guard,
        (Guard.With(LeftPunch, Step(0, 0.3f)), Block),
        (Lunge.With(RightPunch, Step(0, 0.4f)), Guard.With(Torso.Tilt(28), Step(0.15f, 0)))
    );

    public static readonly Motion BareHanded = Bout(
        3.6f,
        Cat,
        (Lunge.With(DoublePalm, Step(0, 0.4f)), Block),
        (FrontKick.With(Step(0, 0.3f)), Flinch.With(Step(0, -0.3f))),
        (Drop.With(Body.Turn(80), Step(0, 0.4f)), Crane.With(Lift(0.7f)))
    );

    public static readonly Motion Fists = Bout(
        2.8f,
        Guard,
        (Guard.With(LeftPunch, Step(0, 0.35f)), Block),
        (Guard.With(RightPunch, Step(0, 0.4f)), Duck),
        (
            Guard.With(RightArm.At(0.4f, 0.75f, 0.7f), Torso.Turn(-25), Shout, Lift(0.35f), Step(0, 0.5f)),
            Flinch.With(Step(0, -0.3f))
        )
    );

    /// <summary>
    /// Six moves in 3.6 s make a beat of 0.6 s. The attacks are reached at 0.21, 0.81 and 1.41 s,
    /// and their defences 1.8 s later, at 2.01, 2.61 and 3.21 s.
    /// </summary>
    public static readonly Motion Swords = Bout(
        3.6f,
        SwordGuard,
        (
            Lunge.Mirrored.With(RightPunch, RightArm.Aim(88), LeftArm.At(0.9f, 0.3f, -0.3f), Step(0, -0.1f)),
            SwordGuard.With(Torso.Tilt(-25), RightArm.Aim(10, 0, 20), Step(-0.25f, -0.2f))
        ),
        (
            Lunge.With(RightArm.At(0.3f, 0.4f, 0.7f), RightArm.Aim(65), Shout),
            Horse.With(RightArm.At(0.6f, 0.55f, 0.6f), RightArm.Aim(80, -90))
        ),
        (
            Horse.With(RightArm.At(0, -0.2f, 0.7f), RightArm.Aim(100, -35), Shout),
            SwordGuard.With(KneesTucked, Lift(0.9f))
        )
    );

    public static readonly Motion Kicks = Bout(
        3.6f,
        Guard,
        (FrontKick.With(Step(0, 0.3f)), Block),
        (SideKick.With(Body.Turn(-90), Step(0, 0.35f)), Duck),
        (FlyingKick.With(Lift(0.8f), Step(0, 0.45f)), Flinch.With(Step(0, -0.35f)))
    );

    public static readonly Motion Win = Once(
        1.5f,
        (0, Guard),
        (0.25f, Crouch),
        (0.55f, Crane.With(ArmsUp, Shout, Lift(0.8f))),
        (0.85f, Horse),
        (1.15f, Salute),
        (1.5f, Salute.With(Torso.Lean(15), EyesShut))
    );

    /// <summary>
    /// Step(0, -0.5f) is repeated at 0.5 s and 0.9 s so that the body stays where it fell while the
    /// legs come down.
    /// </summary>
    public static readonly Motion Lose = Once(
        1.8f,
        (0, Guard),
        (0.25f, Flinch.With(Body.Lean(-40), Lift(0.5f), Step(0, -0.3f), Flowing)),
        (0.5f, Lying.With(ArmsWide, Strain, Legs.Raised(40, 20), Step(0, -0.5f))),
        (0.9f, Lying.With(ArmsWide, Strain, Step(0, -0.5f))),
        (1.3f, Sprawled.With(Step(0, -0.2f))),
        (1.8f, Slump)
    );

    /// <summary>
    /// Each move gets one beat: ready at its start, the move reached at 0.35 of it and held until
    /// 0.6, then back to ready for the next. Novice has two pairs, so four moves in 2.8 s and a
    /// beat of 0.7 s: the first attack is held from 0.245 s to 0.42 s, and its defence from 1.645 s
    /// to 1.82 s.
    /// </summary>
    private static Motion Bout(float length, Pose ready, params (Pose Attack, Pose Defence)[] exchanges)
    {
        Pose[] moves = [.. exchanges.Select(pair => pair.Attack), .. exchanges.Select(pair => pair.Defence)];
        var beat = length / moves.Length;
        return Loop(
            length,
            [
                .. moves.SelectMany(
                    (move, i) => new[] { (i * beat, ready), ((i + 0.35f) * beat, move), ((i + 0.6f) * beat, move) }
                ),
            ]
        );
    }
}
