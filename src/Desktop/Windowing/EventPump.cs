/*
 * Drains SDL's event queue and passes what it finds to the application, its input or the window.
 * Pump gives each event to HearWindow and then, unless the application is in the background, to
 * HearPlayer. WaitForEvent leaves the event that ended the sleep in the queue, so the next Pump
 * still sees it. FitToWindow also runs when the pixel size changes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillon.Desktop.Windowing;

/// <summary>Tells the application what happened to its window. Input comes from the queue, so no quick click is lost.</summary>
sealed unsafe class EventPump(GameWindow window, Application application)
{
    readonly Input mInput = application.Input;

    /// <summary>Sleeps until there is something to pump.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Ends a <see cref="WaitForEvent"/>. Any thread may call this.</summary>
    public static void Wake()
    {
        // Neither HearWindow nor HearPlayer has a case for this type, so Pump drops it: its
        // arrival in the queue is all that matters.
        var nudge = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            // Goes first, so that a restore event lifts the background state before the check
            // below. Input that arrives in the background is still taken off the queue, and is not
            // replayed later.
            HearWindow(report.Type);
            if (!application.IsInBackground)
                HearPlayer(report);
        }
        if (XErrors.IsWindowGone)
            application.Quit();
    }

    public void FitToWindow()
    {
        var size = window.PixelSize;
        // The surface takes the size before the application does, since its back buffers must know
        // it before anything is drawn at that size.
        window.Surface.Resize(size);
        application.Resize(size.Width, size.Height);
    }

    void HearWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                application.Scene.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                application.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                application.SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                application.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                mInput.PointerLeave();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                window.NoteShape();
                break;
        }
    }

    void HearPlayer(SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                mInput.PointerMove(window.ToPixels(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Only the second click of a quick series counts as double; a third, with clicks
                // at 3, is a plain press.
                mInput.PointerDown(window.ToPixels(report.button.x, report.button.y), report.button.clicks == 2);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mInput.PointerUp(window.ToPixels(report.button.x, report.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                mInput.Wheel(window.ToPixels(report.wheel.mouse_x, report.wheel.mouse_y), report.wheel.y);
                break;
            // A held key repeats only in a text field: a held Escape must not close one screen after another.
            case SDL_EVENT_KEY_DOWN when !report.key.repeat || mInput.WantsText:
                // A key that KeyMap does not find is ignored here, but its character can still
                // arrive as text input.
                if (KeyMap.Find(report.key.key) is { } key)
                    mInput.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                mInput.Type(report.text.GetText() ?? "");
                break;
        }
    }
}
