using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

internal enum Pass
{
    Solid,
    Translucent,
    Interface,
}

/// <summary>The graphics context, and the few steps that every pass takes on it.</summary>
internal sealed class Gpu(GL gl)
{
    public GL Gl => gl;
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    public void Target(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Begin(Pass pass)
    {
        Switch(EnableCap.DepthTest, pass != Pass.Interface);
        Switch(EnableCap.Blend, pass != Pass.Solid);
        gl.DepthMask(pass == Pass.Solid);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Confines drawing to a rectangle of pixels, or frees it again.</summary>
    public void Clip(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area.HasValue);
        if (area is { } box)
            gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)Math.Max(box.Width, 0), (uint)Math.Max(box.Height, 0));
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
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    public void Copy(
        uint from,
        Rect source,
        uint to,
        Rect destination,
        ClearBufferMask what = ClearBufferMask.ColorBufferBit
    )
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            (int)source.Min.X,
            (int)source.Min.Y,
            (int)source.Max.X,
            (int)source.Max.Y,
            (int)destination.Min.X,
            (int)destination.Min.Y,
            (int)destination.Max.X,
            (int)destination.Max.Y,
            what,
            source.Size == destination.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );
    }
}
