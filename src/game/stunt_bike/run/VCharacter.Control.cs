namespace Gritwheel.Game.StuntBike.Run;

// The two held buttons: wheel drive on the ground, spin in the air. Angles are in degrees, counter-clockwise.
public sealed partial class VCharacter
{
    public const float RestingHighlight = 0.2f;
    const float HeldHighlight = 0.6f;
    const float ThrottleSpin = 600;
    const float BrakeSpin = -450;
    const float BrakeDrive = -0.3f;
    const float CoastingSpin = -25;
    const float CoastingWheelDrag = 2;
    const float HighestRev = 0.8f;
    const float WheelSpeedPerRev = 5000;
    const float WheelSpeedPerCoastingPitch = 4500;
    const int EngineSource = 0;

    public required SpriteRenderer m_rendererAcc, m_rendererBrake;

    /// <summary>How many wheels touch something.</summary>
    public int m_isGrounded;

    /// <summary>The spin in the air that the held button asks for.</summary>
    public float m_currentRotation;

    /// <summary>Since the last award.</summary>
    public int m_flipCount;

    bool m_hasFlip;
    float m_currentSpeed, m_currentDirection, m_currentPitch;

    float WheelSpeed => Math.Abs(m_rigidbodyWheel.AngularVelocity);

    public void Accelerate()
    {
        if (IsDead || m_eState is VGAME_STATE.ACCELERATE or VGAME_STATE.ONAIR) return;
        SetActive(false, m_objectTutorial, m_objectTip);
        m_rootScore.Show();
        m_eState = VGAME_STATE.ACCELERATE;
    }

    public void Idle()
    {
        if (!IsDead) m_eState = VGAME_STATE.IDLE;
    }

    // Before the physics steps, right after the buttons: a press moves the bike in the frame it arrives in.
    protected override void OnEarlyFrame()
    {
        if (m_eState == VGAME_STATE.IDLE) Coast();
        else if (m_eState == VGAME_STATE.ACCELERATE && m_isGrounded >= 1) Drive();
        else if (m_eState == VGAME_STATE.ACCELERATE) Spin();
    }

    void Hold(SpriteRenderer highlight, float spin, float drive)
    {
        (m_currentRotation, m_currentDirection) = (spin, drive);
        Highlight(highlight);
    }

    void Highlight(SpriteRenderer? held)
    {
        m_rendererAcc.Color = m_rendererBrake.Color = Color.White.WithAlpha(RestingHighlight);
        held?.Alpha = HeldHighlight;
    }

    void Coast()
    {
        m_rigidbodyWheel.AngularDrag = CoastingWheelDrag;
        m_currentPitch = Math.Min(WheelSpeed / WheelSpeedPerRev, HighestRev);
        m_particleWheel.Stop();
        if (m_isGrounded < 1) body.AngularVelocity = CoastingSpin;
        else CountFlip();
        Audio.SetSFXPitch(EngineSource, 1 + WheelSpeed / WheelSpeedPerCoastingPitch);
    }

    void Drive()
    {
        if (DemoLanded()) return;
        m_rigidbodyWheel.AngularVelocity = m_currentSpeed * m_currentDirection;
        m_particleWheel.Play();
        RevEngine();
    }

    void Spin()
    {
        DemoTookOff();
        m_particleWheel.Stop();
        body.AngularVelocity = m_currentRotation * m_scriptTunerPopup.GetFloat("rotation");
        body.AngularDrag = 0;
        CountFlip();
        RevEngine();
    }

    // Each pass through upside down is a flip, whichever way it goes.
    void CountFlip()
    {
        var isUpsideDown = Object.LocalHeading is > 150 and < 200;
        if (isUpsideDown && !m_hasFlip) m_flipCount++;
        m_hasFlip = isUpsideDown;
    }

    void RevEngine()
    {
        if (m_currentPitch <= WheelSpeed / WheelSpeedPerRev) m_currentPitch = Math.Min(m_currentPitch + Time.Delta, HighestRev);
        Audio.SetSFXPitch(EngineSource, 1 + m_currentPitch);
    }
}
