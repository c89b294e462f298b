/*
 * Loops by having Pulsate and Shrink each start the other when its tween ends; showing the object
 * cancels its running tweens first, so the old loop does not go on beside the new one.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Beats between full size and a little less.</summary>
public sealed class KPulsater : Behaviour
{
    const float SmallScale = 0.8f;
    const float Seconds = 0.3f;

    public void Pulsate() => Tween.Scale(Object, 1, Seconds).Eased(Ease.OutCubic).Then(Shrink);

    protected override void OnShown()
    {
        Tween.CancelAll(Object);
        Pulsate();
    }

    void Shrink() => Tween.Scale(Object, SmallScale, Seconds).Eased(Ease.InCubic).Then(Pulsate);
}
