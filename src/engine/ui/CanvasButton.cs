namespace Gritwheel.Engine;

/// <summary>The engine's own button: it clicks when a finger lifts where it went down.</summary>
public sealed class CanvasButton : Widget
{
    public Action? Clicked { get; set; }

    internal override void Press() => Tell(isPressed: true);

    internal override void Release(bool clicked)
    {
        Tell(isPressed: false);
        if (clicked) Clicked?.Invoke();
    }

    void Tell(bool isPressed)
    {
        foreach (var listener in Object.GetAll<IPressListener>()) listener.PressChanged(isPressed);
    }
}
