/*
 * Pairs a texture with a framebuffer that draws into it, so that one picture can be painted by the
 * graphics card or written from memory, and then sampled or read back. Write goes straight to the
 * texture, while Read goes through the framebuffer. The object owns both until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>A texture that can be drawn into. Its colours are premultiplied and its first row is the lowest.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;

    public Surface(Gpu gpu, int width, int height)
    {
        (_gl, Width, Height) = (gpu.Gl, width, height);
        Texture = gpu.NewTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        Framebuffer = _gl.GenFramebuffer();
        // The texture is attached to the bound framebuffer, so this comes first; the clear needs
        // the attachment, so it comes last.
        gpu.Target(Framebuffer, width, height);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        gpu.Clear(Color.Clear);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; }
    public Rect Area => new(default, new(Width, Height));

    /// <summary>
    /// Takes four bytes a pixel, lowest row first and without gaps: an area of 10 by 6 needs 240.
    /// </summary>
    public void Write(Rect area, ReadOnlySpan<byte> pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            (int)area.Min.X,
            (int)area.Min.Y,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bottomUp = new byte[bitmap.ByteCount];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        // GL hands over the lowest row first and a bitmap starts at the top: of three rows, 0, 1
        // and 2 land at 2, 1 and 0.
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan(0, Height - 1 - row));
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
