/*
 * Turns poses into drills of bending, lifting and tumbling. All reads one property per drill, and
 * each read builds the Drill anew from a title, a Motion and a delegate for the scenery. Where a
 * drill has a base pose, the harder one is derived from it through With, so whatever holds the
 * student to a bar, mat or bench carries over. Poses and scenery are matched by number: a height
 * or place in one is repeated in the other, and both must change together.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The waist hall: sit-ups, flips and hanging by the feet.</summary>
internal static class WaistDrills
{
    /// <summary>
    /// Height of the frames in FetchWater and BackSlam. The pinned feet, the buckets and the
    /// sandbag are placed from it too, so one change moves them all.
    /// </summary>
    private const float HookHeight = 3.3f;

    private static readonly Change HandsAtEars = Arms.At(0.58f, 0.45f, 0.05f);
    /// <summary>
    /// The feet are pinned 0.05 below the top of the frame, at 3.25. Both drills on the hook derive
    /// their poses from this one, so the feet stay put while the rest of the body moves.
    /// </summary>
    private static readonly Pose Hooked = Inverted.With(Pinned(Pin.Feet, 0, HookHeight - 0.05f, -0.15f));

    public static Drill[] All =>
        [SitUps, KipUp, Lever, Somersaults, FetchWater, BackBend, BackSlam, LegRaises, HangingBend, IronBridge];

    private static Drill SitUps
    {
        get
        {
            // The second pose is made from this one, so legs, hands and height are the same in
            // both and the sit-up itself is just torso and head.
            var down = Lying.With(Legs.Raised(48, 8, 100), HandsAtEars, Lift(0.08f));
            return new(
                "蜷腿仰卧起坐",
                Sway(1.4f, down, down.With(Torso.Lean(78), Head.Lean(10), Strain)),
                () =>
                    Group(
                        Bevelled(1.3f, 0.1f, 2.3f, Straw, 0.04f),
                        Bar(1.3f, Teal, 0.16f).At(0, 0.16f, -1.25f),
                        Frame(1.2f, 0.45f, Timber).At(0, 0, 0.85f)
                    )
            )
            {
                Yaw = 25,
                Peak = 0.42f,
            };
        }
    }

    private static Drill KipUp
    {
        get
        {
            // Lift(0.12f) is the thickness of the mat. The crouching, standing and sprawled poses
            // repeat it, and so does Spot; a thicker mat needs all of them changed. At 0.8 the
            // hips are pinned at 1.5 instead, for the moment in the air.
            var flat = Lying.With(Lift(0.12f), HandsAtEars);
            // The student lands at z 0.6 and comes back by way of 0.3. The last key is the same
            // pose as the first, so the round closes without a jump and leaves 0.25 of lying
            // still. The paper discs are put at 0.125, just over the mat's top at 0.12, because
            // surfaces at one height would flicker.
            return new(
                "鲤鱼打挺",
                Loop(
                    2.4f,
                    (0, flat),
                    (
                        0.5f,
                        flat.With(Body.Lean(-125), Torso.Lean(35), Legs.Raised(95, 5, 20), Lift(0.2f), Step(0, -0.15f))
                    ),
                    (
                        0.8f,
                        Stand.With(
                            Body.Lean(-55),
                            Torso.Lean(-22),
                            Legs.Raised(-5, 0, 60),
                            ArmsUp,
                            Shout,
                            Pinned(Pin.Hips, 0, 1.5f, 0.4f),
                            Flowing
                        )
                    ),
                    (1.05f, Crouch.With(Lift(0.12f), Step(0, 0.6f))),
                    (1.45f, Cheer.With(Lift(0.12f), Step(0, 0.6f))),
                    (1.85f, Sprawled.With(Lift(0.12f), Step(0, 0.3f))),
                    (2.15f, flat)
                ),
                () =>
                    Group(
                        Bevelled(1.5f, 0.12f, 2.7f, Water, 0.05f),
                        Disc(0.3f, Paper, 10, 0.22f).Row(3, z: 0.85f).Up(0.125f),
                        Post(3.3f, Timber, 0.05f).At(1.2f, 0, 1.1f),
                        Carp().At(1.2f, 3.1f, 1.1f)
                    )
            )
            {
                Spot = new(0, 0.12f, 0),
                Peak = 0.8f,
            };

            // Modelled upright and turned on its side last, once tail and eyes are in place, so
            // that the parts turn as one. The tail starts at 0.85, inside the body's end at 0.95,
            // which leaves no gap between them.
            static Model Carp() =>
                Group(
                        Lathe(Coral, 8, (0, 0), (0.15f, 0.02f), (0.25f, 0.35f), (0.07f, 0.95f)).Gradient(Paper, Coral),
                        Extruded(0.05f, Red, (0, 0.85f), (0.3f, 1.3f), (0, 1.15f), (-0.3f, 1.3f)),
                        Ball(0.06f, Ink, 5).Row(2, z: 0.38f).Up(0.18f)
                    )
                    .Turned(138, roll: -85);
        }
    }

    private static Drill Lever
    {
        get
        {
            // The hands go 0.62 out and 0.93 up, over the blocks, whose centres are 0.68 to each
            // side and whose tops are at 0.61 + 0.2 = 0.81. The second pose derives from this one
            // and keeps that hand target while the body is lifted.
            var held = Stand.With(
                Pinned(Pin.Hips, 0, 1.15f, 0),
                Arms.On(0.62f, 0.93f, 0),
                Legs.Raised(88),
                Legs.Stretched(1.2f)
            );
            return new(
                "金刚托地",
                Form(
                    1.1f,
                    0.5f,
                    held,
                    held.With(Legs.Raised(115, 42), Legs.Stretched(1.3f), Body.Lean(-16), Lift(0.15f), Strain)
                ),
                () =>
                    Group(Bevelled(0.55f, 0.62f, 0.8f, Slate, 0.1f), Bevelled(0.42f, 0.2f, 0.55f, Stone).Up(0.61f))
                        .At(0.68f, 0, 0)
                        .Paired()
            )
            {
                Spot = new(0, 0, 0.9f),
                Peak = 1.2f,
            };
        }
    }

    private static Drill Somersaults
    {
        get
        {
            // Both flips use this pair. The first pose stands on the drum, whose height of 0.55 is
            // repeated in the Stand keys and in Spot; the second holds the hips at 2.9, the top of
            // the jump.
            var (set, tucked) = (
                Crouch.With(Lift(0.55f)),
                Stand.With(
                    KneesTucked,
                    Torso.Lean(25),
                    Arms.At(0.4f, -0.35f, 0.5f),
                    Pinned(Pin.Hips, 0, 2.9f, 0),
                    Flowing
                )
            );
            // Body.Lean runs 20, 190, 360 for the forward flip and -30, -190, -360 for the
            // backward one. A whole turn ends in the same attitude as 0, but 360 keeps the angle
            // rising from 190 where 0 would send it back. The upright keys between the flips give
            // the second one a fresh start.
            return new(
                "前后空翻",
                Loop(
                    2.8f,
                    (0, set),
                    (0.2f, Cheer.With(Lift(1.2f), Body.Lean(20), Flowing)),
                    (0.5f, tucked.With(Body.Lean(190))),
                    (0.9f, set.With(Body.Lean(360))),
                    (1.15f, Stand.With(ArmsWide, Lift(0.55f))),
                    (1.4f, set),
                    (1.6f, Cheer.With(Lift(1.3f), Body.Lean(-30), Flowing)),
                    (1.9f, tucked.With(Body.Lean(-190))),
                    (2.3f, set.With(Body.Lean(-360))),
                    (2.55f, Stand.With(ArmsWide, Lift(0.55f)))
                ),
                () => Drum(1.1f, 0.55f)
            )
            {
                Spot = new(0, 0.55f, 0),
                Peak = 1.68f,
            };
        }
    }

    /// <summary>
    /// The first pose hangs with the arms reaching toward the vats on the floor. The second folds
    /// the torso by 85, which brings the hands up toward the buckets at 3.25, level with the feet.
    /// </summary>
    private static Drill FetchWater =>
        new(
            "倒挂金钩取水",
            Form(
                1.1f,
                0.3f,
                Hooked.With(Arms.At(0.6f, 0.8f, 0.4f), Arms.Aim(165)),
                Hooked.With(Torso.Lean(85), Head.Lean(25), Arms.At(0.8f, -0.2f, 0.55f), Arms.Aim(50, 70), Strain)
            ),
            () =>
                Group(
                    Frame(2.3f, HookHeight, Wood).At(0, 0, -0.25f),
                    Vat(0.5f, Clay).At(0.6f, 0, 0.35f).Paired(),
                    Bucket.At(0.78f, HookHeight - 0.05f, -0.25f).Paired()
                )
        )
        {
            Spot = new(0, 0, -0.9f),
            Props = StudentProps.Ladles,
        };

    private static Drill BackBend
    {
        get
        {
            // The feet are pinned at z 0.4 and the arched pose derives from this one, so the
            // student bends back over feet that do not slide. Body and torso each lean -48, which
            // shares the bend between them.
            var upright = Stand.With(Stance(0.03f, (0.3f, 0), (0.3f, 0)), Pinned(Pin.Feet, 0, 0, 0.4f), ArmsUp);
            var arched = upright.With(
                Body.Lean(-48),
                Legs.Raised(-22, -14, 42),
                Torso.Lean(-48),
                Head.Lean(-8),
                Arms.At(0.62f, 0.6f, -0.62f),
                EyesShut
            );
            // Eleven of these are set on a ring of 1.3, the hoop's own radius; the two numbers
            // must agree for the flowers to sit on it. Raised to 1.45, the hoop comes down to
            // 0.15, inside the wooden base of height 0.25, which seems to hold it.
            var blossom = Group(Ball(0.17f, Blossom, 5), Ball(0.12f, Leaf, 5).At(0.2f, -0.05f, 0));
            return new(
                "站立下腰",
                Form(1.6f, 0.35f, upright, arched),
                () =>
                    Group(
                        Rug(1.25f, Blossom, DeepBlossom),
                        Group(Torus(1.3f, 0.07f, DeepBlossom, 18), blossom.Ring(11, 1.3f))
                            .Turned(90, 90)
                            .At(1.3f, 1.45f, 0),
                        Bevelled(0.4f, 0.25f, 1.2f, Wood).At(1.3f, 0, 0)
                    )
            )
            {
                Peak = 1.7f,
            };
        }
    }

    /// <summary>
    /// The row of two frames, 0.95 apart and moved by -0.72, comes to about z -0.245 and -1.195:
    /// the student hangs from the first, and the bag, at -1.2, from the second. The slam is keyed
    /// at 0.85 and the bag is given 0.8, so it starts to give as the back arrives.
    /// </summary>
    private static Drill BackSlam =>
        new(
            "倒挂金钩摔背",
            Loop(
                1.6f,
                (0, Hooked.With(HandsAtEars)),
                (0.6f, Hooked.With(HandsAtEars, Torso.Lean(80), Legs.Raised(25))),
                (0.85f, Hooked.With(ArmsWide, Torso.Lean(-22), Body.Lean(12), Strain))
            ),
            () =>
                Group(Frame(2.3f, HookHeight, Red).Row(2, z: 0.95f).At(0, 0, -0.72f), Bevelled(1.6f, 0.16f, 1.6f, Plum))
        )
        {
            Spot = new(0, 0.16f, 0.3f),
            Yaw = -12,
            Peak = 0.84f,
            Movers =
            [
                Mover.Struck(Sandbag(1.45f, Plum).Scaled(1.25f, 1, 1.25f), new(0, HookHeight, -1.2f), new(20), 0.8f),
            ],
        };

    private static Drill LegRaises
    {
        get
        {
            // The hands are at 3, the height of the frame, and at z -0.4, just in front of its
            // -0.52. The raised pose derives from this one, so hips and hands stay fixed while
            // legs and torso move.
            var hanging = Stand.With(Pinned(Pin.Hips, 0, 1.65f, 0), Arms.On(0.7f, 3, -0.4f));
            return new(
                "负重举腿",
                Sway(1.8f, hanging, hanging.With(Legs.Raised(100), Legs.Stretched(1.25f), Torso.Lean(6), Strain)),
                () => Group(Frame(2, 3, Red), Bar(2, Timber).Row(5, y: 0.5f).Up(1.5f)).At(0, 0, -0.52f)
            )
            {
                // The weight follows the right foot alone, so its model is shifted 0.17 toward the
                // body's middle to hang between the feet.
                Spot = new(0, 0, 0.4f),
                Peak = 0.9f,
                Movers =
                [
                    Mover.Hanging(
                        StoneLock(Iron).Turned(90).At(-0.17f, -0.1f, 0),
                        Bone.RightFoot,
                        new(0.9f, 0.65f, 0.9f)
                    ),
                ],
            };
        }
    }

    private static Drill HangingBend
    {
        get
        {
            var up = Stand.With(
                Pinned(Pin.Hips, 0, 1.85f, 0.2f),
                Legs.Raised(85, 4, 30),
                Arms.At(0.38f, -0.15f, 0.55f)
            );
            return new(
                "负重悬吊下腰",
                Sway(
                    2.2f,
                    up,
                    up.With(Body.Lean(-70), Legs.Raised(15, 4, 30), Torso.Lean(-42), Arms.Aim(-100), Strain)
                ),
                () =>
                    Group(
                        Frame(1.3f, 1.4f, Red).At(0, 0, 0.25f),
                        Bar(1.1f, Plum, 0.22f).At(0, 1.42f, 0.25f),
                        Frame(1.3f, 1.75f, Red).At(0, 0, 1)
                    )
            )
            {
                // The plate follows the right hand alone. The arms hold the hands 0.38 out and the
                // plate is shifted by -0.38, which puts it midway between them; a wider grip needs
                // the same change in both numbers.
                Spot = new(-0.8f, 0, 0.6f),
                Yaw = 25,
                Peak = 0.8f,
                Movers =
                [
                    Mover.Held(Plate(0.4f, Gold, Iron).At(-0.38f, 0, 0.05f), Bone.RightHand, new(1.45f, 0.4f, -0.6f)),
                ],
            };
        }
    }

    private static Drill IronBridge
    {
        get
        {
            // The hips are pinned at z 0.2, over the middle of the spikes and between the benches
            // at -0.9 and 1.25, so the body spans the gap. The second pose sinks by 0.12 under the
            // load, still well above spikes that are 0.5 high.
            var rigid = Lying.With(
                Head.Lean(25),
                Legs.Stretched(1.25f),
                Arms.At(0.95f, -0.2f, 0),
                Pinned(Pin.Hips, 0, 1.15f, 0.2f)
            );
            return new(
                "负重铁板桥功",
                Sway(2, rigid, rigid.With(Lift(-0.12f), Torso.Lean(8), Legs.Raised(9), Legs.Stretched(1.25f), Strain)),
                () =>
                    Group(
                        Bench(1.3f, 0.82f, 0.6f, Red).At(0, 0, -0.9f),
                        Bench(1.3f, 1, 0.5f, Red).At(0, 0, 1.25f),
                        Cone(0.09f, 0.5f, Steel, sides: 4).Row(4, x: 0.3f).Row(4, z: 0.3f).At(0, 0, 0.2f)
                    )
            )
            {
                // The stone's place repeats the lower bench: 0.82 is its height and -0.9 its z. If
                // the bench moves, the stone has to move with it.
                Spot = new(-1, 0, 0.2f),
                Props = StudentProps.Rock,
                // The stone lies on the bench until the student takes it up.
                Extra = () =>
                    new Node("objShone") { LocalPosition = new(0, 0.82f, -0.9f) }.With(
                        new MeshRenderer(() => Boulder.Mesh) { Moves = true }
                    ),
            };
        }
    }
}
