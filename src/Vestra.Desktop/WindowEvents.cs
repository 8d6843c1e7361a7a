/*
 * Empties SDL's event queue on each Pump and turns the events into calls on the run's input, then
 * matches text input to the focused field. Handle picks by event type and leaves key presses to
 * HandleKey; pointer positions pass through the window's ToScreen first. Closing only sets a flag,
 * while minimising sets one and also pauses the run.
 */
using SDL;
using static SDL.SDL3;

namespace Vestra.Desktop;

/// <summary>Passes the window's events on to the run.</summary>
sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// A key missing here has no editing effect; printable characters arrive as text input events
    /// instead.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, EditKey> EditKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
    };

    /// <summary>
    /// The field that text input was last started for, null while it is stopped; FollowFocus
    /// compares against it to act only on a change.
    /// </summary>
    TextField? typingInto;

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Comes after the queue is empty, so a focus change made while handling an event is
        // followed in the same pump.
        FollowFocus();
    }

    void Handle(SDL_Event happened)
    {
        var input = runtime.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // Maximising a window that was not minimised changes nothing, since SetMinimised
            // ignores an unchanged value.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
        }
    }

    void HandleKey(SDL_KeyboardEvent key)
    {
        // Holding Escape goes back once: its repeats fail this test and match neither branch
        // below. Paste and the editing keys do repeat while held.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            runtime.Input.Back();
        else if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            runtime.Input.Type(window.Clipboard);
        else if (EditKeys.TryGetValue(key.key, out var edit))
            runtime.Input.Edit(edit);
    }

    void SetMinimised(bool minimised)
    {
        // The assignment is evaluated first, so IsMinimised already holds the new value when
        // SetPaused runs.
        if (minimised != IsMinimised)
            runtime.SetPaused(IsMinimised = minimised);
    }

    /// <summary>Runs the input method only while a field has the keyboard, with its candidates beside that field.</summary>
    void FollowFocus()
    {
        if (TextField.Focused == typingInto)
            return;
        typingInto = TextField.Focused;
        if (typingInto == null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var node = typingInto.Node;
        // With no camera showing the node, the zero point is converted instead.
        var point = window.ToWindow(Camera.Showing(node)?.WorldToScreen(node.ToWorld(default)) ?? default);
        var area = new SDL_Rect
        {
            x = (int)point.X,
            y = (int)point.Y,
            w = 1,
            h = 24,
        };
        // The area is set before input starts, so the candidates have their place from the outset.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
