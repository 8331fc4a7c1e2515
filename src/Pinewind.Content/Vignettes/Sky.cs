/*
 * Holds four ready palettes for Tableau, which paints the backdrop from Low to High, shades the
 * hills from a blend of Low and Hills up to Hills itself, and lays the stage floor in Ground.
 */
namespace Pinewind.Content;

/// <summary>The colours behind and under a tableau.</summary>
internal sealed record Sky(Color High, Color Low, Color Hills, Color Ground)
{
    public static readonly Sky Day = new(Color.Hex(0x58BEDC), Color.Hex(0xF4F6D4), Color.Hex(0x6FB7A8), Palette.Grass);
    public static readonly Sky Dusk = new(
        Color.Hex(0x8A55B4),
        Color.Hex(0xFFC98A),
        Color.Hex(0xA8649C),
        Color.Hex(0x8FB05A)
    );
    public static readonly Sky Night = new(
        Color.Hex(0x1E2560),
        Color.Hex(0x6A62B8),
        Color.Hex(0x2F3880),
        Color.Hex(0x3F7080)
    );
    public static readonly Sky Snow = new(
        Color.Hex(0x6F9FE0),
        Color.Hex(0xFFEAE0),
        Color.Hex(0x9AAADC),
        Color.Hex(0xF0F4FF)
    );
}
