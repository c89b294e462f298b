namespace Gritwheel.Framework.SceneUi;

/// <summary>The games' sound: source 0 plays music, source 1 a second music channel, and the rest effects.</summary>
public sealed class QAudioMgr : AudioBank<QAudioMgr>
{
    const int SecondMusic = 1, FirstEffect = 2;

    public void InitMgr() => AddSources();

    public void PlaySFX(AudioClip? audio, bool isLooping = false) =>
        Start(TakeEffectSource(FirstEffect), audio, isLooping, pitch: 1, m_sfxEnabled);

    public void PlaySFX(AudioClip? audio, float pitchvalue) =>
        Start(TakeEffectSource(FirstEffect), audio, isLooping: false, pitchvalue, m_sfxEnabled);

    /// <summary>The volume stays on the source for later effects.</summary>
    public void PlaySFXVolume(AudioClip? audio, float volume)
    {
        var source = TakeEffectSource(FirstEffect);
        source.Volume = volume;
        Start(source, audio, isLooping: false, pitch: 1, m_sfxEnabled);
    }

    /// <summary>Plays even while effects are off.</summary>
    public void PlaySFXHack(AudioClip? audio, bool isLooping) =>
        Start(TakeEffectSource(FirstEffect), audio, isLooping, pitch: 1, isHeard: true);

    public void PlayBGM(AudioClip? audio, bool isLooping) => Start(Music, audio, isLooping, pitch: 1, m_bgmEnabled);

    public void PlayBGM2(AudioClip? audio, bool isLooping) =>
        Start(m_audioSources[SecondMusic], audio, isLooping, pitch: 1, m_bgmEnabled);

    public void SetBGMPitch(float pitch) => Music.Pitch = pitch;

    public void SetSFXPitch(int sourceindex, float pitchvalue) => m_audioSources[sourceindex].Pitch = pitchvalue;

    public void Pause(AudioClip? audio) => PauseEffect(audio);

    public void Resume(AudioClip? audio) => SourceOf(audio)?.Play();

    public void Stop(AudioClip? audio) => SourceOf(audio)?.Stop();

    public void SetEnabledBGM(bool isEnabled) => SwitchMusic(isEnabled);

    /// <summary>Switching off also stops the second music channel, which stays silent until it is played again.</summary>
    public void SetEnabledSFX(bool isEnabled) => SwitchEffects(isEnabled);

    public void SetEnabledAll(bool isEnabled)
    {
        SetEnabledSFX(isEnabled);
        SetEnabledBGM(isEnabled);
    }
}
