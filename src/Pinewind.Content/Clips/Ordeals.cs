using static Pinewind.Content.Motion;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The two highest exams, in which the candidate has only to stay standing.</summary>
public static class Ordeals
{
    private const float BlowBeat = 1.3f,
        BlowLands = 0.6f;
    private const float HauntingLength = 18,
        RoarLength = 1.2f;

    /// <summary>Where the three phantoms stand, seen from the candidate.</summary>
    public static readonly float[] PhantomBearings = [0, -68, 68];

    /// <summary>When each phantom comes and goes. The rules show and hide them at the same seconds.</summary>
    private static readonly (float Comes, float Goes)[][] Visits =
    [
        [(7.25f, 18)],
        [(0, 3.3f), (8.7f, 18)],
        [(4.04f, 7.24f), (12.28f, 18)],
    ];

    /// <summary>They roar one by one, then two at once, and then all three.</summary>
    private static readonly (float Time, int[] Phantoms)[] Roars =
    [
        (1.3f, [1]),
        (5.3f, [2]),
        (8.5f, [0]),
        (11, [0, 1]),
        (13.5f, [2]),
        (15.9f, [0, 1, 2]),
    ];

    private static readonly Pose Calm = Horse.With(PalmsTogether, EyesShut);
    private static readonly Pose Braced = Horse.With(Arms.At(0.8f, -0.35f, 0.25f), Shout);
    private static readonly Pose EarsCovered = Horse.With(Arms.At(0.62f, 0.45f, 0.1f), Strain);

    /// <summary>Each blow as it is drawn and as it lands, and how the candidate takes it.</summary>
    private static readonly (Pose Drawn, Pose Landed, Change Taken)[] Beating =
    [
        (
            Guard.With(Torso.Turn(45), RightArm.At(0.7f, 0, -0.3f)),
            Lunge.With(RightPunch, Step(0, 0.75f)),
            Torso.Turn(-30)
        ),
        (Crouch, Lunge.With(DoublePalm, Torso.Lean(12), Step(0, 0.75f)), Torso.Lean(-26)),
        (Crane.Mirrored, SideKick.With(Body.Turn(-90), Step(0, 0.55f)), All(Torso.Lean(28), Step(0, -0.2f))),
        (Crouch.With(Step(0, -0.3f)), FlyingKick.With(Lift(0.9f), Step(0, 0.6f)), All(Torso.Lean(-30), Step(0, -0.4f))),
    ];

    /// <summary>The examiner's side of <see cref="IronBody"/>: it hurts the one who strikes.</summary>
    public static readonly Motion Blows = Beaten(blow =>
        [
            (0, Guard),
            (0.3f, blow.Drawn),
            (0.45f, blow.Drawn),
            (BlowLands, blow.Landed),
            (0.75f, blow.Landed),
            (1, Flinch.With(Step(0, -0.15f))),
        ]
    );

    public static readonly Motion IronBody = Beaten(blow =>
        [
            (0, Calm),
            (0.4f, Braced),
            (BlowLands - 0.04f, Braced),
            (0.7f, Braced.With(blow.Taken, Strain)),
            (0.92f, Braced.With(Arms.Raised(95, 90, 95))),
        ]
    );

    /// <summary>Turning to meet each roar, reeling under it, and coming back to rest.</summary>
    public static readonly Motion SteadySoul = Loop(
        HauntingLength,
        [
            (0, Calm),
            .. Roars.SelectMany(roar =>
            {
                var bearing = roar.Phantoms.Average(i => PhantomBearings[i]);
                var back = Around(bearing, -0.15f * (1 + roar.Phantoms.Length));
                var reeling = EarsCovered.With(Body.Turn(bearing), Torso.Lean(-18), Step(back.X, back.Z));
                return new[]
                {
                    (roar.Time - 0.5f, Calm),
                    (roar.Time, Guard.With(Body.Turn(bearing))),
                    (roar.Time + 0.3f, reeling),
                    (roar.Time + 0.7f, reeling.With(Torso.Tilt(14))),
                    (roar.Time + 1.1f, reeling.With(Torso.Tilt(-14))),
                    (roar.Time + 1.55f, Lunge.With(DoublePalm, Body.Turn(bearing))),
                };
            }),
        ]
    );

    /// <summary>One phantom's round: it drops out of the air, roars, and leaps away as it vanishes.</summary>
    public static Motion Haunting(int phantom)
    {
        var aloft = Crane.With(Lift(1.6f));
        var roaring = Lunge.With(Arms.At(0.95f, 0.3f, 0.3f), Torso.Lean(18), Head.Lean(-14), Shout);
        float[] roars = [.. Roars.Where(roar => roar.Phantoms.Contains(phantom)).Select(roar => roar.Time)];
        IEnumerable<(float Time, Pose Pose)> keys =
        [
            (0, aloft),
            .. Visits[phantom]
                .SelectMany(visit =>
                    new[]
                    {
                        (visit.Comes + 0.01f, aloft),
                        (visit.Comes + 0.3f, Crouch),
                        (visit.Goes - 0.3f, Crouch),
                        (visit.Goes, aloft),
                    }
                ),
            .. roars.SelectMany(time =>
                new[]
                {
                    (time - 0.75f, Horse),
                    (time - 0.2f, Horse.With(ArmsWide, Torso.Lean(-20), EyesShut)),
                    (time, roaring),
                    (time + RoarLength, roaring.With(Head.Tilt(12))),
                    (time + RoarLength + 0.3f, Horse),
                }
            ),
        ];
        return Loop(HauntingLength, [.. keys.OrderBy(key => key.Time)]) with
        {
            Events = [.. roars.Select(time => new ClipEvent(time, "Roar"))],
        };
    }

    private static Motion Beaten(Func<(Pose Drawn, Pose Landed, Change Taken), (float Time, Pose Pose)[]> keys) =>
        Loop(
            BlowBeat * Beating.Length,
            [.. Beating.SelectMany((blow, i) => keys(blow).Select(key => (key.Time + i * BlowBeat, key.Pose)))]
        );
}
