/*
 * Registers two scenes, Diorama1 and Diorama2, that differ in scenery, outfits and weather.
 * Diorama puts together a camera, the scenery, five students, a trainer and a particle stream
 * under one node, moved by the map index so that the scenes don't overlap. Valley and Temple both
 * begin with Peak, which lays the ground around y = 0, and then place their buildings and plants
 * on it. The figures use the same coordinates, so a change to the court in Peak also concerns the
 * places in Diorama.
 */
using static Pinewind.Content.Poses;

namespace Pinewind.Content;

/// <summary>Each school in miniature, on a peak above the clouds, for the title picture and the map chooser.</summary>
internal sealed class Dioramas : IAssetSource
{
    /// <summary>
    /// The rim of the ground. Bushes, firs, rocks and the outer ring of boulders are placed
    /// relative to it, for example the bushes at 13 - 1.5 = 11.5, and follow when it changes. The
    /// houses, the single trees and the court have fixed positions and don't.
    /// </summary>
    private const float Radius = 13;

    /// <summary>The chooser shows both at once, so each has a place of its own.</summary>
    private const float Spacing = 1000;

    /// <summary>
    /// One motion shared by the students and the trainer of both scenes, so the whole class goes
    /// through the same six poses.
    /// </summary>
    private static readonly Motion Form = Motion.Form(
        0.8f,
        0.45f,
        Horse,
        Lunge.With(RightPunch),
        Crane,
        FrontKick,
        Guard,
        Horse.With(DoublePalm)
    );

    public void Register(AssetLibrary assets)
    {
        // Blossom leaves for the first school, snow for the second: 26 large shapes against 70
        // dots.
        assets.Add(
            "Diorama1",
            () => Diorama(1, Valley, firstRank: 0, Drift(ParticleShape.Leaf, 26, Palette.Blossom, Palette.DeepBlossom))
        );
        assets.Add("Diorama2", () => Diorama(2, Temple, firstRank: 4, Drift(ParticleShape.Dot, 70, Color.White)));
    }

    /// <summary>
    /// firstRank picks five consecutive outfits and one trainer: 0 takes outfits 0 to 4 and trainer
    /// 0, while 4 takes outfits 4 to 8 and trainer 4. Both lists must reach that far, or building
    /// the scene throws. Map 1 lands at x = -1000 and map 2 at x = -2000, with z = -1000 for both.
    /// </summary>
    private static Node Diorama(int mapIndex, Func<Model> scenery, int firstRank, Emitter weather)
    {
        // Each pair is x and z, in rows at 4.2, 7.4 and 9.8 behind one another. They all lie on
        // the paved court, which has its centre at z = 5.2 and a radius of 6.9. The index of a
        // place also selects its outfit, so one more place needs one more rank.
        Vector2[] places = [new(-4.6f, 4.2f), new(4.4f, 4.2f), new(-2.8f, 7.4f), new(2.4f, 7.4f), new(-0.2f, 9.8f)];
        return new Node("Diorama")
            .Placed(new(-Spacing * mapIndex, 0, -Spacing))
            .With(
                SideStage.NewCamera(17.5f, new(24, 166, 0), target: new(0, 1.2f, 0), distance: 80),
                Look("Scenery", scenery)
            )
            .With([.. places.Select((place, i) => Drilling(Ranks.Outfits[firstRank + i], place, 1.25f))])
            .With(Drilling(Townsfolk.EpicTrainers[firstRank], new(0, 3.2f), 1.45f))
            .With(new ParticleEffect(weather) { PlaysOnEnable = true, IsUnscaled = true });
    }

    /// <summary>
    /// The second number of the place becomes Z, not height; the mime's Y stays 0, which is the
    /// level of the ground.
    /// </summary>
    private static Node Drilling(Outfit outfit, Vector2 place, float scale) =>
        new Mime(outfit, Form, place.X, place.Y, Yaw: 12, scale).Enter();

    /// <summary>
    /// Shape, count and colours come from the caller; the rest is common to both schools, so a
    /// change of speed or area alters petals and snow alike.
    /// </summary>
    private static Emitter Drift(ParticleShape shape, int count, params Color[] colors) =>
        new(shape, colors)
        {
            Count = count,
            Stream = true,
            Delay = -5,
            Life = 5,
            Origin = new(3, 8, 4),
            Area = new(22, 12, 12),
            Direction = new(-1, -1, 0),
            Spread = 15,
            Speed = 1.8f,
            Sway = 0.4f,
            Spin = 120,
            Size = 0.42f,
        };

    /// <summary>
    /// The bushes are moved out to 11.5 first and turned afterwards, which swings them round the
    /// centre instead of spinning them on the spot. Even indices go to one side and odd ones to the
    /// other: 0 and 1 stand at -28 and 28 degrees, 6 and 7 at -61 and 61. An arc of 56 degrees
    /// between the first two stays open.
    /// </summary>
    private static Model Valley()
    {
        var style = MapStyle.Spring;
        return Group(
            Peak(style),
            style.House(8.4f, 4.6f, Palette.Amber, storeys: 2).At(-1.2f, 0, -3.6f),
            style.House(3.6f, 3.6f, Palette.Teal, storeys: 4).Turned(-12).At(7.2f, 0, -5.6f),
            style.Pine(3, 14).Scaled(2.1f).At(-8.8f, 0, -4.4f),
            style.Pine(8, 14).Scaled(1.6f).At(1.5f, 0, -10),
            style.BlossomTree(2, 14).Scaled(1.25f).At(10, 0, 1.2f),
            style.BlossomTree(5, 14).At(-10.2f, 0, 2.4f),
            style.Bamboo(4).At(-6, 0, -9),
            Ornaments.Drum.Turned(25).At(-7, 0, 1.6f),
            Repeat(
                8,
                i =>
                    style
                        .FloweringBush(i)
                        .Scaled(1.2f)
                        .At(0, 0, Radius - 1.5f)
                        .Turned((i % 2 * 2 - 1) * (28 + 11 * (i / 2)))
            )
        );
    }

    /// <summary>
    /// The seven firs stand at 130 to 232 degrees, 17 apart, and so close off the side opposite the
    /// rocks. Their scale runs through 1.3, 1.55 and 1.8 and starts again. The six rocks mirror
    /// each other at 30, 43 and 56 degrees to either side, in the way of the bushes in Valley.
    /// </summary>
    private static Model Temple()
    {
        var style = MapStyle.Winter;
        return Group(
            Peak(style),
            style.House(5.4f, 5.4f, Palette.Crimson, storeys: 4).At(0, 0, -4.4f),
            style.Pavilion(3, Palette.Indigo).Turned(20).At(-8, 0, -1.6f),
            style.House(4, 3.2f, Palette.Indigo, storeys: 2).Turned(-24).At(7.8f, 0, -3.4f),
            Repeat(7, i => style.Fir(i).Scaled(1.3f + 0.25f * (i % 3)).At(0, 0, Radius - 2.2f).Turned(130 + 17 * i)),
            style.BlossomTree(2, 14).At(10, 0, 3),
            style.Fir(9).At(-10.4f, 0, 3.6f),
            Ornaments.Gong.Turned(-20).At(6.8f, 0, 2),
            Repeat(
                6,
                i => style.Rockery(i).Scaled(0.8f).At(0, 0, Radius - 1.5f).Turned((i % 2 * 2 - 1) * (30 + 13 * (i / 2)))
            )
        );
    }

    /// <summary>The ground at y = 0 with its paved court, and the rock and clouds below.</summary>
    private static Model Peak(MapStyle style) =>
        Group(
            Lathe(
                style.Ground.At(0.7f),
                40,
                (Radius - 0.6f, -1.1f),
                (Radius + 0.1f, -0.7f),
                (Radius, -0.3f),
                (Radius - 0.6f, -0.1f),
                (0, -0.1f)
            ),
            Group(
                    Disc(6.9f, style.Grout, 40).Up(-0.07f),
                    Floors.Medallion(6.5f, style.Paving, style.Grout),
                    Ornaments.StoneLantern.Scaled(1.1f).At(6.4f, 0, 3.6f).Paired()
                )
                .At(0, 0, 5.2f),
            Repeat(
                7,
                i =>
                    Landforms
                        .Cloud(i)
                        .Scaled(1.05f + 0.25f * (i % 3))
                        .At(
                            3.6f * (i - 3),
                            -5.6f - 2.6f * (i % 2) + 0.5f * Math.Abs(i - 3),
                            11 - 0.9f * (i - 3) * (i - 3)
                        )
            ),
            Repeat(
                13,
                i =>
                    style
                        .Boulder(i)
                        .Scaled(4.6f, 6 + 2 * (i % 3), 4.6f)
                        .Turned(pitch: 180)
                        .At(0, -0.9f, Radius - 3.4f)
                        .Turned(360f / 13 * i)
            ),
            Repeat(
                5,
                i => style.Boulder(i).Scaled(8, 13 + 2 * (i % 3), 8).Turned(pitch: 180).At(0, -1.2f, 4).Turned(72 * i)
            )
        );
}
