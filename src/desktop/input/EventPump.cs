/*
 * Drains the window's event queue once a frame and turns mouse, wheel, keys and touches into
 * numbered fingers and key presses on the world's input. Events update state as they arrive; the
 * arrow keys and the wheel act only after the queue is empty, when Pump calls Steer and Update.
 * Positions reach the world in pixels with y going up, whereas the window reports them from the
 * top.
 */
using SDL;
using static SDL.SDL3;

namespace Menagerie.Desktop;

/// <summary>Turns what happens to the window into what would have happened to a phone.</summary>
internal sealed unsafe class EventPump(GlWindow window, World world)
{
    private readonly PointerFinger pointer = new(world);
    private readonly WheelPinch pinch = new(world);
    /// <summary>
    /// Which of the world's fingers each touch became. A touch that is not in here has its moves
    /// and lifts ignored.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID Screen, SDL_FingerID Finger), int> fingers = [];
    private readonly HashSet<SDL_Keycode> heldKeys = [];
    /// <summary>
    /// Raised before use, so touches are numbered from 1 and cannot clash with PointerFinger's 0 or
    /// WheelPinch's -1 and -2.
    /// </summary>
    private int lastFinger;

    /// <summary>Hands the world all that has happened since the last frame.</summary>
    public void Pump()
    {
        // Set before any event is handled, since both mouse and touch positions are worked out
        // from it.
        world.ScreenSize = window.PixelSize;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        // Opposite keys cancel out to zero. A key pressed and released within the same frame is
        // already gone from heldKeys and does not steer.
        pointer.Steer(new Vector2(
            Held(SDL_Keycode.SDLK_RIGHT) - Held(SDL_Keycode.SDLK_LEFT), Held(SDL_Keycode.SDLK_UP) - Held(SDL_Keycode.SDLK_DOWN)));
        pinch.Update();
    }

    /// <summary>Sleeps until something happens, or for the time given.</summary>
    public static void Rest(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Lifts while the world still has focus, and before releases can go to another
                // window.
                LiftEverything();
                world.HasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.MouseDown(FromPoints(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.MouseUp();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.MouseMoved(FromPoints(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pinch.Turn(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKeyDown(happening.key.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                heldKeys.Remove(happening.key.key);
                break;
            // The four finger events have consecutive values, so this range also takes in up and
            // motion.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(happening.tfinger);
                break;
        }
    }

    private void OnKeyDown(SDL_Keycode key)
    {
        // A key that bears a character has that character's code.
        if (heldKeys.Add(key) && (uint)key <= char.MaxValue)
            world.Input.PressKey((char)key);
    }

    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        var key = (touch.touchID, touch.fingerID);
        // Touches come as shares of the window from its top left: y = 0.25 on a screen 1000 high
        // becomes 750.
        var position = new Vector2(touch.x, 1 - touch.y) * world.ScreenSize;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A touchpad reports fingers too, but they are not on the picture.
            if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                world.Input.Press(fingers[key] = ++lastFinger, position);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Misses for touchpad fingers, which were never added, and for touches forgotten when
            // focus was lost.
            if (fingers.TryGetValue(key, out var moved))
                world.Input.Move(moved, position);
        }
        else if (fingers.Remove(key, out var lifted))
        {
            world.Input.Lift(lifted);
        }
    }

    /// <summary>
    /// Forgets the touches as well as lifting them, so a finger still on the glass does nothing
    /// until it is put down anew. The pointer and the pinch are lifted through their own methods
    /// because each keeps state that must be reset too.
    /// </summary>
    private void LiftEverything()
    {
        heldKeys.Clear();
        fingers.Clear();
        pointer.Lift();
        pinch.Lift();
        world.Input.LiftAll();
    }

    private int Held(SDL_Keycode key) => heldKeys.Contains(key) ? 1 : 0;

    /// <summary>
    /// Scales from points to pixels, then flips y: at 2 pixels a point and 1920 high, y = 100
    /// becomes 1720.
    /// </summary>
    private Vector2 FromPoints(float x, float y) =>
        new(x * window.PixelsPerPoint, world.ScreenSize.Y - y * window.PixelsPerPoint);
}
