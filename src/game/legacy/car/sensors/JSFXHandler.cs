using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>A list of sounds played in turn, one at each call.</summary>
public sealed class JSFXHandler
{
    public List<AudioClip> m_listAudio = [];
    public int m_currentAudio;

    public void PlaySFX()
    {
        if (m_listAudio.Count == 0) return;
        QAudioMgr.Instance.PlaySFX(m_listAudio[m_currentAudio], false);
        m_currentAudio = (m_currentAudio + 1) % m_listAudio.Count;
    }
}
