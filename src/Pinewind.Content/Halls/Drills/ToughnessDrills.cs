/*
 * Builds the drills of one hall, in which a student takes or deals hard knocks. All reads one
 * private property per drill, and each read makes a new Drill from a title, a Motion of timed
 * poses, a delegate that makes the scenery, and optional movers, partners or carried models. Three
 * drills have a partner: Enduring gives the student's motion and Striking the partner's, and both
 * use the same Round and Blow so that the two meet. Elsewhere, poses and moving objects keep
 * together through matching key times or a local constant.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The toughness hall: bricks, planks and a cannon.</summary>
internal static class ToughnessDrills
{
    /// <summary>When, in a round with a partner, the blow lands.</summary>
    private const float Blow = 0.75f,
        Round = 1.5f;

    /// <summary>
    /// The one prop of a paddling partner, built once and shared by the partners that Paddling
    /// makes. PlankOnBack also reads element 0 for the boards on its rack, so an entry put ahead of
    /// this one would change what stands there.
    /// </summary>
    private static readonly (Bone, Model)[] Paddle =
    [
        (Bone.RightHand, Group(Armoury.Shaft(-0.3f, 0.3f, Wood), Bevelled(0.3f, 1, 0.1f, Straw, 0.03f).Up(0.2f))),
    ];

    /// <summary>
    /// Nothing is cached: a second read builds all ten drills again, so keep one array where the
    /// same drills are needed twice. The properties below are private, so a new one has no effect
    /// until it is named here.
    /// </summary>
    public static Drill[] All =>
        [
            Headstand,
            NeckLift,
            IronPalm,
            BrickOnHead,
            SevenBricks,
            RopePost,
            PlankOnBack,
            PlankOnLeg,
            ThighKicks,
            Cannon,
        ];

    private static Drill Headstand
    {
        get
        {
            // The head pin and the arms sit in this shared pose, so the three steps differ only in
            // body tilt, legs and Strain. The outer tilts, 174 and 186, are 6 on either side of
            // 180; the middle step sets no tilt and keeps the one Inverted has.
            var up = Inverted.With(Pinned(Pin.Head, 0, 0.88f, 0), Arms.At(0.95f, 0.35f, 0.1f));
            return new(
                "头倒立",
                Form(
                    1,
                    0.3f,
                    up.With(Body.Tilt(174)),
                    up.With(Legs.Raised(55, 90), Legs.Stretched(1.2f), Strain),
                    up.With(Body.Tilt(186))
                ),
                () =>
                    Group(
                        Torus(0.42f, 0.2f, Straw).Up(0.18f),
                        Cylinder(0.4f, 0.25f, Red),
                        Censer.Scaled(1.5f).At(1.05f, 0, 0.9f)
                    )
            )
            {
                Spot = new(0, 0, 0.9f),
                Peak = 1.1f,
            };
        }
    }

    private static Drill NeckLift
    {
        get
        {
            // Lift(0.8f) equals the height of the bench, and Spot repeats it. Change the three
            // together, or the student floats above the seat or sinks into it.
            var bent = Horse.With(Lift(0.8f), Head.Lean(-10), Torso.Lean(52), Arms.At(0.55f, -0.45f, 0.3f));
            // Measured downward from the ring at the origin, the part at the head. The rod ends at
            // (0, -1.15, 0.15) and the stone lock is placed at that same point, so moving one
            // means moving the other.
            var load = Group(
                Torus(0.55f, 0.05f, Red).Turned(pitch: 80),
                Rod(new(0, -0.5f, 0.1f), new(0, -1.15f, 0.15f), 0.045f, Red),
                StoneLock(Iron).Scaled(1.25f).Turned(90).At(0, -1.15f, 0.15f)
            );
            return new(
                "强化抗击打的颈部训练",
                Sway(1.6f, bent, bent.With(Torso.Lean(36), Head.Lean(-28), Strain)).With(Step(0, -0.3f)),
                () => Bench(1.9f, 0.8f, 0.7f, Wood).At(0, 0, -0.25f)
            )
            {
                // Hanging makes the mover, and the with expression then replaces its Rest. The
                // load reaches 1.15 below its own origin, so at a height of 0.1 it needs the turn
                // of -90 to lie along the floor instead of reaching through it.
                Spot = new(-0.1f, 0.8f, -0.25f),
                Yaw = 5,
                Peak = 0.7f,
                Movers =
                [
                    Mover.Hanging(load, Bone.Head, new(0, 1.5f, 0.5f)) with
                    {
                        Rest = new Shift(Turn: new(-90)).From(new(0, 0.1f, -0.6f)),
                    },
                ],
            };
        }
    }

    /// <summary>
    /// The sand is a cone that starts at 0.74 and is 0.14 high, so its tip is at 0.88. The right
    /// hand goes to 0.85 and then to 0.8, both below that tip, and z 0.9 is close to the pan's
    /// centre at 1. If the pan is raised or moved, both hand targets have to follow.
    /// </summary>
    private static Drill IronPalm =>
        new(
            "铁砂掌",
            BothSides(
                0.5f,
                (
                    0,
                    Horse.With(
                        Torso.Lean(12),
                        Torso.Turn(-15),
                        RightArm.On(0.1f, 0.85f, 0.9f),
                        LeftArm.At(0.65f, 0.5f, 0.3f),
                        Strain
                    )
                ),
                (
                    0.15f,
                    Horse.With(
                        Torso.Lean(12),
                        Torso.Turn(-15),
                        RightArm.On(0.1f, 0.8f, 0.9f),
                        LeftArm.At(0.65f, 0.6f, 0.3f)
                    )
                )
            ),
            () =>
                Group(
                        Cone(0.5f, 0.5f, Clay, 0.42f, 8),
                        Ball(0.2f, Flame, 6).Ring(4, 0.33f).Up(0.22f).Glowing(),
                        Lathe(Iron, 12, (0.3f, 0.45f), (0.62f, 0.78f), (0.54f, 0.78f)),
                        Cone(0.55f, 0.14f, Amber, sides: 12).Up(0.74f).Gradient(Coral, Gold).Glowing(0.5f)
                    )
                    .At(0, 0, 1)
        )
        {
            // The node sits in the sand, at (0, 0.85, 1), and starts hidden. Its effect plays on
            // enable, so it is showing the node that sets the sand flying, not building it.
            Extra = () =>
                new Node("objLv3VFX") { LocalPosition = new(0, 0.85f, 1) }
                    .With(new ParticleEffect(BodyEffects.HotSand) { PlaysOnEnable = true })
                    .Hidden(),
        };

    private static Drill BrickOnHead
    {
        get
        {
            // Ties the student to the bricks: the struck pose has its key at this time, and Half
            // counts its flight from it. As a constant it can be read inside the static local
            // function, which cannot capture locals such as struck.
            const float Break = 0.85f;
            var raised = Horse.With(RightArm.At(0.65f, 1.5f, 0.5f), Head.Lean(-8));
            var struck = Horse.With(
                Stance(0.38f, (0.55f, 0.06f), (0.55f, 0.06f)),
                RightArm.At(0.4f, 1.15f, 0.4f),
                Strain
            );
            return new(
                "砖砸头",
                Loop(
                    1.9f,
                    (0, Horse.With(RightArm.At(0.9f, -0.2f, 0.3f))),
                    (0.55f, raised),
                    (0.72f, raised),
                    (Break, struck),
                    (1.1f, struck.With(Head.Tilt(10))),
                    (1.45f, Horse.With(Shout))
                ),
                () =>
                    Group(
                        Bricks(3).At(1, 0, 1.2f),
                        Bricks(5).At(-0.7f, 0, -1.25f),
                        Repeat(
                            5,
                            i =>
                                Brick
                                    .Scaled(0.45f, 1, 0.9f)
                                    .Turned(70 * i)
                                    .At(Around(-70 + 27 * i, 0.9f + i % 2 * 0.35f))
                        )
                    )
            )
            {
                Peak = 0.7f,
                Carried = [Half(-1), Half(1)],
            };

            // Each half is in the hand until the brick breaks, and then flies off to its own side.
            static Mover Half(float side) =>
                new(
                    Brick.Scaled(0.6f, 1.3f, 1.2f),
                    default,
                    moment =>
                    {
                        // Zero until the break, then the time since it: at 1.25, for instance, it
                        // is 0.4.
                        var flight = MathF.Max(0, moment.Time - Break);
                        // Before the break the start follows the right hand, 0.25 to its side, so
                        // the halves move with the arm. Once they fly it is a fixed point, or the
                        // hand would go on dragging them along.
                        var start =
                            flight > 0
                                ? new(0.15f, 2.2f, 0.4f)
                                : moment.Student[Bone.RightHand].Position - new Vector3(0.25f, 0, 0);
                        // Capped so that sideways travel and spin end about when the half lands.
                        // From a height of 2.2, 3t - 8.5t² reaches the floor at a t of about
                        // 0.715. At the cap of 0.7 the half is 0.18 + 1.3 × 0.7 = 1.09 to its side
                        // and has rolled 357 degrees, nearly a whole turn.
                        var reach = MathF.Min(flight, 0.7f);
                        // Height is an offset from start, so -start.Y stands for the floor: the
                        // half rises about 0.26, falls, and then stays at height 0. Before the
                        // break flight and reach are both 0, which leaves just the 0.18 that sets
                        // the halves side by side in the hand.
                        return new Shift(
                            side * (0.18f + 1.3f * reach),
                            MathF.Max(-start.Y, 3 * flight - 8.5f * flight * flight),
                            0.6f * reach,
                            new(Roll: side * 510 * reach)
                        ).From(start);
                    }
                );
        }
    }

    private static Drill SevenBricks
    {
        get
        {
            var (raised, struck) = (
                Lunge.With(RightArm.At(0.65f, 0.95f, 0.2f), Torso.Lean(-8), Lift(0.15f)),
                Lunge.With(RightArm.On(0, 0.95f, 1), Torso.Lean(22), Torso.Turn(-20), Shout)
            );
            // Raised is keyed at 0.6 and 0.8 to hold the arm up, and struck at 0.95 and 1.5 to
            // hold it down. The blow at 0.95 falls midway between the stacks' keys at 0.9 and 1,
            // so the bricks give way as the hand arrives.
            return new(
                "手打七层厚砖",
                Loop(2.2f, (0, Guard), (0.6f, raised), (0.8f, raised), (0.95f, struck), (1.5f, struck))
                    .With(Step(0, -0.1f)),
                () => Bevelled(0.3f, 0.38f, 0.6f, Slate).At(0.6f, 0, 1.1f).Paired()
            )
            {
                Yaw = -18,
                Peak = 0.75f,
                Movers = [Stack(-1), Stack(1)],
            };

            // Makes one half of the pile, with side as -1 or 1. The slabs are 0.62 wide and
            // centred 0.29 inward of an origin at 0.6, so they reach from 0 to 0.62 and the two
            // halves meet in the middle. That origin is over the stone block, so the tilt turns
            // about the supported end.
            static Mover Stack(float side)
            {
                var broken = new Shift(side * 0.25f, Turn: new(Roll: -side * 24));
                var halves = Repeat(
                    7,
                    i =>
                        Box(0.62f, 0.1f, 0.46f, i % 2 == 0 ? Coral : Clay.Lighter(0.3f)).At(-side * 0.29f, 0.11f * i, 0)
                );
                // Whole until 0.9, broken by 1 and held so until 1.9. What is left of the 2.2
                // round takes the pile back to whole for the next blow.
                return Mover.Keyed(
                    halves,
                    new(side * 0.6f, 0.38f, 1.1f),
                    (0, new()),
                    (0.9f, new()),
                    (1, broken),
                    (1.9f, broken)
                );
            }
        }
    }

    private static Drill RopePost =>
        new(
            "快拳打绳桩",
            BothSides(0.17f, (0, Horse.With(RightPunch, Head.Turn(26), LeftArm.At(0.3f, -0.1f, 0.35f)))),
            () =>
                Group(Cylinder(0.55f, 0.14f, Slate), Torus(0.3f, 0.07f, Straw).Row(2, y: 0.12f).At(-0.9f, 0.12f, -0.3f))
                    .At(0.1f, 0, 1.3f)
        )
        {
            // The post stands at (0.1, 0, 1.3), where the scenery puts its base. They are separate
            // models, so both places must change together.
            Yaw = 25,
            Movers =
            [
                Mover.Struck(
                    Group(Stump(0.24f, 2, Wood), Binding(0.34f, 0.7f, 7, Straw), Binding(0.35f, 1.15f, 1, Red)),
                    new(0.1f, 0, 1.3f),
                    new(5),
                    0
                ),
            ],
        };

    private static Drill PlankOnBack =>
        new(
            "木板打背部",
            Enduring(Horse.With(PalmsTogether), Torso.Lean(22), ArmsWide).With(Step(0.3f, 0.6f)),
            () => Rack(Paddle[0].Item2.Up(0.35f), 3, Wood).Turned(90).At(-1.25f, 0, 0)
        )
        {
            // The clip name is the drill's title with a suffix, so a change of title calls for a
            // look at this string too. The two poses are the drawn and landed ends of the swing;
            // Paddling adds the grip and the timing.
            Spot = new(-0.6f, 0, 0.1f),
            Yaw = -100,
            Peak = Blow,
            Partners =
            [
                Paddling(
                    "木板打背部_陪练员",
                    new(-0.3f, 0, -1.1f),
                    15,
                    Guard.With(RightArm.At(0.5f, 0.6f, 0.3f), RightArm.Aim(-35, 20)),
                    Lunge.With(RightArm.At(0.15f, 0.1f, 0.6f), RightArm.Aim(85))
                ),
            ],
        };

    /// <summary>
    /// The drum is 0.3 high, and Lift and Spot repeat that height; Step and Spot also repeat its
    /// place, with x at -0.55 against the drum's -0.6. A drum of another size or place needs all of
    /// them changed.
    /// </summary>
    private static Drill PlankOnLeg =>
        new(
            "木板打侧腿",
            Enduring(Crane.Mirrored.With(ArmsFolded, Lift(0.3f)), Body.Tilt(-14), ArmsWide).With(Step(-0.55f, -0.3f)),
            () => Drum(0.55f, 0.3f).At(-0.6f, 0, -0.3f)
        )
        {
            Spot = new(-0.55f, 0.3f, -0.3f),
            Peak = Blow,
            Partners =
            [
                Paddling(
                    "木板打侧腿_陪练员",
                    new(1.15f, 0, 0.55f),
                    -105,
                    Horse.With(RightArm.At(0.85f, -0.1f, 0.1f), RightArm.Aim(70, 115), Torso.Turn(30)),
                    Horse.With(RightArm.At(0.25f, -0.15f, 0.6f), RightArm.Aim(92, -8))
                ),
            ],
        };

    private static Drill ThighKicks =>
        new(
            "踢大腿内侧",
            Enduring(Horse.With(HandsBehind), Lift(0.3f), ArmsUp).With(Body.Turn(30), Step(-0.45f, -0.5f)),
            () => Group(Brazier.At(1.2f, 0, -1.3f), Rug(1.2f, Plaster, Gold))
        )
        {
            // Built directly, since Paddling would add a two-handed grip and the paddle to a kick.
            // Striking still supplies the timing, so the kick lands at Blow. The last string is 待机
            // here, not the 待机_陪练员 that Paddling passes.
            Spot = new(-0.45f, 0, -0.5f),
            Peak = Blow,
            Partners =
            [
                new(
                    new(0.65f, 0, 0.65f),
                    -132,
                    Striking(
                        Guard.With(RightLeg.Raised(-35, 0, 70)),
                        FrontKick.With(RightLeg.Raised(72), RightLeg.Stretched(1.6f))
                    ),
                    "踢大腿内侧_陪练员",
                    "待机"
                ),
            ],
        };

    private static Drill Cannon
    {
        get
        {
            // Zero point of the shot: the recoil, the flash, the ball's flight, the student's
            // reaction and Peak are offsets from it. Later keys such as 1.7 and 1.8 are plain
            // numbers, so a Shot of 1.5 would put its Shot + 0.3 keys at 1.8, after the 1.7 that
            // should follow.
            const float Shot = 1;
            var braced = Horse.With(Torso.Lean(-10), Arms.At(0.8f, -0.3f, 0), Step(0, -1));
            // The profile gives radius and height, from the closed rear end to the lip at 0.8 and
            // then back in to 0.6 on the axis, which hollows the muzzle. Pitched by -85 and moved
            // to z 1.2, the muzzle comes to about z 0.4, next to the flash at 0.35.
            var barrel = Group(
                    Lathe(
                        Iron,
                        10,
                        (0, -0.55f),
                        (0.33f, -0.4f),
                        (0.33f, 0),
                        (0.25f, 0.7f),
                        (0.32f, 0.75f),
                        (0.2f, 0.8f),
                        (0, 0.6f)
                    ),
                    Torus(0.32f, 0.05f, Gold).Up(-0.1f),
                    Torus(0.27f, 0.05f, Gold).Up(0.62f)
                )
                .Turned(pitch: -85);
            var flash = Group(
                    Ball(0.3f, Gold, 7),
                    Cone(0.14f, 0.55f, Flame, sides: 4).Turned(pitch: 70).Ring(6).Turned(pitch: -90)
                )
                .Glowing();
            return new(
                "大炮射肚",
                Loop(
                    2.4f,
                    (0, braced),
                    (Shot + 0.08f, braced.With(EyesShut)),
                    (Shot + 0.2f, braced.With(Torso.Lean(32), Arms.At(0.5f, 0.1f, 0.7f), Step(0, -0.35f), Strain)),
                    (1.8f, braced.With(Arms.Raised(95, 90, 95), Shout))
                ),
                () =>
                    Group(
                        Group(
                                Bevelled(0.7f, 0.3f, 0.9f, Red).Up(0.2f),
                                Plate(0.4f, Wood, Gold).Turned(90).At(0.45f, 0.4f, 0).Paired()
                            )
                            .At(0, 0, 1.25f),
                        Group(Ball(0.2f, Iron, 7).Ring(3, 0.22f).Up(0.2f), Ball(0.2f, Iron, 7).Up(0.5f))
                            .At(1.15f, 0, 0.6f)
                    )
            )
            {
                // The ball waits inside the barrel at z 0.9 and moves 1.6 by 1.14, to z -0.7, just
                // in front of the student at -1. It stays there until 1.3, then drops 0.62 to a
                // height of 0.2, its own radius, and so rests on the floor. The key at 2.1 keeps a
                // place on the floor while Gone, so the ball vanishes there and not on its way
                // back; the next key returns it to the start unseen.
                Spot = new(0, 0, -1),
                Yaw = 15,
                Peak = Shot + 0.09f,
                Movers =
                [
                    Mover.Keyed(
                        barrel,
                        new(0, 0.78f, 1.2f),
                        (0, new()),
                        (Shot, new()),
                        (Shot + 0.08f, new(Z: 0.25f, Turn: new(12))),
                        (1.7f, new())
                    ),
                    Mover.Keyed(
                        flash,
                        new(0, 0.9f, 0.35f),
                        (0, Shift.Gone),
                        (Shot, Shift.Gone),
                        (Shot + 0.06f, new()),
                        (Shot + 0.3f, Shift.Gone)
                    ),
                    Mover.Keyed(
                        Ball(0.2f, Iron, 8),
                        new(0, 0.82f, 0.9f),
                        (0, new()),
                        (Shot, new()),
                        (Shot + 0.14f, new(Z: -1.6f)),
                        (Shot + 0.3f, new(Z: -1.6f)),
                        (1.7f, new(0.3f, -0.62f, -1.1f)),
                        (2.1f, Shift.Gone with { X = 0.4f, Y = -0.62f, Z = -1 }),
                        (2.3f, Shift.Gone)
                    ),
                ],
            };
        }
    }

    /// <summary>Standing ready, and giving a little under the blow.</summary>
    private static Motion Enduring(Pose ready, params Change[] hurt) =>
        Loop(
            Round,
            (0, ready),
            (Blow - 0.03f, ready.With(EyesShut)),
            (Blow + 0.1f, ready.With([.. hurt, Strain])),
            (1.3f, ready)
        );

    /// <summary>
    /// Draws back by 0.45, waits until 0.6 and lands at Blow; the key at 1 holds the landed pose
    /// without the shout, and the rest of the round returns to Guard. It must last for Round, as
    /// Enduring does, or the pair would drift apart. The student's eyes shut 0.03 before the blow,
    /// and the full hurt pose comes 0.1 after it.
    /// </summary>
    private static Motion Striking(Pose drawn, Pose landed) =>
        Loop(Round, (0, Guard), (0.45f, drawn), (0.6f, drawn), (Blow, landed.With(Shout)), (1, landed));

    /// <summary>
    /// TwoHanded is applied to the finished motion and not to drawn and landed, so the Guard that
    /// Striking puts in has the grip as well, and callers need not pose the left hand.
    /// </summary>
    private static Partner Paddling(string clip, Vector3 place, float yaw, Pose drawn, Pose landed) =>
        new(place, yaw, Striking(drawn, landed).With(TwoHanded(-0.2f)), clip, "待机_陪练员") { Props = Paddle };
}
