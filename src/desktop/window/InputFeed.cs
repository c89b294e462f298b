/*
 * Turns SDL events into calls on the app's input, with positions converted by the window to points
 * of the picture. The mouse acts as finger 0 while its left button is held, and touches get
 * numbers from 1 up. Deliver sorts the events; the pressed state and the finger table let later
 * moves and releases find the press they belong to.
 */
using SDL;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>Hands the window's mouse, touch screen and keyboard to the app.</summary>
sealed class InputFeed(App app, GameWindow window)
{
    const int MouseFinger = 0;

    /// <summary>
    /// Keyed by screen as well, since finger numbers need only differ within one device. The first
    /// touch gets 1, the next 2, and after both are lifted a third gets 3.
    /// </summary>
    readonly Dictionary<(SDL_TouchID Screen, SDL_FingerID Finger), int> fingers = [];
    int lastFinger = MouseFinger;
    bool mouseIsDown;

    public void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouseIsDown:
                app.Input.FingerMove(MouseFinger, window.MouseToPicture(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right is positive in x, so one step right gives -1, the same as one
                // step down.
                app.Input.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Forgets every press. Moves and releases that still arrive for them find no entry, or no held
    /// button, and are dropped.
    /// </summary>
    public void LiftAll()
    {
        mouseIsDown = false;
        fingers.Clear();
        app.Input.LiftAll();
    }

    void OnMouseButton(in SDL_MouseButtonEvent button)
    {
        // A press while held or a release without a press changes nothing.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT || button.down == mouseIsDown) return;

        mouseIsDown = button.down;
        var point = window.MouseToPicture(button.x, button.y);
        if (mouseIsDown) app.Input.FingerDown(MouseFinger, point);
        else app.Input.FingerUp(MouseFinger, point);
    }

    void OnFinger(in SDL_TouchFingerEvent touch)
    {
        var key = (touch.touchID, touch.fingerID);
        var point = window.TouchToPicture(touch.x, touch.y);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A laptop's touch pad reports fingers too, but it drives the mouse.
            if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                app.Input.FingerDown(fingers[key] = ++lastFinger, point);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Fingers that were not taken at their press, such as those of a touch pad, have no
            // entry.
            if (fingers.TryGetValue(key, out var moved)) app.Input.FingerMove(moved, point);
        }
        else if (fingers.Remove(key, out var lifted))
        {
            app.Input.FingerUp(lifted, point);
        }
    }

    void OnKey(in SDL_KeyboardEvent press)
    {
        if (press.down && KeyMap.IsPaste(press))
        {
            // Pressed and released in one go, because only the press is recognised as a paste.
            // Returning keeps this press from also counting as the letter.
            app.Input.KeyDown(Key.Paste);
            app.Input.KeyUp(Key.Paste);
            return;
        }

        if (KeyMap.Find(press.scancode) is not { } key) return;

        // Of held keys only Backspace repeats, so that holding it goes on deleting.
        if (!press.down) app.Input.KeyUp(key);
        else if (!press.repeat || key == Key.Backspace) app.Input.KeyDown(key);
    }
}
