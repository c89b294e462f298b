namespace Gritwheel.Framework.SceneUi;

public enum ScrollStates
{
    IDLE,
    START,
    ONGOING,
    DONE,
}

/// <summary>Follows a finger up and down, and creeps back between its starting height and <see cref="m_maxY"/>.</summary>
public sealed class QScrollLayer : Behaviour
{
    public float m_maxY;

    /// <summary>Units a frame.</summary>
    public float m_rubberBandSpeed = 0.1f;

    /// <summary>Pixels that a finger must move before it scrolls.</summary>
    public float m_scrollDistAllowance = 1.5f;

    public ScrollStates m_curState;

    // Named for the content, which is at its top when the layer is at its lowest.
    Vector2 m_MaxYposition, m_MinYposition;

    // Where the finger came down, in pixels, and where the layer was when it began to follow.
    Vector2 m_currentPosition, m_currentObjectPosition;

    protected override void OnFirstEnabled()
    {
        m_curState = ScrollStates.IDLE;
        EnableCollider(false);
        m_MaxYposition = Object.LocalPosition;
        m_MinYposition = new Vector2(0, m_maxY);
    }

    protected override void OnLateFrame()
    {
        if (QInputMgr.Instance is not { } input) return;
        if (m_curState == ScrollStates.IDLE)
        {
            Rest(input);
            return;
        }

        if (input.isTouch() && m_curState == ScrollStates.START) WatchForScroll(input.getTouchScreenPos().Y);
        else if (input.isTouch() && m_curState == ScrollStates.ONGOING) Follow(input.getTouchScreenPos().Y);
        if (input.isTouchUp()) m_curState = ScrollStates.IDLE;
    }

    void Rest(QInputMgr input)
    {
        EnableCollider(false);
        if (Object.LocalY < m_MaxYposition.Y) MoveAlongOwnY(m_rubberBandSpeed);
        if (Object.LocalY > m_MinYposition.Y) MoveAlongOwnY(-m_rubberBandSpeed);
        if (input.isTouchDown()) (m_currentPosition, m_curState) = (input.getTouchScreenPos(), ScrollStates.START);
    }

    void WatchForScroll(float fingerY)
    {
        if (Math.Abs(fingerY - m_currentPosition.Y) <= m_scrollDistAllowance) return;
        (m_currentObjectPosition, m_curState) = (Object.LocalPosition, ScrollStates.ONGOING);
        EnableCollider(true);
    }

    void Follow(float fingerY)
    {
        if (Camera.Main is not { } camera) return;
        var travelled = camera.ScreenToWorld(new Vector2(0, fingerY)) - camera.ScreenToWorld(new Vector2(0, m_currentPosition.Y));
        Object.LocalPosition = m_currentObjectPosition + travelled;
    }

    void MoveAlongOwnY(float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Object.Rotation));
        Object.Position += new Vector2(-sin, cos) * distance;
    }

    void EnableCollider(bool enabled) => Object.Find<Collider>()?.Enabled = enabled;
}
