/*
 * Scales its object by the base class's play sequence: the reset snaps it to the start size, and
 * the tween then runs from whatever size it has.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Scales an object from one size to another.</summary>
public sealed class QScaleAnimation : QAnimation
{
    public Vector2 initialScale = Vector2.One;
    public Vector2 targetScale = Vector2.One;

    public override void ResetAnimation() => Object.LocalScale = initialScale;

    public override void DoAnimation() => ApplyBaseSettings(Tween.Scale(Object, targetScale, animationDuration));
}
