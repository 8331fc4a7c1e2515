using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The stances and gestures that all motions are made from.</summary>
public static class Poses
{
    public static readonly Change FistsAtWaist = Arms.At(0.46f, -0.36f, 0.1f);
    public static readonly Change HandsOnHips = Arms.Raised(50, 90, 95, twist: 175);
    public static readonly Change HandsBehind = Arms.At(0.16f, -0.42f, -0.36f);
    public static readonly Change ArmsFolded = All(LeftArm.At(-0.08f, -0.2f, 0.4f), RightArm.At(-0.08f, -0.1f, 0.44f));
    public static readonly Change ArmsWide = Arms.At(1.12f, 0.05f, 0.05f);
    public static readonly Change ArmsUp = Arms.At(0.78f, 0.78f, 0.12f);
    public static readonly Change PalmsTogether = Arms.At(0.08f, -0.08f, 0.5f);
    public static readonly Change Covering = Arms.At(0.2f, 0.2f, 0.6f);
    public static readonly Change RightPunch = All(
        Torso.Turn(-28),
        Head.Turn(22),
        RightArm.At(0.62f, 0.02f, 0.9f),
        Shout
    );
    public static readonly Change LeftPunch = All(
        Torso.Turn(28),
        Head.Turn(-22),
        LeftArm.At(0.62f, 0.02f, 0.9f),
        Shout
    );
    public static readonly Change DoublePalm = All(Arms.At(0.24f, 0, 0.88f), Shout);
    public static readonly Change KneesTucked = Legs.Raised(115, 10, 130);

    public static readonly Pose Stand = default(Pose).With(
        Arms.At(0.5f, -0.68f, 0.06f),
        Stance(0.005f, (0.18f, 0), (0.18f, 0))
    );

    /// <summary>Left foot and left fist forward.</summary>
    public static readonly Pose Guard = Stand.With(
        Stance(0.1f, (0.24f, 0.22f), (0.27f, -0.22f)),
        LeftArm.At(0.3f, -0.02f, 0.58f),
        RightArm.At(0.22f, -0.14f, 0.42f),
        Torso.Turn(14),
        Head.Turn(-14)
    );

    public static readonly Pose Horse = Stand.With(Stance(0.3f, (0.55f, 0.06f), (0.55f, 0.06f)), FistsAtWaist);

    /// <summary>A long step on to the left foot.</summary>
    public static readonly Pose Lunge = Stand.With(Stance(0.24f, (0.24f, 0.42f), (0.26f, -0.56f)), FistsAtWaist);

    /// <summary>Sitting back on the right leg, the left toe touching.</summary>
    public static readonly Pose Cat = Stand.With(
        Stance(0.2f, (0.16f, 0.42f), (0.22f, -0.08f)),
        LeftArm.At(0.25f, 0.08f, 0.72f),
        RightArm.At(0.12f, -0.2f, 0.42f)
    );

    /// <summary>Down on the right heel, the left leg out along the ground.</summary>
    public static readonly Pose Drop = Stand.With(
        Stance(0.48f, (0.98f, 0.05f), (0.34f, 0.05f)),
        LeftArm.At(1.0f, -0.35f, 0.2f),
        RightArm.At(0.95f, 0.45f, -0.1f),
        Torso.Tilt(-12),
        Head.Turn(-25)
    );

    /// <summary>On the right leg, with wings spread.</summary>
    public static readonly Pose Crane = Stand.With(LeftLeg.Raised(105, 10, 115), Arms.At(1.0f, 0.4f, 0.05f));

    public static readonly Pose Crouch = Stand.With(
        Stance(0.36f, (0.28f, 0.08f), (0.28f, 0.08f)),
        Torso.Lean(25),
        Head.Lean(-18),
        Arms.At(0.55f, -0.5f, -0.25f)
    );
    public static readonly Pose Salute = Stand.With(Arms.At(0.07f, -0.04f, 0.6f));
    public static readonly Pose Cheer = Stand.With(ArmsUp, Shout, Head.Lean(-8));
    public static readonly Pose Slump = Stand.With(Torso.Lean(24), Head.Lean(2), Arms.Raised(22, 15, 6), EyesShut);
    public static readonly Pose Flinch = Guard.With(
        Torso.Lean(-24),
        Head.Lean(-10),
        Arms.At(0.85f, -0.05f, 0.35f),
        Strain
    );

    /// <summary>The right leg, high and straight ahead.</summary>
    public static readonly Pose FrontKick = Stand.With(
        RightLeg.Raised(108),
        RightLeg.Stretched(1.45f),
        Torso.Lean(-14),
        ArmsWide,
        Shout
    );

    /// <summary>The right leg, out to the right.</summary>
    public static readonly Pose SideKick = Guard.With(
        Body.Tilt(-32),
        LeftLeg.Raised(32, 90),
        RightLeg.Raised(72, 90),
        RightLeg.Stretched(1.5f),
        Torso.Turn(0),
        Head.Tilt(18),
        RightArm.At(0.9f, -0.25f, 0.25f),
        Shout
    );

    public static readonly Pose FlyingKick = Guard.With(
        Body.Lean(-22),
        RightLeg.Raised(72),
        RightLeg.Stretched(1.5f),
        LeftLeg.Raised(70, 30, 140),
        Torso.Lean(16),
        RightArm.At(0.85f, -0.1f, -0.35f),
        Shout
    );

    /// <summary>On a seat 0.55 high.</summary>
    public static readonly Pose Seated = Stand.With(
        Pinned(Pin.Hips, 0, 0.76f, 0),
        Legs.Raised(82, 10, 72),
        Arms.At(0.3f, -0.2f, 0.55f)
    );

    public static readonly Pose CrossLegged = Stand.With(
        Legs.Raised(85, 50, 140, twist: -80),
        Arms.At(0.52f, -0.45f, 0.32f),
        EyesShut
    );

    /// <summary>Fallen on the seat of the trousers.</summary>
    public static readonly Pose Sprawled = Stand.With(
        Legs.Raised(84, 24, 6),
        Torso.Lean(-12),
        Arms.At(0.6f, -0.6f, -0.25f),
        Strain
    );

    /// <summary>Face up, the head towards -z.</summary>
    public static readonly Pose Lying = Stand.With(Body.Lean(-90), Head.Lean(38), Pinned(Pin.Hips, 0, 0.27f, 0.3f));

    /// <summary>Face down on the toes, the head towards +z and the hands to be put somewhere.</summary>
    public static readonly Pose Plank = Stand.With(
        Body.Lean(62),
        Head.Lean(-42),
        Pinned(Pin.Feet, 0, 0.08f, -1),
        Arms.Raised(60, 40, 20)
    );

    /// <summary>Head down, still facing +z.</summary>
    public static readonly Pose Inverted = Stand.With(Body.Tilt(180), Head.Lean(22), ArmsUp);
}
