using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pinewind.Desktop;

/// <summary>
/// The system's own message box, for when the game's window cannot open, on the systems whose box draws every
/// language: Windows, whose wide-character box needs no console, and macOS. X11's box has no letters for Chinese, so on
/// Linux the game paints its own page in a window that needs no OpenGL instead.
/// </summary>
internal static partial class NativeMessageBox
{
    /// <summary>None where the system has no box that a Chinese-speaking player could read.</summary>
    public static Action<string>? OfThisSystem =>
        OperatingSystem.IsWindows() ? ShowOnWindows
        : OperatingSystem.IsMacOS() ? ShowOnMac
        : null;

    private const uint Ok = 0x0;
    private const uint Warning = 0x30;

    private static void ShowOnWindows(string message) => _ = MessageBoxW(0, message, GlWindow.Title, Ok | Warning);

    private static unsafe void ShowOnMac(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, message, null);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
