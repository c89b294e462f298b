namespace Gritwheel.Framework.SceneUi;

/// <summary>Blinks between two alphas, and floats a little above local y 0.</summary>
public sealed class TQBlinker : Behaviour
{
    const float FloatHeight = 0.2f;
    const float RiseSeconds = 0.5f;
    const float SinkSeconds = 1;

    /// <summary>Seconds from one alpha to the other.</summary>
    public float m_speed = 0.2f;

    public float m_min;
    public float m_max = 1;
    public bool m_moveEnabled = true;

    protected override void OnShown()
    {
        Brighten();
        if (m_moveEnabled) Rise();
    }

    protected override void OnHidden() => Tween.CancelAll(Object);

    void Brighten() => Tween.Alpha(Object, m_max, m_speed).Then(Dim);

    void Dim() => Tween.Alpha(Object, m_min, m_speed).Then(Brighten);

    void Rise() => Tween.MoveLocalY(Object, FloatHeight, RiseSeconds).Then(Sink);

    void Sink() => Tween.MoveLocalY(Object, 0, SinkSeconds).Then(Rise);
}
