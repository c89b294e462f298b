namespace Gritwheel.Framework.SceneUi;

/// <summary>Fades a sprite or a text from one alpha to another.</summary>
public sealed class QAlphaAnimation : QAnimation
{
    public float alphaInitial = 1;
    public float alphaTarget = 1;

    public override void ResetAnimation()
    {
        // The tween fades a text's material; an alpha of 0 in the text's own colour would hide it for good.
        if (Object.Find<TextRenderer>() is { } text) text.MaterialColor = text.MaterialColor.WithAlpha(alphaInitial);
        if (Object.Find<SpriteRenderer>() is { } sprite) sprite.Alpha = alphaInitial;
    }

    public override void DoAnimation() => ApplyBaseSettings(Tween.Alpha(Object, alphaTarget, animationDuration));
}
