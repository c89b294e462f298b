/*
 * PlayTutorial stops the running tweens, reads tutorialPhase and hands over to ShowHold, ShowFlip
 * or ShowSlide, which lay out the course, place the car and set the texts. From there the motion
 * carries itself on through Then callbacks on the car's tweens. Pages 0 and 2 come back to
 * PlayTutorial through JumpOff and read the page afresh. Page 1 circles in FlipLoop without
 * returning there, so a new page shows only when PlayTutorial is called from outside.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Tutorial;

/// <summary>
/// The three pages of the animated tutorial. Each loops one move of a little bike on a pole course, with a hand over the
/// picture of the button to hold. The run controller turns the pages; this only animates and labels them.
/// </summary>
public sealed partial class TutorialAnimator : Behaviour
{
    const float DimButton = 0.4f;
    /// <summary>
    /// RampAngle matches the path of the jump: from (-1.36, 0.08) to JumpOut the car rises 9.26
    /// over 9.69, about 43.7 degrees. If either end moves, the angle has to follow, or the bike no
    /// longer points where it travels.
    /// </summary>
    const float Scale = 0.8f, RampAngle = 43.7f;

    static readonly Vector2 HandUp = new(5.24f, -3.65f), HandDown = new(5.24f, -3.45f);
    static readonly Vector2 JumpOut = new(8.33f, 9.34f);

    public required Rotater m_scriptWheelRotator, m_scriptWheelRotatorFront;
    public required SceneObject m_objectCar, m_objectPole, m_objectPole2, m_objectPerfect;
    public required SpriteRenderer m_objectBrake, m_objectAccelerate;
    public required QLabel m_labelTutorial, m_labelTutorial2;
    public required SceneObject m_objectHand, m_objectHandFX;

    /// <summary>The page: 0, 1 or 2. The run controller sets it.</summary>
    public int tutorialPhase;

    public required SpriteRenderer m_spriteNode1, m_spriteNode2, m_spriteNode3;
    public required SceneObject m_tutorialBack, m_tutorialPlay;
    public required QLabel m_labelNumber, m_labelNext;

    // Where the scene puts the next button, beside the back button; on a page without one it stands in the middle.
    float besideBack;

    static bool IsRunning => VCharacter.instance.m_isTutorial;

    /// <summary>
    /// Read before SetPage first writes LocalX: after page 0 the button stands at 0 and its place
    /// in the scene is lost.
    /// </summary>
    protected override void OnCreated() => besideBack = m_tutorialPlay.LocalX;

    public void PlayTutorial()
    {
        if (!IsRunning) return;
        m_labelNumber.UpdateLabel("");
        // The hand and the buttons are cancelled along with the car, since a fade left over from
        // JumpOff would brighten the button again after DimButtons.
        ReadOnlySpan<SceneObject> moving = [m_objectCar, m_objectHand, m_objectAccelerate.Object, m_objectBrake.Object];
        foreach (var part in moving) Tween.CancelAll(part);

        switch (tutorialPhase)
        {
            case 0: ShowHold(); break;
            case 1: ShowFlip(); break;
            case 2: ShowSlide(); break;
            default: return;
        }

        m_tutorialPlay.Show();
    }

    /// <summary>
    /// The car is enough to stop a page: the tweens of the hand and the button have no Then
    /// callback, so they start nothing further.
    /// </summary>
    public void CancelAll() => Tween.CancelAll(m_objectCar);

    void ShowHold()
    {
        SetCourse(new Vector2(-0.11f, -6.99f), hasSecondPole: false);
        PlaceCar(new Vector2(-1.36f, 0.08f), RampAngle);
        // The target is where PlaceCar has just put the car, so this tween is only a wait of 0.4
        // seconds before the jump.
        Tween.MoveLocal(m_objectCar, new Vector2(-1.36f, 0.08f), 0.4f).Eased(Ease.InQuad).Then(JumpOff);
        LiftHand();
        m_objectHand.Hide();
        SetPage("Tip 1 : Hold to accelerate", "", dots: 1, hasBack: false, next: "NEXT");
    }

    void ShowFlip()
    {
        SetCourse(new Vector2(-3.96f, -8.46f), hasSecondPole: true);
        (m_objectCar.LocalScale, m_objectCar.LocalRotation) = (new Vector2(Scale), 45);
        FlipLoop();
        // This follows FlipLoop because FlipLoop hides the hand. The hand is therefore seen during
        // the first ride up, and on later laps only during the flip.
        m_objectHand.LocalPosition = HandDown;
        m_objectHand.Show();
        m_objectHandFX.Hide();
        SpinWheels(-4000, -1000);
        SetPage("Tip 2 : Spin in the air to earn stars!", "", dots: 2, hasBack: true, next: "NEXT");
    }

    void ShowSlide()
    {
        SetCourse(new Vector2(-0.11f, -6.99f), hasSecondPole: false);
        PlaceCar(new Vector2(0.7f, 2.22f), RampAngle);
        Tween.MoveLocal(m_objectCar, new Vector2(-1.49f, 0.04f), 2).Eased(Ease.InQuad).Then(JumpOff);
        LiftHand();
        m_objectHand.Hide();
        // Positive speeds turn the wheels counter-clockwise, which suits rolling back to the left;
        // the ride up uses negative ones.
        SpinWheels(100, 100);
        SetPage("Tip 3 : Slide backwards", "to gain more speed", dots: 3, hasBack: true, next: "PLAY");
    }

    // Up the ramp and off the screen; then the page starts again.
    void JumpOff()
    {
        Tween.MoveLocal(m_objectCar, JumpOut, 1.5f).Eased(Ease.InQuad).Then(PlayTutorial);
        Tween.Alpha(m_objectAccelerate.Object, 1, 0.2f);
        SpinWheels(-4000, -1000);
        m_objectHandFX.Show();
        PressHand();
    }

    void SetCourse(Vector2 pole, bool hasSecondPole)
    {
        Tween.CancelAll(m_objectCar);
        m_objectPerfect.Hide();
        m_objectPole.Show();
        m_objectPole2.SetActive(hasSecondPole);
        m_objectPole.LocalPosition = pole;
        DimButtons();
    }

    void PlaceCar(Vector2 position, float rotation) =>
        (m_objectCar.LocalPosition, m_objectCar.LocalScale, m_objectCar.LocalRotation) = (position, new Vector2(Scale), rotation);

    void SetPage(string tip, string tip2, int dots, bool hasBack, string next)
    {
        m_labelTutorial.UpdateLabel(tip);
        m_labelTutorial2.UpdateLabel(tip2);
        m_spriteNode1.Color = Color.White.WithAlpha(1);
        m_spriteNode2.Color = Color.White.WithAlpha(dots >= 2 ? 1 : 0.2f);
        m_spriteNode3.Color = Color.White.WithAlpha(dots >= 3 ? 1 : 0.2f);
        m_tutorialBack.SetActive(hasBack);
        m_tutorialPlay.LocalX = hasBack ? besideBack : 0;
        m_labelNext.UpdateLabel(next);
    }

    void DimButtons() => m_objectBrake.Color = m_objectAccelerate.Color = Color.White.WithAlpha(DimButton);

    void SpinWheels(float back, float front) => (m_scriptWheelRotator.speed, m_scriptWheelRotatorFront.speed) = (back, front);

    void LiftHand()
    {
        Tween.MoveLocal(m_objectHand, HandUp, 0.2f);
        m_objectHandFX.Hide();
    }

    void PressHand()
    {
        Tween.MoveLocal(m_objectHand, HandDown, 0.2f);
        m_objectHand.Show();
    }
}
