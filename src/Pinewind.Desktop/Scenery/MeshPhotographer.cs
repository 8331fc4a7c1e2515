using System.Collections.Concurrent;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>Takes the picture that a <see cref="MeshSprite"/> stands for.</summary>
internal sealed class MeshPhotographer(Gpu gpu, MeshShaders shaders, Shelf shelf) : IDisposable
{
    /// <summary>Small pictures are drawn at twice their size and reduced, or their outlines would crumble.</summary>
    private const int LargestOversampled = 200;
    private const int Stamps = 8;
    private const float StampReach = 0.6f;

    /// <summary>A mesh is kept this long after it was made, for the other sizes at which an opening panel shows it.</summary>
    private static readonly TimeSpan Keeping = TimeSpan.FromSeconds(10);

    private readonly BatchBuffer _buffer = new(gpu);
    private readonly ConcurrentDictionary<MeshSprite, Lazy<Mesh>> _meshes = [];
    private readonly ConcurrentQueue<Exposure> _exposures = [];

    /// <summary>Other threads do all but the drawing, which waits for <see cref="ExposeNext"/>.</summary>
    public Task<SKBitmap> Shoot(MeshSprite sprite, Patch patch) =>
        Task.Run(async () =>
        {
            var size = patch.Area.Size;
            var rim = sprite.Outline ? 0.15f * MathF.Sqrt(Math.Min(size.X, size.Y)) : 0;
            var exposure = Arrange(sprite, size, rim);
            _exposures.Enqueue(exposure);
            using var picture = await exposure.Picture.Task;
            return patch.Draw(canvas => Print(picture, canvas, size, rim));
        });

    /// <summary>True once a picture has been taken, so that the driver has built what photographs need.</summary>
    public bool HasExposed => Taken > 0;

    /// <summary>Pictures taken so far, rehearsals included.</summary>
    public int Taken { get; private set; }

    /// <summary>
    /// Takes a picture of one triangle and throws it away. The driver builds its machinery for photographs at the
    /// first one, which takes tens of milliseconds in software GL and would otherwise hold up the first panel that
    /// shows a model.
    /// </summary>
    public void Rehearse()
    {
        var white = Color.White.Pack();
        Vertex[] corners =
        [
            new(new(-1, -1, 0), -Vector3.UnitZ, white),
            new(new(0, 1, 0), -Vector3.UnitZ, white),
            new(new(1, -1, 0), -Vector3.UnitZ, white),
        ];
        var mesh = new Mesh(corners, [0, 1, 2]);
        var size = new Vector2(LargestOversampled / 4);
        var exposure = Arrange(new MeshSprite(() => mesh, size), mesh, size, rim: 0);
        _exposures.Enqueue(exposure);
        ExposeNext();
        exposure.Picture.Task.Result.Dispose();
    }

    /// <summary>Draws one picture that is waiting for the graphics card's thread; false if none is.</summary>
    public bool ExposeNext()
    {
        if (!_exposures.TryDequeue(out var exposure))
            return false;

        _buffer.Upload(exposure.Batch);
        var target = shelf.Smooth((int)exposure.Size.X, (int)exposure.Size.Y);
        var picture = shelf.Surface(target.Width, target.Height);
        target.Bind();
        gpu.Clear(Color.Clear);
        shaders.Use(exposure.View, null);
        gpu.Begin(Pass.Solid);
        _buffer.DrawSolid();
        gpu.Begin(Pass.Translucent);
        _buffer.DrawTranslucent();
        target.Resolve(picture);
        using var bitmap = picture.Read();
        shelf.Put(target);
        shelf.Put(picture);
        exposure.Picture.SetResult(SKImage.FromBitmap(bitmap));
        Taken++;
        return true;
    }

    public void Dispose() => _buffer.Dispose();

    private Exposure Arrange(MeshSprite sprite, Vector2 size, float rim) =>
        Arrange(sprite, _meshes.GetOrAdd(sprite, KeptForAWhile).Value, size, rim);

    private static Exposure Arrange(MeshSprite sprite, Mesh mesh, Vector2 size, float rim)
    {
        var view = Frame(sprite, mesh, size.X / size.Y);
        view = view with { HalfSize = view.HalfSize * (1 + 2 * (rim + 1) / Math.Min(size.X, size.Y)) };
        var batch = new MeshBatch();
        batch.Begin(view.Forward);
        batch.Add(mesh, [Matrix4x4.Identity], Color.White, 0.7f * rim * 2 * view.HalfSize.Y / size.Y);
        return new(batch, view, size * (Math.Max(size.X, size.Y) <= LargestOversampled ? 2 : 1));
    }

    private Lazy<Mesh> KeptForAWhile(MeshSprite sprite)
    {
        Task.Delay(Keeping).ContinueWith(_ => _meshes.TryRemove(sprite, out var _));
        return new(sprite.Mesh);
    }

    private static void Print(SKImage picture, SKCanvas canvas, Vector2 size, float rim)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (rim > 0)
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
        canvas.DrawImage(picture, SKRect.Create(size.X, size.Y), sampling);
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

    private sealed record Exposure(MeshBatch Batch, Viewpoint View, Vector2 Size)
    {
        public TaskCompletionSource<SKImage> Picture { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
