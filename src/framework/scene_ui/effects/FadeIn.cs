namespace Gritwheel.Framework.SceneUi;

/// <summary>Fades in from nothing, in a colour of its own, each time it is shown.</summary>
public sealed class FadeIn : Behaviour
{
    public float time = 1;
    public float targetValue = 1;
    public Color color = Color.White;

    protected override void OnShown()
    {
        FadeStart.Set(Object, color.WithAlpha(0));
        Tween.Alpha(Object, targetValue, time);
    }
}
