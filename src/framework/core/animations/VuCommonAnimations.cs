namespace Gritwheel.Framework.Core.Animations;

/// <summary>Effects that any scene behaviour may ask for.</summary>
public sealed class VuCommonAnimations : Singleton<VuCommonAnimations>
{
    /// <summary>Shakes by up to <paramref name="magnitude"/> world units for that many game seconds. Several may run at once.</summary>
    public void ShakeSceneObject(SceneObject target, float magnitude, float duration) =>
        StartRoutine(Shake.Of(target, magnitude, duration));
}
