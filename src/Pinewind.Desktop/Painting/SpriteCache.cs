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
    private readonly List<(Sprite Sprite, Patch Patch, Task<SKBitmap> Pixels)> _unfilled = [];
    private readonly HashSet<Patch> _waiting = [];

    /// <summary>Sprites whose pixels are on screen in this frame, and those that were in the last.</summary>
    private HashSet<Sprite> _inSight = [],
        _wasInSight = [];

    /// <summary>Patches asked for ahead and not drawn yet: no frame waits for them.</summary>
    private readonly HashSet<Patch> _foreseen = [];

    public Patch Get(Sprite sprite, Vector2 pixels)
    {
        var patch = Reserve(sprite, pixels, out _);
        _foreseen.Remove(patch);
        if (!_waiting.Contains(patch))
            _inSight.Add(sprite);
        return patch;
    }

    public void NextFrame()
    {
        (_wasInSight, _inSight) = (_inSight, _wasInSight);
        _inSight.Clear();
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
        _waiting.Add(patch);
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
    /// Fills the patches that were handed out. When patience runs out, a sprite that is not on screen yet is left for a
    /// later frame; one that is only changing its size never is, since it would blink. A sprite last seen on a panel
    /// closed long ago blinks at nothing, and comes in as a new one does.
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
                    isAwaited |= _wasInSight.Contains(sprite) && !_foreseen.Contains(patch);
                    continue;
                }
                _unfilled.RemoveAt(i);
                _waiting.Remove(patch);
                if (!_foreseen.Remove(patch))
                    _inSight.Add(sprite);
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
        _waiting.Clear();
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
