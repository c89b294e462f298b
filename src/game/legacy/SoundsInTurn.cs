namespace Gritwheel.Game.Legacy;

/// <summary>A list of sounds played in turn, one at each call, back to the first after the last.</summary>
public abstract class SoundsInTurn
{
    public List<AudioClip> m_listAudio = [];

    /// <summary>The index of the next clip to play.</summary>
    public int m_currentAudio;

    public void PlaySFX()
    {
        if (m_listAudio.Count == 0) return;
        QAudioMgr.Instance.PlaySFX(m_listAudio[m_currentAudio], false);
        m_currentAudio = (m_currentAudio + 1) % m_listAudio.Count;
    }
}
