using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Pinewind.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Pinewind";

    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int LeastWidth = 270;

    private readonly SDL_GLContextState* _context;

    private GlWindow(Func<(int Width, int Height)> size, SDL_WindowFlags flags)
    {
        OpenDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size();
        Handle = SDL_CreateWindow(
            Title,
            width,
            height,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (Handle is null)
            Fail("The window could not be opened");
        _context = SDL_GL_CreateContext(Handle);
        if (_context is null)
            Fail("OpenGL 3.3 is not available");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Readies the windowing library for a window of the game's, on the display there is.</summary>
    internal static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, "", "pinewind");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With this extension, a quick click arrives twice under window managers that look at a click before passing it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "No display could be opened", StartTrouble.NoDisplay);
    }

    /// <summary>In real pixels, which on a dense display are more than the desktop counts.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }
    internal bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The game's window, not yet shown: upright, and as tall as the display comfortably allows.</summary>
    /// <summary>Whether the windows it opens can be seen by anybody.</summary>
    public static bool IsSeen => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy");

    public static GlWindow Open()
    {
        var window = new GlWindow(
            FittedToDisplay,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, LeastWidth, (int)(LeastWidth / Aspect));
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context to draw pictures with, which on Linux needs no display.</summary>
    public static GlWindow Unseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new(() => (16, 16), 0);
    }

    public static SKBitmap DrawIcon()
    {
        const int side = 128;
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var drawing = SKSvg.CreateFromSvg(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Icon.svg"))
        );
        canvas.Clear();
        SpriteCache.Draw(canvas, drawing, new(side));
        return bitmap;
    }

    public void Show(SKBitmap icon)
    {
        ShowWith(Handle, icon);
    }

    internal static void ShowWith(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the desktop's coordinates, y down, to the game's pixels.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, Size.Y - y * density);
    }

    internal SDL_Rect ToDesktop(Rect pixels)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        var (corner, size) = (new Vector2(pixels.Min.X, Size.Y - pixels.Max.Y) / density, pixels.Size / density);
        return new()
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
    }

    internal static (int, int) FittedToDisplay()
    {
        SDL_Rect room;
        Require(
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room),
            "The display could not be measured",
            StartTrouble.NoDisplay
        );
        var ninths = (int)(Math.Min(room.w, room.h * Aspect) * ShareOfDisplay / 9);
        return (9 * ninths, 16 * ninths);
    }

    internal static void Require(bool succeeded, string otherwise, StartTrouble trouble = StartTrouble.NoDrawing)
    {
        if (!succeeded)
            throw new WindowException(trouble, $"{otherwise}: {SDL_GetError()}");
    }

    /// <summary>Leaves the display as it was found, so that a window of another kind can still open on it.</summary>
    private void Fail(string why)
    {
        var failure = new WindowException(StartTrouble.NoDrawing, $"{why}: {SDL_GetError()}");
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw failure;
    }
}
