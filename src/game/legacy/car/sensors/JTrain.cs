/*
 * Works a level crossing from the object's own local x, held each frame against the limit of the
 * current phase. Passing a limit plays a sound or changes the light and moves one phase on, at
 * most one a frame. After the last phase the object must go back below -30 before the bells can
 * ring again.
 */
using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>The level crossing: bells and a red light as the train comes, its horn as it nears, green once it has passed.</summary>
public sealed class JTrain : Behaviour
{
    const float BellsFrom = -30, HornFrom = -10, ClearFrom = 10, RearmBelow = -30;

    public AudioClip? m_audioBells, m_audioTrain;
    public required SpriteRenderer m_stopLight;
    public required Sprite m_redLight, m_greenLight;
    public int m_currentPhase;

    protected override void OnShown() => m_currentPhase = 0;

    protected override void OnFrame()
    {
        var x = Object.LocalX;
        switch (m_currentPhase)
        {
            case 0 when x > BellsFrom:
                QAudioMgr.Instance.PlaySFX(m_audioBells);
                Light(m_redLight);
                break;
            case 1 when x > HornFrom:
                QAudioMgr.Instance.PlaySFX(m_audioTrain);
                // The light is red already; this call is needed for its step to phase 2.
                Light(m_redLight);
                break;
            case 2 when x > ClearFrom:
                Light(m_greenLight);
                break;
            case 3 when x < RearmBelow:
                m_currentPhase = 0;
                break;
        }
    }

    void Light(Sprite light)
    {
        m_stopLight.Sprite = light;
        m_currentPhase++;
    }
}
