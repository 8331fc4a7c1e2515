/*
 * Records the interface as quads in a list and then draws them. A frame runs from Begin, through
 * drawing calls under the current transform and topmost clip, to FillSprites and Submit, in that
 * order. Setting Transform also sets _scale, and the two must stay in step because sizes, snapping
 * and densities rest on both. Shapes and camera views end in Box, which packs geometry and style
 * into four vertices.
 */
using System.Runtime.CompilerServices;

namespace Pinewind.Desktop;

/// <summary>Turns what the widgets ask for into a <see cref="PaintList"/>.</summary>
internal sealed partial class Painter : IPainter, IDisposable
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly Fonts _fonts;
    private readonly Stages _stages;
    private readonly Atlas _atlas;
    private readonly GlyphCache _glyphs;
    private readonly SpriteCache _sprites;
    private readonly PaintList _list;
    private readonly RasterScale _rasterScale = new();
    /// <summary>
    /// Held in whole window pixels. Begin puts the window at the bottom, so Peek has an answer as
    /// long as each PopClip matches a PushClip.
    /// </summary>
    private readonly Stack<Rect> _clips = [];
    private readonly ConditionalWeakTable<Node, Task> _foreseen = [];
    private Matrix3x2 _transform;

    /// <summary>Pixels to a unit of what is being drawn.</summary>
    private float _scale;

    public Painter(Gpu gpu, Fonts fonts, Stages stages, MeshPhotographer photographer)
    {
        (_fonts, _stages) = (fonts, stages);
        _atlas = new(gpu);
        _glyphs = new(_fonts, _atlas);
        _sprites = new(_atlas, photographer);
        _list = new(gpu);
    }

    public Matrix3x2 Transform
    {
        set
        {
            _transform = value;
            // The longer of the two transformed axes: M11 = 3 and M12 = 4 give 5 if the other axis
            // is shorter.
            _scale = MathF.Sqrt(
                Math.Max(value.M11 * value.M11 + value.M12 * value.M12, value.M21 * value.M21 + value.M22 * value.M22)
            );
        }
    }

    /// <summary>
    /// A transform that squashes area to nothing, such as a scale of zero. IsVisible rules it out
    /// first, so Text and View never ask for the density of a zero scale.
    /// </summary>
    private bool IsFlat => Math.Abs(_transform.GetDeterminant()) < 1e-12f;

    public void Begin(Vector2 window, float interfaceScale)
    {
        // Once the atlas is emptied, patches remembered by the caches no longer hold their
        // pictures, so both must forget them before anything is drawn.
        if (_atlas.EmptyIfCrowded())
        {
            _glyphs.Clear();
            _sprites.Clear();
        }
        _sprites.NextFrame();
        _list.Clear();
        _clips.Clear();
        _clips.Push(new(default, window));
        _rasterScale.NextFrame(interfaceScale);
        Transform = Matrix3x2.Identity;
    }

    /// <inheritdoc cref="SpriteCache.Fill"/>
    public void FillSprites(Patience patience) => _sprites.Fill(patience);

    public void Submit(Vector2 window)
    {
        // Glyph pictures must be in place before the quads that show them are drawn. The list
        // stays until the next Begin, so the renderer can submit the same frame again.
        _glyphs.Fill();
        _list.Submit(window);
    }

    public void Shape(Rect rect, in ShapeStyle style)
    {
        // Whole pixels keep edges and borders crisp; a hairline is left to fade instead.
        if (Math.Min(rect.Width, rect.Height) * _scale >= 2 && IsUpright(_rasterScale.For(_scale)))
            rect = new(Snapped(rect.Min), Snapped(rect.Max));
        Box(rect, style, null);
    }

    public void View(Camera camera, Rect rect, Color tint, float cornerRadius)
    {
        if (!IsVisible(rect))
            return;
        var density = _rasterScale.For(_scale);
        if (IsUpright(density))
            rect = Snapped(rect);
        // Filmed after snapping, so that an upright view gets a picture of whole pixels.
        var picture = _stages.Film(camera, rect.Size * density, camera.Background);
        Box(rect, new(tint, tint, cornerRadius), picture);
    }

    /// <summary>
    /// The table starts the work once for a scene and finds the same task on later calls, without
    /// itself keeping the scene alive.
    /// </summary>
    public void Foresee(Node scene) => _foreseen.GetValue(scene, MeshRenderer.MakeAhead);

    public void PushClip(Rect rect)
    {
        // A nested clip can only narrow the one around it: 60.4 to 150 within 0 to 100 becomes 60
        // to 100.
        var (outer, inner) = (_clips.Peek(), rect.Transformed(_transform));
        _clips.Push(
            new(Vector2.Max(outer.Min, Vector2.Round(inner.Min)), Vector2.Min(outer.Max, Vector2.Round(inner.Max)))
        );
    }

    public void PopClip() => _clips.Pop();

    /// <summary>
    /// The stages and the photographer are the renderer's, which disposes of them itself.
    /// </summary>
    public void Dispose()
    {
        _list.Dispose();
        _atlas.Dispose();
    }

    private void Box(Rect rect, in ShapeStyle style, Surface? picture)
    {
        // In pixels: a blur of 3 at scale 2 gives 12. The quad then grows by 12 / 2 = 6 units in
        // all, 3 on each side, to leave room for the soft edge.
        var softness = Math.Max(1.2f, 2 * style.Blur * _scale);
        var padded = Rect.Around(rect.Center, rect.Size + new Vector2(softness / _scale));
        // The rect's own size is tested, since the padded one can be positive when it is not, and
        // Uv divides by it.
        if (rect.Width <= 0 || rect.Height <= 0 || !IsVisible(padded))
            return;
        Span<PaintVertex> corners = stackalloc PaintVertex[4];
        for (var i = 0; i < corners.Length; i++)
        {
            // Uv runs from 0 to 1 across the rect itself and beyond both in the padding. Corners
            // with Y = 1 take the top colour, as y points up.
            var point = At(padded, Corners[i]);
            corners[i] = new()
            {
                Position = Vector2.Transform(point, _transform),
                Uv = (point - rect.Min) / rect.Size,
                FromCenter = (point - rect.Center) * _scale,
                HalfSize = rect.Size / 2 * _scale,
                Radius = Math.Min(style.Radius, Math.Min(rect.Width, rect.Height) / 2) * _scale,
                BorderWidth = style.BorderWidth * _scale,
                Softness = softness,
                Fill = picture is null ? PaintVertex.Plain : PaintVertex.Pictured,
                Color = (Corners[i].Y > 0 ? style.Top : style.Bottom).Pack(),
                Border = style.Border.Pack(),
            };
        }
        _list.Add(corners, picture, _clips.Peek());
    }

    private static Vector2 At(Rect rect, Vector2 share) => rect.Min + rect.Size * share;

    /// <summary>Whether what is rasterised at this density lands on the window's pixels one for one.</summary>
    private bool IsUpright(float density) =>
        Math.Abs(_transform.M11 - density) + Math.Abs(_transform.M22 - density) + Math.Abs(_transform.M12)
        < density * 1e-3f;

    /// <summary>
    /// Rounds in window pixels and goes back to units: 1.3 at scale 2, moved by 0.5, lands on 3.1,
    /// becomes 3 and returns as 1.25. It ignores rotation, so callers check IsUpright first.
    /// </summary>
    private Vector2 Snapped(Vector2 point) =>
        (Vector2.Round(point * _scale + _transform.Translation) - _transform.Translation) / _scale;

    /// <summary>Keeps the size apart from the place, so that a moving sprite is not rasterised anew.</summary>
    private Rect Snapped(Rect rect)
    {
        var corner = Snapped(rect.Min);
        // A side that rounds to nothing still gets one pixel.
        return new(corner, corner + Vector2.Max(Vector2.Round(rect.Size * _scale), Vector2.One) / _scale);
    }

    private bool IsVisible(Rect rect) =>
        !IsFlat && rect.Width > 0 && rect.Height > 0 && rect.Transformed(_transform).Overlaps(_clips.Peek());
}
