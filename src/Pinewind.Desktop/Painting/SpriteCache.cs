using SkiaSharp;
using Svg.Skia;

namespace Pinewind.Desktop;

/// <summary>Gives a sprite its pixels when it is first drawn at a size.</summary>
internal sealed class SpriteCache(Atlas atlas, MeshPhotographer photographer)
{
    private readonly Dictionary<(Sprite, int, int), Patch> _patches = [];
    private readonly Dictionary<SvgSprite, SKSvg> _drawings = [];

    public Patch Get(Sprite sprite, Vector2 pixels)
    {
        pixels *= Math.Min(1, Atlas.Largest / Math.Max(pixels.X, pixels.Y));
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        if (!_patches.TryGetValue((sprite, width, height), out var patch))
            _patches[(sprite, width, height)] = patch = Rasterise(sprite, width, height);
        return patch;
    }

    public void Clear() => _patches.Clear();

    /// <summary>Stretches a drawing over the canvas's first pixels.</summary>
    public static void Draw(SKCanvas canvas, SKSvg drawing, int width, int height)
    {
        var picture = drawing.Picture ?? throw new InvalidDataException("A sprite's SVG draws nothing.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private Patch Rasterise(Sprite sprite, int width, int height) =>
        atlas.Add(
            width,
            height,
            canvas =>
            {
                if (sprite is MeshSprite model)
                    photographer.Shoot(model, canvas, new(width, height));
                else
                    Draw(canvas, DrawingOf((SvgSprite)sprite), width, height);
            }
        );

    private SKSvg DrawingOf(SvgSprite sprite) =>
        _drawings.TryGetValue(sprite, out var drawing) ? drawing : _drawings[sprite] = SKSvg.CreateFromSvg(sprite.Svg);
}
