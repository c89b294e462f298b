namespace Gritwheel.Framework.SceneUi;

/// <summary>Moves a sprite's colour toward a target for one second, and makes the sprite opaque meanwhile.</summary>
public sealed class TQGradualColorChanger : Behaviour
{
    const float ChangeSeconds = 1;
    const float DurationOfWholeRange = 6;
    const float AlphaPerSecond = 2;
    const float SameChannel = 1e-6f;

    /// <summary>The object's own sprite unless set.</summary>
    public SpriteRenderer? m_spriteToTint;

    public float m_currentTimer;
    public float m_currentDuration;
    public Color m_targetColor;

    SpriteRenderer Tinted => m_spriteToTint ??= Object.Get<SpriteRenderer>();

    /// <param name="duration">In fact a speed: at 6 a channel crosses its whole range within the second.</param>
    public void ChangeColor(Color targetColor, float duration) =>
        (m_targetColor, m_currentTimer, m_currentDuration) = (targetColor, ChangeSeconds, duration);

    public void Reset(Color targetColor) => (Tinted.Color, m_targetColor, m_currentTimer) = (targetColor, targetColor, 0);

    protected override void OnPhysicsStep()
    {
        if (m_currentTimer <= 0 || Tinted.Color == m_targetColor) return;

        var (red, green, blue, alpha) = Tinted.Color;
        Tinted.Color = new Color(
            Approach(red, m_targetColor.R),
            Approach(green, m_targetColor.G),
            Approach(blue, m_targetColor.B),
            alpha < 1 ? alpha + AlphaPerSecond * GameTime.PhysicsStep : alpha);
        m_currentTimer -= GameTime.PhysicsStep;
    }

    float Approach(float channel, float target) => Math.Abs(target - channel) < SameChannel
        ? target
        : channel + Math.Sign(target - channel) * m_currentDuration / DurationOfWholeRange * GameTime.PhysicsStep;
}
