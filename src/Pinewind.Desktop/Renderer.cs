using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>Draws the running game: the main camera's view, then the interface over it.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>After this many frames of a scene at rest, every glyph and sprite in it is as sharp as it gets.</summary>
    public const int SettlingFrames = RasterScale.SettlingFrames;

    private static readonly Color Ink = Color.Hex(0x55301F);

    private readonly Patience _patience = new();
    private readonly Gpu _gpu;
    private readonly Shelf _shelf;
    private readonly Stages _stages;
    private readonly Painter _painter;
    private readonly MeshPhotographer _photographer;
    private bool _hasDrawn;
    private Surface? _blank;
    private Surface _frame = null!;

    public Renderer(GL gl, Fonts fonts)
    {
        NativeHeap.KeepLargeBlocksApart();
        _gpu = new(gl);
        _shelf = new(_gpu);
        var shaders = new MeshShaders(_gpu);
        _stages = new(_gpu, shaders, _shelf, _patience);
        _painter = new(_gpu, fonts, _stages, _photographer = new(_gpu, shaders, _shelf));
    }

    /// <summary>Frames are shown as they come: one goes ahead without a new picture that is slow to make.</summary>
    public bool IsLive { get; init; }
    public int DrawCalls => _gpu.DrawCalls;
    public int Triangles => _gpu.Triangles;
    public int Photographs => _photographer.Taken;

    public void Draw()
    {
        var size = Screen.Size;
        _gpu.BeginFrame();
        _patience.BeginFrame(IsLive);
        _stages.NextFrame();
        _shelf.Tidy();
        _frame = Camera.Main is { } camera
            ? _stages.Film(camera, size, Color.Lerp(Ink, camera.Background, camera.Background.A).WithAlpha(1))
            : Blank(size);

        _painter.Begin(size, Canvas.PixelsPerUnit);
        Canvas.Paint(_painter);
        _painter.FillSprites(_patience);
        SubmitInterface();

        // The first frame waits for everything anyway; one without a model in it readies photographs for later.
        if (!_hasDrawn && !_photographer.HasExposed)
            _photographer.Rehearse();
        _hasDrawn = true;
    }

    /// <summary>Draws the last frame's triangles again without looking at the game: the least that a frame can cost.</summary>
    public void Submit()
    {
        _gpu.BeginFrame();
        _stages.SubmitAgain();
        SubmitInterface();
    }

    /// <summary>Copies the frame last drawn to the window's back buffer.</summary>
    public void Present() => _gpu.Copy(_frame.Framebuffer, 0, _frame.Width, _frame.Height);

    /// <summary>Waits until the graphics card has done all that was asked of it.</summary>
    public void Finish() => _gpu.Gl.Finish();

    /// <summary>A copy of the frame last drawn.</summary>
    public SKBitmap Capture() => _frame.Read();

    public void Dispose()
    {
        _blank?.Dispose();
        _stages.Dispose();
        _painter.Dispose();
        _photographer.Dispose();
        _shelf.Dispose();
    }

    private void SubmitInterface()
    {
        _gpu.Target(_frame.Framebuffer, _frame.Width, _frame.Height);
        _painter.Submit(_frame.Area.Size);
    }

    private Surface Blank(Vector2 size)
    {
        if (_blank?.Area.Size != size)
        {
            _blank?.Dispose();
            _blank = new(_gpu, (int)size.X, (int)size.Y);
        }
        _gpu.Target(_blank.Framebuffer, _blank.Width, _blank.Height);
        _gpu.Clear(Ink);
        return _blank;
    }
}
