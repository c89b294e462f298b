/*
 * Keeps swinging because each one-second tween ends by starting another to the opposite angle;
 * showing the object cancels its tweens and begins again toward -45.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Wags from side to side.</summary>
public sealed class PomwellRotater : Behaviour
{
    const float Degrees = 45;
    const float Seconds = 1;

    protected override void OnShown()
    {
        Tween.CancelAll(Object);
        SwingTo(-Degrees);
    }

    void SwingTo(float degrees) => Tween.Rotate(Object, degrees, Seconds).Eased(Ease.InCubic).Then(() => SwingTo(-degrees));
}
