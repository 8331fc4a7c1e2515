using SDL;
using static SDL.SDL3;

namespace Pinewind.Desktop;

public static class MessageBox
{
    /// <summary>Waits until the player has read it. The terminal gets a copy, in case there is no display.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, message, null);
    }
}
