/*
 * Holds fixed colours for models to share, and derives others from them. Darker mixes a colour
 * towards its own square tinted by Dusk, and Lighter mixes it towards Paper; Noise.Varied picks a
 * shade between the two.
 */
namespace Pinewind.Content;

/// <summary>The colours that all the models share.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x2FA3A0);
    public static readonly Color Blue = Color.Hex(0x4C86C6);
    public static readonly Color Amber = Color.Hex(0xF2A132);
    public static readonly Color Coral = Color.Hex(0xDE5C40);
    public static readonly Color Red = Color.Hex(0xD9452F);
    public static readonly Color Crimson = Color.Hex(0xA82C2A);
    public static readonly Color Jade = Color.Hex(0x4DBE8A);
    public static readonly Color Plum = Color.Hex(0x8E5BC4);
    public static readonly Color Indigo = Color.Hex(0x43509C);
    public static readonly Color Ink = Color.Hex(0x45261F);
    /// <summary>
    /// Lighter mixes towards this colour, so a change here shifts lightened colours too.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xFFF8E8);

    public static readonly Color Ridge = Color.Hex(0xE4EEE6);
    public static readonly Color Plaster = Color.Hex(0xFFF1D6);
    public static readonly Color Stone = Color.Hex(0xD8CDB8);
    public static readonly Color Slate = Color.Hex(0x8E93A3);
    public static readonly Color Paving = Color.Hex(0xF3DDB0);
    public static readonly Color Grout = Color.Hex(0xD2B483);
    public static readonly Color Earth = Color.Hex(0xCFA266);
    public static readonly Color Clay = Color.Hex(0xB96A43);

    public static readonly Color Wood = Color.Hex(0x8A4B2A);
    public static readonly Color Timber = Color.Hex(0xC98A4B);
    public static readonly Color Straw = Color.Hex(0xEBC66C);
    public static readonly Color Bamboo = Color.Hex(0x8DBF4A);
    public static readonly Color Gold = Color.Hex(0xFFC845);
    public static readonly Color Bronze = Color.Hex(0xC48A3A);
    public static readonly Color Iron = Color.Hex(0x596070);
    public static readonly Color Steel = Color.Hex(0xD5E0EA);

    public static readonly Color Grass = Color.Hex(0x9ACB58);
    public static readonly Color Water = Color.Hex(0x4CC3D4);
    public static readonly Color Leaf = Color.Hex(0xA5D850);
    public static readonly Color DeepLeaf = Color.Hex(0x3E9048);
    public static readonly Color Blossom = Color.Hex(0xFFC4D2);
    public static readonly Color DeepBlossom = Color.Hex(0xE8709A);
    public static readonly Color Snow = Color.Hex(0xEAF3FF);
    public static readonly Color Ice = Color.Hex(0xB4E8FA);
    public static readonly Color Flame = Color.Hex(0xFF8A2A);
    public static readonly Color Skin = Color.Hex(0xFFD9B5);

    /// <summary>
    /// Multiplies the squared channels in Darker; green keeps least and blue most, hence the
    /// violet. Static fields are set in written order, so a colour declared above this one must not
    /// be made with Darker.
    /// </summary>
    private static readonly Color Dusk = new(0.3f, 0.2f, 0.36f);

    /// <summary>
    /// An amount of 0 keeps the colour and 1 gives the full target. A red of 0.8 has the dark
    /// target 0.8 * 0.8 * 0.3 = 0.192, so Darker at its default 0.2 gives about 0.68.
    /// </summary>
    extension(Color color)
    {
        /// <summary>Deepened towards violet, so that it never turns grey.</summary>
        public Color Darker(float amount = 0.2f) => Color.Lerp(color, color * color * Dusk, amount);

        public Color Lighter(float amount = 0.2f) => Color.Lerp(color, Paper, amount);
    }

    /// <summary>
    /// Reads the lowest byte first, each cast keeping just eight bits: 0x44332211 passes 0x11,
    /// 0x22, 0x33 and 0x44 in that order.
    /// </summary>
    internal static Color Unpack(uint packed) =>
        Color.Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
}
