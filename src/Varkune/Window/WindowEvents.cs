/*
 * Empties SDL's event queue and passes input, quitting and changes of focus on to the world. Poll
 * hands each event to Handle, which sends keys through OnKey and positions through MovePointer.
 * F11 goes to the window instead of the world.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Varkune;

/// <summary>Hands the window's events to a world. Events, unlike polled state, miss no quick click.</summary>
sealed unsafe class WindowEvents(GameWindow window, World world)
{
    /// <summary>
    /// Remembers the last focus state, so that the world hears only of changes.
    /// </summary>
    bool isInBackground;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            // Repeats are dropped, so a held key counts as one press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat:
                OnKey(next.key.scancode, next.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(next.button.x, next.button.y);
                // The position was sent just before, so the click lands where it was made.
                world.Input.SendKey(Key.Pointer, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.SendWheel(next.wheel.y - next.wheel.x);
                break;
            // A drag that leaves the window keeps its last position; otherwise the pointer moves
            // outside the picture, where it rests on nothing.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !world.Input.IsHeld(Key.Pointer):
                MovePointer(-1, -1);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus are not reported here, and would
                // stay held.
                world.Input.ReleaseAll();
                SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetInBackground(false);
                break;
        }
    }

    void OnKey(SDL_Scancode code, bool isDown)
    {
        if (code == SDL_Scancode.SDL_SCANCODE_F11 && isDown)
            window.ToggleFullscreen();
        else if (KeyMap.KeyAt(code) is { } key)
            world.Input.SendKey(key, isDown);
    }

    /// <summary>
    /// Mouse coordinates become pixels: at density 2, (100, 50) becomes (200, 100).
    /// </summary>
    void MovePointer(float x, float y) => world.Input.SendPointer(new Vector2(x, y) * window.PixelDensity);

    void SetInBackground(bool value)
    {
        if (isInBackground != value)
            world.SetPaused(isInBackground = value);
    }
}
