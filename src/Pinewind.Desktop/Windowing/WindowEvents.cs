using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pinewind.Desktop;

/// <summary>Hands the window's events to the game. None is sampled, so the quickest click still arrives.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, InputQueue input)
{
    private static readonly Dictionary<SDL_Keycode, string> Edits = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = "\b",
        [SDL_Keycode.SDLK_RETURN] = "\n",
        [SDL_Keycode.SDLK_KP_ENTER] = "\n",
        [SDL_Keycode.SDLK_ESCAPE] = "\n",
    };

    private Rect? _textArea;

    public bool IsClosed { get; private set; }

    /// <summary>The window stays open after all, for one more word with the player.</summary>
    public void Reopen() => IsClosed = false;

    public bool IsMinimised { get; private set; }

    /// <summary>A page with nothing to type goes on Escape or Enter, as a message box would.</summary>
    public bool GoesOnDismissal { get; set; }

    public static bool IsDismissal(SDL_Keycode key) =>
        key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER;

    /// <summary>May be called from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <param name="wait">Sleeps until there is an event.</param>
    public void Pump(bool wait)
    {
        FollowTextArea();
        if (wait)
            SDL_WaitEvent(null);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>The input method is on only while a field is being typed in, and shows its candidates beside it.</summary>
    private void FollowTextArea()
    {
        if (_textArea == input.TextArea)
            return;

        _textArea = input.TextArea;
        if (_textArea is { } pixels)
        {
            var area = window.ToDesktop(pixels);
            SDL_SetTextInputArea(window.Handle, &area, 0);
            SDL_StartTextInput(window.Handle);
        }
        else
            SDL_StopTextInput(window.Handle);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when _textArea is not null && Edits.TryGetValue(e.key.key, out var edit):
                input.Type(edit);
                break;
            case SDL_EVENT_KEY_DOWN when GoesOnDismissal && IsDismissal(e.key.key):
                IsClosed = true;
                break;
        }
    }
}
