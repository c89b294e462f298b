namespace Gritwheel.Engine;

/// <summary>Hands fingers to the shown widgets, and swallows those that land on a blocking canvas.</summary>
sealed class Widgets(App app)
{
    /// <summary>A finger that travels this share of the screen's height is a drag.</summary>
    const float DragThreshold = 0.01f;

    readonly Dictionary<int, Grip> grips = [];

    public List<Widget> Shown { get; } = [];
    public List<Canvas> Blockers { get; } = [];

    /// <summary>A click may change the screen, so the next press waits a frame for it.</summary>
    public bool HasClickedThisFrame { get; private set; }

    /// <summary>The front blocking canvas: the highest, and of equals the last shown.</summary>
    public Canvas? Blocker
    {
        get
        {
            Canvas? front = null;
            foreach (var canvas in Blockers)
                if (front is null || canvas.Level.CompareTo(front.Level) >= 0) front = canvas;
            return front;
        }
    }

    public void BeginFrame() => HasClickedThisFrame = false;

    public bool Reaches(SceneObject target)
    {
        if (Blocker is not { } blocker) return (!app.IsPaused || target.RunsWhilePaused) && app.Input.IsOnFrontScreen(target);
        for (var link = target; link is not null; link = link.Parent)
            if (link == blocker.Object) return true;
        return LevelOf(target).CompareTo(blocker.Level) > 0;
    }

    public bool Holds(int finger) => grips.ContainsKey(finger);

    /// <summary>True when the finger is taken, and so does not reach the game.</summary>
    public bool Press(int finger, Vector2 pixels)
    {
        var widget = WidgetAt(pixels);
        if (widget is null && Blocker is null) return false;
        if (grips.Values.Any(grip => grip.Widget == widget)) widget = null;
        grips[finger] = new Grip { Widget = widget, Last = pixels, Frame = app.Time.Frame };
        App.Guard(() => widget?.Press());
        return true;
    }

    public void Move(int finger, Vector2 pixels)
    {
        var grip = grips[finger];
        if (grip.Widget is not { IsShown: true } || pixels == grip.Last) return;
        if (!grip.IsDragging && Vector2.Distance(pixels, grip.Last) < DragThreshold * app.Screen.Height) return;

        var data = new DragData(pixels, pixels - grip.Last);
        (grip.Last, grip.IsDragging) = (pixels, true);
        App.Guard(() =>
        {
            HandToScrollView(grip);
            grip.Widget.Drag(data);
        });
    }

    /// <summary>False while the press has not been drawn yet.</summary>
    public bool Lift(int finger, bool mayClick)
    {
        var grip = grips[finger];
        if (mayClick && grip.Frame == app.Time.Frame) return false;
        grips.Remove(finger);
        if (grip.Widget is not { IsDestroyed: false } widget) return true;

        var clicked = mayClick && WidgetAt(grip.Last) == widget;
        HasClickedThisFrame |= clicked;
        App.Guard(() =>
        {
            if (grip.IsDragging) widget.EndDrag(new DragData(grip.Last, default));
            widget.Release(clicked);
        });
        return true;
    }

    public void ReleaseAll()
    {
        foreach (var finger in grips.Keys.ToList()) Lift(finger, mayClick: false);
    }

    public bool TakeWheel(float steps)
    {
        var view = Shown.OfType<ScrollView>().LastOrDefault(found => found is { WheelStep: > 0, CanScroll: true } && Reaches(found.Object));
        view?.Roll(steps);
        return view is not null || Blocker is not null;
    }

    static (int, int) LevelOf(SceneObject target) => target.FindInParents<Canvas>()?.Level ?? (-1, 0);

    // Dragging a row of a list scrolls the list.
    static void HandToScrollView(Grip grip)
    {
        if (grip.Widget is not CanvasButton button || button.Object.FindInParents<ScrollView>() is not { } view) return;
        button.Release(clicked: false);
        grip.Widget = view;
        view.Press();
    }

    // The highest canvas; in it a button before a scroll view, and then the widget that was made last.
    Widget? WidgetAt(Vector2 pixels) => Camera.Main?.ScreenToWorld(pixels) is { } point
        ? Shown.Where(widget => widget.Contains(point) && Reaches(widget.Object))
            .MaxBy(widget => (LevelOf(widget.Object), widget is CanvasButton, widget.Rank))
        : null;

    sealed class Grip
    {
        public Widget? Widget;
        public Vector2 Last;
        public long Frame;
        public bool IsDragging;
    }
}
