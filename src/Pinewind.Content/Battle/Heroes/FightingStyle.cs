using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>A blow as two poses, and the mark that it leaves in the air.</summary>
internal sealed record Blow(Pose WindUp, Pose Landed, Trail Trail);

/// <summary>One way of fighting. All styles share a rhythm: dash in, strike, hop back; a critical gathers itself and leaps.</summary>
/// <param name="Carry">How the arms are held on the road.</param>
/// <param name="Dash">How far the fighter closes in; the longer the weapon, the less.</param>
internal sealed record FightingStyle(Pose Guarding, Change Carry, float Dash, Blow Hit, Blow Critical)
{
    private const float HitAt = 0.5f,
        CriticalAt = 0.95f;

    private static readonly Change Leaning = All(Torso.Lean(14), Head.Lean(-4));
    private static readonly Pose Stride = Stand.With(
        LeftLeg.Raised(58, 0, 40),
        RightLeg.Raised(-34, 0, 62),
        LeftArm.Raised(-45, -20, 70),
        RightArm.Raised(40, 20, 85),
        Leaning,
        Lift(0.16f)
    );
    private static readonly Pose Passing = Stand.With(
        LeftLeg.Raised(14, 0, 30),
        RightLeg.Raised(34, 0, 105),
        Arms.Raised(10, 60, 80),
        Leaning,
        Flowing
    );

    /// <summary>With the feet set apart, so that both legs show from the front as well as from the side.</summary>
    private Pose Ready { get; } = Guarding.With(Stance(0.12f, (0.34f, 0.06f), (0.34f, -0.06f)));

    /// <summary>The hand that holds the weapon.</summary>
    public Bone Hand { get; init; } = Bone.RightHand;

    public Motion Standing => Sway(1.3f, Ready, Ready.With(Lift(0.07f), Torso.Lean(5), Head.Tilt(4)));

    public Motion Running => BothSides(0.3f, (0, Stride), (0.15f, Passing)).With(Carry);

    public Motion Striking =>
        Once(
            1.15f,
            (0, Ready),
            (0.22f, Hit.WindUp.With(Step(0, -0.25f))),
            (0.38f, Hit.WindUp.With(Step(0, 0.6f * Dash), Lift(0.15f * Dash), Flowing)),
            (HitAt, Hit.Landed.With(Step(0, Dash))),
            (0.76f, Hit.Landed.With(Step(0, 1.05f * Dash))),
            (0.96f, Retreating),
            (1.15f, Ready)
        ) with
        {
            Events = [new(HitAt, CurRole.HitEvent)],
        };

    public Motion StrikingHard =>
        Once(
            1.7f,
            (0, Ready),
            (0.18f, Horse.With(Carry, Torso.Lean(16), EyesShut)),
            (0.45f, Horse.With(Carry, Torso.Lean(-10), Shout)),
            (0.74f, Critical.WindUp.With(KneesTucked, Body.Turn(360), Lift(1.25f), Step(0, 0.55f * Dash))),
            (0.82f, Critical.WindUp.With(KneesTucked, Lift(1.3f), Step(0, 0.65f * Dash))),
            (CriticalAt, Critical.Landed.With(Step(0, Dash))),
            (1.3f, Critical.Landed.With(Step(0, 1.05f * Dash))),
            (1.5f, Retreating),
            (1.7f, Ready)
        ) with
        {
            Events = [new(CriticalAt, CurRole.HitEvent)],
        };

    private Pose Retreating => Ready.With(Step(0, 0.5f * Dash), Lift(0.2f * Dash), Flowing);
}
