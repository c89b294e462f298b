namespace Gritwheel.Framework.SceneUi;

/// <summary>Shivers up and down above local y 0, like an idling engine.</summary>
public sealed class JPulsater : Behaviour
{
    const float Height = 0.02f;
    const float Seconds = 0.05f;

    public void Pulsate() => Tween.MoveLocalY(Object, Height, Seconds).Eased(Ease.OutCubic).Then(Settle);

    protected override void OnShown()
    {
        Tween.CancelAll(Object);
        Pulsate();
    }

    void Settle() => Tween.MoveLocalY(Object, 0, Seconds).Eased(Ease.InCubic).Then(Pulsate);
}
