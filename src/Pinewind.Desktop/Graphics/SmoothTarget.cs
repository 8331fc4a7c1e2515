/*
 * Owns a framebuffer with one multisampled renderbuffer for colour and one for depth, all made in
 * the constructor at a size that then stays fixed. Drawing goes here after Bind, and Resolve then
 * averages it into a Surface, whose texture a shader can sample. Dispose deletes the three GL
 * objects, so nothing may be drawn or copied through them afterwards.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>Colour and depth with several samples a pixel, for antialiased meshes.</summary>
internal sealed class SmoothTarget : IDisposable
{
    /// <summary>
    /// Colour and depth share this count because a framebuffer whose attachments differ in samples
    /// is incomplete.
    /// </summary>
    private const uint Samples = 4;

    private readonly Gpu _gpu;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;

    public SmoothTarget(Gpu gpu, int width, int height)
    {
        (_gpu, Width, Height) = (gpu, width, height);
        _framebuffer = _gpu.Gl.GenFramebuffer();
        // Must come before Attach, which hangs its buffer on whichever framebuffer is bound, and
        // after the size is set, which Bind reads.
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind(Vector2 corner = default) => _gpu.Target(_framebuffer, Width, Height, corner);

    /// <summary>Averages the samples into a surface of the same size.</summary>
    public void Resolve(Surface into) => _gpu.Copy(_framebuffer, into.Framebuffer, Width, Height);

    /// <summary>Copies the colour and depth of every sample in an area.</summary>
    public void CopyTo(SmoothTarget other, Rect area, Vector2 shift) =>
        _gpu.Copy(
            _framebuffer,
            other._framebuffer,
            area,
            shift,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
        );

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_framebuffer);
        _gpu.Gl.DeleteRenderbuffer(_color);
        _gpu.Gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var gl = _gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }
}
