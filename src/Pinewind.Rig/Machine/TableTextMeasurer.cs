using System.Text;

namespace Pinewind.Rig;

/// <summary>Measures text without a font, to within a hundredth of the font size of what the window draws.</summary>
public sealed class TableTextMeasurer : ITextMeasurer
{
    // Hundredths of the font size, from ' ' to '~'.
    // csharpier-ignore
    private static readonly byte[] Regular =
    [
        22, 32, 47, 56, 56, 92, 68, 28, 34, 34, 47, 56, 28, 35, 28, 39, 56, 56, 56, 56, 56, 56, 56, 56,
        56, 56, 28, 28, 56, 56, 56, 47, 95, 61, 66, 64, 69, 59, 55, 69, 73, 29, 54, 65, 54, 81, 72, 74,
        63, 74, 64, 60, 60, 72, 58, 88, 57, 53, 60, 34, 39, 34, 56, 56, 61, 56, 62, 51, 62, 56, 33, 56,
        61, 28, 28, 55, 28, 93, 61, 61, 62, 62, 39, 47, 38, 61, 52, 80, 50, 52, 48, 34, 27, 34, 56,
    ];

    // csharpier-ignore
    private static readonly byte[] Bold =
    [
        23, 37, 57, 59, 59, 96, 74, 33, 38, 38, 51, 59, 33, 37, 33, 39, 59, 59, 59, 59, 59, 59, 59, 59,
        59, 59, 33, 33, 59, 59, 59, 51, 101, 64, 68, 66, 71, 62, 59, 72, 76, 33, 57, 69, 58, 85, 75, 77,
        67, 77, 68, 62, 63, 75, 62, 92, 63, 58, 61, 38, 39, 38, 59, 57, 63, 59, 64, 53, 64, 58, 37, 60,
        64, 30, 31, 60, 32, 96, 64, 63, 64, 64, 44, 50, 42, 64, 58, 86, 56, 57, 51, 38, 30, 38, 59,
    ];

    public float Advance(Rune character, bool bold) =>
        character.Value is >= ' ' and <= '~' ? (bold ? Bold : Regular)[character.Value - ' '] / 100f : 1;
}
