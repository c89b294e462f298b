namespace Gritwheel.Engine;

/// <summary>Draws a sprite, multiplied by the renderer's colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drains the art of its colours, for what is locked.</summary>
    public bool IsGreyedOut { get; set; }

    /// <summary>Stretches the sprite to this size, centred on the object.</summary>
    public Vector2? Size { get; set; }

    public override Bounds LocalBounds => Size is { } size ? Bounds.Around(Vector2.Zero, size) : Sprite?.Bounds ?? default;

    internal override void Draw(Brush brush, in Matrix3x2 toWorld, Color color)
    {
        if (Sprite is null) return;
        brush.Place(Size is { } size
            ? Matrix3x2.CreateTranslation(-Sprite.Bounds.Center) * Matrix3x2.CreateScale(size / Sprite.Bounds.Size) * toWorld
            : toWorld);
        Sprite.Draw(brush, color, IsGreyedOut);
    }
}
