using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>What the people of the tableaux do. Each takes its own time, so that no two of them move as one.</summary>
internal static class Gestures
{
    public static Motion Bowing(float seconds) =>
        Loop(seconds, (0, Salute), (0.55f * seconds, Salute), (0.75f * seconds, Salute.With(Torso.Lean(26), EyesShut)));

    public static Motion Cheering(float seconds) =>
        Sway(seconds, Cheer, Cheer.With(Lift(0.3f), Arms.At(0.95f, 0.55f, 0.12f)));

    public static Motion Waving(float seconds) =>
        Sway(
            seconds,
            Stand.With(RightArm.At(0.8f, 0.6f, 0.2f), Shout),
            Stand.With(RightArm.At(1.05f, 0.3f, 0.2f), Head.Tilt(6))
        );

    /// <summary>The left hand shows what stands at that side.</summary>
    public static Motion Presenting(float seconds) =>
        Sway(
            seconds,
            Stand.With(HandsOnHips, LeftArm.At(1, -0.1f, 0.35f)),
            Stand.With(HandsOnHips, LeftArm.At(1.05f, 0.15f, 0.25f), Torso.Lean(-7), Shout)
        );

    /// <summary>Holds something up in both hands, and shakes it.</summary>
    public static Motion Offering(float seconds) =>
        Sway(seconds, Stand.With(Arms.At(0.16f, -0.3f, 0.6f)), Stand.With(Arms.At(0.16f, -0.12f, 0.66f), Head.Tilt(5)));

    public static Motion Shopping(float seconds) =>
        BothSides(
            seconds / 2,
            (
                0,
                Stand.With(
                    Stance(0.04f, (0.18f, 0.26f), (0.18f, -0.26f)),
                    LeftArm.Raised(-30),
                    RightArm.Raised(40, 0, 50)
                )
            )
        );
}
