namespace Pinewind.Content;

/// <summary>The few characters that are painted on plaques and banners.</summary>
public static class Calligraphy
{
    private const float BrushWidth = 0.105f;

    /// <summary>A stroke is a run of points, each a digit across and a digit down from the top left corner.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['松'] = "0343 2029 231507 2436 615345 718395 654989 8799",
        ['风'] = "21261809 2171778998 635538 3367",
        ['武'] = "1141 0393 3538 3656 1619 0958 5065788998 7182",
        ['院'] = "0009 0020132516 6061 33329293 5484 3696 565839 767999",
        ['功'] = "0242 2227 0846 53938979 70666749",
        ['夫'] = "1282 0595 40453709 456799",
    };

    /// <summary>A line of writing, one unit high, centred on the origin and read from +z.</summary>
    public static Model Written(string text, Color ink) =>
        Repeat(text.Length, i => Character(text[i], ink).At(1.2f * ((text.Length - 1) / 2f - i), 0, 0));

    private static Model Character(char character, Color ink) =>
        MeshBuilder.Build(mesh =>
        {
            foreach (var stroke in Strokes[character].Split(' '))
            {
                var points = stroke
                    .Chunk(2)
                    .Select(digits => new Vector3(0.5f - (digits[0] - '0') / 9f, 0.5f - (digits[1] - '0') / 9f, 0))
                    .ToArray();
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    var along = Vector3.Normalize(to - from) * BrushWidth / 2;
                    var across = Vector3.Cross(along, Vector3.UnitZ);
                    var (start, end) = (from - along / 2, to + along / 2);
                    mesh.Face(Vector3.UnitZ, ink, start - across, start + across, end + across, end - across);
                }
            }
        });
}
