/*
 * Builds the ready-made tweens. Each hands the constructor a function that runs once, at the first
 * advance after any delay, reads the start value and returns the setter for a share of the way. A
 * tween made now for later therefore starts from wherever its object is by then. The constructor
 * also enters it in the app's list, so it runs without a further call.
 */
namespace Gritwheel.Engine;

public sealed partial class Tween
{
    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// Sets LocalX alone, so that a MoveLocalY can run beside it.
    /// </summary>
    public static Tween MoveLocalX(SceneObject target, float to, float seconds) =>
        Number(target, () => target.LocalX, to, seconds, value => target.LocalX = value);

    public static Tween MoveLocalY(SceneObject target, float to, float seconds) =>
        Number(target, () => target.LocalY, to, seconds, value => target.LocalY = value);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    /// <summary>To a local rotation, through every degree between the two numbers.</summary>
    public static Tween Rotate(SceneObject target, float degrees, float seconds) =>
        Number(target, () => target.LocalRotation, degrees, seconds, value => target.LocalRotation = value);

    /// <summary>The alpha of every renderer on and beneath the object, starting from that of the first.</summary>
    public static Tween Alpha(SceneObject target, float to, float seconds) => new(target, seconds, () =>
    {
        // Gathered once, when the tween begins; a renderer added beneath the object later keeps
        // its own alpha.
        var renderers = target.GetAllInTree<Renderer>().ToArray();
        // The others jump to the first one's course: with alphas 1 and 0.5 fading to 0, both stand
        // at 0.5 halfway.
        var from = renderers.FirstOrDefault()?.TweenedAlpha ?? to;
        return t =>
        {
            foreach (var renderer in renderers) renderer.TweenedAlpha = float.Lerp(from, to, t);
        };
    });

    /// <summary>The object's <see cref="SceneObject.Opacity"/>, which leaves the colours beneath it alone.</summary>
    public static Tween Fade(SceneObject target, float to, float seconds) =>
        Number(target, () => target.Opacity, to, seconds, value => target.Opacity = value);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Number(target, () => from, to, seconds, set);

    /// <summary>A delayed call that is cancelled with the object's other tweens.</summary>
    public static Tween Delay(SceneObject? target, float seconds, Action action) => new Tween(target, seconds, () => null).Then(action);

    /// <summary>
    /// With no target, CancelAll cannot reach it and no object's end stops it; only Cancel on the
    /// returned tween does. Even zero seconds wait for an advance.
    /// </summary>
    public static Tween Delay(float seconds, Action action) => Delay(null, seconds, action);

    /// <summary>
    /// Marks the tweens of this very object, not those of its children, and their completions do
    /// not run.
    /// </summary>
    public static void CancelAll(SceneObject target) => target.App.Tweens.CancelAll(target);

    static Tween Number(SceneObject target, Func<float> read, float to, float seconds, Action<float> set) => new(target, seconds, () =>
    {
        var from = read();
        // The share may leave 0 to 1, as with Ease.Shake: from 4 to 10, a share of -1 gives 4 * 2
        // - 10 = -2. At 1 the result is exactly the target.
        return t => set(from * (1 - t) + to * t);
    });

    static Tween Vector(SceneObject target, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> set) => new(target, seconds, () =>
    {
        var from = read();
        return t => set(from * (1 - t) + to * t);
    });
}
