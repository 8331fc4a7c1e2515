using System.Text;

namespace Pinewind.Engine;

public interface ITextMeasurer
{
    /// <summary>How far the pen moves past a character, as a share of the font size.</summary>
    float Advance(Rune character, bool bold);
}
