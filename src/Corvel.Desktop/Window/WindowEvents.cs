/*
 * Drains the window's event queue and passes each event to the world. Pump takes the events and
 * Handle sorts them: closing, focus and minimising act on the world's run state, a new size on the
 * window, and the mouse and Esc on the world's input. Mouse positions go through the letterbox
 * first.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Corvel.Desktop;

/// <summary>Hands what happens to the window on to the world: the mouse is the finger, and Esc the back key.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, World world)
{
    private const int PausedWaitMilliseconds = 100;

    /// <summary>While the world is paused this waits a moment for an event. True when there was any.</summary>
    public bool Pump()
    {
        SDL_Event next;
        // The wait keeps a paused loop from spinning, yet ends as soon as an event arrives. Next
        // is filled only when the call returns true.
        bool hadAny = world.IsAppPaused ? SDL_WaitEventTimeout(&next, PausedWaitMilliseconds) : SDL_PollEvent(&next);
        for (bool hasNext = hadAny; hasNext; hasNext = SDL_PollEvent(&next)) Handle(next);
        return hadAny;
    }

    private void Handle(in SDL_Event happened)
    {
        // Read anew for each event, so a click queued behind a resize is placed by the new
        // measurements.
        var box = window.Letterbox;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                world.SetAppPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                world.SetAppPaused(false);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Resumes before the press is passed on, so a click also wakes a world that is
                // still paused.
                world.SetAppPaused(false);
                world.Input.Press(box.ToScreen(happened.button.x, happened.button.y));
                break;
            // Not held back by a pause, unlike motion and wheel, so a press begun before it still
            // gets its release.
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(box.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when !world.IsAppPaused:
                world.Input.Move(box.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !world.IsAppPaused:
                world.Input.Wheel(box.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            // A held key sends repeated key downs, and only the first may count as a step back.
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                world.Input.Back();
                break;
        }
    }
}
