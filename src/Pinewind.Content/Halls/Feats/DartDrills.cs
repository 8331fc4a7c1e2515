/*
 * Lays out the throwing range with the poses and helpers its drills share, and builds the five
 * drills that are about hitting a mark. A drill joins a looping motion, a delegate for the
 * scenery, Movers for what flies, falls or swings, and Cues for sparks and sounds of impact. One
 * array of throw times usually feeds the lot: Volley or Loop turns it into poses, and the movers
 * and cues add the flight time to it. Places are given along Z, from the thrower at Line to the
 * marks near Butts, and Yaw turns the whole onto the diagonal.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The dart hall. The student throws along the seat's diagonal, which is the longest range it has.</summary>
internal static partial class DartDrills
{
    /// <summary>The turn of that diagonal, and where the thrower and the marks are on it.</summary>
    private const float Range = 32,
        Line = -1.25f,
        Butts = 1.45f;

    /// <summary>A mark is turned this way, half to the thrower and half to the player.</summary>
    private const float Cheated = -106;
    /// <summary>
    /// Time from hand to mark. The flying mover and the cue for its impact both add it to the time
    /// of the throw, which is how they meet. Pebbles and Coins, with their higher arcs, write out
    /// 0.35 instead.
    /// </summary>
    private const float Flight = 0.22f;

    /// <summary>
    /// Line measured along the diagonal. As Line is negative, this is on the far side of the middle
    /// from the marks.
    /// </summary>
    private static readonly Vector3 OnLine = Around(Range, Line);
    /// <summary>
    /// At z -0.35, which is 0.9 ahead of the thrower's place. It is not read from the hand, so
    /// check it against the loosed poses when they change.
    /// </summary>
    private static readonly Vector3 Release = new(0.15f, 1.45f, Line + 0.9f);
    /// <summary>
    /// Volley opens with this pose, and Knives and Coins build their drawn poses on it. The step to
    /// Line is part of it; a key made from a bare pose such as Stand must add its own, or the
    /// student would slide away from his place.
    /// </summary>
    private static readonly Pose Aiming = Cat.With(RightArm.At(0.55f, 0, 0.2f), Torso.Turn(-15), Step(0, Line));
    private static readonly Pose Overarm = Cat.With(
        RightArm.At(0.8f, 0.65f, -0.4f),
        Torso.Turn(35),
        Torso.Lean(-12),
        Head.Turn(-30),
        LeftLeg.Raised(60, 0, 70),
        Step(0, Line)
    );
    /// <summary>
    /// The moment after release, shared by several drills. Its step to Line is built in, so it can
    /// be used as a key just as it is.
    /// </summary>
    private static readonly Pose Loosed = Lunge.With(
        RightPunch,
        Torso.Lean(10),
        Head.Lean(-10),
        LeftArm.At(0.85f, -0.1f, -0.35f),
        Step(0, Line)
    );

    /// <summary>
    /// The drills are private, so a new one is seen outside only when it is listed here. Each read
    /// builds all ten afresh, as nothing is kept between calls.
    /// </summary>
    public static Drill[] All =>
        [Pebbles, Darts, Knives, Coins, Needles, Lime, SleeveArrow, RopeDart, ByEar, RainOfPetals];

    private static Drill Pebbles
    {
        get
        {
            // Volley draws back 0.27 before a throw and holds for 0.25 after it, so throws must be
            // more than 0.52 apart, and the first later than 0.27, for the keys to stay in order.
            // Its last key is 1.3 after the last throw, here at 4 in a loop of 4.4. The array
            // cannot be empty, because Volley reads its last entry.
            float[] throws = [0.7f, 1.7f, 2.7f];
            // Matched to the throws by index. A fourth throw without a fourth glaze would fail
            // with an index out of range.
            Color[] glazes = [Clay, Teal, Indigo];
            return new(
                "投石子",
                Volley(4.4f, throws, Overarm, Loosed),
                () =>
                    Group(
                        Bench(1.9f, 0.75f, 0.55f, Timber).At(0, 0, 1.2f),
                        Group(Ball(0.12f, Slate, 5).Ring(5, 0.17f), Ball(0.12f, Stone, 5).Up(0.15f))
                            .At(-0.7f, 0.1f, -0.6f)
                    )
            )
            {
                // Pebble, jar and spark meet at time + 0.35, and the jars are back at 4, before
                // the loop starts again. They fall with a yaw of 20 * i - 20, so -20, 0 and 20, to
                // fan out. Turned(-Range) takes the drill's own yaw off the jars again. Peak, at
                // 1.9, finds the second pebble in the air.
                Spot = OnLine,
                Yaw = Range,
                Peak = throws[1] + 0.2f,
                Movers =
                [
                    .. throws.Select(
                        (time, i) =>
                            Mover
                                .Thrown(
                                    Ball(0.13f, Slate, 5),
                                    Release,
                                    Pot(i) + new Vector3(0, 0.35f, 0),
                                    time,
                                    time + 0.35f,
                                    time + 0.35f,
                                    arc: 0.45f
                                )
                                .Fleeting
                    ),
                    .. throws.Select(
                        (time, i) =>
                            Mover.Knocked(
                                Jar(glazes[i]).Turned(-Range),
                                Pot(i),
                                time + 0.35f,
                                4,
                                new(0, -0.5f, 0.35f, new(100, 20 * i - 20))
                            )
                    ),
                ],
                Cues = [.. throws.Select((time, i) => new Cue(time + 0.35f, Pot(i) + new Vector3(0, 0.4f, 0), Spark))],
            };

            // The pots stand at x -0.62, 0 and 0.62. The 0.75 and 1.2 are the height and depth of
            // the bench in the scenery, so move bench and pots together.
            static Vector3 Pot(int i) => new(0.62f * (i - 1), 0.75f, 1.2f);
        }
    }

    /// <summary>
    /// Three darts that stay in the target until 0.3 before the loop ends. The last goes to the
    /// very middle, and Peak catches it in flight at 3.1.
    /// </summary>
    private static Drill Darts
    {
        get
        {
            const float Length = 4.867f;
            float[] throws = [0.8f, 1.8f, 3];
            // The scenery raises the target by this Y and the hits are measured from this point,
            // so a new height carries both along.
            var boss = new Vector3(0, 1.45f, Butts);
            // OnFace turns each offset by Cheated, as the target is turned, and sets it 0.12 out
            // in front. Added straight to boss, the offsets would lie square across the range and
            // miss the turned face.
            Vector3[] hits = [OnFace(boss, -0.3f, 0.55f), OnFace(boss, -0.1f, -0.5f), OnFace(boss, 0, 0)];
            // Modelled with its tip just above the origin and the rest below, because Thrown
            // brings the origin to the hit. Only the last 0.05 goes in.
            var dart = Group(
                Lathe(Steel, 4, (0.03f, -0.35f), (0.1f, -0.2f), (0, 0.05f)),
                Cone(0.15f, 0.4f, Blue, 0.03f, 5).Up(-0.75f)
            );
            return new(
                "飞镖",
                Volley(Length, throws, Overarm, Loosed),
                () =>
                    Group(
                            Target(0.85f).Glowing(0.4f).Up(boss.Y),
                            Rod(new(0.55f, 0, -0.05f), new(0, 2.3f, -0.15f), 0.06f, Wood).Paired(),
                            Rod(new(0, 0, -0.6f), new(0, 2, -0.15f), 0.06f, Wood)
                        )
                        .Turned(Cheated)
                        .At(0, 0, Butts)
            )
            {
                Spot = OnLine,
                Yaw = Range,
                Peak = throws[2] + 0.1f,
                Movers =
                [
                    .. throws.Select(
                        (time, i) =>
                            Mover.Thrown(dart, Release, hits[i], time, time + Flight, Length - 0.3f, arc: 0.15f)
                    ),
                ],
                Cues = Hits(throws, hits),
                RoundsPerEffect = 1,
            };
        }
    }

    /// <summary>
    /// Four knives fly to one and the same point while the wheel turns beneath it, so they end up
    /// spread round the wheel: it has turned 143 degrees when the first lands at 1.02, and 241 when
    /// the second lands at 1.72.
    /// </summary>
    private static Drill Knives
    {
        get
        {
            // Turn must be a whole number of turns, as 720 is, or the wheel would jump when the
            // loop restarts.
            const float Length = 5.133f,
                Turn = 720;
            float[] throws = [0.8f, 1.5f, 2.35f, 3.1f];
            var hub = new Vector3(0, 1.35f, Butts);
            // Level with the hub and 0.62 to the side, which is then the radius of the circle the
            // stuck knives ride on.
            var hit = OnFace(hub, 0.62f, 0);
            var knife = Armoury.Sabre.Up(-1.15f).Scaled(0.9f, 0.45f, 0.9f);
            // Eight wedges at steps of 45 degrees. 0.406 / 0.98 is the tangent of 22.5 degrees,
            // half of a step, so each wedge just meets its neighbours; another count needs another
            // width.
            var wheel = Group(
                    Repeat(
                        8,
                        i =>
                            Extruded(0.12f, i % 2 == 0 ? Paper : Teal, (0, 0), (0.98f, -0.406f), (0.98f, 0.406f))
                                .Turned(roll: 45 * i)
                    ),
                    Torus(1.02f, 0.07f, Wood, 16).Turned(pitch: 90),
                    StrawMan.Up(-1.15f).Scaled(0.8f, 0.8f, 0.4f).At(0, 0, 0.12f)
                )
                .Glowing(0.5f);
            return new(
                "飞刀",
                Volley(
                    Length,
                    throws,
                    Aiming.With(RightArm.At(-0.3f, 0.1f, 0.45f), Torso.Turn(-45), Head.Turn(40)),
                    Lunge.Mirrored.With(RightPunch, LeftArm.At(1, 0.3f, -0.2f), Step(0, Line))
                ),
                () =>
                    Group(Post(hub.Y + 0.1f, Wood, 0.13f), Bevelled(1.3f, 0.18f, 0.45f, Wood))
                        .At(0, 0, -0.22f)
                        .Turned(Cheated)
                        .At(0, 0, Butts)
            )
            {
                // Free is given only the hub as its place, and the wheel's yaw is in its moving
                // turn. Rest therefore has to state that yaw itself, or the wheel at rest would
                // face another way.
                Spot = OnLine,
                Yaw = Range,
                Peak = throws[3] + 0.1f,
                Movers =
                [
                    Mover.Free(wheel, hub, moment => new(Turn: new(0, Cheated, Turn * moment.Share))) with
                    {
                        Rest = new(hub, Angles.Yaw(Cheated)),
                    },
                    .. throws.Select(Knife),
                ],
                Cues = [.. throws.Select(time => new Cue(time + Flight, hit, Spark))],
                RoundsPerEffect = 1,
            };

            // Once it has stuck, it goes round with the wheel.
            Mover Knife(float time)
            {
                // Kept apart because the new Track calls the Track of this plain flight. Calling
                // that of the copy would be calling itself without end.
                var thrown = Mover.Thrown(knife, Release, hit, time, time + Flight, Length - 0.3f, turns: 1);
                return thrown.Fleeting with
                {
                    Track = moment =>
                    {
                        // Zero until the knife lands, then the wheel's own rate, Turn over Length.
                        // The knife thrown at 0.8 lands at 1.02, so at 2 it has been carried 720 *
                        // 0.98 / 5.133, about 137 degrees. If the rates differed, it would slide
                        // over the wheel.
                        var carried = Turn * Math.Max(0, moment.Time - time - Flight) / Length;
                        var flying = thrown.Track(moment);
                        // The roll must go round the wheel's axle, which Cheated has turned: take
                        // that yaw off, roll, and put it back. With carried at 0 the two yaws
                        // cancel and the flight is left as it was.
                        var turn = new Bearing(0, Cheated, carried).Rotation * Angles.Yaw(-Cheated);
                        // The knife is measured from the hub before it is turned, since the
                        // placement puts the hub back in. Without the subtraction it would count
                        // twice.
                        return new Placement(hub, turn).Carry(flying with { Position = flying.Position - hub });
                    },
                };
            }
        }
    }

    /// <summary>
    /// Three bells, each rung twice: first by single coins, then by three coins thrown almost
    /// together.
    /// </summary>
    private static Drill Coins
    {
        get
        {
            // The last three are only 0.2 apart, too close for poses of their own, so Volley is
            // given the first four times. The hold of 0.42 keeps the arm out until 4.02, just past
            // the last coin.
            float[] throws = [0.8f, 1.6f, 2.4f, 3.6f, 3.8f, 4];
            var coin = Group(Bar(0.05f, Gold, 0.2f), Box(0.07f, 0.12f, 0.12f, Wood).Up(-0.06f)).Glowing(0.4f);
            return new(
                "金钱镖",
                Volley(
                    5.5f,
                    throws[..4],
                    Aiming.With(RightArm.At(0.4f, -0.5f, -0.3f), Torso.Turn(25), Torso.Lean(15)),
                    Crane.With(RightArm.At(0.3f, 0.2f, 0.9f), Shout, Step(0, Line)),
                    hold: 0.42f
                ),
                () =>
                    Group(
                        Frame(2, 2.5f, Red).Turned(Cheated).At(0, 0, Butts - 0.15f),
                        Repeat(
                            6,
                            i =>
                                coin.Turned(roll: 90)
                                    .At(Around(70 * i, 0.2f + 0.08f * i) + new Vector3(-0.3f, 0.04f, 0.7f))
                        )
                    )
            )
            {
                // Bell i swings for coin i and again for coin i + 3, so there must be six throws
                // for the three bells. Each bell is let down by its Drop, which leaves the hook at
                // the origin for it to swing from. At 3.92 the coins of 3.6 and 3.8 are both in
                // the air.
                Spot = OnLine,
                Yaw = Range,
                Peak = 3.92f,
                Movers =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i =>
                            Mover.Struck(
                                Group(Cylinder(0.025f, Drop(i), Red, 4), Bell(0.25f, Gold)).Up(-Drop(i)),
                                Hook(i),
                                new(-28),
                                throws[i] + 0.35f,
                                throws[i + 3] + 0.35f
                            )
                        ),
                    .. throws.Select(
                        (time, i) =>
                            Mover
                                .Thrown(coin, Release, Hung(i), time, time + 0.35f, time + 0.35f, arc: 0.3f, turns: 2)
                                .Fleeting
                    ),
                ],
                Cues = [.. throws.Select((time, i) => new Cue(time + 0.35f, Hung(i), Peal(Gold, 1.4f)))],
                RoundsPerEffect = 1,
            };

            // Coins are numbered up to 5, and the remainder brings them round to the three bells,
            // whose cords are 0.35, 0.65 and 0.95 long.
            static float Drop(int bell) => 0.35f + 0.3f * (bell % 3);
            // The frame is turned by Cheated, so Cheated + 90 runs along its top bar, and the
            // hooks sit at -0.6, 0 and 0.6 on it. The height and depth repeat those of the frame
            // in the scenery and must change with it.
            static Vector3 Hook(int bell) =>
                Around(Cheated + 90, 0.6f * (bell % 3 - 1)) + new Vector3(0, 2.5f, Butts - 0.15f);
            // A little below the end of the cord, at heights 1.9, 1.6 and 1.3. Coin and peal share
            // this point.
            static Vector3 Hung(int bell) => Hook(bell) - Vector3.UnitY * (Drop(bell) + 0.25f);
        }
    }

    /// <summary>
    /// The student puts out three candles from his bed, one needle to each, then stretches and
    /// falls asleep.
    /// </summary>
    private static Drill Needles
    {
        get
        {
            const float Length = 4.867f;
            float[] throws = [0.8f, 1.6f, 2.4f];
            // One wick for each throw, by index. Y is the height of the candle in the scenery as
            // well as the place of its flame.
            Vector3[] wicks = [new(0.5f, 1.6f, 0.85f), new(0.2f, 1.3f, 1.65f), new(-0.6f, 0.9f, 1.2f)];
            // The other poses are built on this one, so the lift and step that lay him on the bed
            // are said once. They belong with the bench and mattress in the scenery, whose top is
            // at about 0.54.
            var abed = Lying.With(
                Torso.Lean(55),
                Head.Lean(25),
                LeftArm.At(0.6f, 0.6f, -0.2f),
                RightLeg.Raised(45, 0, 70),
                Lift(0.5f),
                Step(0, -0.95f)
            );
            var (drawn, flicked) = (
                abed.With(RightArm.At(0.75f, 0.5f, 0.1f)),
                abed.With(RightArm.At(0.4f, 0.5f, 0.8f), Torso.Lean(68))
            );
            var asleep = abed.With(Torso.Lean(28), Arms.At(0.6f, 0.6f, -0.2f), EyesShut);
            // Loop is used directly because Volley would open with Aiming and end with him on his
            // feet.
            return new(
                "飞针灭烛",
                Loop(
                    Length,
                    [
                        (0, abed),
                        .. throws.SelectMany(time =>
                            new[] { (time - 0.2f, drawn), (time, flicked), (time + 0.25f, flicked) }
                        ),
                        (3.2f, abed.With(ArmsUp, Strain)),
                        (3.8f, asleep),
                        (4.5f, asleep),
                    ]
                ),
                () =>
                    Group([
                        Bench(1.2f, 0.4f, 2.1f, Wood).At(0, 0, -0.75f),
                        Bevelled(1.05f, 0.14f, 1.95f, Blue).At(0, 0.4f, -0.75f),
                        Bar(1, Paper, 0.24f).At(0, 0.72f, -1.5f),
                        .. wicks.Select(wick => Candle(wick.Y).At(wick with { Y = 0 })),
                    ])
            )
            {
                // The needles start from a point of their own and not from Release, because he
                // lies nearer the middle than Line. Each flame goes out as its needle lands, the
                // first at 1.02, and they are lit again 0.4 before the end. Peak, at 0.92, has the
                // first needle in flight.
                Spot = Around(Range, -0.7f) with { Y = 0.5f },
                Yaw = Range,
                Peak = throws[0] + 0.12f,
                Movers =
                [
                    .. throws.Select(
                        (time, i) =>
                            Mover.Knocked(
                                CandleFlame.Scaled(1.4f),
                                wicks[i],
                                time + Flight,
                                Length - 0.4f,
                                Shift.Gone,
                                0.1f
                            )
                    ),
                    .. throws.Select(
                        (time, i) =>
                            Mover
                                .Thrown(
                                    Armoury.Shaft(-0.6f, 0, Gold, 0.035f).Glowing(),
                                    new(0.3f, 1.6f, 0.1f),
                                    wicks[i] + new Vector3(0, 0.2f, 0.2f),
                                    time,
                                    time + Flight,
                                    time + Flight
                                )
                                .Fleeting
                    ),
                ],
                Cues =
                [
                    .. throws.Select((time, i) => new Cue(time + Flight, wicks[i], Spark[0], Wisps(4, 0.25f, Slate))),
                ],
                RoundsPerEffect = 1,
            };
        }
    }

    /// <summary>A throw at each of the times, and then a moment of triumph.</summary>
    private static Motion Volley(float length, float[] throws, Pose drawn, Pose loosed, float hold = 0.25f) =>
        Loop(
            length,
            [
                (0, Aiming),
                .. throws.SelectMany(time =>
                    new[] { (time - 0.27f, drawn), (time - 0.2f, drawn), (time, loosed), (time + hold, loosed) }
                ),
                (throws[^1] + 0.9f, Cheer.With(Body.Turn(-55), Lift(0.25f), Step(0, Line))),
                (throws[^1] + 1.3f, Stand.With(HandsOnHips, Body.Turn(-55), EyesShut, Step(0, Line))),
            ]
        );

    /// <summary>A point on the face of a mark.</summary>
    private static Vector3 OnFace(Vector3 middle, float across, float up) =>
        new Placement(middle, Angles.Yaw(Cheated)).Point(new(across, up, 0.12f));

    /// <summary>
    /// Zip stops at the shorter array, so a throw without a hit gets no cue and raises no error
    /// here.
    /// </summary>
    private static Cue[] Hits(float[] throws, Vector3[] hits) =>
        [.. throws.Zip(hits, (time, hit) => new Cue(time + Flight, hit, Spark))];
}
