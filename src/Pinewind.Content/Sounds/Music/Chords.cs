namespace Pinewind.Content;

/// <summary>Five notes each, from the root up, in the open fourths and fifths that lie under a zither player's hand.</summary>
internal static class Chords
{
    public const string C = "1, 5, 1 2 3";
    public const string Dm = "2, 6, 2 3 6";
    public const string Em = "3, 6, 2 3 5";
    public const string F = "4,, 1, 6, 1 3";
    public const string G = "5,, 2, 5, 6, 2";
    public const string Am = "6,, 3, 6, 1 3";
}
