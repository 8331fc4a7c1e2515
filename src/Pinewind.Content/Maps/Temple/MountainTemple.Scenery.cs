/*
 * Furnishes the mountain map: Scenery gathers landmarks from Approach, Courts, Heights, FarRange
 * and Outposts, joins them to the terrain from Land and reads the finished model from Landscape. A
 * landmark is a footprint on the map with a model whose own origin is the middle of the place.
 * Heights are not looked up from the terrain, so what stands on a terrace or a stack is lifted
 * here by the same constants and tables that shape the ground. Pools and Lanterns are also read by
 * Weather, which adds steam and light at the same places.
 */
using static Pinewind.Content.Monastery;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class MountainTemple
{
    private static readonly Shades Larch = new(0xE08A2A, 0xFFD45E);
    /// <summary>
    /// Lies within the lake. The pegs of the flags in Reliquary are relative to it, so moving the
    /// stupa moves them too, and they may then miss the shores.
    /// </summary>
    private static readonly Vector3 GreatStupa = new(63, 0, -4);
    /// <summary>
    /// Courts sets a pool and its monkeys at each entry and Weather the steam above it. The
    /// position in the list counts as well, since it seeds the pool and alters the number of
    /// monkeys.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] Pools =
    [
        (88, 33.5f, 3.2f),
        (95.5f, 35.5f, 2.5f),
        (101, 32.5f, 2),
        (-34, -10, 3),
        (-40, -14.5f, 2),
    ];

    /// <summary>
    /// Each entry gets a lantern from Courts and a disc of light from Weather, so one edit here
    /// moves both.
    /// </summary>
    private static readonly (float X, float Z)[] Lanterns =
    [
        (57, -16),
        (68, -20.4f),
        (76, -20.4f),
        (87, -15.5f),
        (94.4f, 3),
        (94.4f, -13),
        (-19, -1),
        (75.5f, 28.4f),
        (26, 52),
        (10, 54.4f),
        (-8, 57.4f),
        (-26, 60.4f),
        (43.5f, -15.5f),
        (34, -21.5f),
        (-19, -22),
    ];

    /// <summary>
    /// The switches try their arms from the top, so each bound takes only what the ones above left
    /// over: garden kinds 0 to 4 are trees, 5 and 6 pines, 7 to 10 plums, and the rest larches.
    /// Forest firs grow with their kind, from 0.7 at kind 0 to 1.0 at kind 10. Along a border every
    /// fourth place is a bush and the one midway between two bushes a boulder, with snow drifts at
    /// the odd places; dividing by 4 gives successive bushes successive seeds.
    /// </summary>
    private static Model Scenery(MapPlan plan) =>
        new Landscape(plan, [.. Approach(), .. Courts(), .. Heights(), .. FarRange(plan), .. Outposts()])
        {
            Terrain = Land(plan),
            Grounds = new(new(-46, -50), new(122, 62)),
            GardenTree = kind =>
                kind switch
                {
                    < 5 => Style.Tree(kind),
                    < 7 => Style.Pine(kind),
                    < 11 => Style.WinterPlum(kind),
                    _ => Snowscape.Sprays(Larch, kind),
                },
            ForestTree = kind => kind < 11 ? Style.Fir(kind).Scaled(0.7f + 0.03f * kind) : Style.Pine(kind, 7),
            Border = place =>
                (place % 4) switch
                {
                    0 => Style.FloweringBush(place / 4).Scaled(0.55f),
                    2 => Style.Boulder(place).Scaled(0.6f),
                    _ => Snowscape.Drift(0.62f, 0.3f + 0.02f * place),
                },
            Undergrowth = kind =>
                kind switch
                {
                    < 2 => Style.FloweringBush(kind),
                    < 6 => Snowscape.Drifts(kind),
                    < 8 => Style.Tuft(kind),
                    < 9 => Style.Fir(kind).Scaled(0.28f),
                    < 11 => Style.Boulder(kind),
                    _ => Style.Cairn(kind).Scaled(0.8f),
                },
        }.Model;

    /// <summary>From the lodge, where people come and go unseen, over the bridge and up the avenue.</summary>
    private static IEnumerable<Landmark> Approach() =>
        [
            new(
                Avenue,
                Lodge + 0.5f,
                9,
                8,
                Group(Style.Keep(6, 5.5f, 3.9f, Style.Roofs[2]), Joinery.Doors(1.6f, 2.1f, Red).At(0, 0, 3))
            ),
            new(Avenue, (BridgeHead + BridgeFoot) / 2, 6, 12, Style.RopeBridge(4.2f, BridgeFoot - BridgeHead + 1)),
            new(Avenue, South + 3.6f, 13, 3, Style.Gateway(6.4f, Style.Roofs[2])),
            .. new[] { South, Middle, North }.Select(z => new Landmark(
                Avenue,
                z,
                1,
                1,
                Floors.Medallion(2.6f, Saffron, Maroon).Up(Landscape.StreetHeight + Floors.Layer)
            )),
            .. new[] { 13, 4, -11, -32, -39 }.Select(z => new Landmark(Avenue, z, 8, 1, Festoon)),
            .. new (float From, float To, float Z)[] { (-31, 31.5f, South + 2.4f), (44.5f, 56, South + 2.4f) }.Select(
                edge => new Landmark(
                    (edge.From + edge.To) / 2,
                    edge.Z,
                    edge.To - edge.From,
                    0.5f,
                    Parapet(edge.To - edge.From)
                )
            ),
            new(
                Avenue,
                -43.5f,
                14,
                2,
                Group(Ornaments.Censer(Gold).Scaled(1.5f), Style.Stupa().Scaled(0.8f).Row(2, x: 11))
            ),
        ];

    /// <summary>
    /// Approach asks for two lengths, from x -31 to 31.5 and from 44.5 to 56. The gap of 13 between
    /// them is just the footprint of the gateway, which is centred on the avenue at 38, so a change
    /// to one calls for a change to the other.
    /// </summary>
    private static Model Parapet(float length) =>
        Group(Joinery.Railing(length, Style.Pillar, Snow), Wayside.Between(length, 11));

    /// <summary>
    /// The posts stand 7 apart while the avenue is 6 wide, which keeps them off the paving.
    /// </summary>
    private static Model Festoon =>
        Group(Ornaments.LanternPost.Turned(90).Scaled(1.2f).Row(2, x: 7), PrayerFlags(7).Up(4.1f));

    /// <summary>
    /// Places here are on the map, but everything inside a Group is relative to its landmark. The
    /// monkeys of a pool number its radius less 1.4, rounded down, plus one for odd positions in
    /// the list: radius 3.2 at position 0 gives 1, radius 2.5 at position 1 gives 2, and radius 2
    /// at position 2 gives none. The boat and the cranes are out on the lake and claim a footprint
    /// of only 1 by 1.
    /// </summary>
    private static IEnumerable<Landmark> Courts() =>
        [
            new(GreatStupa.X, GreatStupa.Z, 10, 10, Reliquary()),
            new(77, -9, 1, 1, Clutter.Boat.Turned(50, roll: 8).Snowed()),
            new(46.5f, -0.5f, 9, 8, Style.PrayerWheels(7).At(0, 0, -2.5f)),
            new(78, 33, 6, 6, Snowscape.Snowman.Turned(-25)),
            new(29, -19, 8, 8, FlagMast(7, 3.8f)),
            new(-25, -17, 5, 5, Style.Stupa().Scaled(1.4f)),
            new(-25, -6, 7, 3, Style.PrayerWheels(6)),
            new(-31, -41, 7, 7, Style.Keep(4.5f, 4.5f, 7, Gold)),
            new(109, -36, 8, 8, Style.House(5.5f, 5.5f, Style.Roofs[3], 4)),
            new(91, 38, 22, 7, Group(Wayside.At(-9, 0, -1), Clutter.Bench.Snowed().At(9, 0, -0.5f))),
            new(-39, -8, 12, 8, Wildlife.Yak(Timber).Turned(20)),
            new(45.5f, 50, 5, 6, Wildlife.Yak(Clay)),
            new(-32, -23, 6, 6, Group(Wildlife.Yak(Plaster).Turned(-100), Clutter.Haystack.Snowed().At(2, 0, -2))),
            new(
                73,
                -3,
                1,
                1,
                Group(HallProps.Crane.Turned(-70), HallProps.Crane.Scaled(0.85f).Turned(30).At(-1.5f, 0, -2.4f))
                    .Up(-0.2f)
            ),
            .. Pools.Select(
                (pool, i) =>
                    new Landmark(
                        pool.X,
                        pool.Z,
                        2 * pool.Radius + 1,
                        2 * pool.Radius + 1,
                        Group(
                            Style.HotPool(pool.Radius, 9 * i),
                            Repeat(
                                (int)(pool.Radius - 1.4f) + i % 2,
                                k => Wildlife.BathingMonkey.Turned(-20 - 40 * k).At(1.3f * k - 0.4f, 0.34f, k - 0.7f)
                            )
                        )
                    )
            ),
            .. Lanterns.Select(at => new Landmark(at.X, at.Z, 1, 1, Wayside)),
        ];

    /// <summary>The great stupa on its island, with flags strung from its spire to the shores.</summary>
    private static Model Reliquary() =>
        Group(
            Cone(5.8f, 0.7f, Style.Stone, 5.5f, 8).Snowed().Turned(22.5f),
            Style.Stupa().Scaled(2.5f).Glowing(0.3f).Up(0.7f),
            Style.Stupa().Scaled(0.5f).Ring(4, 4.4f).Up(0.7f),
            Group(
                new Vector3[] { new(-11, 0, -8), new(1, 0, -13), new(15, 0, -10), new(19, 0, 1), new(9, 0, 7) }.Select(
                    peg =>
                        Group(
                            Joinery.Pillar(2.4f, Crimson, 0.1f).At(peg),
                            PrayerFlags(new(0, 11.2f, 0), peg with { Y = 2.3f })
                        )
                )
            )
        );

    /// <summary>The old monastery on the terraces, the falls beside it, and the peaks behind.</summary>
    private static IEnumerable<Landmark> Heights()
    {
        (float X, float Z, float Radius, float Height)[] peaks =
        [
            (-16, -98, 13, 22),
            (2, -104, 19, 27),
            (40, -122, 24, 32),
            (74, -96, 17, 24),
            (104, -93, 15, 25),
            (112, -124, 24, 30),
            (156, -90, 22, 34),
            (166, -44, 17, 27),
            (170, -6, 19, 30),
            (178, 14, 12, 20),
            (-34, -132, 20, 24),
            (192, -20, 20, 26),
        ];
        // The peaks are sunk by 1 into the upper terrace, so that no gap shows under their rims.
        // Their position in the table is the seed of their shape, so an entry put in the middle
        // reshapes those after it. The three falls start from points in front of the cliffs, and
        // Cliff finds where each one meets the rock; they follow when Inland changes, while the
        // buildings on the lower terrace keep their fixed places.
        return
        [
            .. peaks.Select(
                (peak, i) =>
                    new Landmark(
                        peak.X,
                        peak.Z,
                        1.5f * peak.Radius,
                        1.5f * peak.Radius,
                        Style.Peak(peak.Radius, peak.Height, i).Up(UpperTerrace - 1)
                    )
            ),
            new(Avenue, -73, 40, 20, Palace()),
            Fall(new(76, -40), -Vector2.UnitY, 8),
            Fall(new(-4, -40), -Vector2.UnitY, 5),
            Fall(new(118, -9), Vector2.UnitX, 7),
            new(94, -59, 16, 4, Style.Stupa().Row(4, x: 4).Up(LowerTerrace)),
            new(12, -60, 8, 8, FlagMast(7, 4).Up(LowerTerrace)),
            new(134, -26, 8, 8, Style.Pavilion(4, Style.Roofs[0]).Up(LowerTerrace)),
            new(134, 14, 8, 8, Style.Keep(4, 5, 6, Style.Roofs[1]).Up(LowerTerrace)),
        ];
    }

    /// <summary>A stream that froze on its way over the first cliff in a direction.</summary>
    private static Landmark Fall(Vector2 from, Vector2 direction, float width)
    {
        // Cliff returns the first step inside the mountain; going one unit back puts the ice in
        // front of the rock instead of within it.
        var foot = Cliff(from, direction) - direction;
        // The stream is drawn as if the cliff lay to the north, starting 1.6 behind the foot of
        // the fall and winding by a sine. It loses 0.2 of half-width for each unit upstream: a
        // fall 5 wide tapers to nothing 12.5 back, while one 8 wide still has a half-width of 1
        // where the box ends at 15.
        var stream = new Contour(
            Rect.Around(Vector2.Zero, new(30)),
            0.9f,
            at => MathF.Min(width / 2 + 0.2f * at.Y - MathF.Abs(at.X + 0.7f * MathF.Sin(at.Y / 2)), -1.6f - at.Y)
        );
        var model = Group(Style.FrozenFall(width, LowerTerrace, (int)width), Style.FrozenLake(stream).Up(LowerTerrace));
        // A direction along x turns the model by a quarter, and north leaves it as built; south
        // would leave it unturned as well, so only the other three directions fit. The footprint
        // stretches along the direction: a fall 8 wide claims 8 by 20, from 6 in front of its foot
        // to 14 behind it.
        return new(
            Rect.Around(foot + 4 * direction, new Vector2(width) + 12 * Vector2.Abs(direction)),
            model.Turned(-90 * direction.X).At(foot)
        );
    }

    /// <summary>
    /// One wing is described on the positive side of x, and Paired supplies its counterpart. The
    /// small stupa and the flag mast sit at 12.4, on blocks 12 high, so a block that changes height
    /// must take its ornament along.
    /// </summary>
    private static Model Palace() =>
        Group(
                Style.Keep(11, 8, 19, Gold, Color.Hex(0xC2483E)),
                Group(
                        Style.Keep(7.5f, 7, 15, Gold).At(9.6f, 0, 0.5f),
                        Style.Block(6.5f, 6, 12, Style.Plaster).At(16.6f, 0, 2.5f),
                        Style.Block(6, 5, 12, Saffron).At(7.5f, 0, 7.5f),
                        Style.Stupa().Scaled(0.8f).At(16.6f, 12.4f, 2.5f),
                        FlagMast(3.4f, 2.2f).At(7.5f, 12.4f, 7.5f),
                        PrayerFlags(new(3, 21, 2), new(19, 13, 5))
                    )
                    .Paired(),
                Style.Block(8, 4, 13.5f, Style.Plaster).At(0, 0, 6.5f),
                Ornaments.Crest(Maroon, Emblems.Balance.Painted(Gold)).Scaled(1.3f).At(0, 15.3f, 7)
            )
            .Glowing(0.35f);

    /// <summary>What hermits have built on the stacks.</summary>
    private static IEnumerable<Landmark> Outposts()
    {
        // Handed out in turn along Stacks: the seventh stack gets a pavilion again.
        Model[] builds =
        [
            Style.Pavilion(3.2f, Style.Roofs[0]),
            Style.Stupa(),
            Style.Keep(3.6f, 3.6f, 5.5f, Gold),
            Style.Pine(1),
            FlagMast(6, 3.6f),
            Style.WinterPlum(2),
        ];
        // Each build is lifted to the Top that Land gives the same stack, so the two cannot drift
        // apart. The fir needs a radius above 5; a stack of exactly 5 goes without.
        return Stacks.Select(
            (stack, i) =>
                new Landmark(
                    stack.X,
                    stack.Z,
                    4,
                    4,
                    Group(
                            builds[i % builds.Length],
                            Style.Fir(i).Scaled(0.7f).At(stack.Radius * 0.55f, 0, -1.5f).When(stack.Radius > 5)
                        )
                        .Up(stack.Top)
                )
        );
    }
}
