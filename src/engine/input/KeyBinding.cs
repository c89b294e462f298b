namespace Gritwheel.Engine;

/// <summary>Makes keys a finger on its object's position, while that is in view on the front screen. The last one shown wins.</summary>
public sealed class KeyBinding : Behaviour
{
    public required Key[] Keys { get; init; }

    protected override void OnShown() => App.Input.Bindings.Add(this);

    protected override void OnHidden() => App.Input.Bindings.Remove(this);
}
