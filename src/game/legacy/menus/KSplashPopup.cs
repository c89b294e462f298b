/*
 * Plays the intro as a chain of small steps, where the end of one tween or a delayed call by
 * method name starts the next. OnFirstEnabled places the parts and starts the hand, which goes
 * down and up until the press count passes its limit. Then the button bursts, the blackened
 * figures replace the clean ones, and smoke rises. The end of one smoke tween calls finishAnim,
 * which runs OnFinishSplash and opens the home popup. The steps after setup use the parts without
 * null checks, so they have to be assigned.
 */
namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The older games' intro: a hand presses a big button until it blows up, smoke rises, and the home screen opens.</summary>
public sealed class KSplashPopup : QPopupScene
{
    /// <summary>
    /// Timings are counted in frames of a 24-per-second animation, about 0.042 s each.
    /// </summary>
    const float Frame = 1f / 24;
    /// <summary>
    /// The count goes up before it is compared with &gt;, so presses 1 to 9 lift the hand again and
    /// the tenth sets off the bang.
    /// </summary>
    const int PressesBeforeBang = 9;

    /// <summary>
    /// Inside this class the name hides System.Action, so OnFinishSplash has this delegate type.
    /// </summary>
    public delegate void Action();

    public SceneObject? boy, hand, boyBlack, handBlack, blink, boySmoke1, boySmoke2, boySmoke3, handSmoke;
    public SceneObject? text, button, buttonDown, buttonBlack, buttonPieces, buttonExplosion;
    public int handButtonDownCount;
    public AudioClip? m_clickSound, m_explodeSound;

    /// <summary>
    /// Starts as an empty handler, so finishAnim can call it without a null check.
    /// </summary>
    public static Action OnFinishSplash { get; set; } = static () => { };

    public static float timeForFrameCount(float frameCount) => frameCount / 24;

    protected override void OnFirstEnabled()
    {
        m_isAcceptTouch = false;
        SetUp(boy, "Boy", true, new Vector2(0, 1));
        SetUp(hand, "Hand", true, new Vector2(2.3f, -3.8f), new Vector2(1, 0.65f));
        SetUp(boyBlack, "Boy Black", false, new Vector2(0, 1.88f));
        SetUp(handBlack, "Hand Black", false, new Vector2(2.3f, -3));
        SetUp(blink, "Blink", false, new Vector2(0.1f, 0.88f));
        SetUp(boySmoke1, "Boy Smoke 1", false, new Vector2(-2, 5), new Vector2(1, 0.1f));
        SetUp(boySmoke2, "Boy Smoke 2", false, new Vector2(0, 5), new Vector2(1, 0.1f));
        SetUp(boySmoke3, "Boy Smoke 3", false, new Vector2(2, 5), new Vector2(1, 0.1f));
        SetUp(handSmoke, "Hand Smoke", false, new Vector2(2.9f, -2.5f), new Vector2(0.5f, 0.1f));
        SetUp(text, "Text", true, new Vector2(0, -5));
        SetUp(button, "Button", true, new Vector2(2.2f, -4.5f));
        SetUp(buttonDown, "Button Down", false, new Vector2(2.2f, -4.5f));
        SetUp(buttonBlack, "Button Black", false, new Vector2(2.2f, -4.3f));
        // The pieces and the explosion are placed relative to their parent, unlike the parts
        // above, and start at a hundredth of their size to burst outwards.
        SetUp(buttonPieces, "Button Pieces", false, null, new Vector2(0.01f), local: new Vector2(2.2f, -4));
        SetUp(buttonExplosion, "Button Explosion", false, null, new Vector2(0.01f), local: new Vector2(2.2f, -3.8f));
        handButtonAnimDown();
    }

    /// <summary>
    /// A missing part is logged and skipped, and a null position or scale leaves that value as it
    /// was laid out.
    /// </summary>
    static void SetUp(SceneObject? part, string label, bool isShown, Vector2? position, Vector2? scale = null, Vector2? local = null)
    {
        if (part is null)
        {
            Log.Info($"SplashScene :: Please set up {label}");
            return;
        }

        part.SetActive(isShown);
        if (position is { } world) part.Position = world;
        if (local is { } near) part.LocalPosition = near;
        if (scale is { } size) part.LocalScale = size;
    }

    void handButtonAnimDown()
    {
        handButtonDownCount++;
        // SetUp already put the hand at this height and squash, so the first press changes
        // neither. At 0.002 s the move looks like a jump, and its end picks the next step.
        Tween.Scale(hand!, hand!.LocalScale with { Y = 0.65f }, 0.002f)
            .Then(handButtonDownCount > PressesBeforeBang ? buttonExplodeAnim1 : handButtonAnimUp);
        Tween.Move(hand, hand.Position with { Y = -3.8f }, 0.002f);
        button!.Show();
        buttonDown!.Hide();
    }

    void handButtonAnimUp()
    {
        // Stretches the hand back to full height and raises it, then returns to the down step,
        // which does the counting.
        Tween.Scale(hand!, hand!.LocalScale with { Y = 1 }, 0.001f).Then(handButtonAnimDown);
        Tween.Move(hand, hand.Position with { Y = -2.5f }, 0.001f);
        button!.Hide();
        buttonDown!.Show();
        QAudioMgr.Instance.PlaySFX(m_clickSound);
    }

    void buttonExplodeAnim1()
    {
        QAudioMgr.Instance.PlaySFX(m_explodeSound);
        // Counted from the bang, the hand goes at frame 1, the boy at 2, and the black button
        // comes at 3. The second stage starts at frame 2 and waits one more, so the black boy and
        // hand also arrive at 3.
        CallAfter(nameof(boyDisappearAnim), 2 * Frame);
        CallAfter(nameof(handDisappearAnim), Frame);
        CallAfter(nameof(buttonExplodeAppearAnim), 3 * Frame);
        button!.Hide();
        buttonDown!.Show();
        Tween.Move(text!, text!.Position with { Y = -4.7f }, 4 * Frame);
        buttonPieces!.Show();
        Tween.Scale(buttonPieces, 0.3f, 2 * Frame).Then(buttonExplodeAnim2);
        Tween.Move(buttonPieces, new Vector2(2.2f, -2.5f), 2 * Frame);
        buttonExplosion!.Show();
        Tween.Scale(buttonExplosion, 0.7f, 2 * Frame);
        Tween.Move(buttonExplosion, new Vector2(1.5f, 0.7f), 2 * Frame);
    }

    void buttonExplodeAnim2()
    {
        CallAfter(nameof(boyHandBlackAppearAnim), Frame);
        Tween.Move(text!, text!.Position with { Y = -5 }, 6 * Frame);
        // Three frames after the second stage began, at frame 5 from the bang, the smoke takes
        // over. The 0.125 s fades equal the same 3 frames.
        Tween.Scale(buttonPieces!, 0.5f, 3 * Frame).Then(smokeAnim);
        Tween.Fade(buttonPieces!, 0, 0.125f);
        Tween.Scale(buttonExplosion!, 0.9f, 3 * Frame);
        Tween.Fade(buttonExplosion!, 0, 0.125f);
    }

    void smokeAnim()
    {
        // Two blinks of 3 frames each, at frames 16 to 19 and 23 to 26 of the smoke's 50.
        CallAfter(nameof(blinkAppearAnim), 16 * Frame);
        CallAfter(nameof(blinkAppearAnim), 23 * Frame);
        var seconds = 50 * Frame;
        Rise(boySmoke2!, 10, seconds);
        Rise(boySmoke3!, 9, seconds);
        // The three clouds run for the same 50 frames, about 2.1 s, so one of them is enough to
        // signal the end. Chaining more would call finishAnim more than once.
        Rise(boySmoke1!, 9, seconds).Then(finishAnim);
        handSmoke!.Show();
        Tween.Move(handSmoke, new Vector2(3.2f, -0.6f), seconds);
        Tween.Scale(handSmoke, handSmoke.LocalScale with { Y = 0.5f }, seconds);
        Tween.Fade(handSmoke, 0, seconds);
    }

    /// <summary>
    /// Stretches, fades and lifts a cloud together over the same time, and returns the move so that
    /// the caller can attach the next step.
    /// </summary>
    static Tween Rise(SceneObject smoke, float y, float seconds)
    {
        smoke.Show();
        Tween.Scale(smoke, smoke.LocalScale with { Y = 1 }, seconds);
        Tween.Fade(smoke, 0, seconds);
        return Tween.Move(smoke, smoke.Position with { Y = y }, seconds);
    }

    void finishAnim()
    {
        // The handler runs before the home popup is shown, so whatever it sets up is in place by
        // then.
        OnFinishSplash();
        QGameMgr.Instance.ShowPopup(nameof(KHomePopup));
    }

    void boyDisappearAnim() => boy!.Hide();

    void handDisappearAnim() => hand!.Hide();

    /// <summary>
    /// Both clean buttons are hidden, since the bang left the pressed one showing and the black one
    /// would otherwise overlap it.
    /// </summary>
    void buttonExplodeAppearAnim()
    {
        button!.Hide();
        buttonDown!.Hide();
        buttonBlack!.Show();
    }

    void boyHandBlackAppearAnim()
    {
        boyBlack!.Show();
        handBlack!.Show();
    }

    void blinkAppearAnim()
    {
        blink!.Show();
        CallAfter(nameof(blinkDisappearAnim), 3 * Frame);
    }

    void blinkDisappearAnim() => blink!.Hide();
}
