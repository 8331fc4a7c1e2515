namespace Pinewind.Game;

/// <summary>What the colour of a button, bar or badge tells the player.</summary>
public enum Tone
{
    /// <summary>Jade: claim, upgrade, confirm.</summary>
    Go,

    /// <summary>Blue: go somewhere, look at something.</summary>
    Calm,

    /// <summary>Amber: unlock, and whatever is precious.</summary>
    Gold,

    /// <summary>Vermilion: fight, close, give up.</summary>
    Hot,

    /// <summary>Paper: the lesser of two choices.</summary>
    Plain,

    /// <summary>Violet: rare things.</summary>
    Magic,
}

/// <summary>Every colour, size and standard piece of the interface. A parameter called key is a text key.</summary>
public static partial class Theme
{
    public const float SmallestText = 26;
    public const float Gap = 20;
    public const float PopupWidth = 960;
    public const float SheetWidth = 1040;
    public const float MaskAlpha = 0.8f;

    public static readonly Color Paper = Color.Hex(0xFFF3D9);
    public static readonly Color Sand = Color.Hex(0xFFE2A6);
    public static readonly Color Ink = Color.Hex(0x55301F);
    public static readonly Color SoftInk = Color.Hex(0x8C6242);
    public static readonly Color Trim = Color.Hex(0xD9AE68);
    public static readonly Color Gold = Color.Hex(0xFFC845);
    public static readonly Color Vermilion = Color.Hex(0xF0603C);
    public static readonly Color Crimson = Color.Hex(0xA82C2A);
    public static readonly Color Twilight = Color.Hex(0x3A2A6E);
    public static readonly Color Mulberry = Color.Hex(0x9A4A8C);
    public static readonly Color Night = Color.Hex(0x1E1418);

    /// <summary>Of figures that are good news, and of those that are not.</summary>
    public static readonly Color Gain = Color.Hex(0x1CA306);
    public static readonly Color Loss = Color.Hex(0xD13D21);

    private static readonly Enamel[] Enamels =
    [
        new("go", Color.Hex(0x2FB25B), Color.Hex(0x17552F)),
        new("calm", Color.Hex(0x3F8FDC), Color.Hex(0x1C4173)),
        new("gold", Color.Hex(0xF59E1B), Color.Hex(0x7A4012), Ink),
        new("hot", Color.Hex(0xEE5532), Color.Hex(0x722011)),
        new("plain", Sand, Color.Hex(0x7A4A28), Ink),
        new("magic", Color.Hex(0x9A5AE6), Color.Hex(0x43217A)),
    ];

    public static Sprite? Sprite(string name) => AtlasManager.Instance.LoadSprite(AtlasType.UIAtlas, name);

    public static Color ColorOf(Tone tone) => EnamelOf(tone).Face;

    /// <summary>The colour of what is written on a button of that tone.</summary>
    public static Color LettersOf(Tone tone) => EnamelOf(tone).Letters ?? Color.White;

    /// <summary>The enamel of a button's or a round button's sprite, or null for any other picture.</summary>
    public static Color? FaceOf(Sprite? sprite) =>
        sprite is null
            ? null
            : Enamels
                .FirstOrDefault(enamel =>
                    sprite == Sprite($"Button_{enamel.Name}") || sprite == Sprite($"Round_{enamel.Name}")
                )
                ?.Face;

    private static Enamel EnamelOf(Tone tone) => Enamels[(int)tone];

    /// <param name="Name">Ends the names of the tone's sprites.</param>
    /// <param name="Letters">Ink for an enamel too pale to hold white letters; white ones are outlined in the edge's colour.</param>
    private sealed record Enamel(string Name, Color Face, Color Edge, Color? Letters = null);
}
