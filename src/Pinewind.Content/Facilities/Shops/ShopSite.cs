/*
 * Lays out a shop: the room, the clerk behind the till, a display for each ware in the game data,
 * and the areas where nobody can walk. Build registers the site, adds the unlocked room, and hangs
 * the displays beneath it. Each Display pairs an equipment object with a covered table and with
 * the levels of Stock, which arranges the models from Goods. The counter, clerk, rug and queue are
 * all placed from Till, whereas the displays use fixed offsets from the plot's centre.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>A shop: two rows of displays, and the clerk's counter in the east with its line along the front.</summary>
public static class ShopSite
{
    /// <summary>
    /// Stock draws levels 1 and 2 separately and gives every other level its last arrangement, so a
    /// higher GoodsLevels needs a new arm there.
    /// </summary>
    private const int Columns = 5,
        GoodsLevels = 3;
    /// <summary>
    /// A finished display is up to 1.96 wide, so Pitch leaves a narrow gap between neighbours.
    /// StandHeight is shared by the tables and the goods on them, so the goods stay on the surface
    /// when it changes.
    /// </summary>
    private const float Pitch = 2.2f,
        RowPitch = 3.9f,
        StandHeight = 0.75f;

    private static readonly Vector3 Till = new(4.4f, 0, 3);

    /// <summary>
    /// Goods fill rows of five, from x = -4.6 to 4.2. The eighth ware has index 7, so it takes
    /// column 2 of the second row, at x = -0.2 and z = -4.3. Enum.Parse throws on a ware in the
    /// data that ShopSkillID does not name.
    /// </summary>
    public static void Build(Site site, ShopRoomBase shop)
    {
        var (plot, id, theme) = (site.Plot, $"{shop.ID}", ShopTheme.Of(shop.ID));
        site.Become(id, BuildingType.ShopRoom, shop);
        site.ForSale(theme.Tiles, () => plot.CornerBanner(theme.Tiles, theme.Device));
        // The room is passed as a delegate, but the clerk is created at once, while this line
        // runs.
        var open = site.Node.Add(Unlocked(() => Room(plot, theme), Clerk(theme).Placed(Till + Vector3.UnitX)));

        // The first goods to be bought stand in the front row.
        foreach (var (i, goods) in GameEntry.Data.GetShopData(shop.ID).SkillIDs.Index())
            open.Add(
                Display(Enum.Parse<ShopSkillID>(goods), theme)
                    .At(Pitch * (i % Columns) - 4.6f, 0, -0.4f - RowPitch * (i / Columns))
            );

        site.Doors(id);
        // Starts 1.3 west of the till and runs further west, along the rug. This lies outside the
        // area blocked around the counter, which begins at x = 3.9.
        site.Queue(id, Till - 1.3f * Vector3.UnitX, -Vector3.UnitX);
        // Covers the whole front row, from x = -5.5 to 5.1, however many goods there are. It ends
        // at z = 0.25, short of the displays' action positions at z = 1.
        site.Block(-0.2f, -0.4f, Columns * Pitch - 0.4f, 1.3f);
        // A strip 2.3 deep along the rear edge, over the full width of the plot.
        site.Block(0, 1.15f - plot.Depth / 2, plot.Width, 2.3f);
        site.Block(plot.Width / 2 - 0.7f, -2, 1.4f, 8);
        // Reaches from x = 3.9 to 6.1, which takes in both the counter and the clerk one unit east
        // of it.
        site.Block(Till.X + 0.6f, Till.Z, 2.2f, 2.2f);
    }

    private static Node Clerk(ShopTheme theme) =>
        ShopRoomStaff.Create().With(Figure.Of(theme.Keeper, StaffClips.Clerk).At(0, 0, 0, yaw: -90));

    /// <summary>
    /// The paper-coloured block spans heights 0.45 to 0.85, so it encloses the table top and rises
    /// 0.1 above it. Goods.Of is called anew for each level that is built.
    /// </summary>
    private static Node Display(ShopSkillID id, ShopTheme theme) =>
        Seat(
                new Equipment_ShopRoom { ID = id },
                () =>
                    Group(
                        Table(1.8f, 1.1f, Timber, Timber, StandHeight),
                        Bevelled(1.3f, 0.4f, 1.2f, Paper.Darker(0.08f)).Up(StandHeight - 0.3f)
                    ),
                Unlocked(Levels(GoodsLevels, level => Stock(Goods.Of(id), theme.Tiles, level)))
            )
            .With(
                new Node("ActionPos").With(
                    new Node("Lv1").At(-0.55f, 0, 1.4f, yaw: 90),
                    new Node("Lv2").At(0.55f, 0, 1.4f, yaw: 90)
                )
            );

    /// <summary>What a level adds to a display.</summary>
    private static Model Stock(Model goods, Color cloth, int level) =>
        level switch
        {
            1 => Group(
                Table(1.9f, 1.2f, Wood, cloth.Darker(0.45f), StandHeight),
                Backing(cloth).At(0.15f, StandHeight + 0.75f, -0.5f),
                goods.Scaled(1.45f).Glowing(0.35f).Turned(-25).Up(StandHeight + 0.03f)
            ),
            2 => goods.Scaled(0.6f).Turned(-25).At(-0.62f, StandHeight, 0.3f),
            _ => Group(
                goods.Scaled(0.6f).Turned(-25).At(0.68f, StandHeight, 0.3f),
                Floors.Border(1.96f, 1.26f, 0.12f, Gold).Up(StandHeight + 0.04f),
                Box(0.2f, 0.25f, 0.2f, Gold).Row(2, x: 1.6f).Row(2, z: 0.9f)
            ),
        };

    /// <summary>Sets a ware off from the floor behind it.</summary>
    private static Model Backing(Color cloth) =>
        Group(Disc(0.75f, cloth.Darker(0.7f), 14), Torus(0.75f, 0.05f, Timber)).Turned(-20, 90);

    /// <summary>
    /// The theme must supply at least two pieces of Gear, or the indexing throws. The two rear
    /// awnings are 4.7 long with centres 9.8 apart, which leaves 5.1 open between them.
    /// </summary>
    private static Model Room(Plot plot, ShopTheme theme) =>
        Group(
            plot.Yard(theme.Finish, theme.Tiles, theme.Floor),
            plot.Porch(theme.Finish, theme.Tiles),
            plot.Crest(theme.Tiles, theme.Device),
            plot.CornerBanner(theme.Tiles, theme.Device).Up(MapStyle.GroundLevel),
            Awning(4.7f, theme.Tiles).Row(2, x: 9.8f).At(0, Yards.WallHeight - 0.15f, 0.6f - plot.Depth / 2),
            plot.AlongEast(Awning(6, theme.Tiles).At(-2.6f, Yards.WallHeight - 0.15f, -0.4f)),
            plot.AlongEast(theme.Gear[0].At(-2.9f, 0, -0.1f), theme.Gear[1].At(-0.3f, 0, -0.1f)),
            Clutter.Stores.Scaled(0.8f).At(1.1f - plot.Width / 2, 0, 1.2f - plot.Depth / 2),
            Counter(2, theme.Tiles).Turned(-90).At(Till),
            Rug(7, 1.4f, theme.Tiles, Gold).At(Till - 4 * Vector3.UnitX),
            plot.BesideDoors(Ornaments.StoneLantern.Scaled(0.75f))
        );

    private static Model Awning(float length, Color cloth)
    {
        // The cast rounds down, and the stripes are then stretched to fill the length: 4.7 gives
        // seven stripes of about 0.67. A length under 0.6 gives none, so nothing is drawn.
        var stripes = (int)(length / 0.6f);
        // Along v a stripe crosses its share of the length, so neighbours meet edge to edge. Along
        // u the cloth leaves the wall almost level and then falls: at u = 0.5 it is 0.53 out and
        // 0.15 down, at u = 1 it is 0.75 out and 0.6 down.
        return Repeat(
            stripes,
            i =>
                Sheet(
                    2,
                    1,
                    (u, v) => new(length * ((i + v) / stripes - 0.5f), -0.6f * u * u, 0.75f * MathF.Sqrt(u)),
                    i % 2 == 0 ? cloth : Paper
                )
        );
    }
}
