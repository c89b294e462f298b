/*
 * Answers questions about touches by passing them to QInputMgr, and questions about motion and
 * orientation by reading App.Input at the moment of the call. It holds no state of its own, so two
 * calls differ only when those sources do. Sprite tests join the two halves of a hit: the touch's
 * position, then the sprite's colliders or renderer bounds.
 */
namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>The newer generation's view of this frame's touches, and of how the device is held.</summary>
public sealed class VuInputMgr : Singleton<VuInputMgr>
{
    // In g squared: a device at rest reads 1.
    const float ShakeThreshold = 5;

    static QInputMgr Touches => QInputMgr.Instance;

    public int GetTouchCount() => Touches.getTouchCount();

    public bool IsTouch(int index) => Touches.isTouch(index);

    public bool IsTouchDown(int index) => Touches.isTouchDown(index);

    public bool isTouchUp(int index) => Touches.isTouchUp(index);

    public Vector2 GetTouchScreenPos(int index) => Touches.getTouchScreenPos(index);

    public Vector2 GetTouchDownScreenPos(int index) => Touches.getTouchDownScreenPos(index);

    public Vector2 GetTouchUpScreenPos(int index) => Touches.getTouchUpScreenPos(index);

    public Vector2 GetTouchPos(int index) => Touches.getTouchPos(index);

    public Vector2 GetTouchDownPos(int index) => Touches.getTouchDownPos(index);

    public Vector2 GetTouchUpPos(int index) => Touches.getTouchUpPos(index);

    /// <summary>
    /// An inactive sprite, or one under an inactive parent, is refused before the touch's position
    /// is read.
    /// </summary>
    public bool IsSpriteTouch(SceneObject sprite, int idx) =>
        sprite.IsActiveInHierarchy && IsSpriteHitAtPos(GetTouchPos(idx), sprite);

    /// <summary>By the object's own colliders; without any, by its renderer's bounds.</summary>
    public bool IsSpriteHitAtPos(Vector2 pos, SceneObject sprite) => sprite.Find<Collider>() is not null
        ? QInputMgr.isSpriteHitAtPos(pos, sprite)
        : sprite.Find<Renderer>()?.WorldBounds.Contains(pos) == true;

    /// <summary>
    /// Compares squares, which spares a root: a pull of 2 g gives 4 and is no shake, 2.3 g gives
    /// 5.29 and is one. Nothing is remembered between calls, so one long shake can answer true in
    /// several frames.
    /// </summary>
    public bool IsShaked() => App.Input.Acceleration.LengthSquared() > ShakeThreshold;

    /// <summary>
    /// The six orientation tests compare with one value each, so at most one is true, and none when
    /// the device reports another value.
    /// </summary>
    public bool IsPortrait() => App.Input.Orientation == DeviceOrientation.Portrait;

    public bool IsPortraitUpsideDown() => App.Input.Orientation == DeviceOrientation.PortraitUpsideDown;

    public bool IsLandscapeLeft() => App.Input.Orientation == DeviceOrientation.LandscapeLeft;

    public bool IsLandscapeRight() => App.Input.Orientation == DeviceOrientation.LandscapeRight;

    public bool IsFaceUp() => App.Input.Orientation == DeviceOrientation.FaceUp;

    public bool IsFaceDown() => App.Input.Orientation == DeviceOrientation.FaceDown;
}
