using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>
/// The full-page ad: a picture that grows in over a darkened game and shrinks away when tapped or closed. It is made once a
/// start-up and reused for every ad. Its animations run in real time, so that a stopped game does not stop them.
/// </summary>
public sealed class VuCrossSellPrefabScript : Behaviour
{
    public const float adImagefinalScale = 0.9f;

    const float OpenDelaySeconds = 0.3f, GrowSeconds = 0.5f, TappedSeconds = 0.5f, ShrinkSeconds = 0.2f;

    public required Canvas canvas { get; init; }

    /// <summary>All that shows; hidden while no ad is open.</summary>
    public required SceneObject view { get; init; }

    public required SceneObject darkenPanel { get; init; }

    /// <summary>Scaled by the animations, with the buttons on it.</summary>
    public required SceneObject adImage { get; init; }

    /// <summary>Where the picture is drawn; at its full size it covers the reference layout.</summary>
    public required SpriteRenderer picture { get; init; }

    public required CanvasButton closeBtn { get; init; }
    public required CanvasButton openBtn { get; init; }

    /// <summary>Set by the first tap on the picture of one opening, which blocks the others.</summary>
    public bool isOpenClicked;

    bool isClosing;

    public void SetAdImageSprite(Sprite? sprite) => picture.Sprite = sprite;

    public void ShowAd()
    {
        isOpenClicked = false;
        StartOpenAnimation();
    }

    public void OpenButtonClicked()
    {
        if (isOpenClicked || isClosing) return;
        isOpenClicked = true;
        VuCrossSell.Instance.TickButtonClicked();
        StartRoutine(CloseAfterTap());
    }

    /// <summary>Once an opening: an ad that is already on its way out has been answered.</summary>
    public void CloseButtonClicked()
    {
        if (isOpenClicked || isClosing || !view.IsActiveInHierarchy) return;
        VuCrossSell.Instance.CrossButtonClicked();
        StartRoutine(CloseAnimation());
    }

    internal void StartOpenAnimation()
    {
        // The window may have changed its shape since the last ad.
        canvas.FitToScreen();
        isClosing = false;
        StopAllRoutines();
        Tween.CancelAll(adImage);
        StartRoutine(OpenAnimation());
    }

    protected override void OnCreated()
    {
        view.Hide();
        openBtn.Clicked = OpenButtonClicked;
        closeBtn.Clicked = CloseButtonClicked;
        canvas.BackPressed = CloseButtonClicked;
    }

    protected override void OnFirstEnabled()
    {
        canvas.FitToScreen();
        picture.Size = VuCanvas.LookSize;
        openBtn.Size = VuCanvas.LookSize;
    }

    IEnumerable<Wait> OpenAnimation()
    {
        adImage.LocalScale = Vector2.Zero;
        view.Show();
        darkenPanel.Show();
        yield return Wait.RealSeconds(OpenDelaySeconds);
        Tween.Scale(adImage, adImagefinalScale, GrowSeconds).Eased(Ease.OutBounce).InRealTime();
    }

    IEnumerable<Wait> CloseAfterTap()
    {
        yield return Wait.RealSeconds(TappedSeconds);
        foreach (var wait in CloseAnimation()) yield return wait;
    }

    IEnumerable<Wait> CloseAnimation()
    {
        isClosing = true;
        darkenPanel.Hide();
        Tween.CancelAll(adImage);
        Tween.Scale(adImage, 0, ShrinkSeconds).Eased(Ease.InSine).InRealTime();
        yield return Wait.RealSeconds(ShrinkSeconds);
        (isOpenClicked, isClosing) = (false, false);
        view.Hide();
    }
}
