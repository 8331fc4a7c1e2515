/*
 * Wraps the OpenGL context with the state changes, draws, clears and copies that the passes share.
 * A frame starts with BeginFrame, which zeroes the counters; Target and Begin then choose where
 * and how to draw, and both forms of DrawTriangles report to Drew, which counts and flushes. State
 * stays set on the context until another call changes it.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>
/// Solid tests and writes depth without blending. Translucent blends and tests depth but does not
/// write it, so it must follow Solid to be hidden by it. Interface blends and ignores depth, so the
/// order of drawing decides what is on top.
/// </summary>
internal enum Pass
{
    Solid,
    Translucent,
    Interface,
}

/// <summary>The graphics context, and the few steps that every pass takes on it.</summary>
internal sealed class Gpu(GL gl)
{
    /// <summary>Work is handed over in portions, so that a software driver fills one while it sorts the next.</summary>
    private const int IndicesInPortion = 3 * 12_000;

    /// <summary>
    /// Indices drawn since the last flush.
    /// </summary>
    private int _unflushed;

    public GL Gl => gl;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame() => (DrawCalls, Triangles, _unflushed) = (0, 0, 0);

    /// <summary>Draws a run of the bound indices.</summary>
    public unsafe void DrawTriangles(int start, int end, DrawElementsType type)
    {
        // OpenGL wants the offset in bytes, while start counts indices: index 300 of ushorts lies
        // at byte 600.
        var size = type == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
        // A portion is a multiple of three, so no triangle is split. A run of 90,000 indices goes
        // out as 36,000, 36,000 and 18,000; an empty run draws nothing.
        for (; start < end; start += IndicesInPortion)
        {
            var count = Math.Min(end - start, IndicesInPortion);
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, type, (void*)(start * size));
            Drew(count);
        }
    }

    /// <summary>Draws several runs of the bound indices in one call.</summary>
    /// <param name="starts">In bytes.</param>
    public unsafe void DrawTriangles(ReadOnlySpan<nint> starts, ReadOnlySpan<uint> counts, DrawElementsType type)
    {
        if (counts.IsEmpty)
            return;
        // Only the length of counts is passed on, so starts must hold at least as many entries.
        fixed (nint* start = starts)
        fixed (uint* count = counts)
            gl.MultiDrawElements(PrimitiveType.Triangles, count, type, (void**)start, (uint)counts.Length);
        var indices = 0;
        foreach (var count in counts)
            indices += (int)count;
        Drew(indices);
    }

    /// <param name="corner">Where in the framebuffer the picture's bottom left corner falls.</param>
    public void Target(uint framebuffer, int width, int height, Vector2 corner = default)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)width, (uint)height);
    }

    public void Begin(Pass pass)
    {
        Switch(EnableCap.DepthTest, pass != Pass.Interface);
        Switch(EnableCap.Blend, pass != Pass.Solid);
        gl.DepthMask(pass == Pass.Solid);
        gl.DepthFunc(DepthFunction.Lequal);
        // Expects colours already multiplied by their alpha, which is why Clear multiplies its
        // own.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Clear(Color color)
    {
        // A clear obeys the depth mask, and after a translucent or interface pass the old depths
        // would otherwise remain.
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Confines drawing to a rectangle of pixels, or frees it again.</summary>
    public void Clip(Rect? area)
    {
        // The rectangle also confines Clear and Copy, so free it before either has to reach the
        // whole framebuffer.
        Switch(EnableCap.ScissorTest, area.HasValue);
        // A negative size would be an error in OpenGL; zero just lets nothing through.
        if (area is { } box)
            gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)Math.Max(box.Width, 0), (uint)Math.Max(box.Height, 0));
    }

    private void Drew(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
        _unflushed += indices;
        // Two draws of 20,000 reach 40,000 and flush once; the count then restarts at 0, not at
        // the 4,000 left over.
        if (_unflushed < IndicesInPortion)
            return;
        gl.Flush();
        _unflushed = 0;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public unsafe uint NewTexture(int width, int height, InternalFormat format, PixelFormat layout)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(flat, texture);
        gl.TexImage2D(flat, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // There is only one level, and the default filter expects mipmaps, without which the
        // texture would count as incomplete.
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>From one framebuffer to another of the same size.</summary>
    public void Copy(uint from, uint to, int width, int height) =>
        Copy(from, to, new(default, new(width, height)), default, ClearBufferMask.ColorBufferBit);

    public void Copy(uint from, uint to, Rect source, Vector2 shift, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Moved but not resized, so Nearest copies pixels exactly; it is also the only filter
        // allowed for depth. Both framebuffer bindings stay changed, so call Target before drawing
        // again.
        var target = source.Moved(shift);
        gl.BlitFramebuffer(
            (int)source.Min.X,
            (int)source.Min.Y,
            (int)source.Max.X,
            (int)source.Max.Y,
            (int)target.Min.X,
            (int)target.Min.Y,
            (int)target.Max.X,
            (int)target.Max.Y,
            what,
            BlitFramebufferFilter.Nearest
        );
    }
}
