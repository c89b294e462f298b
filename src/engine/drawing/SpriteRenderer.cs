namespace Gritwheel.Engine;

/// <summary>Draws a sprite, multiplied by the renderer's colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drains the art of its colours, for what is locked.</summary>
    public bool IsGreyedOut { get; set; }

    /// <summary>
    /// Art without sharp edges, such as a glow or rays of light. Painted in memory and turned, it is drawn at half the
    /// resolution and then scaled up, which looks the same and takes less than half the time.
    /// </summary>
    public bool IsSoft { get; set; }

    /// <summary>
    /// The colour it is about to take. Painted in memory, its tinted copy of the art is made ahead on a worker, so that the
    /// first pictures in that colour are not drawn through a filter.
    /// </summary>
    public Color? NextColor { get; set; }

    /// <summary>Stretches the sprite to this size, centred on the object.</summary>
    public Vector2? Size { get; set; }

    public override Bounds LocalBounds => Size is { } size ? Bounds.Around(Vector2.Zero, size) : Sprite?.Bounds ?? default;

    internal override void Draw(Brush brush, in Matrix3x2 toWorld, Color color)
    {
        if (Sprite is null) return;
        brush.Place(Size is { } size
            ? Matrix3x2.CreateTranslation(-Sprite.Bounds.Center) * Matrix3x2.CreateScale(size / Sprite.Bounds.Size) * toWorld
            : toWorld);
        (brush.IsSoft, brush.NextTint) = (IsSoft, NextColor);
        Sprite.Draw(brush, color, IsGreyedOut);
        (brush.IsSoft, brush.NextTint) = (false, null);
    }
}
