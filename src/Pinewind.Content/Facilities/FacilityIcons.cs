/*
 * Registers a sprite for every furnishing level, dish, snack and facility in the list, each
 * rendered from a model. Register goes through the groups in turn and makes each name from a
 * prefix and the kind or enum value, and its local Add wraps the model in a MeshSprite. The assets
 * get functions rather than finished models, so the building is left to whoever calls them.
 */
namespace Pinewind.Content;

/// <summary>The pictures of furniture, dishes, snacks and desks in the panels, taken from their models.</summary>
internal sealed class FacilityIcons : IAssetSource
{
    /// <summary>
    /// A single number fills both sides, so these pictures are 160 square.
    /// </summary>
    private static readonly Vector2 Size = new(160);

    /// <summary>
    /// The kinds match the IDs that DormitorySite gives its pieces and beds, and they become part
    /// of the sprite names, so a kind renamed in one place must be renamed in the other.
    /// </summary>
    private static readonly (string Kind, Func<int, Model> Look)[] Furniture =
    [
        ("床", level => DormFurniture.Bed(level, Palette.Blue).Turned(-20)),
        ("公共木桌", level => DormFurniture.CommonTable(level, Palette.Blue).Turned(15)),
        ("花盆", level => DormFurniture.Planter(level, MapStyle.Spring)),
        ("窗户", level => DormFurniture.Window(level, Palette.Blue)),
        ("床头灯", level => DormFurniture.Lamp(level).Scaled(1.3f, 1, 1.3f)),
        ("床头柜", DormFurniture.Cabinet),
        ("花瓶", level => DormFurniture.Vase(level, MapStyle.Spring)),
        ("烛台", DormFurniture.Candlestick),
        ("书架", DormFurniture.Bookcase),
        (
            "地板",
            level =>
                Group(Box(4.2f, 0.3f, 4.2f, Palette.Wood).Up(-0.33f), DormFurniture.Floor(level, 4, 4, Palette.Blue))
                    .Turned(pitch: 25)
        ),
    ];

    public void Register(AssetLibrary assets)
    {
        // Levels start at 1, giving names such as Furniture_床_1; the look for level 0 gets no
        // picture. Each pass has its own kind, look and level, so the stored functions don't end
        // up sharing the last one.
        foreach (var (kind, look) in Furniture)
        foreach (var level in Enumerable.Range(1, DormFurniture.Levels))
            Add($"Furniture_{kind}_{level}", () => look(level));
        // Only values above 0 get a picture, so an enum member at 0 or below is passed over, here
        // and for the snacks.
        foreach (var dish in Enum.GetValues<DiningRoomSkillID>().Where(id => id > 0))
            Add($"Dish_{dish}", () => Dishes.Of(dish), pitch: 38);
        foreach (var snack in Enum.GetValues<VendingMachineProductID>().Where(id => id > 0))
            Add($"Snack_{snack}", () => Snacks.Of(snack));
        Add("Facility_报名处", () => Attended(Palette.Red, 0));
        Add("Facility_宿舍登记处", () => Attended(Palette.Indigo, 2));
        // Added directly because Add would force the square size; this one is 160 by 108 and keeps
        // the sprite's own default pitch.
        assets.Add<Sprite>("Facility_圣泉", () => new MeshSprite(() => MapStyle.Spring.Fountain().Mesh, new(160, 108)));
        Add("Facility_武圣树", () => MapStyle.Spring.SageTree());
        Add("Facility_换衣间", () => EntranceModels.Booth(2));
        Add(
            "Facility_食堂",
            () =>
                Group(
                        Dishes.Of(DiningRoomSkillID.包子).At(0.3f, 0, -0.45f),
                        Dishes.Of(DiningRoomSkillID.红烧牛肉面).At(-0.3f, 0, 0.4f)
                    )
                    .Turned(pitch: 12)
        );

        // The pitch is 25 unless the caller gives another, as the dishes do with 38.
        void Add(string name, Func<Model> model, float pitch = 25) =>
            assets.Add<Sprite>(name, () => new MeshSprite(() => model().Mesh, Size) { Pitch = pitch });
    }

    /// <summary>
    /// The second number is an index into Townsfolk.Clerks, so the list needs at least three
    /// entries for the 2 used above. The counter is shown at level 2, with the clerk 1 behind it.
    /// </summary>
    private static Model Attended(Color cloth, int clerk) =>
        Group(Furnishings.Counter(2, cloth), Townsfolk.Clerks[clerk].Posed(Poses.Stand).At(0, 0, -1));
}
