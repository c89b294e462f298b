/*
 * Plays the tutorial as routines of timed steps. A start goes through Restart, which stops what
 * still runs, puts the parts at their starting places and shows the first page; a sequence then
 * starts the tweens and waits as long as they take. Its last step hands over to a second routine,
 * the action panel with its countdown, which ends by opening the store through VuRateUs. The
 * player can cut in with a button or the back key, so both routines are kept in fields to be
 * stopped.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.RateUs;

/// <summary>
/// Shows how to rate: the store page slides in, a finger taps the fifth star, and a countdown then opens the store.
/// It runs in real seconds, whatever the game's own speed is at the time.
/// </summary>
public sealed partial class VuRateUsTutorialController : Behaviour
{
    /// <summary>
    /// BarSeconds is longer than EntrySeconds, so waiting for the bars covers the page's slide too.
    /// </summary>
    const float EntrySeconds = 0.5f, BarSeconds = 0.6f, AfterEntry = 1.5f, FingerSeconds = 0.4f, PopSeconds = 0.15f;
    Routine? sequence;

    public required Canvas canvas { get; init; }

    /// <summary>Everything that is seen; hidden while the tutorial is not playing.</summary>
    public required SceneObject containerPanel { get; init; }

    /// <summary>Holds the store pictures, one of which is shown at a time.</summary>
    public required SceneObject image { get; init; }

    public required SceneObject finger { get; init; }
    public required SceneObject actionPanel { get; init; }

    /// <summary>The line that takes the buttons' place while the store opens.</summary>
    public required SceneObject actionPanelText { get; init; }

    public required SceneObject actionReplayBtn { get; init; }
    public required SceneObject actionGoAppStoreBtn { get; init; }
    public required SceneObject starsIOS { get; init; }
    public required SceneObject starsGoogleplay { get; init; }
    public required SceneObject header { get; init; }
    public required SceneObject footer { get; init; }
    public required Sprite spriteFinger { get; init; }
    public required Sprite spriteFingerClicked { get; init; }
    public required SceneObject spriteIOS1 { get; init; }
    public required SceneObject spriteIOS2 { get; init; }
    public required SceneObject spriteIOS3 { get; init; }
    public required SceneObject spriteGoogleplay { get; init; }

    /// <summary>The screen's width and height, and the bars', in the layout's units; taken at creation.</summary>
    public Vector2 canvasRTransform { get; private set; }

    public Vector2 headerRTransform { get; private set; }

    /// <summary>
    /// Covers the countdown and the redirect too, as the panel stays up until OpenStore or Stop
    /// hides it.
    /// </summary>
    public bool IsPlaying => containerPanel.IsActiveInHierarchy;

    float W => canvasRTransform.X;
    float H => canvasRTransform.Y;
    float Hh => headerRTransform.Y;

    /// <summary>(Re)starts the tutorial from the slide-in.</summary>
    public void ShowAnimation()
    {
        Restart(spriteGoogleplay);
        sequence = StartRoutine(GoogleplaySequence());
    }

    /// <summary>The other platform's store, which has the stars on a page of their own.</summary>
    public void ShowAnimationIOS()
    {
        Restart(spriteIOS1);
        sequence = StartRoutine(IosSequence());
    }

    public void ActionReplayBtnClicked()
    {
        actionPanelRoutine?.Stop();
        ShowAnimation();
    }

    public void ActionGoAppStoreBtnClicked()
    {
        // The countdown must end first, or it would open the store a second time. The sequence has
        // finished by now, so its field is free to hold the redirect, which Stop can then cut off.
        actionPanelRoutine?.Stop();
        sequence = StartRoutine(Redirect());
    }

    /// <summary>The back key: the player changed their mind, and no store opens.</summary>
    public void Dismiss()
    {
        Stop();
        VuRateUs.Instance.OnTutorialDismissed();
    }

    protected override void OnCreated()
    {
        canvas.FitToScreen();
        containerPanel.Hide();
        canvasRTransform = VuCanvas.LookSize;
        headerRTransform = new Vector2(VuCanvas.LookSize.X, RateUsTutorialTemplate.BarHeight);
    }

    /// <summary>A position in the reference layout's pixels, in the units of the tutorial's layout.</summary>
    static Vector2 Px(float x, float y) => new Vector2(x, y) / (Canvas.PixelsPerUnit * VuCanvas.LookScale);

    void Restart(SceneObject picture)
    {
        // Must come first, since it also hides the panel that the next line shows.
        Stop();
        containerPanel.Show();
        foreach (var part in (SceneObject[])[actionPanel, actionPanelText, starsIOS, starsGoogleplay]) part.Hide();
        finger.LocalPosition = new Vector2(W, -H);
        finger.Get<SpriteRenderer>().Sprite = spriteFinger;
        // The bars wait one bar height beyond their resting places: with H = 10 and Hh = 2, the
        // header starts at 7 and comes in to 5.
        header.LocalPosition = new Vector2(0, Hh + H * 0.5f);
        footer.LocalPosition = new Vector2(0, -(Hh + H * 0.5f));
        image.LocalPosition = new Vector2(W, 0);
        ShowPicture(picture);
    }

    void Stop()
    {
        sequence?.Stop();
        actionPanelRoutine?.Stop();
        // A tween left running would go on moving parts that Restart has just placed.
        foreach (var moved in (SceneObject[])[finger, header, footer, image, starsIOS, starsGoogleplay]) Tween.CancelAll(moved);
        // A pop that is cut off leaves the stars enlarged, and the next one would grow from there.
        starsIOS.LocalScale = starsGoogleplay.LocalScale = Vector2.One;
        containerPanel.Hide();
    }

    void ShowPicture(SceneObject picture)
    {
        foreach (var page in (SceneObject[])[spriteGoogleplay, spriteIOS1, spriteIOS2, spriteIOS3]) page.SetActive(page == picture);
    }

    /// <summary>
    /// About 4.2 seconds to the action panel: 2.1 for the entry, 0.8 for the finger's way, 0.5 for
    /// the tap, and 0.8 for the stars with the pauses around them.
    /// </summary>
    IEnumerable<Wait> GoogleplaySequence()
    {
        foreach (var wait in PanelEntry()) yield return wait;
        foreach (var wait in FingerTo(Px(243, -353))) yield return wait;
        foreach (var wait in FingerTap()) yield return wait;

        yield return Wait.RealSeconds(0.1f);
        foreach (var wait in Pop(starsGoogleplay, 1.2f, PopSeconds)) yield return wait;
        yield return Wait.RealSeconds(0.4f);
        StartActionPanel();
    }

    IEnumerable<Wait> IosSequence()
    {
        foreach (var wait in PanelEntry()) yield return wait;
        (Vector2 Tip, SceneObject? Next)[] taps = [(Px(45, 114), spriteIOS2), (Px(-100, -407), spriteIOS3), (Px(170, 312), null)];
        // The first two taps turn the page. The third, on the fifth star, has no next page: the
        // picture stays and the stars pop up.
        foreach (var (tip, next) in taps)
        {
            foreach (var wait in FingerTo(tip)) yield return wait;
            foreach (var wait in FingerTap()) yield return wait;
            if (next is not null) ShowPicture(next);
        }

        foreach (var wait in Pop(starsIOS, 1.4f, 0.1f)) yield return wait;
        // The Send caption is at (4.7, 7.88) on its page: 4.7 * 50 + 45 = 280 and 7.88 * 50 = 394.
        foreach (var wait in FingerTo(Px(280, 394))) yield return wait;
        foreach (var wait in FingerTap()) yield return wait;
        StartActionPanel();
    }

    IEnumerable<Wait> PanelEntry()
    {
        MoveTo(image, Vector2.Zero, EntrySeconds, Ease.InOutSine);
        MoveTo(header, new Vector2(0, H * 0.5f), BarSeconds, OutSine);
        MoveTo(footer, new Vector2(0, -H * 0.5f), BarSeconds, OutSine);
        yield return Wait.RealSeconds(BarSeconds);
        yield return Wait.RealSeconds(AfterEntry);
    }

    IEnumerable<Wait> FingerTo(Vector2 position)
    {
        MoveTo(finger, position, FingerSeconds, OutSine);
        yield return Wait.RealSeconds(FingerSeconds);
        yield return Wait.RealSeconds(FingerSeconds);
    }

    /// <summary>
    /// A stop during the pressed 0.3 seconds leaves the pressed sprite in place, which is why
    /// Restart sets the plain one.
    /// </summary>
    IEnumerable<Wait> FingerTap()
    {
        var hand = finger.Get<SpriteRenderer>();
        yield return Wait.RealSeconds(0.2f);
        hand.Sprite = spriteFingerClicked;
        yield return Wait.RealSeconds(0.3f);
        hand.Sprite = spriteFinger;
    }

    /// <summary>
    /// Takes twice the given seconds: up to the scale, then back to 1.
    /// </summary>
    IEnumerable<Wait> Pop(SceneObject stars, float scale, float seconds)
    {
        stars.Show();
        Tween.Scale(stars, scale, seconds).Eased(Ease.OutQuad).InRealTime();
        yield return Wait.RealSeconds(seconds);
        Tween.Scale(stars, 1, seconds).Eased(Ease.OutQuad).InRealTime();
        yield return Wait.RealSeconds(seconds);
    }

    /// <summary>
    /// For a curve given as a function: the tween itself runs from 0 to 1, and the curve turns that
    /// into a place between the start, read once here, and the goal.
    /// </summary>
    static void MoveTo(SceneObject target, Vector2 to, float seconds, Func<float, float> ease)
    {
        var from = target.LocalPosition;
        Tween.Value(target, 0, 1, seconds, t => target.LocalPosition = Vector2.Lerp(from, to, ease(t))).InRealTime();
    }

    static void MoveTo(SceneObject target, Vector2 to, float seconds, Ease ease) =>
        Tween.MoveLocal(target, to, seconds).Eased(ease).InRealTime();

    /// <summary>
    /// Fast at first and slow at the end: halfway in time, 0.5 gives about 0.71 of the way.
    /// </summary>
    static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);
}
