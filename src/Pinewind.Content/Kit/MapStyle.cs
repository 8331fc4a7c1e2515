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

    /// <summary>Snow lies on its roofs, rocks and trees, and its yards are built as they are in the mountains.</summary>
    public bool IsSnowy { get; init; }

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
            IsSnowy = true,
            Ground = new(0xBCD2F8, 0xECF4FF),
            Water = new(0x58B4E4, 0xC8F2FA),
            Rock = new(0x4E62B0, 0xA2B4EA),
            Needles = new(0x14565C, 0x3C9C8A),
            Blossom = new(0xD92E56, 0xFF9DB4),
            Foliage = [new(0x1A6260, 0x58B096)],
            Flowers = [Color.Hex(0xF03A44), Palette.Amber],
            Roofs = [Color.Hex(0xD8573C), Color.Hex(0x2E9AA8), Color.Hex(0xC4384A), Color.Hex(0x4A5FC0)],
            Paving = Color.Hex(0xD9BFB4),
            Grout = Color.Hex(0x9C88A4),
            Stone = Color.Hex(0xB4B2CE),
            Plaster = Color.Hex(0xFFF4E6),
            Pillar = Color.Hex(0xC23434),
        };

    public static MapStyle Of(BuildingID hall) => hall >= BuildingID.轻功 ? Winter : Spring;
}
