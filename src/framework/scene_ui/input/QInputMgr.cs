namespace Gritwheel.Framework.SceneUi;

/// <summary>Answers for this frame's touches. In the editor there is only the mouse, and every index means it.</summary>
public sealed class QInputMgr : Singleton<QInputMgr>
{
    public int getTouchCount() => App.Setup.IsEditor ? Math.Min(App.Input.Touches.Count, 1) : App.Input.Touches.Count;

    public bool isTouchDown(int index) => TouchAt(index)?.Phase == TouchPhase.Began;

    public bool isTouchUp(int index) => TouchAt(index)?.Phase == TouchPhase.Ended;

    public bool isTouch(int index) => TouchAt(index) is { } touch && (App.Setup.IsEditor ? !touch.IsOver : touch.Phase != TouchPhase.Canceled);

    public bool isTouchDown() => AnyTouch(isTouchDown);

    public bool isTouchUp() => AnyTouch(isTouchUp);

    public bool isTouch() => AnyTouch(isTouch);

    public Vector2 getTouchScreenPos(int index = 0) => TouchAt(index)?.Position ?? Vector2.Zero;

    public Vector2 getTouchDownScreenPos(int index = 0) => isTouchDown(index) ? getTouchScreenPos(index) : Vector2.Zero;

    public Vector2 getTouchUpScreenPos(int index = 0) => isTouchUp(index) ? getTouchScreenPos(index) : Vector2.Zero;

    public Vector2 getTouchPos(int index = 0) => ToWorld(getTouchScreenPos(index));

    public Vector2 getTouchDownPos(int index = 0) => ToWorld(getTouchDownScreenPos(index));

    public Vector2 getTouchUpPos(int index = 0) => ToWorld(getTouchUpScreenPos(index));

    /// <summary>Whether a touch, in any phase, lies on a collider of that very object.</summary>
    public bool isSpriteTouch(SceneObject sprite) => App.Setup.IsEditor
        ? isSpriteHitAtPos(getTouchPos(), sprite)
        : AnyTouch(index => isSpriteHitAtPos(getTouchPos(index), sprite));

    static bool isSpriteHitAtPos(Vector2 pos, SceneObject sprite) => sprite.GetAll<Collider>().Any(collider => collider.Contains(pos));

    static Vector2 ToWorld(Vector2 pixels) => Camera.Main?.ScreenToWorld(pixels) ?? Vector2.Zero;

    bool AnyTouch(Func<int, bool> test) => Enumerable.Range(0, getTouchCount()).Any(test);

    Touch? TouchAt(int index)
    {
        if (App.Setup.IsEditor) index = 0;
        return index >= 0 && index < App.Input.Touches.Count ? App.Input.Touches[index] : null;
    }
}
