/*
 * Turns touches and run states into motion. FollowFinger only records the wanted lane in m_isLeft
 * and recolours the arrows; the sideways push comes from Drive on the next frame, while the state
 * is ACCELERATE. Accelerate and Break switch m_eState, which decides whether OnFrame runs Drive,
 * Brake or neither. The distance and the finger are followed in every state.
 */
using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

// Each frame: the push up the road and into the lane, the brakes, the engine note, the distance and the steering finger.
public sealed partial class Character
{
    /// <summary>Local x of the two lanes.</summary>
    public const float LeftLane = -1.5f, RightLane = 0;

    const float BrakeDragCeiling = 100, HardBrakeAbove = 5;
    const int EngineSource = 0;

    public void Accelerate()
    {
        if (m_eState == JGAME_STATE.DIE) return;
        Log.Error("Accelerate");
        m_objectTitle.Hide();
        m_eState = JGAME_STATE.ACCELERATE;
    }

    /// <summary>
    /// Called when the last finger lifts. It sets the state and plays the sound; the slowing itself
    /// happens in Brake over the following frames.
    /// </summary>
    public void Break()
    {
        if (m_eState is JGAME_STATE.IDLE or JGAME_STATE.DIE) return;
        StopSideways();
        QAudioMgr.Instance.PlaySFX(Body.Velocity.Y > HardBrakeAbove ? m_audioBreak : m_audioBreakShort);
        m_spriteLeft.Sprite = m_spriteRight.Sprite = m_spriteInactive;
        if (m_currentScore > 0) m_spriteLeft.Color = m_spriteRight.Color = m_colorTutorialInactive;
        m_eState = JGAME_STATE.STOP;
    }

    protected override void OnFrame()
    {
        if (m_eState == JGAME_STATE.ACCELERATE) Drive();
        else if (m_eState == JGAME_STATE.STOP) Brake();
        CountDistance();
        FollowFinger();
    }

    /// <summary>
    /// Pushes toward the chosen lane until the car is past its line, then drops the sideways speed
    /// so that it doesn't drift on. The speed limit is tested before the push, so a single frame's
    /// force can carry the car slightly over it.
    /// </summary>
    void Drive()
    {
        var step = Time.Delta;
        if (m_isLeft)
        {
            if (Object.LocalX < LeftLane) StopSideways();
            else Body.AddForce(new Vector2(-DEFAULT_HANDLING_VALUE * step, 0));
        }
        else if (Object.LocalX > RightLane) StopSideways();
        else Body.AddForce(new Vector2(DEFAULT_HANDLING_VALUE * step, 0));

        if (Body.Velocity.Y < DEFAULT_MAX_SPEED_VALUE) Body.AddForce(new Vector2(0, DEFAULT_ACCELERATION_VALUE * step));
        // Clears what braking built up, so the next stop starts again from zero drag.
        m_currentBreakValue = Body.LinearDrag = 0;
        TuneEngine();
    }

    void Brake()
    {
        TuneEngine();
        Body.LinearDrag = m_currentBreakValue;
        // Drag grows with time held: at a brake value of 10 it reaches about 5 after half a
        // second.
        if (m_currentBreakValue < BrakeDragCeiling) m_currentBreakValue += DEFAULT_BREAK_VALUE * Time.Delta;
    }

    void TuneEngine() => QAudioMgr.Instance.SetSFXPitch(EngineSource, MathF.Max(1 + 0.5f * Body.Velocity.Length(), 1));

    // The score climbs by at most a metre a frame, toward the whole number just above the distance.
    void CountDistance()
    {
        if (Vector2.Distance(Object.Position, m_objectRootChar.Position) > m_currentScore) Score();
    }

    void FollowFinger()
    {
        var input = QInputMgr.Instance;
        var touches = input.getTouchCount();
        if (touches == 0) return;

        var last = touches - 1;
        if (input.isTouch(last))
        {
            if (input.getTouchPos(last).X < 0) SteerLeft();
            else SteerRight();
        }

        // The count must still include the lifted finger, or the early return above would skip
        // this. With two fingers down, lifting one doesn't brake.
        if (input.isTouchUp(last) && touches < 2) Break();
    }

    void SteerLeft()
    {
        // Only a change of side clears the sideways speed. Doing it on each frame of a held touch
        // would cancel the push from Drive.
        if (!m_isLeft) StopSideways();
        m_isLeft = true;
        ShowArrows(m_spriteLeft, m_spriteRight);
    }

    void SteerRight()
    {
        if (m_isLeft) StopSideways();
        m_isLeft = false;
        ShowArrows(m_spriteRight, m_spriteLeft);
    }

    void ShowArrows(SpriteRenderer steered, SpriteRenderer other)
    {
        (steered.Sprite, steered.Color) = (m_spriteActive, m_colorTutorialActive);
        (other.Sprite, other.Color) = (m_spriteInactive, m_colorTutorialInactive);
    }

    void StopSideways() => Body.Velocity = Body.Velocity with { X = 0 };
}
