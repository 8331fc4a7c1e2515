using System.Runtime.ExceptionServices;
using System.Text;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>A character as it is rasterised, all in pixels.</summary>
/// <param name="Outline">How far beyond its edge it is thickened.</param>
/// <param name="Shift">The part of a pixel by which the pen stands to the right.</param>
internal readonly record struct GlyphKey(Rune Character, bool Bold, float Size, float Outline, float Shift)
{
    /// <summary>Sizes, outlines and the places of narrow letters are kept to a quarter of a pixel.</summary>
    public static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;

    /// <summary>
    /// Where a character stands on a line: a square one on a whole pixel, so that each needs only one picture, a narrow
    /// one on a quarter.
    /// </summary>
    /// <param name="pen">Where the line's pen stands, in pixels from its start.</param>
    /// <param name="advance">The character's advance, in ems.</param>
    public static float Place(float pen, float advance) => advance < 1 ? ToQuarter(pen) : MathF.Round(pen);
}

/// <param name="Offset">From the pen to the patch's bottom left corner, in pixels.</param>
internal readonly record struct Glyph(Patch Patch, Vector2 Offset);

/// <summary>
/// A glyph's place and size are measured when it is first asked for; its pixels are drawn on other threads while the
/// frame goes on painting, and put in before the frame is submitted. A panel that opens with a hundred new glyphs
/// would otherwise draw them one after another.
/// </summary>
internal sealed class GlyphCache(Fonts fonts, Atlas atlas)
{
    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly List<(Patch Patch, Rasterising Pixels)> _unfilled = [];

    public Glyph this[GlyphKey key] => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(key);

    /// <summary>Puts in the pixels of every glyph handed out so far, drawing here those that no other thread has begun.</summary>
    public void Fill()
    {
        foreach (var (patch, pixels) in _unfilled)
            using (pixels)
                patch.Fill(pixels.Take());
        _unfilled.Clear();
    }

    public void Clear()
    {
        foreach (var (_, pixels) in _unfilled)
            using (pixels)
                pixels.Take().Dispose();
        _unfilled.Clear();
        _glyphs.Clear();
    }

    private Glyph Rasterise(GlyphKey key)
    {
        var font = fonts.FontFor(key.Character, key.Bold, key.Size);
        var box = Measure(font, key);
        var patch = atlas.Reserve(box.Width, box.Height);
        var pixels = new Rasterising(() =>
        {
            using (font)
                return patch.Draw(canvas => Ink(canvas, font, key, box));
        });
        _unfilled.Add((patch, pixels));
        ThreadPool.UnsafeQueueUserWorkItem(pixels, preferLocal: false);
        return new(patch, new(box.Left, -box.Bottom));
    }

    /// <summary>The whole pixels that a glyph's ink covers, from the pen, y down.</summary>
    internal static SKRectI Measure(SKFont font, in GlyphKey key)
    {
        font.MeasureText(key.Character.ToString(), out var ink);
        ink.Offset(key.Shift, 0);
        ink.Inflate(key.Outline + 1, key.Outline + 1);
        return SKRectI.Ceiling(ink, outwards: true);
    }

    /// <summary>Draws a glyph in white with its measured box's corner at the canvas's origin, y down.</summary>
    internal static void Ink(SKCanvas canvas, SKFont font, in GlyphKey key, SKRectI box)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(key.Character.ToString(), key.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
    }

    /// <summary>Drawn once, by whichever comes first: a thread of the pool, or the frame that needs it.</summary>
    private sealed class Rasterising(Func<SKBitmap> draw) : IThreadPoolWorkItem, IDisposable
    {
        private readonly ManualResetEventSlim _done = new();
        private int _isClaimed;
        private SKBitmap? _pixels;
        private ExceptionDispatchInfo? _failure;

        public void Execute()
        {
            if (Interlocked.Exchange(ref _isClaimed, 1) != 0)
                return;
            try
            {
                _pixels = draw();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }
            _done.Set();
        }

        public SKBitmap Take()
        {
            Execute();
            _done.Wait();
            _failure?.Throw();
            return _pixels!;
        }

        public void Dispose() => _done.Dispose();
    }
}
