/*
 * Runs one alpha tween per Fade call on a full-screen sprite, which is tinted and shown first and,
 * if the caller asks, hidden at the end.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>A colour over everything, hidden between fades.</summary>
public sealed class QFader : Behaviour
{
    public static QFader InstantiateFader(string name) =>
        QFullscreenSprite.InstantiateFullscreenSprite(name, Color.White, SortingLayers.Notification, short.MaxValue)
            .Add(new QFader());

    public void Fade(
        Color color, float alphaBegin, float alphaEnd, float duration, Ease fadeEase, bool deactivateOnFadeEnd, Action? onFadeEnd)
    {
        Object.Tinted(color.WithAlpha(alphaBegin)).Show();
        Tween.Alpha(Object, alphaEnd, duration).Eased(fadeEase).Then(() =>
        {
            // The callback runs while the object is still shown; hiding comes after it.
            onFadeEnd?.Invoke();
            if (deactivateOnFadeEnd) Object.Hide();
        });
    }

    protected override void OnCreated() => Object.Hide();
}
