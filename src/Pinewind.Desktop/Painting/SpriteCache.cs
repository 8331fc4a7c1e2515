using SkiaSharp;
using Svg.Skia;

namespace Pinewind.Desktop;

/// <summary>
/// Gives a sprite its pixels when it is first drawn at a size. Its patch is handed out at once and filled before the
/// frame is submitted, so all the new sprites of a panel are made side by side on other threads.
/// </summary>
internal sealed class SpriteCache(Atlas atlas, MeshPhotographer photographer)
{
    private readonly Dictionary<(Sprite, int, int), Patch> _patches = [];
    private readonly Dictionary<SvgSprite, Task<SKSvg>> _drawings = [];
    private readonly HashSet<Sprite> _shown = [];
    private readonly List<(Sprite Sprite, Patch Patch, Task<SKBitmap> Pixels)> _unfilled = [];

    /// <summary>Patches asked for ahead and not drawn yet: no frame waits for them.</summary>
    private readonly HashSet<Patch> _foreseen = [];

    public Patch Get(Sprite sprite, Vector2 pixels)
    {
        var patch = Reserve(sprite, pixels, out _);
        _foreseen.Remove(patch);
        return patch;
    }

    /// <summary>Starts on a patch that is not drawn yet; its picture comes in over the next frames, one at least in each.</summary>
    public void Foresee(Sprite sprite, Vector2 pixels)
    {
        var patch = Reserve(sprite, pixels, out var isNew);
        if (isNew)
            _foreseen.Add(patch);
    }

    private Patch Reserve(Sprite sprite, Vector2 pixels, out bool isNew)
    {
        pixels *= Math.Min(1, Atlas.Largest / Math.Max(pixels.X, pixels.Y));
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        isNew = false;
        if (_patches.TryGetValue((sprite, width, height), out var patch))
            return patch;
        isNew = true;

        _patches[(sprite, width, height)] = patch = atlas.Reserve(width, height);
        _unfilled.Add(
            (
                sprite,
                patch,
                sprite is MeshSprite model ? photographer.Shoot(model, patch) : Rasterise((SvgSprite)sprite, patch)
            )
        );
        return patch;
    }

    /// <summary>
    /// Fills the patches that were handed out. When patience runs out, a sprite that nobody has seen yet is left for a
    /// later frame; one that is only changing its size never is, since it would blink.
    /// </summary>
    public void Fill(Patience patience)
    {
        while (_unfilled.Count > 0)
        {
            var hasWorked = photographer.ExposeNext();
            var isAwaited = patience.Left > TimeSpan.Zero;
            for (var i = _unfilled.Count - 1; i >= 0; i--)
            {
                var (sprite, patch, pixels) = _unfilled[i];
                if (!pixels.IsCompleted)
                {
                    isAwaited |= _shown.Contains(sprite) && !_foreseen.Contains(patch);
                    continue;
                }
                _unfilled.RemoveAt(i);
                _shown.Add(sprite);
                _foreseen.Remove(patch);
                patch.Fill(pixels.GetAwaiter().GetResult());
            }
            if (!isAwaited)
                return;
            if (!hasWorked && _unfilled.Count > 0)
                Thread.Sleep(1);
        }
    }

    public void Clear()
    {
        _patches.Clear();
        _unfilled.Clear();
        _foreseen.Clear();
    }

    /// <summary>Stretches a drawing over the canvas's first pixels.</summary>
    public static void Draw(SKCanvas canvas, SKSvg drawing, Vector2 size)
    {
        var picture = drawing.Picture ?? throw new InvalidDataException("A sprite's SVG draws nothing.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private Task<SKBitmap> Rasterise(SvgSprite sprite, Patch patch)
    {
        if (!_drawings.TryGetValue(sprite, out var parsing))
            _drawings[sprite] = parsing = Task.Run(() => SKSvg.CreateFromSvg(sprite.Svg));
        return Task.Run(async () =>
        {
            var drawing = await parsing;
            return patch.Draw(canvas => Draw(canvas, drawing, patch.Area.Size));
        });
    }
}
