/*
 * Answers questions about one touch by its index, or about all current touches together. Indexed
 * queries read through TouchAt, which gives null for an index out of range, so that phase tests
 * answer false and screen positions fall back to zero. The forms without an index run an indexed
 * test through AnyTouch, and the world positions convert the screen ones with the main camera.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Answers for this frame's touches. In the editor there is only the mouse, and every index means it.</summary>
public sealed class QInputMgr : Singleton<QInputMgr>
{
    /// <summary>
    /// At most 1 in the editor, where TouchAt turns every index into 0 and further rounds would
    /// test the same touch again.
    /// </summary>
    public int getTouchCount() => App.Setup.IsEditor ? Math.Min(App.Input.Touches.Count, 1) : App.Input.Touches.Count;

    public bool isTouchDown(int index) => TouchAt(index)?.Phase == TouchPhase.Began;

    public bool isTouchUp(int index) => TouchAt(index)?.Phase == TouchPhase.Ended;

    /// <summary>
    /// On a device a touch still counts in the frame in which it ends; only a cancelled one does
    /// not.
    /// </summary>
    public bool isTouch(int index) =>
        TouchAt(index) is { } touch && (App.Setup.IsEditor ? !touch.IsOver : touch.Phase != TouchPhase.Canceled);

    public bool isTouchDown() => AnyTouch(static (input, index) => input.isTouchDown(index));

    public bool isTouchUp() => AnyTouch(static (input, index) => input.isTouchUp(index));

    public bool isTouch() => AnyTouch(static (input, index) => input.isTouch(index));

    public Vector2 getTouchScreenPos(int index = 0) => TouchAt(index)?.Position ?? Vector2.Zero;

    public Vector2 getTouchDownScreenPos(int index = 0) => isTouchDown(index) ? getTouchScreenPos(index) : Vector2.Zero;

    public Vector2 getTouchUpScreenPos(int index = 0) => isTouchUp(index) ? getTouchScreenPos(index) : Vector2.Zero;

    public Vector2 getTouchPos(int index = 0) => ToWorld(getTouchScreenPos(index));

    /// <summary>
    /// When no touch began this frame, the zero screen position is converted like any other, so the
    /// result is the world point of pixel (0, 0). Only isTouchDown tells that apart from a real
    /// touch there.
    /// </summary>
    public Vector2 getTouchDownPos(int index = 0) => ToWorld(getTouchDownScreenPos(index));

    public Vector2 getTouchUpPos(int index = 0) => ToWorld(getTouchUpScreenPos(index));

    /// <summary>Whether a touch, in any phase, lies on a collider of that very object.</summary>
    public bool isSpriteTouch(SceneObject sprite) => App.Setup.IsEditor
        ? isSpriteHitAtPos(getTouchPos(), sprite)
        : AnyTouch((_, index) => isSpriteHitAtPos(getTouchPos(index), sprite));

    /// <summary>
    /// One collider containing the point is enough, and an object without colliders is never hit.
    /// </summary>
    internal static bool isSpriteHitAtPos(Vector2 pos, SceneObject sprite) =>
        sprite.GetAll<Collider>().Any(collider => collider.Contains(pos));

    static Vector2 ToWorld(Vector2 pixels) => Camera.Main?.ScreenToWorld(pixels) ?? Vector2.Zero;

    // The test is handed this manager, so that asking every frame allocates nothing.
    bool AnyTouch(Func<QInputMgr, int, bool> test)
    {
        for (var index = 0; index < getTouchCount(); index++)
            if (test(this, index)) return true;
        return false;
    }

    Touch? TouchAt(int index)
    {
        if (App.Setup.IsEditor) index = 0;
        return index >= 0 && index < App.Input.Touches.Count ? App.Input.Touches[index] : null;
    }
}
