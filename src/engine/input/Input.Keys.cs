namespace Gritwheel.Engine;

public sealed partial class Input
{
    readonly List<Key> pressedKeys = [];

    // The keys that pressed a button and are still down, oldest first. The last one has the finger.
    readonly List<Key> heldKeys = [];
    int? keyFinger;
    int lastKeyFingerId = -1;

    /// <summary>Whether the back key went down this frame and no blocking canvas took it.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    /// <summary>Whether the front canvas wants typed text.</summary>
    public bool WantsText => Widgets.Blocker?.TextTyped is not null;

    internal List<KeyBinding> Bindings { get; } = [];

    /// <summary>Whether the key went down this frame and no blocking canvas took it.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>−1, 0 or 1 for a pair of opposite keys, by <see cref="WasPressed"/>.</summary>
    public int Steps(Key less, Key more) => (WasPressed(more) ? 1 : 0) - (WasPressed(less) ? 1 : 0);

    public void KeyDown(Key key) => events.Enqueue(() => PressKey(key));

    public void KeyUp(Key key) => events.Enqueue(() => ReleaseKey(key));

    public void Type(string text) => events.Enqueue(() =>
    {
        App.Guard(() => Widgets.Blocker?.TextTyped?.Invoke(text));
        return true;
    });

    bool PressKey(Key key)
    {
        if (heldKeys.Contains(key)) return true;
        if (pressedKeys.Contains(key) || Widgets.HasClickedThisFrame) return false;
        if (PointFor(key) is { } point)
        {
            if (!LiftKeyFinger() || !PressKeyFinger(point)) return false;
            heldKeys.Add(key);
        }

        if (Widgets.Blocker is { } canvas) App.Guard(() => canvas.TakeKey(key));
        else if (!app.IsPaused) pressedKeys.Add(key);
        return true;
    }

    bool ReleaseKey(Key key)
    {
        if (heldKeys.Count > 0 && heldKeys[^1] == key)
        {
            if (!LiftKeyFinger()) return false;
            if (heldKeys.Count > 1 && PointFor(heldKeys[^2]) is { } point && !PressKeyFinger(point)) return false;
        }

        heldKeys.Remove(key);
        return true;
    }

    // Two ids in turn, so that one key can let go and the next press within one frame.
    bool PressKeyFinger(Vector2 pixels)
    {
        var id = lastKeyFingerId == -1 ? -2 : -1;
        if (!Press(id, pixels)) return false;
        keyFinger = lastKeyFingerId = id;
        return true;
    }

    bool LiftKeyFinger()
    {
        if (keyFinger is { } id && !Lift(id, TouchPhase.Ended)) return false;
        keyFinger = null;
        return true;
    }

    Vector2? PointFor(Key key)
    {
        if (Camera.Main is not { } camera) return null;
        var binding = Bindings.FindLast(found =>
            found.Keys.Contains(key) && camera.View.Contains(found.Object.Position) && Widgets.Reaches(found.Object));
        return binding is null ? null : camera.WorldToScreen(binding.Object.Position);
    }
}
