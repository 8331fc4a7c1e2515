using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pinewind.Desktop;

/// <summary>
/// A native window that needs no OpenGL: each picture is painted by the processor and handed to the display as it is.
/// It holds one still page, painted again whenever the window is uncovered or resized, until the player closes it, or
/// presses Escape or Enter.
/// </summary>
internal static unsafe class SoftWindow
{
    /// <param name="paint">Paints the page at a size in pixels, top row first.</param>
    /// <exception cref="WindowException">There is no display, or no window could be opened on it.</exception>
    public static void Show(Func<Vector2, SKBitmap> paint)
    {
        // The display's own framebuffer, not one that a graphics card would stand behind.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        GlWindow.OpenDisplay();
        SDL_Window* window = null;
        try
        {
            var (width, height) = GlWindow.FittedToDisplay();
            window = SDL_CreateWindow(
                GlWindow.Title,
                width,
                height,
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                    | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                    | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            );
            GlWindow.Require(window is not null, "The window could not be opened");
            // Painted once before it is shown, so that a window that cannot be painted is never seen empty.
            Present(window, paint);
            using (var icon = GlWindow.DrawIcon())
                GlWindow.ShowWith(window, icon);
            Present(window, paint);
            Wait(window, paint);
        }
        finally
        {
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void Wait(SDL_Window* window, Func<Vector2, SKBitmap> paint)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        while (true)
        {
            SDL_Event next;
            if (!SDL_WaitEvent(&next))
                continue;
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                case SDL_EVENT_KEY_DOWN when WindowEvents.IsDismissal(next.key.key):
                    return;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Present(window, paint);
                    break;
            }
        }
    }

    private static void Present(SDL_Window* window, Func<Vector2, SKBitmap> paint)
    {
        var screen = SDL_GetWindowSurface(window);
        GlWindow.Require(screen is not null, "The window has no picture to paint on");
        using var page = paint(new(screen->w, screen->h));
        // In memory, blue, green, red, alpha, as the picture is painted.
        var painted = SDL_CreateSurfaceFrom(
            page.Width,
            page.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            page.GetPixels(),
            page.RowBytes
        );
        GlWindow.Require(painted is not null, "The page could not be handed to the window");
        SDL_SetSurfaceBlendMode(painted, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var shown = SDL_BlitSurface(painted, null, screen, null) && SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(painted);
        GlWindow.Require(shown, "The page could not be shown");
    }

    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestClose();
    }
}
