/*
 * Plays sound effects and music through the sources of its AudioBank base. OnCreated adds the
 * sources through Init. A play call sets the volume on a source, then hands it to Start along with
 * the on/off switch for its kind. The two stored volumes supply the level for later plays, and
 * their setters also change the sources at once.
 */
using System.Globalization;

namespace Gritwheel.Framework.Core.Audio;

/// <summary>The newer generation's sound: source 0 plays music and the rest effects, each kind at a volume of its own.</summary>
public sealed class VuAudioMgr : AudioBank<VuAudioMgr>
{
    const int FirstEffect = 1;

    public float m_sfxVolume { get; private set; } = 1;
    public float m_bgmVolume { get; private set; } = 1;

    public void Init() => AddSources();

    /// <summary>The options are pairs of name and value: "pitch", "volume", "loop", "pan". An odd list plays nothing.</summary>
    public void PlaySfx(AudioClip? audio, params object[] options)
    {
        // Checked before a source is taken; otherwise the last chunk would hold a name alone and
        // reading its value would throw.
        if (options.Length % 2 != 0) return;

        // A "volume" option replaces the stored effect volume and is not scaled by it.
        var (pitch, volume, loop, pan) = (1f, m_sfxVolume, false, 0f);
        foreach (var option in options.Chunk(2))
        {
            // Names match by exact case, an unknown name is ignored with its value, and the later
            // of two equal names wins.
            switch (option[0])
            {
                case "pitch": pitch = Number(option[1]); break;
                case "volume": volume = Number(option[1]); break;
                // Needs a real bool: the cast throws on 1 or "true", whereas the numeric options
                // accept anything Convert can read.
                case "loop": loop = (bool)option[1]; break;
                case "pan": pan = Number(option[1]); break;
            }
        }

        var source = TakeEffectSource(FirstEffect);
        (source.Volume, source.Pan) = (volume, pan);
        Start(source, audio, loop, pitch, m_sfxEnabled);
    }

    public void PauseSfx(AudioClip? audio) => PauseEffect(audio);

    /// <summary>
    /// Does nothing when no source is found for the clip, and does not consult m_sfxEnabled.
    /// </summary>
    public void ResumeSfx(AudioClip? audio) => SourceOf(audio)?.Play();

    public void StopSFX(AudioClip? audio) => SourceOf(audio)?.Stop();

    public void StopAllSfx() => StopAllButMusic();

    public void PlayBgm(AudioClip? audio, bool isLooping)
    {
        Music.Volume = m_bgmVolume;
        Start(Music, audio, isLooping, pitch: 1, m_bgmEnabled);
    }

    /// <summary>
    /// Lasts until the next PlayBgm, which passes a pitch of 1.
    /// </summary>
    public void SetBgmPitch(float pitch) => Music.Pitch = pitch;

    public void PauseBgm() => Music.Pause();

    /// <summary>Plays even while music is off.</summary>
    public void ResumeBgm() => Music.Play();

    public void StopBgm() => Music.Stop();

    /// <summary>Plays every source, whatever its clip and the switches.</summary>
    public void ResumeAll(AudioClip? audio) => Array.ForEach(m_audioSources, source => source.Play());

    public void StopAll() => Array.ForEach(m_audioSources, source => source.Stop());

    public void SetBGMVolume(float volume) => Music.Volume = m_bgmVolume = volume;

    public void SetSFXVolume(float volume)
    {
        m_sfxVolume = volume;
        // Also overrides a level that a playing effect was given through its "volume" option.
        foreach (var source in AllButMusic) source.Volume = volume;
    }

    public void EnabledBgm(bool isEnabled)
    {
        // With no sources yet there is no music source to switch, so the call is dropped.
        if (m_audioSources.Length > 0) SwitchMusic(isEnabled);
    }

    public void EnabledSfx(bool isEnabled) => SwitchEffects(isEnabled);

    public void EnabledAll(bool isEnabled)
    {
        EnabledSfx(isEnabled);
        EnabledBgm(isEnabled);
    }

    public bool isBgmEnabled() => m_bgmEnabled;

    public bool isSfxEnabled() => m_sfxEnabled;

    protected override void OnCreated() => Init();

    static float Number(object value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);
}
