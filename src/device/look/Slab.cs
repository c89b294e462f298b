namespace Gritwheel.Device.Looks;

/// <summary>Sinks a slab's face onto its side while it is held.</summary>
public sealed class Slab : Behaviour, IPressListener
{
    public required SceneObject Face { get; init; }
    public required Vector2 Size { get; init; }
    public required float Thickness { get; init; }

    /// <summary>A little more than what is drawn, for thumbs.</summary>
    public Vector2 TouchSize => Size + new Vector2(0.2f, Thickness + 0.1f);

    public void Paint(Color color)
    {
        Face.Get<SpriteRenderer>().Color = color;
        Object.Get<SpriteRenderer>().MaterialColor = Palette.Shaded(color);
    }

    public void PressChanged(bool isPressed) => Face.LocalY = isPressed ? -0.8f * Thickness : 0;

    protected override void OnHidden() => PressChanged(isPressed: false);
}
