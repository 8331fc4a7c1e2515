/*
 * Describes each region as data: colours, skyline, things to plant and weather, which Backdrops
 * turns into pictures. The styles and shades at the top are shared by several entries or vary the
 * spring style for one kind of country, and the three emitter methods at the bottom supply the
 * weather. Static fields are set in the order they are written, so whatever an entry of All uses
 * has to stand above it. Plants and rocks are held as functions of an index and are built only
 * when a picture asks for them.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The ten kinds of country that adventures lead through, and the school's own yard.</summary>
internal static class Regions
{
    /// <summary>
    /// Has to come first, since the styles below are copies of Spring made while the fields are
    /// being set.
    /// </summary>
    private static readonly MapStyle Spring = MapStyle.Spring,
        Winter = MapStyle.Winter;
    /// <summary>
    /// Changes the foliage alone, so what Marsh takes from this style keeps spring's other colours.
    /// </summary>
    private static readonly MapStyle Fen = Spring with { Foliage = [new(0x2C6E62, 0x8CC47A), new(0x2A5E66, 0x66B08A)] };
    /// <summary>
    /// Used by Canyon and Desert. Rock is replaced as well as foliage, because Wilds.Stack builds
    /// its towers from the boulders of the style it is given.
    /// </summary>
    private static readonly MapStyle Dry = Spring with
    {
        Rock = new(0xB5502F, 0xF5B070),
        Foliage = [new(0x8A8A38, 0xDCCB62)],
    };
    /// <summary>
    /// Only Ruins uses this, for its trees, bushes and tufts; its boulders, house and columns still
    /// come from Spring.
    /// </summary>
    private static readonly MapStyle Autumn = Spring with
    {
        Foliage = [new(0xD2502A, 0xFFB13A), new(0xD98A22, 0xFFDC5A)],
    };
    /// <summary>
    /// Recolours rock only, for the boulders and stacks of Volcano.
    /// </summary>
    private static readonly MapStyle Burnt = Spring with { Rock = new(0x3A2A3E, 0x86606A) };
    /// <summary>
    /// Recolours rock only, for the boulders and stacks of Cave.
    /// </summary>
    private static readonly MapStyle Deep = Spring with { Rock = new(0x3A3672, 0x8A86CC) };
    private static readonly Shades Dirt = new(0xD2A566, 0xF6DEA8);
    /// <summary>
    /// The deep shade comes first, then the bright one; Wilds.Crystals runs a gradient between
    /// them. Cave also takes the bright shades for its sparkles, so a change here alters its
    /// weather too.
    /// </summary>
    private static readonly Shades Sapphire = new(0x2F8FE0, 0xBFFAFF),
        Amethyst = new(0x8A4BD8, 0xFFC8FA),
        Ember = new(0xD9352A, 0xFFE070);

    /// <summary>
    /// Order and length count here. The place in this list picks the route, and the name becomes
    /// part of the asset names. Tall and Small must not be empty, as the index is taken modulo
    /// their length: in River, index 5 gives entry 1, BlossomTree(5, 12). Listing a thing twice
    /// makes it turn up more often. The first two tall entries are also the largest in the battle,
    /// and the first three small ones pass in front of the road. A region without a sky has to set
    /// Sun to null, as Cave does, because the default is a sun.
    /// </summary>
    public static readonly Region[] All =
    [
        new("Forest")
        {
            // The second colour does more than end the sky: as Air it fills the band below the
            // horizon, tints mountains and distant things and lightens the far edge of the ground.
            // Changing it shifts the whole distance.
            Sky = new(0x56B8E6, 0xE4F6D8),
            Skyline = Skyline.Hills(0x4FA88A),
            Ground = new(0x62AA44, 0xABD662),
            Road = Dirt,
            Tall =
            [
                i => Spring.Tree(i, 14),
                i => Spring.Pine(i, 12),
                i => Spring.Tree(i + 3, 12),
                i => Spring.BlossomTree(i, 12),
            ],
            Small = [Spring.FloweringBush, i => Wilds.Toadstools(Red, i), Spring.Bush, Spring.FlowerPatch],
            Weather = Falling(ParticleShape.Leaf, 12, 34, Leaf, Blossom),
        },
        new("Bamboo")
        {
            Sky = new(0x6CC2B8, 0xEDF8DC),
            Skyline = Skyline.Towers(0x3E9C8C),
            Ground = new(0x4E9E50, 0x9CD070),
            Road = new(0xA9B49C, 0xE4E6CC),
            Tall =
            [
                i =>
                    Group(Spring.Bamboo(7 * i), Spring.Bamboo(7 * i + 50).At(0.6f, 0, -0.6f))
                        .Scaled(1.15f, 1.4f, 1.15f),
            ],
            Small =
            [
                Spring.Bush,
                _ => Ornaments.StoneLantern.Scaled(0.8f),
                Spring.Rockery,
                i => Spring.Tuft(i).Scaled(1.6f),
                Spring.Bush,
            ],
            Weather = Falling(ParticleShape.Streak, 26, 80, Paper.WithAlpha(0.6f)) with
            {
                Speed = 900,
                Life = 0.6f,
                Sway = 0,
                Spin = 0,
                Spread = 0,
            },
        },
        new("River")
        {
            Sky = new(0x5AAEEC, 0xFFF0DC),
            Skyline = Skyline.Towers(0x5A9CC8),
            Ground = Spring.Ground,
            Road = Dirt,
            Water = Spring.Water,
            Tall = [Spring.Willow, i => Spring.BlossomTree(i, 12), Spring.Willow, _ => Spring.Pavilion(3, Teal)],
            Small = [Spring.Reeds, Spring.Boulder, Spring.FloweringBush],
            Weather = Falling(ParticleShape.Leaf, 16, 30, Blossom, DeepBlossom),
        },
        new("Marsh")
        {
            Sky = new(0x4A4C9A, 0xC4DCB4),
            Skyline = Skyline.Hills(0x4A7488),
            Ground = new(0x3A7458, 0x74A868),
            Road = new(0x8A7452, 0xC2AE7C),
            Water = new(0x2F7480, 0x6CC0A8),
            Tall =
            [
                Fen.Willow,
                i => Wilds.DeadTree(Color.Hex(0x6A4E52), i),
                i => Wilds.Toadstools(Plum, i).Scaled(2.4f),
            ],
            Small = [Fen.Reeds, Fen.Bush, i => Wilds.Toadstools(Plum, i), Fen.Reeds],
            Weather = Floating(ParticleShape.Glow, 20, 44, Color.Hex(0xF4FF9A)),
        },
        new("Canyon")
        {
            Sky = new(0x4FA6DC, 0xFFE4BC),
            Skyline = Skyline.Mesas(0xD9744A),
            Ground = new(0xC9783F, 0xEDB070),
            Road = new(0xD9A062, 0xFADCA6),
            Tall = [i => Wilds.Stack(Dry, i), i => Spring.Pine(i, 12), i => Wilds.Stack(Dry, i).Scaled(1.3f, 0.7f, 1)],
            Small = [Dry.Boulder, Dry.Bush, i => Dry.Tuft(i).Scaled(1.6f), Dry.Rockery],
            Weather = Blowing(8),
        },
        new("Desert")
        {
            Sky = new(0x48B4DC, 0xFFF2C4),
            Skyline = Skyline.Hills(0xF0A848),
            Ground = new(0xE8B052, 0xFCDF8E),
            Road = new(0xDDB070, 0xFFF0C4),
            Tall =
            [
                Wilds.Palm,
                Wilds.Cactus,
                i => Wilds.Cactus(i).Scaled(0.8f),
                i => Wilds.Stack(Dry, i).Scaled(1, 0.55f, 1),
            ],
            Small = [Dry.Boulder, i => Dry.Tuft(i).Scaled(1.6f), i => Wilds.Cactus(i).Scaled(0.33f)],
            Weather = Blowing(16),
        },
        new("Ruins")
        {
            Sky = new(0x8A74C4, 0xFFD8A4),
            Skyline = Skyline.Towers(0x9A76A8),
            Sun = Color.Hex(0xFFE9B0),
            Ground = new(0x94963E, 0xD6C468),
            Road = new(0xA89C94, 0xE4D8C4),
            Tall =
            [
                i => Autumn.Tree(i, 14),
                i => Wilds.Columns(Spring, i),
                _ => Spring.House(2.6f, 2.6f, Slate, storeys: 3).Scaled(0.55f).Turned(20, 0, 4),
                i => Autumn.Tree(i, 12),
            ],
            Small =
            [
                Autumn.Bush,
                Spring.Boulder,
                _ => Ornaments.Lion(Stone).Scaled(0.7f).Turned(25),
                i => Autumn.Tuft(i).Scaled(1.6f),
            ],
            Weather = Falling(ParticleShape.Leaf, 16, 36, Amber, Coral, Gold),
        },
        new("Volcano")
        {
            Sky = new(0x46203E, 0xF58A4A),
            Skyline = Skyline.Peaks(0x5A2A44, cap: Color.Hex(0xFFB030), summit: 0.1f),
            Sun = Color.Hex(0xFF9A5A),
            Ground = new(0x4A3044, 0x7C5052),
            Road = new(0x7A5658, 0xB88A74),
            Water = new(0xF0501E, 0xFFC83A),
            Tall = [i => Wilds.DeadTree(Color.Hex(0x46303A), i), i => Wilds.Stack(Burnt, i).Scaled(1, 0.8f, 1)],
            Small = [Burnt.Boulder, i => Wilds.Crystals(Ember, i), i => Burnt.Boulder(i).Scaled(1.2f, 1.6f, 1)],
            Weather = Floating(ParticleShape.Dot, 30, 13, Gold, Flame) with { Speed = 130, Spread = 25 },
        },
        new("Snow")
        {
            Sky = new(0x5A7CD0, 0xF2E6F2),
            Skyline = Skyline.Peaks(0x6C80C0, cap: Color.White),
            Ground = Winter.Ground,
            Road = new(0xA7ACC8, 0xDADCEA),
            Tall = [Winter.Fir, i => Winter.BlossomTree(i, 12), Winter.Fir, i => Winter.Pine(i, 12)],
            Small = [Winter.Bush, Winter.Boulder, Winter.FloweringBush, _ => Ornaments.StoneLantern.Scaled(0.8f)],
            Weather = Falling(ParticleShape.Dot, 50, 16, Color.White),
        },
        new("Cave")
        {
            Sky = new(0x1E1A46, 0x4A86B4),
            Skyline = Skyline.Peaks(0x34387C) with { Spread = 1.1f },
            Sun = null,
            Ground = new(0x34346C, 0x5A5EA0),
            Road = new(0x626AA4, 0x9AA4D0),
            Water = new(0x2484C0, 0x6CEAE6),
            Tall =
            [
                i => Wilds.Stack(Deep, i),
                i => Wilds.Crystals(Sapphire, i).Scaled(3),
                i => Wilds.Toadstools(Teal, i).Scaled(2.4f).Glowing(0.3f),
                i => Wilds.Crystals(Amethyst, i).Scaled(2.6f),
            ],
            Small = [i => Wilds.Crystals(Amethyst, i), Deep.Boulder, i => Wilds.Crystals(Sapphire, i)],
            Weather = Floating(ParticleShape.Sparkle, 18, 34, Sapphire.Bright, Amethyst.Bright),
        },
        new("Yard")
        {
            Sky = new(0x5FC0D2, 0xFFEBC6),
            Skyline = Skyline.Towers(0x5AAEA8),
            Ground = Spring.Ground,
            Road = new(Grout, Paving),
            Tall =
            [
                i => Spring.BlossomTree(i, 14),
                _ => Spring.House(8, 3, Teal).Scaled(0.8f),
                i => Spring.Pine(i, 12),
                Spring.Bamboo,
                Spring.Bamboo,
                i => Spring.Pine(i, 12),
            ],
            Small = [Spring.FloweringBush, _ => Ornaments.StoneLantern.Scaled(0.9f), Spring.Bush, Spring.FlowerPatch],
            Weather = Falling(ParticleShape.Leaf, 14, 30, Blossom, DeepBlossom),
        },
    ];

    /// <summary>
    /// The base of all the weather: Falling and Blowing copy its result and override parts of it,
    /// and entries may override more, as Volcano does with Speed and Spread. Area is the full
    /// picture in design units, without depth. Delay is minus one Life here, but it does not follow
    /// when a copy changes Life: Blowing ends up with 1.2 and still -4.
    /// </summary>
    private static Emitter Floating(ParticleShape shape, int count, float size, params Color[] colors) =>
        new(shape, colors)
        {
            Count = count,
            Stream = true,
            Delay = -4,
            Life = 4,
            Area = new(Backdrop.FullSize, 0),
            Speed = 24,
            Sway = 22,
            Size = size,
        };

    /// <summary>
    /// Drifts down and to the left, 80 units across for every 200 down. Origin is moved up and to
    /// the right by nearly that same slant, against the drift, so change it along with Direction.
    /// The colours are passed on as the one array, not wrapped in another. Bamboo turns the result
    /// into rain by raising Speed and clearing Sway, Spin and Spread.
    /// </summary>
    private static Emitter Falling(ParticleShape shape, int count, float size, params Color[] colors) =>
        Floating(shape, count, size, colors) with
        {
            Origin = new(90, 200, 0),
            Direction = new(-0.4f, -1, 0),
            Spread = 12,
            Speed = 110,
            Spin = 120,
        };

    /// <summary>
    /// Starts from Floating rather than Falling, so it has neither the raised Origin nor the Spin.
    /// Streaks run straight to the left with hardly any spread, and only their number varies:
    /// Desert asks for 16, twice as many as Canyon.
    /// </summary>
    private static Emitter Blowing(int count) =>
        Floating(ParticleShape.Streak, count, 70, Paper.WithAlpha(0.55f)) with
        {
            Direction = -Vector3.UnitX,
            Spread = 3,
            Speed = 420,
            Life = 1.2f,
            Sway = 0,
        };
}
