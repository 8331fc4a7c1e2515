using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The stages with partners. They are written as the player sees them: +z is towards the player, and +x on the left.
internal static partial class AcupointDrills
{
    private const float Round = 5.6f,
        Freed = 4.7f,
        Facing = -42,
        Apart = 1.45f;

    /// <summary>The partners are juniors, or a full hall would be one crowd.</summary>
    private const float JuniorSize = 0.82f;

    private static readonly Motion Greeting = Once(
        Equipment_点穴.WindUp,
        (0, Stand),
        (0.3f, Salute),
        (0.7f, Salute.With(Torso.Lean(28), EyesShut)),
        (1, Salute),
        (Equipment_点穴.WindUp, Guard)
    );
    private static readonly Outfit[] Volunteers =
    [
        Townsfolk.SparringPartner,
        new()
        {
            Robe = Plum,
            Accent = Gold,
            Hair = Hair.Spiky,
            Sleeves = Sleeves.Short,
            Hem = Hem.Jacket,
            Stern = true,
        },
        new()
        {
            Robe = Teal,
            Accent = Paper,
            Hair = Hair.Topknot,
            Beard = Beard.Bushy,
            Hem = Hem.Jacket,
            Stern = true,
        },
    ];
    private static readonly Pose Pouncing = Crane.With(Arms.At(0.7f, 0.8f, 0.35f), Torso.Lean(6));
    private static readonly Pose Listening = Horse.With(PalmsTogether, EyesShut);

    private static Drill FreezeOne =>
        Sparring(
            "点陪练",
            Poised.With(Body.Turn(65)),
            -0.75f,
            () => Rug(1.3f, Plaster, Teal),
            new Assault(90, 2, Guard.With(RightArm.At(0.7f, 0.3f, -0.4f), Torso.Turn(40)), Pouncing, Jab(70))
        );

    private static Drill BlindFreeze =>
        Sparring(
            "蒙眼点陪练",
            Listening,
            0.7f,
            () => Ornaments.StoneLantern.Scaled(0.7f).At(-0.3f, 0, -1.5f),
            new Assault(
                -90,
                2.3f,
                Crane.With(Torso.Lean(20), Arms.At(0.35f, 0.1f, 0.55f)),
                Stand.With(Arms.At(0.5f, 0.9f, 0.3f), Body.Lean(-32), LeftLeg.Raised(60), Step(0, -0.15f)),
                Horse.With(LeftArm.At(1.25f, 0.1f, 0), LeftArm.Aim(90, 90), RightArm.At(0.1f, 0, 0.5f), EyesShut)
            )
        );

    private static Drill FreezeTwo
    {
        get
        {
            var both = Horse.With(Arms.At(1.05f, 0.15f, 0.1f), Arms.Aim(90, 90), Shout);
            return Sparring(
                "以一点二",
                Horse.With(ArmsFolded),
                0,
                () => Flag(2.6f, Teal).Mirrored().At(0.45f, 0, -1.4f).Paired(),
                new(90, 2, Crouch, Pouncing, both),
                new(-90, 2, Crouch, Pouncing.Mirrored, both)
            );
        }
    }

    private static Drill BlindDouble =>
        Sparring(
            "蒙眼点二",
            Listening.With(LeftLeg.Raised(100, 30, 120), RightLeg.Raised(0)),
            0,
            () => Group(Rug(1.1f, Indigo, Gold), Brazier.At(0, 0, -1.6f)),
            new(
                90,
                1.9f,
                Crouch,
                FlyingKick.With(Lift(1.4f), Step(0, -0.1f)),
                Stand.With(RightArm.At(1, 0.6f, 0.1f), RightArm.Aim(50, 90), Body.Tilt(-12), EyesShut)
            ),
            new(
                -90,
                2.6f,
                Guard.With(Torso.Lean(30)),
                Inverted.With(Legs.Raised(50, 90), Body.Turn(-60)),
                Drop.With(LeftArm.Aim(90, 90), EyesShut)
            )
        );

    private static Drill StatueGarden =>
        Sparring(
            "三人点穴阵",
            Crane.With(Arms.Aim(20), Step(0, 0.35f)),
            0,
            () => Taiji(1.3f, Indigo),
            // The attacker from behind is answered with a whip round and back, for the student's back is then to the player.
            new(
                80,
                1.8f,
                Crouch,
                Crane.With(Body.Lean(-22), Arms.At(1, 0.6f, 0)),
                Jab(75).With(Step(0, 0.3f)),
                Hold: 0.35f
            ),
            new(180, 2.3f, Crouch, Cheer.With(Legs.Raised(70, 90), Lift(1.5f)), Jab(180).With(Lift(0.5f)), Hold: 0.1f),
            new(-80, 2.8f, Crouch, Pouncing.With(Body.Lean(-15)), Jab(285).With(Step(0, 0.3f)), Lead: 0.15f)
        );

    private static Pose Jab(float bearing) =>
        Lunge.Mirrored.With(RightPunch, RightArm.Aim(90), LeftArm.At(0.85f, 0.3f, -0.3f), Body.Turn(bearing));

    /// <summary>Each partner attacks and is frozen; the student admires the result, and with a clap sets them free.</summary>
    /// <param name="aside">How far along x the student stands.</param>
    private static Drill Sparring(
        string name,
        Pose waiting,
        float aside,
        Func<Model> setting,
        params Assault[] assaults
    )
    {
        var (last, isBlind) = (assaults[^1], waiting.EyesShut > 0);
        var proud = Stand.With(Body.Turn(last.Answer.Body.Yaw > 180 ? 360 : 0), EyesShut);
        var motion = Loop(
            Round,
            [
                (0, waiting),
                (0.8f, waiting.With(Head.Turn(30))),
                (assaults[0].Time - 0.2f, waiting),
                .. assaults
                    .DistinctBy(assault => assault.Time)
                    .SelectMany(assault =>
                        new[]
                        {
                            (assault.Time - assault.Lead, assault.Answer),
                            (assault.Time + assault.Hold, assault.Answer),
                        }
                    ),
                (last.Time + 0.8f, proud.With(HandsOnHips, RightArm.At(0.3f, 0.15f, 0.7f))),
                (Freed - 0.6f, Stand.With(HandsOnHips, RightArm.At(0.3f, 0.2f, 0.7f), Head.Tilt(10), EyesShut)),
                (Freed - 0.15f, Stand.With(Arms.At(0.8f, 0, 0.4f))),
                (Freed, Stand.With(PalmsTogether, Shout)),
            ]
        );
        motion = motion.With(Step(aside, 0));
        // The partners are all the seat has that moves, so the first of them sets off the sparks.
        Cue[] cues =
        [
            .. assaults.Select(assault => new Cue(assault.Time, assault.Chest(aside), [.. Spark, assault.Held])),
            new(Freed, new(aside, 1.4f, 0.8f), Spark),
        ];
        var events = Drill.CueEvents(cues, motion, Greeting.Length);
        return new(name, motion, setting)
        {
            Spot = Around(Facing + 90, aside),
            Yaw = Facing,
            Peak = last.Time + (assaults.Length < 3 ? 0.2f : 1),
            WindUp = Greeting.Length,
            Props = isBlind ? StudentProps.Blindfold : [],
            Partners =
            [
                .. assaults.Select((assault, i) => assault.Partner(aside, Volunteers[i], events: i == 0 ? events : [])),
            ],
            Cues = cues,
        };
    }

    /// <param name="Bearing">Where the partner stands, seen from the student.</param>
    /// <param name="Time">When the finger lands.</param>
    /// <param name="Answer">The student's pose at that second.</param>
    /// <param name="Lead">How long before the blow the student's answer is ready.</param>
    /// <param name="Hold">How long after it the student holds the answer.</param>
    private sealed record Assault(
        float Bearing,
        float Time,
        Pose Drawn,
        Pose Frozen,
        Pose Answer,
        float Lead = 0,
        float Hold = 0.25f
    )
    {
        /// <summary>Those at the sides are turned a little, so that the player sees their faces.</summary>
        private float Yaw => Bearing + 180 + 28 * float.SinPi(Bearing / 180);

        public Vector3 Chest(float aside) =>
            Place(aside) + JuniorSize * (new Vector3(0, 1.1f + Frozen.At.Y, 0) + Around(Yaw, Frozen.At.Z));

        /// <summary>Glints that hang about a partner for as long as he is frozen.</summary>
        public Emitter Held => Motes(6, 0.7f * JuniorSize, Water, Gold) with { Life = Freed - Time, Speed = 0.15f };

        public Partner Partner(float aside, Outfit outfit, ClipEvent[] events)
        {
            var stiff = Frozen.With(Shout);
            var motion = Loop(
                Round,
                (0, Guard),
                (0.7f, Guard.Mirrored),
                (Greeting.Length, Guard),
                (Time - 0.2f, Drawn),
                (Time, stiff),
                (Freed, stiff),
                (Freed + 0.3f, Sprawled),
                (Round - 0.3f, Slump)
            );
            return new(Place(aside), Yaw, motion, "Do", "待机")
            {
                Greeting = Greeting,
                Events = events,
                Outfit = outfit,
                Size = JuniorSize,
            };
        }

        private Vector3 Place(float aside) => Around(Bearing, Apart) + new Vector3(aside, 0, 0);
    }
}
