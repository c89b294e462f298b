/*
 * Checks how two audio managers, an older and a newer one, share out their sources, by listening
 * to the mix of a running game. A test plays clips through Older or Newer, then Heard lists the
 * frequencies present, or Share measures how loud one clip is. Both managers are reached through
 * static instances, so the game field has to set up its scene first, and it is disposed after the
 * test.
 */
using Gritwheel.Framework.Core.Audio;
using Gritwheel.Framework.SceneUi;
using Gritwheel.Tests.Engine.Audio;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Audio;

/// <summary>Each role plays a tone of its own, so the frequencies in the mix tell which sources sound.</summary>
public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Multiples of 100 up to 1000 are what Heard looks for, so the tones and the pitches used on
    /// them have to land on that grid.
    /// </summary>
    const int MusicHz = 200, AmbienceHz = 300, EffectHz = 500, LateHz = 700;

    static readonly AudioClip Music = Waves.Tone(MusicHz), Ambience = Waves.Tone(AmbienceHz);
    static readonly AudioClip Effect = Waves.Tone(EffectHz), Late = Waves.Tone(LateHz);

    readonly Play game = Play.Scene(() => QAudioMgr.Instance.InitMgr());

    static QAudioMgr Older => QAudioMgr.Instance;
    static VuAudioMgr Newer => VuAudioMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fifteenth_effect_takes_the_second_music_channel()
    {
        // Fourteen equal tones add up, so the mix is turned down to stay clear of the mixer's
        // ceiling.
        game.App.Mixer.Volume = 0.2f;
        PlayBothMusicChannels();
        for (var i = 0; i < 14; i++) Older.PlaySFX(Effect, isLooping: true);
        Assert.Equal([MusicHz, AmbienceHz, EffectHz], Heard());

        // Fourteen effects and the second music channel fill fifteen sources. One more effect
        // takes the second music channel's, so the ambience falls silent while the first music
        // channel plays on.
        Older.PlaySFX(Late, isLooping: true);

        Assert.Equal([MusicHz, EffectHz, LateHz], Heard());
    }

    [Fact]
    public void The_effects_switch_stops_the_second_music_channel_and_the_music_switch_does_not()
    {
        PlayBothMusicChannels();
        Older.SetEnabledBGM(false);
        Assert.Equal([AmbienceHz], Heard());

        Older.SetEnabledAll(false);
        Older.PlaySFX(Effect);
        // Music asked for while sound is off is remembered and starts when it is switched on
        // again; the effect is not.
        Older.PlayBGM(Late, isLooping: true);
        Assert.Empty(Heard());

        Older.SetEnabledAll(true);
        Assert.Equal([LateHz], Heard());
    }

    [Fact]
    public void Pitch_and_stop_reach_only_their_own_source()
    {
        PlayBothMusicChannels();
        Older.PlaySFX(Effect, pitchvalue: 1.2f);
        // Index 0 is the source of the first music channel, so the music moves from 200 to 400 Hz,
        // while the effect stays at 500 * 1.2 = 600 Hz.
        Older.SetSFXPitch(0, 2);
        Assert.Equal([AmbienceHz, 400, 600], Heard());

        Older.Stop(Music);

        Assert.Equal([AmbienceHz, 600], Heard());
    }

    [Fact]
    public void Sound_fades_out_in_the_background_and_goes_on_from_there()
    {
        Older.PlaySFX(Effect, pitchvalue: 1.01f);
        var heard = game.Listen(0.5).ToList();

        // The same object has to be given to Pause and Resume.
        game.App.Pause(this);
        heard.AddRange(game.Listen(2));
        Assert.Equal(0, heard[^1], tolerance: 0.001f);
        game.App.Resume(this);
        heard.AddRange(game.Listen(0.1));

        // The samples alternate between left and right, but the clip is centred, so neighbours
        // differ by nothing or by one true step. The slack of a tenth covers the pitch of 1.01.
        Assert.InRange(Waves.LargestStep([.. heard]), 0, 1.1f * Waves.LargestStep(Effect.Samples.ToArray()));
        Assert.NotEmpty(Heard());
    }

    [Fact]
    public void In_the_newer_manager_the_sixteenth_effect_cuts_off_the_first()
    {
        game.App.Mixer.Volume = 0.2f;
        Newer.PlayBgm(Music, isLooping: true);
        // The ambience is the first of fifteen effects here, so it is the one that makes room for
        // the sixteenth.
        Newer.PlaySfx(Ambience, "loop", true);
        for (var i = 0; i < 14; i++) Newer.PlaySfx(Effect, "loop", true);
        // Longer than the one-second clips, so what is still heard really loops.
        game.Wait(1.5);
        Assert.Equal([MusicHz, AmbienceHz, EffectHz], Heard());

        Newer.PlaySfx(Late);
        Assert.Equal([MusicHz, EffectHz, LateHz], Heard());

        Newer.EnabledSfx(false);
        Newer.PlaySfx(Late);
        Assert.Equal([MusicHz], Heard());
    }

    [Fact]
    public void Options_shape_one_effect_and_an_odd_list_plays_nothing()
    {
        // Options come as pairs of name and value, so a name on its own makes the call play
        // nothing.
        Newer.PlaySfx(Effect, "pitch");
        Assert.Empty(Heard());

        // Values may be double, int or float, and an unknown name is ignored. Pitch 2 moves the
        // tone to 1000 Hz, and pan -1 leaves the right channel silent.
        Newer.PlaySfx(Effect, "volume", 0.5, "pitch", 2, "pan", -1f, "colour", "blue");
        Assert.Equal(0.5f, Share(Effect, 2 * EffectHz), tolerance: 0.02f);
        Assert.Equal(0, Share(Effect, 2 * EffectHz, channel: 1));

        Newer.StopSFX(Effect);
        Newer.PlaySfx(Effect);
        // Full level on the right shows that the options above did not stick to the source or the
        // clip.
        Assert.Equal(1, Share(Effect, EffectHz, channel: 1), tolerance: 0.02f);
    }

    [Fact]
    public void The_effects_volume_changes_running_and_later_effects_but_not_the_music()
    {
        Newer.PlayBgm(Music, isLooping: true);
        Newer.PlaySfx(Effect);

        Newer.SetSFXVolume(0.2f);
        Newer.PlaySfx(Late);

        Assert.Equal(0.2f, Share(Effect, EffectHz), tolerance: 0.02f);
        Assert.Equal(0.2f, Share(Late, LateHz), tolerance: 0.02f);
        Assert.Equal(1, Share(Music, MusicHz), tolerance: 0.02f);
    }

    void PlayBothMusicChannels()
    {
        Older.PlayBGM(Music, isLooping: true);
        Older.PlayBGM2(Ambience, isLooping: true);
    }

    /// <summary>
    /// Lists the multiples of 100 Hz from 100 to 1000 that sound on the left. In a tenth of a
    /// second such tones fit in whole cycles, so one hardly shows up in the measurement of another.
    /// </summary>
    int[] Heard()
    {
        var samples = Listen(channel: 0);
        return [.. Enumerable.Range(1, 10).Select(i => 100 * i).Where(hz => Waves.LevelAt(hz, samples) > 0.01f)];
    }

    // How loud the clip is heard, as a share of its full level.
    float Share(AudioClip clip, int hz, int channel = 0) => Waves.LevelAt(hz, Listen(channel)) / clip.Samples.ToArray().Max();

    // The fades of the last change are let pass first.
    float[] Listen(int channel)
    {
        game.Step(2);
        return Waves.Channel(game.Listen(0.1), channel);
    }
}
