/*
 * Builds five roar drills in which a gong, wooden dummies, a waterfall, a boulder and a bell
 * answer the student's roar. Each property makes a new Drill whenever it is read, from a name, a
 * looped list of timed poses, a function that builds the still scenery, and movers and cues for
 * what swings, falls or splashes. Poses, movers and cues agree because their times are worked out
 * from the same local constants, such as From and Until, which also go to Roar, Gale and
 * Mover.Waves. The key lists are written in time order, so after changing a constant check the
 * keys on either side of it.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The later stages, which are heard in the next valley.
internal static partial class RoarDrills
{
    /// <summary>
    /// The din comes back on the student here: the roar runs straight into six swaying, strained
    /// poses instead of its usual rest.
    /// </summary>
    private static Drill GongRoar
    {
        get
        {
            // Two rounds take the full 6.833 seconds, since the divisor equals RoundsPerEffect
            // below; change the two together.
            const float Length = 6.833f / 2,
                From = 1,
                Rings = 1.4f;
            // Gives both the height of the frame and the point the gong hangs from, so the gong
            // stays on its beam if the height changes.
            var hook = new Vector3(0, 2.6f, Ahead);
            var deafened = Settled.With(Arms.At(0.62f, 0.45f, 0.1f), Strain);
            // Roar(1, 1.5) ends with a settled pose at 2.0. SkipLast drops it, because the swaying
            // keys run from 1.8 to 2.7 in steps of 0.18 and a key at 2.0 listed before them would
            // break the time order and cut the swaying short.
            return new(
                "吼响铜锣",
                Loop(
                    Length,
                    [
                        (0, Settled),
                        .. Roar(From, Rings + 0.1f, Clawing).SkipLast(1),
                        .. Enumerable
                            .Range(0, 6)
                            .Select(i => (Rings + 0.4f + 0.18f * i, deafened.With(Body.Tilt(i % 2 * 16 - 8)))),
                    ]
                ),
                () => Frame(2.2f, hook.Y, Red).Turned(Cheated).At(0, 0, Ahead)
            )
            {
                // The second peal comes at 1.97, the same Rings + 0.57 that Struck gets as its
                // last time, and is smaller than the first. The waves end at a depth of 1.1, just
                // short of the gong at 1.3.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = Rings + 0.05f,
                Movers =
                [
                    .. Mover.Waves(Coral, Mouth, new(0, 1.5f, Ahead - 0.2f), 0.9f, (From, Rings)),
                    Mover.Struck(Gong(0.9f).Turned(Cheated), hook, new(-10, Roll: -10), Rings, Rings + 0.57f),
                ],
                Cues =
                [
                    new(Rings, new(-0.4f, 1.6f, Ahead - 0.1f), [.. Spark, .. Peal(Gold, 3.6f)]),
                    new(Rings + 0.57f, new(-0.4f, 1.6f, Ahead - 0.1f), Peal(Gold, 2.8f)),
                ],
                RoundsPerEffect = 2,
            };
        }
    }

    /// <summary>
    /// Four dummies are bowled over one after another, lie where they fell while the student
    /// cheers, and are upright again before the round ends.
    /// </summary>
    private static Drill Dummies
    {
        get
        {
            const float Length = 5.133f,
                From = 1.2f,
                Until = 2.5f;
            // Ordered from the nearest to the farthest, because the index sets the time of the
            // fall: the roar reaches the front dummy first. The same points place the discs, the
            // dummies and the landing cues.
            Vector3[] places = [new(0, 0, 0.5f), new(-0.6f, 0, 1.05f), new(0.6f, 0, 1.05f), new(0, 0, 1.6f)];
            // Only the model is shared; each dummy gets its own mover below.
            var dummy = WoodenDummy(Timber).Scaled(0.75f).Turned(40);
            // Roar's closing pose falls at Until + 0.5 = 3.0, so the cheer at 3.5 still follows it
            // in time.
            return new(
                "吼倒木人",
                Loop(
                    Length,
                    [
                        (0, Settled),
                        .. Roar(From, Until, Roaring),
                        (3.5f, Cheer.With(Body.Turn(-50), Lift(0.3f), Step(0, Back))),
                        (3.9f, Stand.With(HandsOnHips, Body.Turn(-50), Step(0, Back))),
                    ]
                ),
                () => Group(places.Select(place => Cylinder(0.3f, 0.06f, Slate).At(place)))
            )
            {
                // Each model is lowered by 0.8 and its mover raised by 0.8. That leaves the dummy
                // standing on the ground but makes it tumble about its middle instead of its feet.
                // It hangs in the air 0.35 after its fall begins and is down at 0.7, when its
                // landing cue plays. The last is down at 2.8, well before the shared key at 4.3
                // that starts them rising.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = From + 0.8f,
                Movers =
                [
                    .. Mover.Waves(Water, Mouth, new(0, 1.3f, 0.6f), 0.9f, (From, Until)),
                    .. places.Select(
                        (place, i) =>
                            Mover.Keyed(
                                dummy.Up(-0.8f),
                                place with
                                {
                                    Y = 0.8f,
                                },
                                (0, new()),
                                (Falls(i), new()),
                                (Falls(i) + 0.35f, new(place.X / 3, 1.2f, 0.1f, new(200, 50 * i))),
                                (Falls(i) + 0.7f, Felled(i)),
                                (4.3f, Felled(i)),
                                (4.8f, new())
                            )
                    ),
                ],
                Cues = [.. Gale(From, Until), .. places.Select((place, i) => new Cue(Falls(i) + 0.7f, place, Landing))],
                RoundsPerEffect = 1,
            };

            // Gives 1.5, 1.7, 1.9 and 2.1 for the four dummies, so the last still goes over before
            // the roar stops at 2.5.
            static float Falls(int dummy) => From + 0.3f + 0.2f * dummy;
            // 450 degrees is one whole somersault and a quarter turn more, which leaves the dummy
            // lying down. Later dummies rest 0.12 higher and 50 degrees further round, so they
            // don't all lie alike.
            static Shift Felled(int dummy) => new(Y: -0.58f + 0.12f * dummy, Turn: new(450, 50 * dummy));
        }
    }

    /// <summary>
    /// The roar tears a gap in the falling water, which closes again once the roar is over.
    /// </summary>
    private static Drill Waterfall
    {
        get
        {
            const float Length = 10.733f / 2,
                From = 1.2f,
                Until = 3.4f,
                Top = 3;
            // Spreads the falling gouts over six columns: i * 5 % 6 gives 0, 5, 4, 3, 2, 1, so
            // neighbours in time fall apart from each other. This needs a count that shares no
            // factor with 5; with 5 gouts they would all drop in one column. Each starts a sixth
            // of a fall after the last, and the whole factor 8 on Share brings the phase back to
            // where it began when the round repeats.
            const int Gouts = 6;
            // The one frame of reference for the falls. The scenery takes its matrix, while movers
            // and cues take points through it, so moving or turning it carries rock, water and
            // splashes along together.
            var fall = new Placement(new(0, 0, Ahead), Angles.Yaw(Cheated));
            // Turned here as well, because a mover gets only a point from the placement and not
            // its yaw.
            var sheet = Repeat(
                    5,
                    i => Box(0.2f, 1, 0.14f, i % 2 == 0 ? Water : BodyEffects.Spray).At(0.2f * (i - 2), 0, 0)
                )
                .Glowing(0.5f)
                .Turned(Cheated);
            // The fixed ends of the two halves of water. They lie 3 - 0.15 = 2.85 apart, and Half
            // scales its sheet to half of that.
            var (lip, pool) = (fall.Point(new(0, Top, 0.1f)), fall.Point(new(0, 0.15f, 0.1f)));
            return new(
                "吼断瀑布",
                Loop(Length, [(0, Settled), .. Roar(From, Until, Clawing)]),
                () =>
                    Group(
                            Crag(1, Slate).Scaled(1.9f, Top - 0.05f, 0.8f).At(0, 0, -0.4f),
                            Group(Crag(1, Slate).Scaled(0.7f, 2.2f, 0.8f), Dome(0.25f, Paper, 6).Up(2.1f))
                                .At(0.8f, 0, -0.15f)
                                .Paired(),
                            Bevelled(1.3f, 0.25f, 0.8f, Slate).At(0, Top - 0.27f, -0.32f),
                            Flat(1, 0.9f, Water).At(0, Top, -0.3f).Glowing(0.5f),
                            Group(
                                    Cylinder(0.8f, 0.14f, Water, 10).Glowing(0.4f),
                                    Ball(0.16f, Stone, 5).Ring(11, 0.82f).Up(0.1f)
                                )
                                .At(0, 0, 0.25f)
                        )
                        .Transformed(fall.Matrix)
            )
            {
                // The upper sheet is lowered by its own height so that it shrinks up towards the
                // lip, while the lower one shrinks down towards the pool. The spray cues run from
                // 1.65 to 3.25, inside the gap's time; the pool splashes at 0, 0.6, 4.0 and 4.5,
                // when water is falling or coming back.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = From + 1.2f,
                Movers =
                [
                    .. Mover.Waves(Gold, Mouth, new(0, 1.6f, Ahead), 0.8f, (From, Until)),
                    Half(sheet.Up(-1), lip),
                    Half(sheet, pool),
                    .. Enumerable
                        .Range(0, Gouts)
                        .Select(i =>
                            Mover.Free(
                                Box(0.09f, 0.4f, 0.05f, Paper).Glowing().Turned(Cheated),
                                fall.Point(new(0.16f * (i * 5 % Gouts) - 0.4f, Top - 0.4f, 0.2f)),
                                moment =>
                                    new(
                                        Y: -2.4f * ((8 * moment.Share + (float)i / Gouts) % 1),
                                        Scale: Shift.Sized(1 - Parted(moment))
                                    )
                            )
                        ),
                ],
                Cues =
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new Cue(
                            From + 0.45f + 0.4f * i,
                            fall.Point(new(0, 2.3f, 0.3f)),
                            Splash[1] with
                            {
                                Count = 14,
                                Area = new(0.3f, 0, 1),
                                Spread = 75,
                            }
                        )),
                    .. ((float[])[0, 0.6f, Until + 0.6f, Until + 1.1f]).Select(time => new Cue(
                        time,
                        pool,
                        [.. Splash, Wisps(3, 0.4f, Paper) with { Life = 0.8f, Area = new(0.3f, 0, 0.9f) }]
                    )),
                ],
                RoundsPerEffect = 2,
            };

            // Drives both the gap and the gouts, from 1.55 to 4.1. Fully parted, each half keeps
            // 0.38 of its 1.425 length, which opens the water from about 0.69 to 2.46 above the
            // ground, and the gouts shrink to nothing.
            static float Parted(Moment moment) => moment.During(From + 0.35f, Until + 0.7f, 0.35f);

            // The two halves meet in the middle until the roar holds them apart.
            static Mover Half(Model water, Vector3 end) =>
                Mover.Free(
                    water.Scaled(1, (Top - 0.15f) / 2, 1),
                    end,
                    moment => new(Scale: new(1, 1 - 0.62f * Parted(moment), 1))
                );
        }
    }

    /// <summary>
    /// The boulder trembles, splits to show crystals inside, and shuts over them again before the
    /// round ends.
    /// </summary>
    private static Drill Boulder
    {
        get
        {
            const float Length = 9.033f / 2,
                From = 1.1f,
                Splits = 2.1f,
                Closes = 4;
            // Clamping X at zero presses one side of the crag flat onto the plane X = 0, which
            // becomes the cut face: X of -1 goes to 0 and X of 1 to 0.85. The mirrored copy then
            // fits against it face to face.
            var half = Crag(2.1f, Slate)
                .Edited(vertex =>
                    vertex with
                    {
                        Position = vertex.Position with
                        {
                            X = Math.Max(0, vertex.Position.X) * 0.85f,
                            Z = vertex.Position.Z * 0.6f,
                        },
                    }
                );
            // The first crystal stands upright and larger; the other four lean out by 24 degrees,
            // a quarter turn apart.
            var crystals = Repeat(
                    5,
                    i =>
                        Lathe(Plum.Lighter(0.15f * (i % 3)), 5, (0.12f, 0), (0.2f, 0.9f), (0, 1.3f))
                            .Scaled(i == 0 ? 1.2f : 0.75f)
                            .Turned(90 * i, i == 0 ? 0 : 24)
                )
                .Glowing(0.6f);
            var foot = new Vector3(0, 0, Ahead - 0.1f);
            // The roar runs 0.3 past the split, to 2.4, and settles at 2.9, ahead of the cheer at
            // 3.5. Seven stones at steps of 51 degrees make 357, a nearly closed ring about the
            // foot.
            return new(
                "吼裂巨石",
                Loop(
                    Length,
                    [
                        (0, Settled),
                        .. Roar(From, Splits + 0.3f, Clawing.With(Stance(0.4f, (0.6f, 0.06f), (0.6f, 0.06f)))),
                        (3.5f, Cheer.With(Body.Turn(-50), Step(0, Back))),
                    ]
                ),
                () => Repeat(7, i => Crag(0.25f + i % 3 * 0.06f, Slate).At(Around(51 * i, 0.85f))).At(foot)
            )
            {
                // The crystals are given until 3.8, while the halves stay parted until 4.2, so the
                // crystals go before the rock closes on them.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = Splits + 0.28f,
                Movers =
                [
                    .. Mover.Waves(Red, Mouth, new(0, 1.2f, 0.7f), 1, (From, Splits + 0.2f)),
                    Half(1),
                    Half(-1),
                    Mover.Appearing(crystals, foot, Splits, Closes - 0.2f),
                ],
                Cues =
                [
                    .. Gale(From, Splits),
                    new(
                        Splits,
                        foot with
                        {
                            Y = 1.4f,
                        },
                        [.. Spark, Shards(18, 0.4f, Slate, Steel), Motes(10, 1.2f, Plum, Paper)]
                    ),
                    new(Splits, foot, Landing),
                ],
                RoundsPerEffect = 2,
            };

            // Takes 1 or -1 for the side, which picks the plain or the mirrored half and also
            // reverses its direction of travel.
            Mover Half(int side) =>
                Mover.Free(
                    (side > 0 ? half : half.Mirrored()).Turned(Cheated + 40),
                    foot,
                    moment =>
                    {
                        // The direction is 90 degrees on from the model's own turn (130 against
                        // 40), so the halves part at right angles to the cut. Keep that difference
                        // if either angle changes.
                        var (open, away) = (moment.During(Splits, Closes + 0.2f, 0.2f), Around(Cheated + 130, side));
                        // Two motions added up: a tremble of about 2.5 degrees from 1.4 to 2.2,
                        // then a lean of 24 degrees while the rock is open.
                        var tip = 24 * open + 2.5f * moment.Wave(40) * moment.During(From + 0.3f, Splits + 0.1f);
                        // Shares the tip between pitch and roll by the parts of the direction, so
                        // each half leans the way it slides.
                        return new(
                            0.3f * open * away.X,
                            0,
                            0.3f * open * away.Z,
                            new(tip * away.Z, Roll: tip * away.X)
                        );
                    }
                );
        }
    }

    /// <summary>
    /// The student raises a great bell, tips it level and roars through it, and a lion's head
    /// appears above.
    /// </summary>
    private static Drill GoldenBell
    {
        get
        {
            const float Length = 10.933f / 2,
                From = 1.6f,
                Until = 3.7f,
                Aloft = 1.55f;
            var bell = Bell(0.85f, Gold).Up(0.7f);
            // Only one eye, brow, cheek and fang are modelled; Paired adds those of the other
            // side.
            var lion = Group(
                    Cone(0.26f, 0.55f, Flame, sides: 5)
                        .Turned(pitch: 80)
                        .Ring(11, 0.5f)
                        .Turned(pitch: 90)
                        .Gradient(Red, Flame),
                    Ball(0.62f, Gold).Scaled(1, 1, 0.7f),
                    Ball(0.27f, Crimson, 8).Scaled(1.15f, 1, 0.6f).At(0, -0.28f, 0.33f),
                    Group(
                            Ball(0.16f, Paper, 7).At(0.13f, -0.03f, 0.42f),
                            Ball(0.08f, Ink, 5).At(0.25f, 0.22f, 0.36f),
                            Rod(new(0.1f, 0.3f, 0.4f), new(0.42f, 0.42f, 0.28f), 0.05f, Red),
                            Cone(0.06f, 0.18f, Paper, sides: 4).Turned(pitch: 180).At(0.17f, -0.13f, 0.48f)
                        )
                        .Paired(),
                    Ball(0.1f, Ink, 5).At(0, 0.09f, 0.52f)
                )
                .Glowing(0.6f)
                .Turned(-60, -25);
            // The bell's two states. Its keys go from resting to levelled and back, and the pulses
            // change only the scale of the levelled one.
            var (resting, levelled) = (new Shift(Y: 0.72f), new Shift(Y: Aloft, Turn: new(-90, -22)));
            // Roar's first key is at 1.6 - 0.85 = 0.75, so the two opening poses must stay earlier
            // than that.
            return new(
                "金钟狮吼",
                Loop(
                    Length,
                    [
                        (0, Settled.With(PalmsTogether)),
                        (0.5f, Settled.With(Arms.At(0.4f, 0.4f, 0.8f), Strain)),
                        .. Roar(From, Until, Clawing),
                    ]
                ),
                () => Rug(1.05f, Crimson, Gold).At(0, 0, 0.45f)
            )
            {
                // Fourteen pulses of 0.15 fill the 2.1 seconds of the roar; the last is at 3.55,
                // before the levelled key at 4.1. The waves start from the height of the levelled
                // bell, not from Mouth. The lion grows in from 1.7, rises by 0.5 during the roar
                // and outlasts it by 0.6.
                Spot = AtBack,
                Yaw = 18,
                Peak = From + 1,
                Movers =
                [
                    Mover.Keyed(
                        bell,
                        new(0, 0, 0.5f),
                        [
                            (0, resting),
                            (0.3f, resting),
                            (From - 0.3f, levelled),
                            .. Enumerable
                                .Range(0, 14)
                                .Select(i => (From + 0.15f * i, levelled with { Scale = new(i % 2 == 0 ? 1 : 1.1f) })),
                            (Until + 0.4f, levelled),
                            (Length - 0.4f, resting),
                        ]
                    ),
                    .. Mover.Waves(Gold, new(-0.2f, Aloft, 1.1f), new(-0.6f, Aloft, 2), 1.2f, (From, Until)),
                    Mover
                        .Free(
                            lion,
                            new(0.5f, 3.1f, 0.35f),
                            moment =>
                                new(
                                    Y: 0.5f * moment.Between(From, Until),
                                    Turn: new(Roll: 4 * moment.Wave(22)),
                                    Scale: Shift.Sized(moment.During(From + 0.1f, Until + 0.6f, 0.35f))
                                )
                        )
                        .Fleeting,
                ],
                Cues =
                [
                    .. Gale(From, Until),
                    new(From, new(0, 0, 0.3f), BodyEffects.Ripple with { Colors = [Gold], Growth = 5 }),
                    new(From + 0.4f, new(0.5f, 3, 0.35f), Motes(12, 2, Gold, Paper)),
                    new(Length - 0.6f, new(0, 0, 0.3f), Landing),
                ],
                RoundsPerEffect = 2,
            };
        }
    }
}
