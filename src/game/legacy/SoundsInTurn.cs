namespace Gritwheel.Game.Legacy;

/// <summary>A list of sounds played in turn, one at each call, back to the first after the last.</summary>
public abstract class SoundsInTurn
{
    public List<AudioClip> m_listAudio = [];

    /// <summary>The index of the next clip to play.</summary>
    public int m_currentAudio;

    public void PlaySFX() => PlayNext(m_listAudio, ref m_currentAudio);

    /// <summary>Plays the clip at <paramref name="next"/> and moves it on, for lists kept without a holder of their own.</summary>
    public static void PlayNext(List<AudioClip> clips, ref int next)
    {
        if (clips.Count == 0) return;
        QAudioMgr.Instance.PlaySFX(clips[next % clips.Count]);
        next = (next + 1) % clips.Count;
    }
}
