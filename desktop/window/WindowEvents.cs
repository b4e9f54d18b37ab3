using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Hands the window's events to the engine. The left mouse button is a finger.</summary>
internal sealed unsafe class WindowEvents(Window window, InputQueue input)
{
    private const long MouseFinger = 0;

    private readonly Dictionary<long, Vector2> _fingers = [];
    private bool _releaseUnseen;
    private bool _pressFound;

    public event Action<bool>? MinimisedChanged;

    public bool CloseRequested { get; private set; }

    public bool Minimised
    {
        get;
        private set
        {
            if (field != value)
                MinimisedChanged?.Invoke(field = value);
        }
    }

    /// <summary>Sleeps until there is an event, or for a while, and takes what has come.</summary>
    public void Await(int milliseconds)
    {
        SDL_WaitEventTimeout(null, milliseconds);
        Take();
    }

    public void Take()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        FindUnseenPress();
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Minimised = true;
                CancelAll();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Minimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelAll();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _releaseUnseen = false;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = e.button.down ? TouchPhase.Began : TouchPhase.Ended;
                Post(MouseFinger, phase, window.PointsToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0:
                Cancel(MouseFinger);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Post(MouseFinger, TouchPhase.Moved, window.PointsToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(window.PointsToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Post(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Post(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Post(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Post(e.tfinger, TouchPhase.Cancelled);
                break;
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.PostKey(key);
                break;
        }
    }

    private void Post(in SDL_TouchFingerEvent touch, TouchPhase phase) =>
        Post((long)touch.fingerID, phase, window.PixelsToScreen(new Vector2(touch.x, touch.y) * window.PixelSize));

    /// <summary>
    /// SDL keeps its own record of the buttons, and drops a press that the record already has. A release that it never
    /// saw, because the window was hidden at the time, leaves the button down in that record: the next press then comes as
    /// no event at all, and is found here by asking the display server. Only a press made on this window while it is the
    /// one under the pointer is found, and since SDL sees no release for it either, it ends when the button is up.
    /// </summary>
    private void FindUnseenPress()
    {
        if (Minimised)
            return;

        if (_fingers.TryGetValue(MouseFinger, out var touched))
        {
            if (_pressFound && !HasLeft(SDL_GetGlobalMouseState(null, null)))
                Post(MouseFinger, TouchPhase.Ended, touched);
            _releaseUnseen = false;
            return;
        }

        if (!HasLeft(SDL_GetMouseState(null, null)))
        {
            _releaseUnseen = false;
            return;
        }

        float x, y;
        var held = HasLeft(SDL_GetGlobalMouseState(&x, &y));
        var position = window.IsUnderPointer ? window.DesktopToScreen(x, y) : null;
        if (held && _releaseUnseen && position is { } pressed)
        {
            Post(MouseFinger, TouchPhase.Began, pressed);
            _pressFound = true;
        }

        // Armed only by a moment with the button up and the pointer here: a press begun elsewhere is not this window's.
        _releaseUnseen = !held && position is not null;
    }

    private static bool HasLeft(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private void CancelAll()
    {
        foreach (var finger in _fingers.Keys.ToArray())
            Cancel(finger);
    }

    private void Cancel(long finger)
    {
        if (_fingers.TryGetValue(finger, out var position))
            Post(finger, TouchPhase.Cancelled, position);
    }

    private void Post(long finger, TouchPhase phase, Vector2 position)
    {
        // A press never lands on a touch that is still down: that touch was lost on the way.
        if (phase == TouchPhase.Began)
        {
            Cancel(finger);
            if (finger == MouseFinger)
                _pressFound = false;
        }
        else if (!_fingers.Remove(finger))
        {
            return;
        }

        var touch = new Touch(finger, phase, position);
        if (!touch.IsOver)
            _fingers[finger] = position;
        input.PostTouch(touch);
    }
}
