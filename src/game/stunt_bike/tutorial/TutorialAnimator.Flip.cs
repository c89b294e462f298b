/*
 * Chains tweens on the car, each step starting the next from its Then callback, until a one-second
 * delay calls FlipLoop again. That delay hangs on the car too, so cancelling the car's tweens ends
 * the loop at any step. ShowFlip sets scale and slant before the first lap.
 */
namespace Gritwheel.Game.StuntBike.Tutorial;

// The second page's loop: up the ramp, a flip in the air held on the button, and a landing on the next pole.
public sealed partial class TutorialAnimator
{
    void FlipLoop()
    {
        m_objectPerfect.Hide();
        m_objectHandFX.Hide();
        DimButtons();
        m_objectCar.LocalPosition = new Vector2(-3.67f, 0.16f);
        RideUp();
        m_objectHand.Hide();
    }

    void RideUp()
    {
        Tween.MoveLocal(m_objectCar, new Vector2(-0.25f, 3.45f), 0.7f).Then(Flip);
        Tween.MoveLocal(m_objectHand, HandUp, 0.2f);
    }

    void Flip()
    {
        m_objectAccelerate.Alpha = 1;
        Tween.MoveLocal(m_objectHand, HandDown, 0.2f);
        m_objectHandFX.Show();
        // A whole turn is added to the present angle, so the bike lands on the slant it left with.
        Tween.Rotate(m_objectCar, m_objectCar.LocalRotation + 360, 1.5f).Then(Land);
        m_objectHand.Show();
    }

    void Land()
    {
        Tween.MoveLocal(m_objectCar, new Vector2(2.12f, 1.82f), 0.7f).Then(Squash);
        DimButtons();
        m_objectHand.Hide();
    }

    void Squash()
    {
        Tween.Scale(m_objectCar, new Vector2(Scale, 0.7f), 0.25f).Then(Unsquash);
        m_objectPerfect.Show();
    }

    void Unsquash()
    {
        Tween.Scale(m_objectCar, new Vector2(Scale), 0.2f).Then(() => Tween.Delay(m_objectCar, 1, FlipLoop));
        m_objectPerfect.Show();
    }
}
