namespace Gritwheel.Engine;

/// <summary>
/// Fingers and keys. The window queues events at any time; each frame takes as many as it can show, so that a press and
/// its release never share a frame.
/// </summary>
public sealed partial class Input
{
    readonly App app;

    // Each event answers false when it has to wait for the next frame.
    readonly Queue<Func<bool>> events = new();
    readonly List<Touch> touches = [];
    bool gameMissedLastFrame;

    internal Input(App app)
    {
        this.app = app;
        Widgets = new Widgets(app);
    }

    /// <summary>The fingers that reach the game, oldest first: not those that a widget or a blocking canvas took.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Lets a screen framework say which objects are in front, and so may be reached by keys and as widgets.</summary>
    public Func<SceneObject, bool> IsOnFrontScreen { get; set; } = _ => true;

    /// <summary>In g. A desktop stands upright and still.</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    /// <summary>This frame's wheel steps that no scroll view or blocking canvas took; up is positive.</summary>
    public float WheelSteps { get; private set; }

    /// <summary>Whether a sheet or another blocking canvas is up.</summary>
    public bool IsBlocked => Widgets.Blocker is not null;

    internal Widgets Widgets { get; }

    public void FingerDown(int id, Vector2 pixels) => events.Enqueue(() => Press(id, pixels));

    public void FingerMove(int id, Vector2 pixels) => events.Enqueue(() => Move(id, pixels));

    public void FingerUp(int id, Vector2 pixels) => events.Enqueue(() => Move(id, pixels) && Lift(id, TouchPhase.Ended));

    public void FingerCancel(int id) => events.Enqueue(() => Lift(id, TouchPhase.Canceled));

    public void Wheel(float steps) => events.Enqueue(() =>
    {
        if (!Widgets.TakeWheel(steps) && !app.IsPaused) WheelSteps += steps;
        return true;
    });

    /// <summary>Lets go of every finger and key. A widget that was held is released without a click.</summary>
    public void LiftAll() => events.Enqueue(() =>
    {
        heldKeys.Clear();
        keyFinger = null;
        Widgets.ReleaseAll();
        return touches.ToList().TrueForAll(touch => Lift(touch.FingerId, TouchPhase.Ended));
    });

    internal void BeginFrame()
    {
        AgeTouches();
        Widgets.BeginFrame();
        pressedKeys.Clear();
        WheelSteps = 0;
        while (events.TryPeek(out var next) && next()) events.Dequeue();
        gameMissedLastFrame = app.IsPaused;
    }

    // A finger that lifted while the app was in the background stays listed until the game has had a frame to see it.
    void AgeTouches()
    {
        if (!gameMissedLastFrame) touches.RemoveAll(touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            if (!touches[i].IsOver) touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
    }

    int IndexOfHeld(int id) => touches.FindIndex(touch => touch.FingerId == id && !touch.IsOver);

    bool Press(int id, Vector2 pixels)
    {
        if (!Lift(id, TouchPhase.Ended) || Widgets.HasClickedThisFrame) return false;
        if (!app.IsPaused && touches.Exists(touch => touch.FingerId == id)) return false;
        if (!Widgets.Press(id, pixels) && !app.IsPaused) touches.Add(new Touch(id, pixels, default, TouchPhase.Began));
        return true;
    }

    bool Move(int id, Vector2 pixels)
    {
        if (Widgets.Holds(id)) Widgets.Move(id, pixels);
        var at = IndexOfHeld(id);
        if (at < 0 || touches[at].Position == pixels) return true;

        var touch = touches[at];
        if (touch.Phase == TouchPhase.Began) return false;
        touches[at] = new Touch(id, pixels, touch.Delta + pixels - touch.Position, TouchPhase.Moved);
        return true;
    }

    bool Lift(int id, TouchPhase phase)
    {
        if (Widgets.Holds(id)) return Widgets.Lift(id, mayClick: phase == TouchPhase.Ended);
        var at = IndexOfHeld(id);
        if (at < 0) return true;
        if (touches[at].Phase == TouchPhase.Began) return false;
        touches[at] = touches[at] with { Phase = phase };
        return true;
    }
}
