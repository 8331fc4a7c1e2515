/*
 * Lays a group's pictures out on a grid whose cells fit the largest of them, so nothing is scaled.
 * The sheets are drawn lazily, one for each step of the enumeration, so the pictures must stay
 * undisposed until it ends, and the caller disposes each sheet.
 */
using SkiaSharp;

namespace Pinewind.Workbench;

/// <summary>A group's pictures side by side, each over its name.</summary>
internal static class ContactSheet
{
    private const int WidestSheet = 2240;
    private const int TallestSheet = 2020;
    private const int Gap = 8;
    private const int Caption = 22;

    /// <summary>As many sheets as it takes to show every picture at its own size.</summary>
    public static IEnumerable<SKBitmap> Of(IReadOnlyList<(string Name, SKBitmap Picture)> shots)
    {
        var cell = new SKSizeI(
            shots.Max(shot => shot.Picture.Width) + Gap,
            shots.Max(shot => shot.Picture.Height) + Gap + Caption
        );
        var columns = Math.Clamp(WidestSheet / cell.Width, 1, shots.Count);
        // Pictures of 360 by 360 make cells of 368 by 390, so 6 columns and 5 rows: 30 to a sheet.
        // An oversized picture still gets one column and one row.
        return shots.Chunk(columns * Math.Max(1, TallestSheet / cell.Height)).Select(page => Draw(page, cell, columns));
    }

    private static SKBitmap Draw((string Name, SKBitmap Picture)[] shots, SKSizeI cell, int columns)
    {
        // Rounds up, so 7 pictures in 6 columns take 2 rows.
        var rows = (shots.Length + columns - 1) / columns;
        var sheet = new SKBitmap(columns * cell.Width + Gap, rows * cell.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('松'), 14);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(0x30, 0x28, 0x28));
        foreach (var (index, (name, picture)) in shots.Index())
        {
            var (x, y) = (Gap + index % columns * cell.Width, Gap + index / columns * cell.Height);
            canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
            canvas.DrawText(name, x, y + picture.Height + font.Size + 2, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }
}
