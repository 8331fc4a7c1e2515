using static Pinewind.Content.Joinery;

namespace Pinewind.Content;

/// <summary>
/// Everything where people act is open to the sky: a raised floor, tall walls on the two far sides and a low rail, with
/// the plot's doorways in it, on the two near ones.
/// </summary>
public static class Yards
{
    public const float WallHeight = 3.2f;

    private const float Inset = 0.22f;
    private const float Bay = 2.8f;

    /// <summary>The floor lies this far below y = 0, which leaves room for mats.</summary>
    private const float FloorLevel = -0.04f;

    extension(Plot plot)
    {
        /// <param name="stage">0 is packed earth and rough timber, 4 plaster and flagstones, 9 lacquer and gold.</param>
        /// <param name="floor">A pale colour that tints whatever the stage's floor is made of.</param>
        public Model Yard(int stage, Color tiles, Color floor) =>
            Group(
                plot.Terrace(
                    Finish.Of(plot.Style, stage).Floor(plot.Width - 0.3f, plot.Depth - 0.3f, new(tiles, floor))
                ),
                plot.FarWalls(stage, tiles),
                plot.NearRails(Finish.Of(plot.Style, stage).Rail)
            );

        /// <summary>The stone base under a floor, with steps at the doors.</summary>
        public Model Terrace(Model floor) =>
            Group(
                Bevelled(plot.Width + 0.3f, -MapStyle.GroundLevel, plot.Depth + 0.3f, plot.Style.Stone)
                    .Up(MapStyle.GroundLevel + 2 * FloorLevel),
                floor.Up(FloorLevel),
                plot.AtDoors(Steps(Plot.DoorWidth, -MapStyle.GroundLevel, plot.Style.Stone).At(0, 0, 0.15f))
            );

        public Model FarWalls(int stage, Color tiles) =>
            plot.OnFarSides(length => Wall(plot.Style, Finish.Of(plot.Style, stage), length, tiles));

        /// <summary>Something along x that faces +z, of the length asked for, stood along both far sides.</summary>
        public Model OnFarSides(Func<float, Model> side) =>
            Group(
                side(plot.Width - 2 * Inset).At(0, 0, Inset - plot.Depth / 2),
                side(plot.Depth - 2 * Inset).Turned(-90).At(plot.Width / 2 - Inset, 0.01f, 0)
            );

        /// <summary>A rail along x, of the length asked for, stood along both near sides between the doorways.</summary>
        public Model NearRails(Func<float, Model> rail)
        {
            var doors = plot.AllDoors.ToLookup(door => door is Door.West, door => plot.Threshold(door));
            return Group(
                Stretches(plot.Width, doors[false].Select(at => at.X)).At(0, 0, plot.Depth / 2 - Inset),
                Stretches(plot.Depth, doors[true].Select(at => at.Z)).Turned(-90).At(Inset - plot.Width / 2, 0, 0)
            );

            Model Stretches(float length, IEnumerable<float> gaps)
            {
                float[] ends =
                [
                    Inset - length / 2,
                    .. gaps.Order().SelectMany(gap => new[] { gap - Plot.DoorWidth / 2, gap + Plot.DoorWidth / 2 }),
                    length / 2 - Inset,
                ];
                return Group(
                    ends.Chunk(2).Select(pair => rail(pair[1] - pair[0]).At((pair[0] + pair[1]) / 2, FloorLevel, 0))
                );
            }
        }

        /// <summary>A copy in every doorway, facing out.</summary>
        public Model AtDoors(Model model) =>
            Group(plot.AllDoors.Select(door => model.Turned(door is Door.West ? -90 : 0).At(plot.Threshold(door))));

        /// <summary>A roof raised over the middle of the back wall, with room under it for a sign.</summary>
        public Model Porch(int stage, Color tiles, float width = 4.6f)
        {
            const float Height = 5.2f;
            var finish = Finish.Of(plot.Style, stage);
            return Group(
                    Box(
                            width,
                            Height + 0.3f,
                            1.7f,
                            finish.Walls is Walling.Plaster or Walling.Frieze
                                ? plot.Style.Plaster
                                : Palette.Straw.Lighter(0.4f)
                        )
                        .At(0, MapStyle.GroundLevel, -0.25f),
                    Pillar(Height, finish.Frame, 0.24f).Row(2, x: width).Row(2, z: 1.7f).At(0, 0, -0.25f),
                    Box(width, 0.5f, 1.8f, finish.Frame).At(0, 0, -0.25f),
                    Ornaments.Lantern.Row(2, x: width + 1.1f).At(0, Height, 1),
                    Roofs.Hipped(width + 2, 3, 1.3f, tiles, finish.Trim, plot.Style.IsSnowy).At(0, Height - 0.1f, -0.4f)
                )
                .At(0, 0, Inset - plot.Depth / 2);
        }

        /// <summary>Hung under the porch.</summary>
        public Model Crest(Color tiles, Model device) =>
            Ornaments.Crest(tiles, device).Scaled(1.1f).At(0, 2.85f, 0.85f - plot.Depth / 2);

        /// <summary>Pennants under the eaves, clear of the porch.</summary>
        public Model Bunting() =>
            plot.OnFarSides(length =>
                (plot.Style.IsSnowy ? Monastery.PrayerFlags(length / 3) : Ornaments.Bunting(length / 3))
                    .Scaled(1, 0.7f, 1)
                    .Row(2, x: length * 2 / 3)
                    .At(0, WallHeight - 0.2f, 0.62f)
            );

        /// <summary>A pair of something on the land outside every doorway.</summary>
        public Model BesideDoors(Model model) =>
            plot.AtDoors(model.Row(2, x: Plot.DoorWidth + 1).At(0, MapStyle.GroundLevel, 0.7f));

        /// <summary>A turret on the far corner, where it hides nothing of the yard.</summary>
        public Model Turret(Color tiles, int storeys) =>
            (
                plot.Style.IsSnowy
                    ? plot.Style.Keep(3.6f, 3.6f, 4.4f + 1.6f * storeys, tiles)
                    : plot.Style.House(3, 3, tiles, storeys, 5.6f)
            )
                .Scaled(0.85f)
                .At(plot.Width / 2 - 0.3f, MapStyle.GroundLevel, 0.3f - plot.Depth / 2);
    }

    private static Model Hanging(Color cloth) =>
        Group(
            Extruded(0.04f, cloth, (-0.7f, 0), (0.7f, 0), (0.7f, -1.5f), (0, -1.85f), (-0.7f, -1.5f)),
            Calligraphy.Written("武", Palette.Paper).Scaled(0.8f).At(0, -0.95f, 0.035f)
        );

    private static Model Wall(MapStyle style, Finish finish, float length, Color tiles)
    {
        var stakes = (int)(length / 0.36f);
        var face = finish.Walls switch
        {
            Walling.Stakes => Group(
                Repeat(
                    stakes,
                    i =>
                        Lathe(Palette.Timber.Lighter().Varied(0.2f, i), 5, (0.21f, 0), (0.2f, WallHeight))
                            .At(length * ((i + 0.5f) / stakes - 0.5f), 0, 0)
                ),
                Box(length, 0.13f, 0.5f, Palette.Wood).Up(0.6f),
                Hanging(tiles).Between(length, Bay).At(0, WallHeight - 0.3f, 0.26f)
            ),
            Walling.Boards => Group(
                Repeat(
                    7,
                    i =>
                        Box(
                                length,
                                WallHeight / 7,
                                0.26f + 0.04f * (i % 2),
                                Palette.Timber.Lighter(0.12f + 0.14f * (i % 2))
                            )
                            .Up(WallHeight * i / 7)
                ),
                Window(1.1f, 0.9f, Palette.Wood).Between(length, Bay).At(0, 1.05f, 0.15f)
            ),
            Walling.Rubble => Group(
                style.Rubble(length, WallHeight),
                Hanging(tiles).Between(length, Bay).At(0, WallHeight - 0.3f, 0.26f)
            ),
            Walling.Logs => Group(
                style.Rubble(length, 0.9f),
                Repeat(
                    6,
                    i =>
                        Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.21f, Palette.Timber.Varied(0.2f, i))
                            .Up(1.08f + 0.38f * i)
                ),
                Monastery.Casement(tiles).Between(length, Bay).At(0, 1.1f, 0.2f)
            ),
            Walling.Frieze => Group(
                Box(length, WallHeight, 0.3f, finish.Trim == Palette.Gold ? Monastery.Saffron : style.Plaster),
                Box(length, 0.55f, 0.4f, tiles.Darker(0.25f)),
                Monastery.Frieze(length, 0.4f, finish.Trim).Up(2.25f),
                Monastery.Casement(tiles).Between(length, Bay).At(0, 0.8f, 0.16f)
            ),
            _ => Group(
                Box(length, WallHeight, 0.3f, style.Plaster),
                Box(length, 0.6f, 0.38f, tiles.Darker(0.25f)),
                Box(length, 0.08f, 0.42f, finish.Trim).Up(0.6f),
                (
                    finish.Trim == Palette.Gold
                        ? MoonWindow(0.6f, Palette.Gold).Up(0.5f)
                        : Window(1.3f, 1.05f, finish.Frame)
                )
                    .Between(length, Bay)
                    .At(0, 0.95f, 0.16f)
            ),
        };
        var eave = finish.IsThatched
            ? Roofs.Gabled(length + 0.7f, 1.4f, 0.55f, Palette.Straw, Palette.Timber, style.IsSnowy)
            : Roofs.Gabled(length + 0.8f, 1.8f, 0.7f, tiles, finish.Trim, style.IsSnowy);
        return Group(
            face,
            Pillar(WallHeight, finish.Frame).Spaced(length, Bay).At(0, 0, 0.1f),
            Ornaments
                .Lantern.Scaled(0.8f)
                .Spaced(length - 2 * Bay, 2 * Bay)
                .At(0, WallHeight - 0.1f, 0.55f)
                .When(finish.HasLanterns),
            eave.At(0, WallHeight, -0.35f)
        );
    }
}
