/*
 * Furnishes the valley map: Scenery gathers walls, approach, gardens, village, mountains and river
 * into one Landscape and picks the plants for it by kind, while Weather returns drifting petals
 * and the spray of the waterfall. Landmarks are given as a middle, a width along x, a depth along
 * z and a model; turning the model does not turn the footprint. The wall constants are shared by
 * Walls, the gateway and the planted grounds, and RiverCourse by the river, its boats and its
 * willows. Places inside a Group are relative to its landmark, the others to the map.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class ValleySchool
{
    /// <summary>
    /// FrontWall and BackWall are values of z, WestWall and EastWall of x. The gateway stands on
    /// FrontWall too, so it moves with the wall, whereas the gardens just inside the walls have
    /// fixed places.
    /// </summary>
    private const float FrontWall = 25,
        BackWall = -99,
        WestWall = -15,
        EastWall = 117;

    private static readonly Color WallTiles = Color.Hex(0x5C8DB0);
    private static readonly Shades Maple = new(0xE2702A, 0xFFC24E);

    /// <summary>
    /// The plan needs at least one bridge, because the river is given the area of the first. The
    /// grounds run on past the front wall to z 62, which takes in part of the village. The switches
    /// try their arms from the top, so garden kinds 4 to 6 blossom and 7 and 8 are pines. Along a
    /// border the places 1 and 3 of each four have the same bush seed but differ in size: places 1
    /// and 3 come out at 0.53 and 0.59.
    /// </summary>
    private static Model Scenery(MapPlan plan) =>
        new Landscape(
            plan,
            [
                .. Walls(),
                .. Approach(),
                .. Gardens(),
                .. Village(),
                .. Mountains(),
                .. Style.River(-108, 208, 7, RiverCourse, plan.Bridges[0].Area),
            ]
        )
        {
            Grounds = new(new(WestWall, BackWall), new(EastWall, 62)),
            GardenTree = kind =>
                kind switch
                {
                    < 4 => Style.Tree(kind),
                    < 7 => Style.BlossomTree(kind),
                    < 9 => Style.Pine(kind),
                    < 11 => Style.Bamboo(kind),
                    _ => Trees.Broadleaf(Maple, kind),
                },
            ForestTree = kind =>
                kind switch
                {
                    < 4 => Style.Fir(kind),
                    < 9 => Style.Tree(kind, 8),
                    < 11 => Trees.Broadleaf(Style.Blossom, kind, 8),
                    _ => Trees.Broadleaf(Maple, kind, 8),
                },
            Border = place =>
                (place % 4) switch
                {
                    0 => Style.Bush(place).Scaled(0.66f),
                    2 => Style.FlowerPatch(place).Scaled(0.65f, 1.2f, 0.65f),
                    _ => Style.FloweringBush(place / 4).Scaled(0.5f + 0.03f * (place % 7)),
                },
            Undergrowth = kind =>
                kind switch
                {
                    < 2 => Style.Bush(kind),
                    < 5 => Style.FloweringBush(kind),
                    < 8 => Style.FlowerPatch(kind),
                    < 11 => Style.Tuft(kind),
                    _ => Style.Boulder(kind),
                },
        }.Model;

    /// <summary>
    /// The petals start 9 above the ground over an area 150 by 160, which covers the walled school
    /// and some land around it. In their life of 9 they travel 11.7 on a slant, about 9.3 of it
    /// downwards, so they just reach the ground; a shorter life or a higher start would let them
    /// vanish in the air. The spray has a fixed place, about 8.8 from the middle of the cascade in
    /// Gardens on the line it is turned to, and must be moved along with it.
    /// </summary>
    private static Node[] Weather() =>
        [
            new Node("Petals")
                .Placed(new(50, 9, -25))
                .With(
                    new ParticleEffect(
                        new Emitter(ParticleShape.Leaf, Blossom, Style.Blossom.At(0.5f))
                        {
                            Stream = true,
                            Count = 320,
                            Area = new(150, 0, 160),
                            Direction = new(-0.7f, -1, -0.3f),
                            Spread = 12,
                            Speed = 1.3f,
                            Life = 9,
                            Delay = -9,
                            Sway = 0.5f,
                            Spin = 120,
                            Size = 0.42f,
                        }
                    )
                    {
                        PlaysOnEnable = true,
                    }
                ),
            new Node("Spray")
                .Placed(new(94.6f, 0, -90))
                .With(
                    new ParticleEffect(
                        new Emitter(ParticleShape.Puff, Color.White.WithAlpha(0.7f))
                        {
                            Stream = true,
                            Count = 14,
                            Area = new(3.5f, 0, 3),
                            Spread = 50,
                            Speed = 1.2f,
                            Life = 2,
                            Delay = -2,
                            Size = 1.4f,
                            Growth = 2,
                        }
                    )
                    {
                        PlaysOnEnable = true,
                    }
                ),
        ];

    /// <summary>
    /// At the avenue both added terms are zero, so the river passes exactly through RiverCrossing,
    /// where the bridge stands. Elsewhere they can only push it south: about 35 to either side the
    /// cosine gives its full 5.2 and the slow drift about 1.2 more.
    /// </summary>
    private static float RiverCourse(float x) =>
        RiverCrossing + 2.6f * (1 - MathF.Cos((x - Avenue) / 11)) + MathF.Abs(x - Avenue) / 30;

    /// <summary>
    /// The circuit is left open in the north-east: the back wall ends at x 74 and the east wall at
    /// z -76, each with a tower, and the large pond and the cascade fill the corner between them.
    /// </summary>
    private static IEnumerable<Landmark> Walls()
    {
        // Leaves an opening of 11.8 around the avenue, a little less than the 13 that the gateway
        // claims, so each wall ends 0.6 within its footprint.
        const float HalfGate = 5.9f;
        return
        [
            AlongX(FrontWall, WestWall, Avenue - HalfGate),
            AlongX(FrontWall, Avenue + HalfGate, EastWall),
            AlongX(BackWall, WestWall, 74),
            AlongZ(WestWall, BackWall, FrontWall),
            AlongZ(EastWall, -76, FrontWall),
            Tower(WestWall, FrontWall),
            Tower(EastWall, FrontWall),
            Tower(WestWall, BackWall),
            Tower(EastWall, -76),
            Tower(74, BackWall),
        ];

        // Needs from below to, as the difference is the length: the back wall from -15 to 74 is 89
        // long with its middle at 29.5.
        static Landmark AlongX(float z, float from, float to) =>
            new((from + to) / 2, z, to - from, 1, Style.Wall(to - from, WallTiles));

        // A wall is made along x and turned here, so the footprint has to be given with width and
        // depth already exchanged. The east wall, from -76 to 25, claims 1 by 101.
        static Landmark AlongZ(float x, float from, float to) =>
            new(x, (from + to) / 2, 1, to - from, Style.Wall(to - from, WallTiles).Turned(90));

        // The footprint leaves 1 free on each side of the house.
        static Landmark Tower(float x, float z) => new(x, z, 6, 6, Style.House(4, 4, Blue, 2));
    }

    /// <summary>From the toll house, where people come and go unseen, over the bridge and up the avenue.</summary>
    private static IEnumerable<Landmark> Approach() =>
        [
            new(Avenue, TollHouse, 10, 9, Style.House(7.5f, 6, Coral, 2, 3.2f)),
            new(Avenue, RiverCrossing, 6, 10, Style.Bridge(5.6f, BridgeLength).Up(0.06f)),
            new(Avenue, FrontWall, 13, 3, Style.Gateway(6.4f, Teal)),
            new(
                Avenue,
                FrontWall + 2.4f,
                19,
                4,
                Group(
                    Ornaments.Lion(Stone).Scaled(1.15f).Row(2, x: 8.4f),
                    Style.FloweringBush(2).Row(2, x: 12.5f),
                    Ornaments.Banner(Red, Calligraphy.Written("武", Gold), 5.6f).Row(2, x: 16)
                )
            ),
            .. Rows.Select(z => new Landmark(
                Avenue,
                z,
                1,
                1,
                Floors.Medallion(2.7f, Plaster, Coral).Up(Landscape.StreetHeight + Floors.Layer)
            )),
            .. Rows.SkipLast(1).Select(z => new Landmark(Avenue, z - 11.5f, 8, 1, Festoon.Row(2, z: 9))),
            new(
                Avenue,
                -78.5f,
                18,
                3,
                Group(
                        Ornaments.Censer(Gold).Scaled(1.7f),
                        Ornaments.Lion(Stone).Scaled(1.3f).Row(2, x: 9),
                        Ornaments.Banner(Red, Calligraphy.Written("武", Gold), 6.5f).Row(2, x: 14)
                    )
                    .Up(Landscape.StreetHeight)
            ),
            new(
                46,
                -0.6f,
                8,
                4,
                Group(
                    Style.Field(4.6f, 3.4f, Wood, Style.Foliage[0]).At(1.6f, 0, 0),
                    Clutter.WaterJar.Scaled(1.5f).At(-2, 0, -1.1f)
                )
            ),
        ];

    /// <summary>
    /// One pair of posts with bunting between them. Approach doubles it along the avenue after each
    /// of the Rows but the last, which has no stretch of its own to decorate.
    /// </summary>
    private static Model Festoon =>
        Group(Ornaments.LanternPost.Turned(90).Scaled(1.2f).Row(2, x: 7), Ornaments.Bunting(7).Up(4));

    /// <summary>
    /// Water, seats and small buildings in the spaces between the halls and the walls. The cascade
    /// is put together facing south, with its fall 6 in front, and then turned by -38 as a whole,
    /// which brings the foot of the water to about (96, -92), within the large pond. Its parts must
    /// therefore be moved before the turn, in the directions of the unturned group. Boats are
    /// raised by 0.05 to lie on the surface of the water instead of in it.
    /// </summary>
    private static IEnumerable<Landmark> Gardens() =>
        [
            new(22, -43.5f, 14, 7, Style.Pond(14, 7, 3)),
            new(19, 0.6f, 9, 4.5f, Style.Pond(9, 4.6f, 8)),
            new(106, 19.5f, 10, 5, Style.Pond(10, 5, 4)),
            new(106, -26.5f, 10, 5, Style.Pond(10, 5, 6)),
            new(-6, -26, 9, 5, Style.Pond(9, 5, 2)),
            new(-6, -72, 9, 5, Style.Pond(9, 5, 9)),
            new(104, -4, 5, 4, Group(Clutter.TeaTable, Ornaments.StoneLantern.At(2.6f, 0, 0))),
            new(104, -50, 5, 4, Style.Rockery(9).Scaled(1.2f)),
            new(-5, -4, 6, 4, Group(Clutter.Bench, Ornaments.StoneLantern.Row(2, x: 4))),
            new(-5, -50, 6, 4, Style.Field(6, 3.6f, Wood, Style.Foliage[2])),
            new(-9, 5, 6, 6, Style.Pavilion(3.6f, Coral)),
            new(85, -40, 4, 8, Group(Style.Willow(2).At(0, 0, 2), Clutter.TeaTable.At(0, 0, -2.5f))),
            new(85, -62, 4, 5, Style.Rockery(5).Scaled(1.6f)),
            new(58, -87, 10, 10, Style.House(7, 7, Teal, 5)),
            new(88, -86.5f, 34, 16, Style.Pond(36, 17, 1)),
            new(72, -81, 6, 6, Style.Pavilion(4, Amber)),
            new(89, -84, 1, 1, Clutter.Boat.Turned(60).Up(0.05f)),
            new(69, -92, 3, 3, Style.Willow(5).Scaled(1.2f)),
            new(104, -77, 3, 3, Style.Willow(7).Scaled(1.2f)),
            new(
                100,
                -97,
                16,
                14,
                Group(
                        Style.Crag(7, 19, 4).At(0, 0, -3),
                        Style.RockPillar(3.6f, 10, 1).At(0, 0, 3.4f),
                        Style.RockPillar(2.4f, 12, 2).At(4, 0, 4).Paired(),
                        Style.Waterfall(3.2f, 10.3f).At(0, 0, 6)
                    )
                    .Turned(-38)
            ),
            new(2, -95, 13, 6, Style.House(10, 4.2f, Blue)),
            new(21, -95, 13, 6, Style.House(10, 4.2f, Coral)),
        ];

    /// <summary>
    /// The fields mostly keep to a grid of 12 by 9 while each is 11 by 8, which leaves a path 1
    /// wide between neighbours. The order of both tables matters, since roofs, stores and crops are
    /// chosen by position.
    /// </summary>
    private static IEnumerable<Landmark> Village()
    {
        (float X, float Z, float Yaw)[] cottages =
        [
            (24, 49, 0),
            (13, 52, 0),
            (51, 50, -90),
            (50, 60, -90),
            (27, 66, 0),
            (62, 53, 0),
            (-4, 50, 0),
            (92, 56, 0),
            (101, 50, -90),
            (48, 71, -90),
        ];
        (float X, float Z)[] fields =
        [
            (12, 64),
            (0, 64),
            (0, 73),
            (12, 73),
            (-12, 62),
            (66, 64),
            (78, 64),
            (78, 55),
            (66, 73),
            (78, 73),
            (90, 66),
            (112, 58),
        ];
        (Color Bed, Shades Crop)[] crops =
        [
            (Style.Water.Bright, Style.Foliage[0]),
            (Style.Ground.Deep, new(0x9CC43C, 0xFFE14A)),
            (Clay, Style.Foliage[1]),
        ];
        // Every third cottage, from the second on, has a straw roof, and the others take the
        // style's roofs by their position, starting over when the list ends. Crops repeat after
        // three fields. The road beyond the toll house is placed by its middle, halfway between
        // TollHouse and 156, and is 4.4 wide in a strip of 5. Boats take their z from RiverCourse
        // and so stay on the water; the willows stand 5.4 south of the middle of the stream, 1.9
        // beyond the edge of a river 7 wide, with their x as seed.
        return
        [
            .. cottages.Select(
                (at, i) =>
                    new Landmark(
                        at.X,
                        at.Z,
                        8,
                        8,
                        Group(
                                Style.Cottage(5.6f, 4, i % 3 == 1 ? Straw : Style.Roofs[i % Style.Roofs.Count]),
                                (i % 2 == 0 ? Clutter.Stores : Clutter.Logs).At(2, 0, 3.2f)
                            )
                            .Turned(at.Yaw)
                    )
            ),
            .. fields.Select(
                (at, i) => new Landmark(at.X, at.Z, 11, 8, Style.Field(11, 8, crops[i % 3].Bed, crops[i % 3].Crop))
            ),
            new(
                Areas.AlongZ(Avenue, TollHouse, 156, 5),
                Floors.Flags(4.4f, 156 - TollHouse, Style.Paving, Style.Grout).At(Avenue, 0.05f, 78 + TollHouse / 2)
            ),
            new(32.5f, 57, 4, 4, Clutter.Stall(Red, Amber).Turned(20)),
            new(43, 56, 4, 4, Clutter.Stall(Teal, Red).Turned(-90)),
            new(43, 65, 4, 4, Clutter.Cart.Turned(-20)),
            new(21, 58, 6, 3, Clutter.Haystack.Row(2, x: 2.6f, z: 0.6f)),
            new(58, RiverCourse(58), 1, 1, Clutter.Boat.Turned(75).Up(0.05f)),
            new(8, RiverCourse(8), 1, 1, Clutter.Boat.Turned(-80).Up(0.05f)),
            .. new float[] { 27, 56, 70, 12, 98, -6 }.Select(x => new Landmark(
                x,
                RiverCourse(x) + 5.4f,
                3,
                3,
                Style.Willow((int)x)
            )),
        ];
    }

    /// <summary>They stand on the far sides only, where they hide nothing but forest.</summary>
    private static IEnumerable<Landmark> Mountains()
    {
        (float X, float Z, float Radius, float Height)[] crags =
        [
            (114, -92, 7, 19),
            (88, -106, 7, 17),
            (110, -112, 10, 26),
            (66, -116, 8, 16),
            (42, -112, 6, 12),
            (20, -120, 9, 20),
            (-6, -112, 6, 13),
            (-30, -124, 9, 18),
            (130, -70, 8, 18),
            (128, -42, 6, 12),
            (140, -20, 9, 22),
            (130, 8, 6, 13),
            (136, -100, 9, 22),
            (88, -134, 11, 27),
            (46, -140, 10, 24),
            (154, -56, 11, 26),
            (146, 62, 8, 17),
        ];
        // The footprint is a square of 1.5 times the radius, smaller than the rock itself: a crag
        // of radius 7 is 14 across and claims 10.5. The position in the table is passed on to Crag
        // along with the size, so new crags are best added at the end, where they leave the others
        // as they are.
        return crags.Select(
            (crag, i) =>
                new Landmark(
                    crag.X,
                    crag.Z,
                    1.5f * crag.Radius,
                    1.5f * crag.Radius,
                    Style.Crag(crag.Radius, crag.Height, i)
                )
        );
    }
}
