using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>Takes the picture that a <see cref="MeshSprite"/> stands for.</summary>
internal sealed class MeshPhotographer(Gpu gpu, MeshShaders shaders)
{
    /// <summary>Small pictures are drawn at twice their size and reduced, or their outlines would crumble.</summary>
    private const int LargestOversampled = 400;

    private readonly MeshBatch _batch = new();
    private readonly BatchBuffer _buffer = new(gpu);
    private readonly Dictionary<MeshSprite, Mesh> _meshes = [];

    public void Shoot(MeshSprite sprite, Patch into)
    {
        if (!_meshes.TryGetValue(sprite, out var mesh))
            _meshes[sprite] = mesh = sprite.Mesh();
        var size = into.Area.Size;
        var linePixels = sprite.Outline ? 0.13f * MathF.Sqrt(Math.Min(size.X, size.Y)) : 0;
        var view = Frame(sprite, mesh, size.X / size.Y);
        view = view with { HalfSize = view.HalfSize * (1 + 2 * (linePixels + 1) / Math.Min(size.X, size.Y)) };
        _batch.Begin(view.Forward);
        _batch.Add(mesh, [Matrix4x4.Identity], Color.White, linePixels * 2 * view.HalfSize.Y / size.Y);
        _buffer.Upload(_batch, BufferUsageARB.StreamDraw);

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
        gpu.Copy(picture.Framebuffer, picture.Area, into.Surface.Framebuffer, into.Area);
    }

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
