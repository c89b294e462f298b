namespace Gritwheel.Framework.SceneUi;

/// <summary>What both generations' audio managers are: a bank of sources, the first for music, behind two switches.</summary>
public abstract class AudioBank<T> : Singleton<T> where T : AudioBank<T>, new()
{
    public int m_maxAudioCount = 16;

    public AudioSource[] m_audioSources { get; private set; } = [];
    public bool m_sfxEnabled { get; private set; } = true;
    public bool m_bgmEnabled { get; private set; } = true;

    protected AudioSource Music => m_audioSources[0];
    protected AudioSource[] AllButMusic => m_audioSources[1..];

    public void PauseAll() => Array.ForEach(m_audioSources, source => source.Pause());

    /// <summary>The source is set up even when it is not to be heard, so that switching the music on finds its clip.</summary>
    protected static void Start(AudioSource source, AudioClip? clip, bool isLooping, float pitch, bool isHeard)
    {
        source.Stop();
        (source.Clip, source.Loop, source.Pitch) = (clip, isLooping, pitch);
        if (isHeard) source.Play();
    }

    protected void AddSources()
    {
        for (var i = 0; i < m_maxAudioCount; i++) Object.Add(new AudioSource());
        m_audioSources = [.. Object.GetAll<AudioSource>()];
    }

    /// <summary>The first idle source from that index on. When all are busy, source 1 is cut off.</summary>
    protected AudioSource TakeEffectSource(int first) =>
        m_audioSources.Skip(first).FirstOrDefault(source => !source.IsPlaying) ?? m_audioSources[1];

    protected AudioSource? SourceOf(AudioClip? clip) => Array.Find(m_audioSources, source => source.Clip == clip);

    protected void PauseEffect(AudioClip? clip)
    {
        if (m_sfxEnabled) SourceOf(clip)?.Pause();
    }

    /// <summary>Switching on plays the music from its start.</summary>
    protected void SwitchMusic(bool isOn)
    {
        m_bgmEnabled = isOn;
        Music.Stop();
        if (isOn) Music.Play();
    }

    /// <summary>Switching off stops all but the music; switching on starts nothing.</summary>
    protected void SwitchEffects(bool isOn)
    {
        m_sfxEnabled = isOn;
        if (!isOn) StopAllButMusic();
    }

    protected void StopAllButMusic() => Array.ForEach(AllButMusic, source => source.Stop());
}
