namespace Gritwheel.Framework.SceneUi;

public enum AnchorX
{
    None,
    Center,
    Left,
    Right,
}

public enum AnchorY
{
    None,
    Center,
    Top,
    Bottom,
}

/// <summary>A rectangle of the world that objects are pinned to: a camera's view, or another sprite.</summary>
readonly record struct AnchorFrame(Vector2 Min, Vector2 Center, Vector2 Max)
{
    /// <summary>The centre is that of a whole pixel, so an odd size drops half of one.</summary>
    public static AnchorFrame OfScreen(Camera camera) => new(
        camera.ScreenToWorld(Vector2.Zero),
        camera.ScreenToWorld(new Vector2(camera.PixelWidth / 2, camera.PixelHeight / 2)),
        camera.ScreenToWorld(new Vector2(camera.PixelWidth, camera.PixelHeight)));

    /// <summary>The sprite's size around its pivot, wherever its picture lies.</summary>
    public static AnchorFrame OfSprite(SceneObject sprite)
    {
        var extents = BoundsOf(sprite).Extents;
        return new AnchorFrame(sprite.Position - extents, sprite.Position, sprite.Position + extents);
    }

    public static Bounds BoundsOf(SceneObject sprite) => sprite.Get<Renderer>().WorldBounds;

    /// <summary>Pins a sprite inside its reference or else inside this frame, and anything else by its pivot.</summary>
    public void Pin(SceneObject target, AnchorX x, AnchorY y, Vector2 offset, SceneObject? reference)
    {
        if (target.Find<Renderer>() is null) PinPivot(target, x, y, offset);
        else (reference is null ? this : OfSprite(reference)).PinSprite(target, x, y, offset);
    }

    /// <summary>Lays the sprite's edges on the frame's, from the inside.</summary>
    public void PinSprite(SceneObject target, AnchorX x, AnchorY y, Vector2 offset)
    {
        var extents = BoundsOf(target).Extents;
        new AnchorFrame(Min + extents, Center, Max - extents).PinPivot(target, x, y, offset);
    }

    public void PinPivot(SceneObject target, AnchorX x, AnchorY y, Vector2 offset)
    {
        float? across = x switch { AnchorX.Left => Min.X, AnchorX.Center => Center.X, AnchorX.Right => Max.X, _ => null };
        float? up = y switch { AnchorY.Bottom => Min.Y, AnchorY.Center => Center.Y, AnchorY.Top => Max.Y, _ => null };
        target.Position = new Vector2(across + offset.X ?? target.Position.X, up + offset.Y ?? target.Position.Y);
    }
}
