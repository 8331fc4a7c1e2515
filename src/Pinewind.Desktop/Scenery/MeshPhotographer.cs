using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>Takes the picture that a <see cref="MeshSprite"/> stands for.</summary>
internal sealed class MeshPhotographer(Gpu gpu, MeshShaders shaders)
{
    /// <summary>Small pictures are drawn at twice their size and reduced, or their outlines would crumble.</summary>
    private const int LargestOversampled = 200;
    private const int Stamps = 8;
    private const float StampReach = 0.6f;

    private readonly MeshBatch _batch = new();
    private readonly BatchBuffer _buffer = new(gpu);
    private readonly Dictionary<MeshSprite, Mesh> _meshes = [];

    /// <summary>Fills a canvas of this many pixels.</summary>
    public void Shoot(MeshSprite sprite, SKCanvas canvas, Vector2 size)
    {
        var side = Math.Min(size.X, size.Y);
        var rim = sprite.Outline ? 0.15f * MathF.Sqrt(side) : 0;
        using var picture = Render(sprite, size, margin: 2 * (rim + 1) / side, linePixels: 0.7f * rim);
        var (whole, sampling) = (SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
        if (sprite.Outline)
        {
            // Its silhouette in ink, stamped all around, gives it the same even line as the drawn icons have.
            using var inked = SolidPartsIn(MeshBatch.Ink);
            using var ink = new SKPaint { ColorFilter = inked };
            for (var i = 0; i < Stamps; i++)
            {
                var (x, y) = MathF.SinCos(MathF.Tau * i / Stamps);
                canvas.DrawImage(
                    picture,
                    SKRect.Create(x * rim * StampReach, y * rim * StampReach, size.X, size.Y),
                    sampling,
                    ink
                );
            }
        }
        canvas.DrawImage(picture, whole, sampling);
    }

    private SKImage Render(MeshSprite sprite, Vector2 size, float margin, float linePixels)
    {
        if (!_meshes.TryGetValue(sprite, out var mesh))
            _meshes[sprite] = mesh = sprite.Mesh();
        var view = Frame(sprite, mesh, size.X / size.Y);
        view = view with { HalfSize = view.HalfSize * (1 + margin) };
        _batch.Begin(view.Forward);
        _batch.Add(mesh, [Matrix4x4.Identity], Color.White, linePixels * 2 * view.HalfSize.Y / size.Y);
        _buffer.Upload(_batch);

        size *= Math.Max(size.X, size.Y) <= LargestOversampled ? 2 : 1;
        using var target = new SmoothTarget(gpu, (int)size.X, (int)size.Y);
        using var picture = new Surface(gpu, target.Width, target.Height);
        target.Bind();
        gpu.Clear(Color.Clear);
        shaders.Use(view, null);
        gpu.Begin(Pass.Solid);
        _buffer.DrawSolid();
        gpu.Begin(Pass.Translucent);
        _buffer.DrawTranslucent();
        target.Resolve(picture);
        using var bitmap = picture.Read();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Keeps only what is nearly opaque, so that glows and steam stay clear.</summary>
    private static SKColorFilter SolidPartsIn(Color ink) =>
        SKColorFilter.CreateColorMatrix([
            0,
            0,
            0,
            0,
            ink.R,
            0,
            0,
            0,
            0,
            ink.G,
            0,
            0,
            0,
            0,
            ink.B,
            0,
            0,
            0,
            2.5f,
            -1.5f,
        ]);

    private static Viewpoint Frame(MeshSprite sprite, Mesh mesh, float aspect)
    {
        if (sprite.Focus is not { } focus)
            return Viewpoint.Framing(
                mesh.Vertices.ToArray().Select(vertex => vertex.Position),
                sprite.Pitch,
                sprite.Yaw,
                aspect
            );
        var halfHeight = Math.Max(focus.Size.Y, focus.Size.X / aspect) / 2;
        return Viewpoint.Framing([focus.Center], sprite.Pitch, sprite.Yaw, aspect) with
        {
            HalfSize = new(halfHeight * aspect, halfHeight),
        };
    }
}
