/*
 * Registers the tower's slices as sprites drawn from models, along with two button pictures. Slice
 * frames each model in a window that starts at y = 0 and is as tall as the picture, at 75 design
 * units to a world unit, so a model has to be built or lifted to fit that window. Storeys and the
 * crown share Facade with the balcony in TowerArena, so a change to it shows in the bout as well.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The tower seen straight from the front, in slices that stack: its foot, a storey in each style, and its roof.</summary>
internal sealed class TowerPictures : IAssetSource
{
    /// <summary>Design units to a unit of the world.</summary>
    private const float Unit = 75;
    /// <summary>
    /// Makes the window 14.4 world units wide, which leaves 0.4 on each side of the 13.6 of the
    /// eaves.
    /// </summary>
    private const float PictureWidth = 1080;
    private const float StoreyHeight = UITowerFloorItem.Height / Unit;
    private const float Width = 11.4f,
        WallHeight = 4.9f,
        Eaves = 13.6f;

    /// <summary>
    /// Listed from the lowest floors up. Register names each storey after the first floor of its
    /// group, so entry 1 becomes the storey of floor 1 + FloorsPerStyle, and reordering entries
    /// recolours the floors.
    /// </summary>
    private static readonly (Color Tiles, Color Pillars)[] Styles =
    [
        (Teal, Red),
        (Blue, Red),
        (Plum, Crimson),
        (Amber, Crimson),
    ];

    private static Color Lamplight => Color.Hex(0xFFD877);

    public void Register(AssetLibrary assets)
    {
        foreach (var (index, (tiles, pillars)) in Styles.Index())
            Slice(
                UITowerFloorItem.StoreyOf(1 + index * UITowerFloorItem.FloorsPerStyle),
                UITowerFloorItem.Height,
                () => Storey(tiles, pillars)
            );
        // Foot hangs down from y = 0, so it is raised by the full 5.6 units of the window, which
        // puts its top at the upper edge to meet the storey above.
        Slice("Tower_ground", 420, () => Foot().Up(420 / Unit));
        Slice("Tower_roof", 1060, Crown);
        Slice("Tower_clouds", 640, () => CloudBank().Up(4));

        // The challenge button says by its colour whether the floor can be won.
        assets.Add("Bt_ty_green", () => Theme.Sprite(Sprites.Button_go)!);
        assets.Add("Bt_ty_red", () => Theme.Sprite(Sprites.Button_hot)!);

        // The model is only made inside the inner delegate, so registering builds no geometry. The
        // view is level and comes from +z, the side the facades face, and Focus cuts top and
        // bottom exactly at 0 and height / Unit, which lets slices meet when stacked.
        void Slice(string name, float height, Func<Model> model) =>
            assets.Add<Sprite>(
                name,
                () =>
                    new MeshSprite(() => model().Glowing(0.2f).Mesh, new(PictureWidth, height))
                    {
                        Pitch = 0,
                        Yaw = 180,
                        Outline = false,
                        Focus = new(
                            new(-PictureWidth / Unit / 2, 0, 0),
                            new(PictureWidth / Unit / 2, height / Unit, 0)
                        ),
                    }
            );
    }

    /// <summary>A pillar with the golden dragon that gives the tower its name.</summary>
    public static Model DragonPillar(float height, Color color)
    {
        // The body ends exactly here, where the head is attached: 6 * t half turns are three whole
        // turns, so at t = 1 the sine is 0 and the cosine 1. An odd number would leave the end
        // behind the pillar. The coil's radius of 0.42 clears the pillar's 0.34.
        var neck = new Vector3(0, height * 0.74f, 0.42f);
        return Group(
            Joinery.Pillar(height, color, 0.34f),
            Tube(
                40,
                t => new(0.42f * float.SinPi(6 * t), float.Lerp(0.5f, neck.Y, t), 0.42f * float.CosPi(6 * t)),
                t => 0.05f + 0.12f * t,
                Gold
            ),
            Group(
                    Capsule(Vector3.Zero, new(-0.42f, -0.04f, 0), 0.24f, Gold, 0.15f),
                    Rod(new(0.05f, 0.15f, 0), new(0.36f, 0.5f, 0), 0.05f, Paper),
                    Cone(0.2f, 0.45f, Jade, sides: 5).Turned(roll: -80).At(0.1f, 0, -0.05f),
                    Ball(0.07f, Ink, 6).At(-0.12f, 0.07f, 0.2f)
                )
                .At(neck + new Vector3(0, 0.12f, 0.15f))
        );
    }

    /// <summary>A wall of lamplit lattices about a double door, facing +z.</summary>
    public static Model Facade(Color pillars) =>
        Group(
            Box(Width, WallHeight, 0.2f, Plaster).At(0, 0, -0.2f),
            Box(Width, 1.2f, 0.3f, pillars.Darker(0.25f)),
            Joinery.Doors(2.9f, 3.5f, pillars).At(0, 0, 0.2f),
            Lattice(pillars.Darker(0.35f)).At(3.7f, 1.5f, 0).Paired(),
            Joinery.Pillar(WallHeight, pillars, 0.26f).At(1.9f, 0, 0.3f).Paired(),
            DragonPillar(WallHeight, pillars).At(Width / 2, 0, 0.3f).Paired(),
            Box(Width + 0.9f, 0.6f, 0.9f, Teal.Darker(0.3f)).Up(WallHeight - 0.95f),
            Bevelled(0.7f, 0.24f, 1, Gold).Row(9, x: 1.3f).Up(WallHeight - 0.77f)
        );

    /// <summary>
    /// Six bars 0.5 apart span 2.5 and five rails 0.52 apart span 2.08, which fits the glowing pane
    /// of 2.5 by 2.1, so size and spacing must change together.
    /// </summary>
    private static Model Lattice(Color frame) =>
        Group(
            Box(2.5f, 2.1f, 0.05f, default).Gradient(Flame.Lighter(0.3f), Lamplight.Lighter(0.5f)).Glowing(),
            Box(0.09f, 2.1f, 0.14f, frame).Row(6, x: 0.5f),
            Box(2.6f, 0.09f, 0.14f, frame).Row(5, y: 0.52f).Up(1)
        );

    /// <summary>
    /// The three brackets widen from 9.4 to 11.8 and rise by 0.33 while each is 0.4 high, so they
    /// overlap without gaps. Their heights hang from StoreyHeight, which keeps them under the next
    /// slice.
    /// </summary>
    private static Model Storey(Color tiles, Color pillars) =>
        Group(
            Facade(pillars).At(0, 0, Width / 2 - 1),
            Box(Eaves - 0.7f, 0.45f, Eaves - 0.7f, Stone).Up(-0.15f),
            Joinery.Railing(Eaves - 1.1f, pillars, Gold).At(0, 0.3f, Eaves / 2 - 0.6f),
            Ornaments.Lantern.Scaled(1.25f).At(Eaves / 2 - 0.25f, WallHeight + 0.1f, Eaves / 2).Paired(),
            Roofs.Skirt(Eaves, Eaves, 2.3f, 2, tiles).Up(WallHeight - 0.2f),
            // Brackets step out again to carry the balcony above.
            Repeat(
                3,
                i =>
                    Box(9.4f + 1.2f * i, 0.4f, 9.4f + 1.2f * i, i == 1 ? Teal.Darker(0.3f) : pillars.Darker(0.2f))
                        .Up(StoreyHeight - 1 + 0.33f * i)
            ),
            Bevelled(0.4f, 0.22f, 0.3f, Gold).Row(11, x: 0.95f).At(0, StoreyHeight - 0.6f, 5.4f)
        );

    /// <summary>
    /// At 0.7 the facade's wall is 3.43 high, so the roof at 3.3 hides its top edge. The rod starts
    /// at 8 and is 2.4 long, which brings it to the ball at 10.4.
    /// </summary>
    private static Model Crown() =>
        Group(
            Facade(Crimson).Scaled(0.7f).At(0, 0, 3.6f),
            Box(Eaves - 0.7f, 0.45f, Eaves - 0.7f, Stone).Up(-0.15f),
            Joinery.Railing(Eaves - 1.1f, Crimson, Gold).At(0, 0.3f, Eaves / 2 - 0.6f),
            Roofs.Hipped(12, 12, 4.6f, Amber).Up(3.3f),
            Repeat(5, i => Torus(0.62f - 0.1f * i, 0.13f, Gold).Up(8.3f + 0.36f * i)),
            Cylinder(0.1f, 2.4f, Gold).Up(8),
            Ball(0.4f, Lamplight).Glowing().Up(10.4f)
        );

    /// <summary>Comes down from y = 0.</summary>
    private static Model Foot()
    {
        // One map style supplies the bushes, ground and boulders, so they match. Since Register
        // lifts the result by 5.6, whatever lies below y = -5.6 drops out of the picture; the
        // lowest clouds are placed at -5.2.
        var style = MapStyle.Spring;
        return Group(
            Bevelled(12.4f, 1.7f, 12, Stone, 0.15f).Up(-1.6f),
            Bevelled(13.4f, 0.6f, 13, Stone.Darker(0.15f), 0.15f).Up(-2.1f),
            Repeat(
                7,
                i =>
                    Bevelled(3.6f + 0.25f * i, 0.3f, 1, i % 2 == 0 ? Paper : Paving)
                        .At(0, -0.3f * (i + 1), 7 + 0.2f * i)
            ),
            Ornaments.Lion(Gold).Scaled(0.95f).At(3.4f, -2.1f, 9).Paired(),
            Repeat(4, i => style.FloweringBush(i).Scaled(1.1f).At((i % 2 * 2 - 1) * (4.9f + i / 2), -2.2f, 9 + i)),
            Lathe(style.Ground.At(0.6f), 24, (6.6f, -2.8f), (7, -2.5f), (6.9f, -2.1f), (0, -2.1f)).Scaled(1, 1, 2),
            Repeat(
                6,
                i => style.Boulder(i).Scaled(2.6f, 6, 3).Turned(pitch: 180).At(1.9f * (i - 2.5f), -2.8f, 2 + i % 2)
            ),
            Repeat(3, i => Landforms.Cloud(i).Scaled(0.85f).At(3.3f * (i - 1), -5.2f + 0.4f * (i % 2), 16 + i))
        );
    }

    /// <summary>
    /// Whole-number division makes three rows of three: i % 3 picks the column and i / 3 the row,
    /// each row 2 lower and 3 nearer than the last. Odd clouds shift a little up and forward to
    /// break the grid. Heights run from -2 to 2.6, hence the lift of 4 in Register.
    /// </summary>
    private static Model CloudBank() =>
        Repeat(
            9,
            i =>
                Landforms
                    .Cloud(i)
                    .Scaled(0.85f, 1.25f, 0.85f)
                    .At(3.4f * (i % 3 - 1), 2 * (1 - i / 3) + 0.6f * (i % 2), 3 * (i / 3) + i % 2)
        );
}
