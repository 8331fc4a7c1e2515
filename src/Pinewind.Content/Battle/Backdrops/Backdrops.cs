/*
 * Composes the scenery of every region and files it in the asset library under names built from
 * the region's own. Register hands over functions that build each layer from flat bands, mountains
 * and the region's tall and small things. Distance serves twice: as the far layer of the battle
 * and, with a higher horizon and smaller scale, as the back of the trail picture. Depth decides
 * what covers what: sky and mountains lie from 400 down to 280, flat ground, water and road just
 * above GroundDepth, and planted things in front of it, nearer the lower they stand.
 */
using static Pinewind.Content.Easel;

namespace Pinewind.Content;

/// <summary>Paints every region four times: its three layers for the battle, and its trail for the level select.</summary>
internal sealed class Backdrops : IAssetSource
{
    /// <summary>
    /// Both are in picture units, so 4.6 is 460 design units up. The trail's horizon is higher
    /// because the path and its five stages all have to fit on the ground below it.
    /// </summary>
    private const float Horizon = 4.6f,
        TrailHorizon = 8.3f;
    /// <summary>
    /// Verge roots its things at -0.3 and they rise only a little way, so its picture needs no more
    /// than this instead of the full height.
    /// </summary>
    private const float NearHeight = 2.4f;

    public void Register(AssetLibrary assets)
    {
        // The index picks the route, so a region's place in Regions.All matters: with three
        // routes, Forest at 0 and Marsh at 3 both take the first. Moving a region can change its
        // trail and its stages.
        foreach (var (index, region) in Regions.All.Index())
        {
            // These locals are new in each round, so the functions below keep their own name,
            // region and route whenever they run.
            var (name, route) = ($"Backdrop_{region.Name}", Route.All[index % Route.All.Length]);
            assets.Add(name, () => Picture(() => Trail(region, route), Height));
            // Comes from the same route that Trail draws, which keeps these points on the painted
            // path. They stay in design units from the middle of the page, while Trail converts
            // its copy with Route.OnEasel.
            assets.Add($"{name}_stages", () => route.Stages);
            assets.Add($"{name}_far", () => Picture(() => Distance(region, Horizon, 1), Height));
            assets.Add($"{name}_road", () => Picture(() => Roadside(region), Height));
            assets.Add($"{name}_near", () => Picture(() => Verge(region), NearHeight));
            assets.Add<Emitter[]>($"{name}_weather", () => [region.Weather]);
        }
    }

    /// <param name="size">Of the mountains and all else that is far away.</param>
    private static Model Distance(Region region, float horizon, float size)
    {
        // Feet stand 0.3 below the horizon. The ground's wavy edge dips by 0.1 at most, so the
        // ground covers them.
        var (air, foot) = (region.Air, horizon - 0.3f);
        // Counts are divided by size, so smaller things still fill the width: 3, 4 and 14 at size
        // 1 become 6, 8 and 25 at 0.55. Standing adds 16 times the foot to the depth of the
        // skyline's things; the last At takes it off again, leaving them at 220 or 223, behind the
        // ground but before the mountains.
        return Group(
            Band(Level(-1), Level(horizon), air, air, 400),
            Band(Level(horizon), Level(Height + 0.2f), air, region.Sky.Deep, 400),
            region.Sun is { } sun ? Heavens(region, sun, horizon, size) : Roof(region, size),
            Along((int)(3.4f / size), 1, (i, x) => Mountain(i, x, 1.2f, 0.45f, 320)),
            Along((int)(4.4f / size), 2, (i, x) => Mountain(i + 20, x, 0.84f, 0.05f, 300)),
            Along(
                (int)(14 / size),
                3,
                (i, x) =>
                    region
                        .TallThing(i)
                        .Scaled(size * Noise.Between(0.2f, 0.27f, i))
                        .Hazed(Color.Lerp(air, region.Skyline.Color, 0.55f), 0.7f)
                        .Standing(x, foot)
                        .At(0, 0, GroundDepth + 20 - 16 * foot + 3 * (i % 2))
            )
        );

        // The seed sets both size and depth. The nearer row adds 20 to it, which gives it other
        // sizes but, through the remainder, the same small steps in depth, so no two neighbours in
        // a row share a plane.
        Model Mountain(int seed, float x, float scale, float haze, float depth) =>
            region
                .Skyline.Mountain(size * scale * Noise.Between(0.78f, 1.1f, seed), air, haze)
                .At(x, foot, depth + seed % 20);
    }

    /// <summary>
    /// Offsets from the horizon grow with size, as the sun and clouds themselves do. The disc lies
    /// one unit before its halo, and the clouds at 370 pass in front of both. The bluer the deep
    /// sky, the whiter the clouds; otherwise they keep to the colour of the air.
    /// </summary>
    private static Model Heavens(Region region, Color sun, float horizon, float size) =>
        Group(
            Group(Halo(6, sun), Blot(1.7f, 1.7f, sun).At(0, 0, -1))
                .Scaled(size)
                .At(0.62f * Width, horizon + 4.3f * size, 390),
            Along(
                3,
                4,
                (i, x) =>
                    Cloud(Color.Lerp(region.Air, Color.White, 0.6f * region.Sky.Deep.B), i)
                        .Scaled(size * (0.8f + 0.15f * i))
                        .At(x, horizon + size * (3.5f + 0.75f * ((i + 1) % 3)), 370)
            )
        );

    /// <summary>
    /// Four overlapping puffs, the middle two larger. Raising every vertex below zero to zero gives
    /// the flat underside, which has to happen here, before the cloud is scaled and moved up the
    /// sky.
    /// </summary>
    private static Model Cloud(Color color, int seed) =>
        Repeat(
                4,
                i =>
                {
                    var puff = (i is 1 or 2 ? 1.15f : 0.75f) * Noise.Between(0.8f, 1.1f, seed, i);
                    return Blot(puff, puff, color).At(0.58f * (i - 1.5f), 0.08f, 0);
                }
            )
            .Edited(vertex => vertex with { Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, 0) } });

    /// <summary>
    /// Mountains rolled upside down, with their feet just over the top edge. They are given the
    /// deep sky in place of the air, so they melt into the dark above, and at 280 to 288 they hang
    /// before the mountains of the horizon.
    /// </summary>
    private static Model Roof(Region region, float size) =>
        Along(
            9,
            5,
            (i, x) =>
                region
                    .Skyline.Mountain(size * Noise.Between(0.35f, 0.85f, i), region.Sky.Deep, 0.15f)
                    .Turned(roll: 180)
                    .At(x, Height + 0.2f, 280 + i)
        );

    /// <summary>
    /// Ground lies at 209, the stream at 208 to 206, the road's rim at 206, its surface at 205 and
    /// the pavers at 204. Ripples and rim may share 206 because they never meet: the rim ends at
    /// 3.16 and the ripples start near 3.7.
    /// </summary>
    private static Model Roadside(Region region)
    {
        var (ground, road) = (region.Ground, region.Road);
        // Rim and surface of the road share seeds and swings, so their edges run parallel; change
        // them together. Pavers advance by 0.382 of a 1.3 unit span and wrap round, giving heights
        // of 1.42, 1.92, 2.41 and then 1.61. The two largest things ignore the x that Along offers
        // but still get its side copies, so the one at 0.1, cut by the left edge, continues at the
        // right.
        return Group(
            Band(
                Level(-1),
                Wavy(Horizon, 0.1f, 1),
                ground.Deep,
                Color.Lerp(ground.Bright, region.Air, 0.25f),
                GroundDepth + 9
            ),
            region.Water is { } water ? Stream(water, ground) : Model.Nothing,
            Band(Wavy(1.02f, 0.1f, 2), Wavy(3.08f, 0.08f, 3), road.Deep.Darker(0.12f), road.Deep, GroundDepth + 6),
            Band(Wavy(1.14f, 0.1f, 2), Wavy(3, 0.08f, 3), road.At(0.55f), road.Bright, GroundDepth + 5),
            Along(16, 6, (i, x) => Paver(road, i).At(x, 1.42f + 1.3f * (i * 0.382f % 1), GroundDepth + 4)),
            Along(
                4,
                7,
                (i, x) =>
                    Planted(
                        region,
                        region.TallThing(i + 2).Hazed(region.Air, 0.3f),
                        Noise.Between(0.36f, 0.48f, i),
                        x,
                        Horizon - 0.12f
                    )
            ),
            Along(
                2,
                8,
                (i, _) =>
                    Planted(
                        region,
                        region.TallThing(i).Hazed(region.Air, 0.08f),
                        0.92f - 0.2f * i,
                        i == 0 ? 0.1f : 0.54f * Width,
                        3.45f + 0.06f * i
                    )
            ),
            Along(
                7,
                9,
                (i, x) =>
                    Planted(
                        region,
                        region.SmallThing(i),
                        Noise.Between(0.5f, 0.75f, i),
                        x,
                        3.2f + 0.1f * (i % 2),
                        shadow: 1.8f
                    )
            ),
            Along(
                9,
                10,
                (i, x) =>
                    Planted(
                        region,
                        region.SmallThing(i + 1),
                        Noise.Between(0.4f, 0.55f, i),
                        x,
                        0.35f + 0.2f * (i % 3),
                        shadow: 1.8f
                    )
            )
        );
    }

    /// <summary>
    /// The wider, paler band behind shows as a bank 0.05 below the water and 0.08 above it, even
    /// all along because the seeds match.
    /// </summary>
    private static Model Stream(Shades water, Shades ground) =>
        Group(
            Band(
                Wavy(3.55f, 0.06f, 4),
                Wavy(4.38f, 0.05f, 5),
                water.Bright.Lighter(0.5f),
                ground.Deep.Darker(),
                GroundDepth + 8
            ),
            Band(Wavy(3.6f, 0.06f, 4), Wavy(4.3f, 0.05f, 5), water.Bright, water.Deep, GroundDepth + 7),
            Along(
                12,
                11,
                (i, x) =>
                    Blot(Noise.Between(0.4f, 0.9f, i), 0.045f, water.Bright.Lighter(0.6f))
                        .At(x, 3.75f + 0.2f * (i % 3), GroundDepth + 6)
            )
        );

    private static Model Paver(Shades road, int seed)
    {
        var width = Noise.Between(0.25f, 0.8f, seed);
        // The dark copy lies slightly lower and 0.2 deeper, so it shows as a lower edge yet stays
        // in front of the road's surface.
        return Group(
            Blot(width, 0.3f * width, road.Deep).At(0, -0.025f, 0.2f),
            Blot(width, 0.3f * width, road.Bright.Lighter(0.25f))
        );
    }

    /// <summary>What passes in front of the road, large and in shade.</summary>
    private static Model Verge(Region region) =>
        Repeat(
            3,
            i =>
                region
                    .SmallThing(i)
                    .Scaled(1.15f - 0.2f * (i % 2))
                    .Painted((_, color) => color.Darker(0.22f))
                    .Standing(1.5f + 2.9f * i, -0.3f)
        );

    private static Model Trail(Region region, Route route)
    {
        // The path stops 0.12 short of the horizon so that it stays under the wavy edge of the
        // ground. The 120 spots come from a jittered grid, each with its own seed; row 0 falls at
        // or below the bottom edge.
        var (stages, path) = (Array.ConvertAll(route.Stages, Route.OnEasel), route.Path(TrailHorizon - 0.12f));
        var spots =
            from row in Enumerable.Range(0, 12)
            from column in Enumerable.Range(0, 10)
            let seed = 10 * row + column
            let at = new Vector2(
                column + Noise.Between(-0.48f, 0.48f, seed),
                (TrailHorizon - 0.25f) * (row + Noise.Between(-0.6f, 0, seed, 1)) / 11
            )
            select (seed, at);

        // The stream is raised by 1 to about 4.55 to 5.38, which the gap in Wayside must go on
        // covering. Treads are nearer than the water, so the trail crosses over it.
        return Group(
            Distance(region, TrailHorizon, 0.55f),
            Band(
                Level(-1),
                Wavy(TrailHorizon, 0.08f, 1),
                region.Ground.Deep,
                Color.Lerp(region.Ground.Bright, region.Air, 0.2f),
                GroundDepth + 9
            ),
            region.Water is { } water ? Stream(water, region.Ground).Up(1) : Model.Nothing,
            Group(path.Select(at => Tread(at, 1.12f, region.Road.Deep).At(0, -0.03f, GroundDepth + 5))),
            Group(path.Select(at => Tread(at, 1, region.Road.Bright).At(0, 0, GroundDepth + 4))),
            Group(
                path.Where((_, i) => i % 5 == 0)
                    .Select(at => Tread(at, 0.2f, region.Road.Deep).At(0, 0, GroundDepth + 3))
            ),
            Group(spots.Select(spot => Wayside(spot.seed, spot.at)))
        );

        // Shrinks with the square of the height to suggest distance: full size at 0, about 0.55 at
        // 8.
        static Model Tread(Vector2 at, float size, Color color) =>
            Blot(1, 0.62f, color).Scaled(size * (1 - 0.007f * at.Y * at.Y)).At(at.X, at.Y, 0);

        // Nothing may hide the trail, and nothing stands in the water.
        Model Wayside(int seed, Vector2 at) =>
            !IsClear(at, 0.62f) || (region.Water is not null && at.Y is > 4.45f and < 5.45f) ? Model.Nothing
            : IsClear(at, 0.85f) && IsClear(at + Vector2.UnitY, 0.8f) && (seed + seed / 10) % 2 == 0
                ? Planted(
                    region,
                    region.TallThing((int)Noise.Between(0, 60, seed, 2)).Hazed(region.Air, 0.025f * Math.Max(at.Y, 0)),
                    Noise.Between(0.33f, 0.42f, seed) - 0.012f * at.Y,
                    at.X,
                    at.Y
                )
            : seed % 3 == 0 ? Model.Nothing
            : Planted(region, region.SmallThing(seed / 2), 0.36f, at.X, at.Y, shadow: 1.8f);

        // Stages need half a unit more room than the path. Tall things are also tested one unit
        // higher up, since they would cover any trail behind them.
        bool IsClear(Vector2 at, float room) =>
            !Array.Exists(path, step => Vector2.Distance(step, at) < room)
            && !Array.Exists(stages, stage => Vector2.Distance(stage, at) < room + 0.5f);
    }

    /// <summary>A thing with its shadow on the ground.</summary>
    private static Model Planted(Region region, Model thing, float scale, float x, float y, float shadow = 2.8f) =>
        Group(
            thing.Scaled(scale).Standing(x, y),
            Blot(shadow * scale, 0.22f * shadow * scale, region.Ground.Deep.Darker(0.5f).WithAlpha(0.28f))
                .At(x + 0.15f * scale, y - 0.04f, GroundDepth)
        );
}
