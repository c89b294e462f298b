namespace Gritwheel.Engine;

/// <summary>One step of a drag, in screen pixels.</summary>
public readonly record struct DragData(Vector2 Position, Vector2 Delta);

/// <summary>A behaviour that hears the drags of the widget on its object.</summary>
public interface IDragListener
{
    void DragMoved(DragData data);

    void DragEnded(DragData data);
}

/// <summary>A behaviour that shows whether the button on its object is held.</summary>
public interface IPressListener
{
    void PressChanged(bool isPressed);
}

/// <summary>A rectangle that takes the fingers which begin on it.</summary>
public abstract class Widget : Behaviour
{
    /// <summary>Centred on the object, in its own units.</summary>
    public required Vector2 Size { get; set; }

    internal Bounds Area => Bounds.Around(Vector2.Zero, Size);

    internal bool Contains(Vector2 point) =>
        Object.WorldScale is { X: not 0, Y: not 0 }
        && Area.Contains(Object.ToLocal(point))
        && (Object.Parent?.FindInParents<ScrollView>() is not { Clips: true } view || view.Contains(point));

    protected override void OnShown() => App.Input.Widgets.Shown.Add(this);

    protected override void OnHidden() => App.Input.Widgets.Shown.Remove(this);

    internal abstract void Press();

    internal abstract void Release(bool clicked);

    internal virtual void Drag(DragData data)
    {
        foreach (var listener in Object.GetAll<IDragListener>()) listener.DragMoved(data);
    }

    internal virtual void EndDrag(DragData data)
    {
        foreach (var listener in Object.GetAll<IDragListener>()) listener.DragEnded(data);
    }
}
