namespace Gritwheel.Framework.SceneUi;

/// <summary>A bank of sixteen sources: two for music, the rest for effects, behind two switches.</summary>
public sealed class QAudioMgr : Singleton<QAudioMgr>
{
    const int Music = 0, SecondMusic = 1, FirstEffect = 2;

    public int m_maxAudioCount = 16;

    public AudioSource[] m_audioSources { get; private set; } = [];
    public bool m_sfxEnabled { get; private set; } = true;
    public bool m_bgmEnabled { get; private set; } = true;

    public void InitMgr()
    {
        for (var i = 0; i < m_maxAudioCount; i++) Object.Add(new AudioSource());
        m_audioSources = [.. Object.GetAll<AudioSource>()];
    }

    public void PlaySFX(AudioClip? audio, bool isLooping = false) => Start(TakeEffectSource(), audio, isLooping, 1, m_sfxEnabled);

    public void PlaySFX(AudioClip? audio, float pitchvalue) => Start(TakeEffectSource(), audio, false, pitchvalue, m_sfxEnabled);

    /// <summary>The volume stays on the source for later effects.</summary>
    public void PlaySFXVolume(AudioClip? audio, float volume)
    {
        var source = TakeEffectSource();
        source.Volume = volume;
        Start(source, audio, false, 1, m_sfxEnabled);
    }

    /// <summary>Plays even while effects are off.</summary>
    public void PlaySFXHack(AudioClip? audio, bool isLooping) => Start(TakeEffectSource(), audio, isLooping, 1, isHeard: true);

    public void PlayBGM(AudioClip? audio, bool isLooping) => Start(m_audioSources[Music], audio, isLooping, 1, m_bgmEnabled);

    public void PlayBGM2(AudioClip? audio, bool isLooping) => Start(m_audioSources[SecondMusic], audio, isLooping, 1, m_bgmEnabled);

    public void SetBGMPitch(float pitch) => SetSFXPitch(Music, pitch);

    public void SetSFXPitch(int sourceindex, float pitchvalue) => m_audioSources[sourceindex].Pitch = pitchvalue;

    public void Pause(AudioClip? audio)
    {
        if (m_sfxEnabled) SourceOf(audio)?.Pause();
    }

    public void PauseAll() => Array.ForEach(m_audioSources, source => source.Pause());

    public void Resume(AudioClip? audio) => SourceOf(audio)?.Play();

    public void Stop(AudioClip? audio) => SourceOf(audio)?.Stop();

    public void SetEnabledBGM(bool isEnabled)
    {
        m_bgmEnabled = isEnabled;
        m_audioSources[Music].Stop();
        if (isEnabled) m_audioSources[Music].Play();
    }

    /// <summary>Switching off also stops the second music channel; switching on starts nothing.</summary>
    public void SetEnabledSFX(bool isEnabled)
    {
        m_sfxEnabled = isEnabled;
        if (!isEnabled) Array.ForEach(m_audioSources[SecondMusic..], source => source.Stop());
    }

    public void SetEnabledAll(bool isEnabled)
    {
        SetEnabledSFX(isEnabled);
        SetEnabledBGM(isEnabled);
    }

    static void Start(AudioSource source, AudioClip? clip, bool isLooping, float pitch, bool isHeard)
    {
        source.Stop();
        (source.Clip, source.Loop, source.Pitch) = (clip, isLooping, pitch);
        if (isHeard) source.Play();
    }

    AudioSource TakeEffectSource() => m_audioSources.Skip(FirstEffect).FirstOrDefault(source => !source.IsPlaying) ?? m_audioSources[SecondMusic];

    AudioSource? SourceOf(AudioClip? clip) => Array.Find(m_audioSources, source => source.Clip == clip);
}
