namespace Pinewind.Content;

/// <summary>A colour in the shade and in the light.</summary>
public readonly record struct Shades(Color Deep, Color Bright)
{
    public Shades(int deep, int bright)
        : this(Color.Hex(deep), Color.Hex(bright)) { }

    public Color At(float light) => Color.Lerp(Deep, Bright, Math.Clamp(light, 0, 1));
}

/// <summary>The colours of one map. Its buildings and plants are extensions of this: <c>style.Pagoda(...)</c>, <c>style.Pine(...)</c>.</summary>
public sealed record MapStyle
{
    /// <summary>The raised floors are at y = 0, and the land lies a step below them.</summary>
    public const float GroundLevel = -0.4f;

    public required Shades Ground { get; init; }
    public required Shades Water { get; init; }
    public required Shades Rock { get; init; }
    public required Shades Needles { get; init; }
    public required Shades Blossom { get; init; }
    public required IReadOnlyList<Shades> Foliage { get; init; }
    public required IReadOnlyList<Color> Flowers { get; init; }
    public required IReadOnlyList<Color> Roofs { get; init; }
    public Color Paving { get; init; } = Palette.Paving;
    public Color Grout { get; init; } = Palette.Grout;
    public Color Stone { get; init; } = Palette.Stone;
    public Color Plaster { get; init; } = Palette.Plaster;
    public Color Pillar { get; init; } = Palette.Red;

    public static MapStyle Spring { get; } =
        new()
        {
            Ground = new(0x7DBB4C, 0xABD662),
            Water = new(0x35AECB, 0x86E2DE),
            Rock = new(0x8FA0B0, 0xE6E0CE),
            Needles = new(0x1F6E55, 0x55B070),
            Blossom = new(0xE8709A, 0xFFCFDA),
            Foliage = [new(0x4E9E3E, 0xB4E058), new(0x2F8548, 0x72C465), new(0x3E9048, 0xA5D850)],
            Flowers = [Palette.Paper, Palette.Gold, Palette.DeepBlossom, Color.Hex(0xB48CF0), Palette.Coral],
            Roofs = [Palette.Teal, Palette.Blue, Palette.Coral, Color.Hex(0x5C8DB0)],
        };

    public static MapStyle Winter { get; } =
        new()
        {
            Ground = new(0xCFDCF5, 0xFFFFFF),
            Water = new(0x5FA8D8, 0xC4EEF5),
            Rock = new(0x6A7098, 0xB9BFD8),
            Needles = new(0x1C5F5C, 0xDDF0F2),
            Blossom = new(0xD63A52, 0xFFB3BE),
            Foliage = [new(0x2A6E66, 0xE6F3F7)],
            Flowers = [Palette.Crimson, Palette.Paper],
            Roofs = [Palette.Indigo, Palette.Crimson],
            Paving = Color.Hex(0xDADCEA),
            Grout = Color.Hex(0xA7ACC8),
            Stone = Color.Hex(0xC3C6D8),
        };
}
