/*
 * Builds five looping drills, from a seated figure among orbiting stones to a beam that bursts a
 * boulder. A getter composes a fresh Drill when read: poses keyed by seconds, a lambda for the
 * standing props, then Movers for what travels and Cues for bursts of particles. The named times
 * in a getter feed all of these, so shifting one moves the pose, the moving object and the effect
 * together. Stances, colours and the palm orb come from the other half of the class, whose All
 * property hands the drills out.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The later stages, in which things leave the ground.
internal static partial class InnerPowerDrills
{
    private static Drill FloatingLotus
    {
        get
        {
            // Sets both the count and the spacing: stone i starts at 72 * i degrees, so a new
            // count still fills the circle evenly.
            const int Stones = 5;
            var sitting = CrossLegged.With(Lift(1.1f));
            return new(
                "悬浮打坐",
                Loop(
                    6,
                    (0, sitting),
                    (1.5f, sitting.With(Lift(0.5f), Body.Turn(18), PalmsTogether)),
                    (3, sitting.With(Lift(0.15f))),
                    (4.5f, sitting.With(Lift(0.7f), Body.Turn(-18), Arms.At(0.95f, -0.05f, 0.2f)))
                ),
                () =>
                    Group(Disc(1.1f, Water, 20, 1), Disc(0.8f, Water, 20, 0.74f), Ball(0.08f, Gold, 5).Ring(8, 0.9f))
                        .Up(0.01f)
                        .Glowing(0.5f)
            )
            {
                // The orbit makes one whole turn and the bobbing two whole waves as Share goes
                // from 0 to 1, so the stones meet their starting places at the seam. Adding i
                // inside SinPi shifts the wave by half a cycle, which makes neighbours bob in
                // opposition. The cast on i matters, because integer division would put the five
                // stones at one bearing. The cues fall at 0, 1.5, 3 and 4.5, on the pose keys, and
                // a ripple's life of 1.5 ends as the next starts.
                Spot = new(0, 0.2f, 0),
                Yaw = -35,
                Peak = 4.5f,
                Movers =
                [
                    Mover.Hanging(Lotus.Up(-0.5f), Bone.Hips, new(0, 0.52f, 0)),
                    .. Enumerable
                        .Range(0, Stones)
                        .Select(i => new Mover(
                            Crag(0.36f + i % 2 * 0.12f, Slate),
                            new Shift().From(Around(360f * i / Stones, 1.25f)),
                            moment =>
                                new Shift(
                                    Y: 1.3f + 0.5f * float.SinPi(4 * moment.Share + i),
                                    Turn: new(360 * moment.Share, 0, 40 * i)
                                ).From(Around(360 * (moment.Share + (float)i / Stones), 1.35f))
                        )),
                ],
                Cues =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new Cue(
                            1.5f * i,
                            default,
                            BodyEffects.Ripple with
                            {
                                Colors = [Qi],
                                Life = 1.5f,
                                Growth = 2.8f,
                            },
                            Motes(5, 1.6f, Qi, Paper)
                        )),
                ],
            };
        }
    }

    private static Drill OxBehindHill
    {
        get
        {
            // The divisor matches RoundsPerEffect below: three rounds of about 4.51 seconds fill
            // 13.533, so change the two together. The 0.4 seconds from Blow to Through is the time
            // the waves take to cross the hill.
            const float Length = 13.533f / 3,
                Blow = 1.5f,
                Through = 1.9f;
            // The fist's target at height 1.1 is also where the waves start and the first spark
            // appears, so move those with it.
            var struck = Lunge.With(
                RightArm.On(0, 1.1f, -0.35f),
                Torso.Turn(-28),
                Head.Turn(22),
                Shout,
                Step(0, -1.35f)
            );
            // The horns curve out and up while they thin: at t = 0 they are 0.08 thick at x 0.2,
            // at t = 1 they are 0.02 thick at x 0.5.
            var ox = Group(
                Capsule(new(0, 0.7f, -0.3f), new(0, 0.72f, 0.25f), 0.36f, Straw),
                Cylinder(0.09f, 0.5f, Timber, 5).Row(2, x: 0.42f).Row(2, z: 0.65f),
                Torus(0.36f, 0.05f, Red, 8).Turned(pitch: 90).Up(0.71f),
                Group(
                        Ball(0.29f, Straw),
                        Ball(0.18f, Blossom, 7).At(0, -0.1f, 0.22f),
                        Ball(0.045f, Ink, 4).At(0.15f, 0.1f, 0.23f).Paired(),
                        Tube(
                                4,
                                t => new(0.2f + 0.3f * float.SinPi(t / 2), 0.15f + 0.35f * t * t, 0),
                                t => 0.08f - 0.06f * t,
                                Paper
                            )
                            .Paired()
                    )
                    .At(0, 0.95f, 0.62f)
            );
            // The wind-up ends 0.15 seconds before the blow, which makes the strike a snap.
            // Repeating struck at 2.4 holds the pose while the ox is in the air.
            return new(
                "隔山打牛",
                Loop(
                    Length,
                    (0, Sunk),
                    (0.7f, Sunk.With(ArmsWide)),
                    (Blow - 0.15f, Gathered.Mirrored),
                    (Blow, struck),
                    (2.4f, struck),
                    (
                        3,
                        Stand.With(
                            Body.Tilt(-22),
                            LeftArm.At(0.3f, 0.65f, 0.65f),
                            RightLeg.Raised(35, 90),
                            Step(-0.35f, Back)
                        )
                    ),
                    (3.7f, Cheer.With(Body.Turn(-55), Step(0, Back)))
                ),
                () =>
                    Group(
                        Summit(2.1f).At(0.1f, 0, 0.1f),
                        Summit(1.3f).At(-0.6f, 0, 0.3f),
                        Cone(0.2f, 0.55f, DeepLeaf, sides: 6).Row(2, z: 0.4f).At(-1, 0, -0.1f)
                    )
            )
            {
                // Lowering the ox by 0.7 puts the turning point in its belly instead of under its
                // hooves, and the resting place adds the 0.7 back. It lies upturned from 2.6 to
                // 3.7, with the landing cue at 2.6 close to where it falls. The last key turns it
                // to a full 360 degrees, which looks the same as 0, so the next round starts
                // without a visible jump. Keep the keys in rising order of time.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = Through + 0.2f,
                Movers =
                [
                    Mover.Keyed(
                        ox.Turned(-50).Up(-0.7f),
                        new(0, 0.7f, 1.3f),
                        (0, new()),
                        (Through, new()),
                        (Through + 0.35f, new(0, 1.3f, 0.25f, new(110))),
                        (Through + 0.7f, new(0, -0.25f, 0.35f, new(180))),
                        (3.7f, new(0, -0.25f, 0.35f, new(180))),
                        (4, new(0, 0.6f, 0.15f, new(290))),
                        (4.3f, new(Turn: new(360)))
                    ),
                    .. Mover.Waves(Qi, new(0, 1.1f, -0.4f), new(0, 0.9f, 1.2f), 1, (Blow, Through)),
                ],
                Cues =
                [
                    new(Blow, new(-0.2f, 1.1f, -0.4f), Spark[0]),
                    new(Through, new(0, 0.9f, 1.2f), [.. Spark, Shards(14, 0.36f, Straw, Timber)]),
                    new(Through + 0.7f, new(0, 0, 1.6f), Landing),
                ],
                RoundsPerEffect = 3,
            };

            // The rock is 0.66 high and the snow 0.34, so the pair stands exactly 1 high before
            // scaling and the argument is the true height. The width grows with it.
            static Model Summit(float height) =>
                Group(
                        Cone(0.34f, 0.66f, Slate, 0.15f, 6).Gradient(DeepLeaf, Slate),
                        Cone(0.155f, 0.34f, Paper, sides: 6).Up(0.66f)
                    )
                    .Scaled(height);
        }
    }

    private static Drill SummoningHand
    {
        get
        {
            // The jar flies in from Lifts to Caught and back from Sent to Home; the poses, the orb
            // and Place share these times.
            const float Lifts = 1,
                Caught = 2.5f,
                Sent = 4.2f,
                Home = 5.2f;
            // The boards, the jars on them and the flying jar take their heights from this point,
            // so the rack can be moved here alone.
            var shelf = new Vector3(0, 1.75f, 1.45f);
            var reaching = Lunge.Mirrored.With(
                Body.Turn(-30),
                RightArm.On(0, 1.6f, -0.3f),
                LeftArm.At(0.3f, -0.3f, 0.3f),
                Step(0, Back)
            );
            var holding = Stand.With(Body.Turn(-40), HandsOnHips, RightArm.At(0.7f, 0.1f, 0.55f), Step(0, Back));
            var drinking = holding.With(Torso.Lean(-18), Head.Lean(-12), RightArm.At(0.25f, 0.6f, 0.95f), Strain);
            // The drinking pose is held from 3.2 to 3.7, inside the span in which the jar tips,
            // and the arm reaches out again exactly at Sent.
            return new(
                "隔空取物",
                Loop(
                    5.8f,
                    (0, Sunk),
                    (0.7f, reaching),
                    (1.8f, reaching.With(Torso.Lean(-12), Strain)),
                    (Caught - 0.1f, reaching),
                    (Caught + 0.25f, holding),
                    (3.2f, drinking),
                    (3.7f, drinking),
                    (Sent, reaching),
                    (Home, reaching.With(EyesShut))
                ),
                () =>
                    Group(
                            Frame(1.7f, 2.6f, Red),
                            Bevelled(1.7f, 0.1f, 0.6f, Timber).Row(2, y: 1).Up(shelf.Y - 0.6f),
                            Jar(Teal).Row(2, x: 1.15f).Up(shelf.Y),
                            Jar(Blue).Row(3, x: 0.56f).Up(shelf.Y - 1)
                        )
                        .Glowing(0.3f)
                        .Turned(-104)
                        .At(0, 0, shelf.Z)
            )
            {
                // The jar is lowered by 0.3 and then scaled by 1.2, so its foot lies 0.36 below
                // its turning point; the 0.36 added to shelf here and in Place sets that foot on
                // the board. It trembles before it lifts and tips during the drink. The orb
                // follows the same Place and swells over the two flights, with size zero between
                // them.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = 2.25f,
                Movers =
                [
                    new(
                        Jar(Gold).Turned(-Diagonal).Up(-0.3f).Scaled(1.2f),
                        new Shift(Y: 0.36f).From(shelf),
                        moment =>
                            new Shift(
                                Turn: new(
                                    -100 * moment.During(2.85f, 4.05f)
                                        + 10 * moment.Wave(20) * moment.During(0.6f, 1.9f),
                                    -40 * moment.During(2.85f, 4.05f)
                                )
                            ).From(Place(moment))
                    ),
                    new Mover(
                        Orb.Painted(Qi.WithAlpha(0.25f)),
                        default,
                        moment =>
                            new(
                                Place(moment),
                                Quaternion.Identity,
                                Shift.Sized(0.6f * (moment.During(0.6f, Caught) + moment.During(Sent, Home + 0.2f)))
                            )
                    ).Fleeting,
                    .. Mover.Waves(Qi, new(0, 1.6f, -0.2f), shelf + new Vector3(0, 0.35f, -0.3f), 0.45f, (0.6f, 1.6f)),
                ],
                Cues = [new(Lifts, shelf, Motes(6, 0.8f, Qi, Paper)), new(Caught, new(0, 1.7f, -0.2f), Spark)],
            };

            // Shared by the jar and the orb so that they cannot drift apart. It reads the hand at
            // the given moment, so a caught jar follows the arm through the drink.
            Vector3 Place(Moment moment)
            {
                // Runs from 0 on the shelf to 1 in the hand and back to 0. Cubing makes the jar
                // start slowly and rush in at the end: at half of the way in, 0.5 becomes 0.125.
                // The return is not cubed.
                var come = MathF.Pow(moment.Between(Lifts, Caught), 3) - moment.Between(Sent, Home);
                // The sine adds an arch that is 0 at both ends and 0.5 high midway, so the jar
                // still meets the shelf and the hand exactly.
                return Vector3.Lerp(
                        shelf + Vector3.UnitY * 0.36f,
                        moment.Student[Bone.RightHand].Position + Vector3.UnitY * 0.3f,
                        come
                    )
                    + Vector3.UnitY * 0.5f * float.SinPi(come);
            }
        }
    }

    private static Drill DancingSwords
    {
        get
        {
            // Keep this odd: the fan counts from Swords / 2 in whole numbers, and an even count
            // would leave it lopsided.
            const int Swords = 7;
            const float Length = 10.933f / 2,
                Fans = 2.4f,
                Plunges = 4.3f;
            var guiding = Crane.With(LeftArm.At(0.1f, 0, 0.55f), RightArm.At(0.9f, 0.8f, 0.1f), Lift(0.3f));
            // The drop from floating to the low stance ends at Plunges + 0.1, the moment the
            // swords are back in the ground and the ripple starts.
            return new(
                "真气御剑",
                Loop(
                    Length,
                    (0, Horse.With(PalmsTogether, EyesShut)),
                    (0.7f, guiding),
                    (1.4f, guiding.Mirrored.With(Lift(0.2f))),
                    (Fans - 0.3f, guiding.With(Lift(0.3f))),
                    (Fans + 0.4f, guiding.With(PalmsTogether, EyesShut, Lift(0.45f))),
                    (Plunges - 0.3f, guiding.With(ArmsUp, Lift(0.6f))),
                    (Plunges + 0.1f, Horse.With(Arms.At(0.9f, -0.5f, 0.2f), Shout)),
                    (5, Horse.With(Arms.At(0.9f, -0.5f, 0.2f)))
                ),
                () => Taiji(1.1f, Teal)
            )
            {
                // The tint grows with height along the sword: a point at 0 or below keeps its own
                // colour and one at 1 or above is pure Qi. The clamp is needed because the blade
                // reaches outside that range.
                Yaw = -42,
                Peak = Fans + 1,
                Movers =
                [
                    .. Enumerable
                        .Range(0, Swords)
                        .Select(i => new Mover(
                            Armoury
                                .Sword.Turned(90)
                                .Up(-0.5f)
                                .Scaled(1.2f, 0.9f, 1.2f)
                                .Painted((at, color) => Color.Lerp(color, Qi, Math.Clamp(at.Y, 0, 1)))
                                .Glowing(0.7f),
                            Planted(i),
                            moment => Dancing(moment, i)
                        )),
                ],
                Cues =
                [
                    new(0.3f, new(0, 0.8f, 0), Motes(12, 2.4f, Qi, Paper)),
                    new(Fans + 0.4f, new(0, 2.2f, -0.6f), Peal(Gold, 3.6f)),
                    new(Plunges + 0.1f, default, [BodyEffects.Ripple with { Colors = [Qi] }, .. Landing]),
                ],
                RoundsPerEffect = 2,
            };

            // The half step leaves bearing 0 free: with seven swords they stand at about 26, 77,
            // 129, 180 and so on. The roll of 180 turns them over.
            static Placement Planted(int sword) =>
                new Shift(Y: 0.65f, Turn: new(Roll: 180)).From(Around(360f * (sword + 0.5f) / Swords, 1.3f));

            // Out of the ground into a whirling ring, from that into a fan behind the head, and down again.
            static Placement Dancing(Moment moment, int sword)
            {
                // Starts from the planted bearing and adds two whole turns by 2.7 seconds, so a
                // sword ends the whirl where it began.
                var bearing = 360f * (sword + 0.5f) / Swords + 720 * moment.Between(0.3f, Fans + 0.3f);
                // Height depends on the bearing alone, 1.9 at 0 and 1.3 at 180, so the swords run
                // round one tilted ring. Adding 90 to the bearing lays them along their path.
                var ring = new Shift(Y: 1.6f + 0.3f * float.CosPi(bearing / 180), Turn: new(90, bearing + 90)).From(
                    Around(bearing, 1.35f)
                );
                // Gives 90, 60, 30, 0, -30, -60 and -90 degrees for swords 0 to 6. The sway is a
                // share of the angle, so the outer swords swing widest and the middle one stays
                // still.
                var spoke = 30f * (Swords / 2 - sword) * (1 + 0.06f * moment.Wave(6));
                var fan = new Shift(
                    1.35f * float.SinPi(spoke / 180),
                    1.35f * float.CosPi(spoke / 180),
                    Turn: new(Roll: spoke)
                ).From(new(0, 2.2f, -0.6f));
                // Read from the inside out: a later stage takes over from the result of the
                // earlier ones. The spans 0.1 to 0.7, 2.3 to 2.8 and 4.15 to 4.4 must not overlap,
                // or a stage would be cut short. Ending on Planted makes the loop close.
                return Blend(
                    Blend(
                        Blend(Planted(sword), ring, moment.Between(0.1f, 0.7f)),
                        fan,
                        moment.Between(Fans - 0.1f, Fans + 0.4f)
                    ),
                    Planted(sword),
                    moment.Between(Plunges - 0.15f, Plunges + 0.1f)
                );
            }

            // Mixes position and rotation and leaves scale out, so a scale set on either placement
            // would be lost.
            static Placement Blend(Placement from, Placement to, float t) =>
                new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
        }
    }

    private static Drill SpiritWave
    {
        get
        {
            const float Length = 9.533f / 2,
                Fires = 2,
                Bursts = 2.9f;
            // Rock is the shared target: the beam, the waves, the burst, the plinth and the chunks
            // are placed from it.
            var (palms, rock) = (new Vector3(0, 1.15f, -0.3f), new Vector3(0, 1.05f, 1.4f));
            var charging = Horse.With(
                Torso.Turn(-45),
                Head.Turn(35),
                LeftArm.At(0.4f, -0.45f, 0.6f),
                RightArm.At(0.1f, 0.1f, 0.7f),
                Step(0, Back)
            );
            // Both cones are 1 high, ready to be stretched to the distance, and the clear one is
            // wider at both ends, so it sheathes the bright core.
            var beam = Group(Cone(0.2f, 1, Paper, 0.34f), Cone(0.32f, 1, Qi.WithAlpha(0.4f), 0.58f, 12)).Glowing();
            return new(
                "气功波",
                Loop(
                    Length,
                    (0, Sunk),
                    (0.5f, charging),
                    (Fires - 0.15f, charging.With(Torso.Turn(-60), Strain)),
                    (Fires, Pushing),
                    (Bursts + 0.2f, Pushing.With(Step(0, -0.3f))),
                    (3.9f, Sunk.With(PalmsTogether))
                ) with
                {
                    Events = [new(Fires, "气功波")],
                },
                () => Cone(0.75f, 0.3f, Crimson, 0.62f, 8).At(0, 0, rock.Z)
            )
            {
                // The orb swells from 0.4 to 1.8 seconds, holds a radius near 0.5 while the beam
                // runs, and is gone by 3.2.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = Fires + 0.55f,
                Movers =
                [
                    BetweenPalms(moment =>
                        0.5f
                        * (moment.Between(0.4f, Fires - 0.2f) - moment.Between(Bursts, Bursts + 0.3f))
                        * (1 + 0.1f * moment.Wave(30))
                    ),
                    new Mover(
                        beam,
                        default,
                        moment =>
                        {
                            // The floor keeps the scale from reaching zero while the beam is off.
                            // The last argument makes it open and close within 0.12 seconds.
                            var width = Math.Max(
                                0.001f,
                                moment.During(Fires, Bursts + 0.3f, 0.12f) * (1 + 0.15f * moment.Wave(40))
                            );
                            // The beam starts at the hand's height and depth but on the centre
                            // line, where the rock also lies, so it runs straight.
                            var laid = Mover.Between(moment.Student[Bone.RightHand].Position with { X = 0 }, rock);
                            // Width 0.5 leaves the length alone. At the floor of 0.001 the length
                            // shrinks as well; otherwise a full-length thread would hang between
                            // the hand and the rock.
                            return laid with
                            {
                                Scale = laid.Scale * new Vector3(width, width > 0.01f ? 1 : width, width),
                            };
                        }
                    ).Fleeting,
                    .. Mover.Waves(Qi, palms, rock, 0.85f, (Fires, Bursts - 0.3f)),
                    .. Enumerable.Range(0, 6).Select(Chunk),
                ],
                Cues =
                [
                    new(0.5f, new(0, 0.4f, Back), Motes(12, 1.8f, Qi, Paper)),
                    new(Bursts, rock, [.. Peal(Qi, 3.2f), .. Spark, Shards(16, 0.4f, Slate, Steel)]),
                ],
                RoundsPerEffect = 2,
            };

            // The boulder is six chunks, which hang in the air for a moment before they come together again.
            Mover Chunk(int i)
            {
                // Whole-number division splits the chunks into layers: 0 to 2 sit low at 0, 120
                // and 240 degrees, 3 to 5 sit high at 60, 180 and 300, over the gaps.
                var offset = Around(120 * i + 60 * (i / 3), 0.28f) with { Y = i < 3 ? -0.3f : 0.3f };
                // Tripling sends a chunk out along its own direction. The lift leaves the low ones
                // level, -0.9 + 0.9 = 0, and raises the high ones by 1.8.
                var flung = offset * 3 + Vector3.UnitY * 0.9f;
                // Turning by 50 * i makes six equal crags look different. The return time, about
                // 4.17, falls before the round ends, so the boulder is whole when the next beam
                // fires.
                return Mover.Knocked(
                    Crag(0.95f, Slate).Up(-0.45f).Turned(50 * i),
                    rock + offset,
                    Bursts,
                    Length - 0.6f,
                    new(flung.X, flung.Y, flung.Z * 0.6f, new(70, 40 * i), new(0.7f)),
                    0.2f
                );
            }
        }
    }
}
