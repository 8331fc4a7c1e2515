using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>
/// For each spot of the ground, the height of the highest thing between it and the sun. Laid out along the ground
/// rather than facing the sun, it wastes no texels on a rectangular map, and level floors cannot shade themselves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int LargestSide = 4096;
    private const float TexelsPerUnit = 14;

    /// <summary>Room for what is built later, so that the map is seldom laid out again.</summary>
    private const float Margin = 8;

    private readonly Gpu _gpu;
    private readonly uint _framebuffer;
    private readonly Bounds _covered;
    private readonly int _side;

    public ShadowMap(Gpu gpu, Bounds casters, Vector3 toSun)
    {
        _gpu = gpu;
        _covered = Bounds.Around(casters.Center, casters.Size + new Vector3(2 * Margin));
        var alongSunbeams = Matrix4x4.Identity with { M21 = -toSun.X / toSun.Y, M23 = -toSun.Z / toSun.Y };
        var ground = _covered.Transformed(alongSunbeams);
        var span = Math.Max(ground.Size.X, ground.Size.Z);
        _side = Math.Min(LargestSide, (int)(span * TexelsPerUnit));
        Texel = new(1f / _side, span / _side);
        var fromAbove = Matrix4x4.Create(Vector4.UnitX, -Vector4.UnitZ, Vector4.UnitY, Vector4.UnitW);
        Projection =
            alongSunbeams
            * Matrix4x4.CreateTranslation(-ground.Center)
            * Matrix4x4.CreateScale(new Vector3(2) / ground.Size)
            * fromAbove;

        var gl = _gpu.Gl;
        Texture = _gpu.NewTexture(_side, _side, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        _framebuffer = gl.GenFramebuffer();
        _gpu.Target(_framebuffer, _side, _side);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        _gpu.Clear(Color.Clear);
    }

    public uint Texture { get; }
    public Matrix4x4 Projection { get; }

    /// <summary>The side of a texel, as a share of the map and in world units.</summary>
    public Vector2 Texel { get; }

    /// <summary>Whether it covers these casters without being much too large for them.</summary>
    public bool Suits(Bounds casters) =>
        !casters.IsEmpty
        && _covered.Include(casters) == _covered
        && _covered.Size.Length() < 1.5f * (casters.Size + new Vector3(2 * Margin)).Length();

    /// <summary>Wipes the part that something inside <paramref name="changed"/> can shade, and gives it in texels.</summary>
    public Rect Wipe(Bounds changed)
    {
        var area = Footprint(changed);
        _gpu.Target(_framebuffer, _side, _side);
        _gpu.Clip(area);
        _gpu.Clear(Color.Clear);
        _gpu.Clip(null);
        return area;
    }

    /// <summary>Draws as much of a chunk's shadow as falls in a wiped area.</summary>
    public void Cast(ChunkBuffer chunk, Rect area, ShaderProgram shader)
    {
        if (!Footprint(chunk.Bounds).Overlaps(area))
            return;
        _gpu.Target(_framebuffer, _side, _side);
        _gpu.Clip(area);
        _gpu.Begin(Pass.Solid);
        shader.Use();
        shader.Set("toShadowMap", Projection);
        chunk.DrawCasting();
        _gpu.Clip(null);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_framebuffer);
        _gpu.Gl.DeleteTexture(Texture);
    }

    /// <summary>In texels. The outermost are never drawn, so everything beyond the map is sunlit.</summary>
    private Rect Footprint(Bounds box)
    {
        var seen = box.Transformed(Projection);
        return new(Texels(seen.Min, -2), Texels(seen.Max, 2));

        Vector2 Texels(Vector3 point, float slack) =>
            Vector2.Clamp(
                Vector2.Round((new Vector2(point.X, point.Y) + Vector2.One) * _side / 2 + new Vector2(slack)),
                Vector2.One,
                new(_side - 1)
            );
    }
}
