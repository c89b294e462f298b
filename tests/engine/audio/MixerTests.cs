/*
 * Drives a Mixer without a sound device, pulling blocks of samples from it and measuring them with
 * the helpers in Waves. Voices come from Start, which plays the 200 Hz tone; a test then changes
 * settings between blocks and judges level, step size or the block in which a voice ends. Pulling
 * a block moves the voices on, so the order and number of Listen calls are part of what is tested.
 */
namespace Gritwheel.Tests.Engine.Audio;

public class MixerTests
{
    const int ToneHz = 200;

    readonly Mixer mixer = new();
    readonly AudioClip tone = Waves.Tone(ToneHz);

    float Peak => tone.Samples.ToArray().Max();

    [Fact]
    public void Pitch_volume_and_pan_shape_what_is_heard()
    {
        var voice = Start(mixer, loop: true);
        (voice.Pitch, voice.Volume, voice.Pan, mixer.Volume) = (1.5f, 0.5f, 1, 0.5f);

        // Pan 1 is fully right, so the left channel must be exactly silent.
        Assert.All(mixer.Listen(5, channel: 0), sample => Assert.Equal(0, sample));
        // Pitch 1.5 turns 200 Hz into 300 Hz, and the two volumes multiply: 0.5 * 0.5 = 1/4 of the
        // peak.
        Assert.Equal(Peak / 4, Waves.LevelAt(300, mixer.Listen(60, channel: 1)), tolerance: 0.002f);
    }

    [Fact]
    public void No_change_to_a_sounding_voice_clicks()
    {
        var voice = Start(mixer, loop: true);
        var other = Waves.Tone(ToneHz - 30);
        Action[] changes =
        [
            () => voice.Pitch = 2, () => voice.Pitch = 1.03f, () => voice.Volume = 0, () => voice.Volume = 1,
            () => voice.Pan = 1, () => voice.Pan = 0, () => mixer.Volume = 0, () => mixer.Volume = 1,
            voice.Pause, voice.Play, voice.Play, voice.Stop, voice.Play, () => voice.Clip = other, voice.Play,
            () => mixer.Remove(voice),
        ];

        // The tone lasts 60 frames, so 62 also cover the seam where it loops.
        var heard = mixer.Listen(62).ToList();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(mixer.Listen(2));
        }

        // A sine of amplitude A is steepest where it crosses zero, by A * 2π * hz / rate per
        // sample. Pitch 2 is the fastest setting used here, so a larger step than this, plus a
        // tenth, is a click.
        var steepestOfTheToneAtPitch2 = Peak * MathF.Tau * 2 * ToneHz / Mixer.SampleRate;
        Assert.InRange(Waves.LargestStep([.. heard]), 0, 1.1f * steepestOfTheToneAtPitch2);
        Assert.Equal(0, heard[^1]);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 30)]
    public void Play_goes_on_after_a_pause_and_starts_over_after_a_stop(bool pause, int framesLeft)
    {
        // At pitch 1.21 the tone lasts 60 / 1.21 = 49.6 frames and ends in the 50th. After a pause
        // 20 of them are already played, which leaves 30.
        var voice = Start(mixer, loop: false);
        voice.Pitch = 1.21f;
        mixer.Listen(20);
        (pause ? (Action)voice.Pause : voice.Stop)();
        mixer.Listen(10);

        voice.Play();

        mixer.Listen(framesLeft - 1);
        Assert.True(voice.IsPlaying);
        mixer.Listen(1);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Skipping_leaves_a_voice_where_mixing_would()
    {
        var skipping = new Mixer();
        var (mixed, skipped) = (Start(mixer, loop: true), Start(skipping, loop: true));
        // The pitch climbs from 1 to about 3.7, which plays some 234 frames' worth of the tone, so
        // the loop point is passed several times.
        for (var frame = 0; frame < 100; frame++)
        {
            mixed.Pitch = skipped.Pitch = 1 + frame / 37f;
            mixer.Listen(1);
            skipping.Skip(Waves.FrameSamples);
        }

        Assert.Equal(mixer.Listen(1), skipping.Listen(1));
    }

    [Fact]
    public void A_pile_of_voices_stays_below_full_scale_even_with_a_broken_one_among_them()
    {
        for (var i = 0; i < 16; i++)
            Start(mixer, loop: true);
        var broken = Start(mixer, loop: true);
        broken.Pitch = broken.Volume = broken.Pan = float.NaN;

        var heard = mixer.Listen(5);

        Assert.DoesNotContain(float.NaN, heard);
        // The lower bound matters too: one voice of NaN must not mute the others.
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.99f);
    }

    Voice Start(Mixer owner, bool loop)
    {
        var voice = owner.AddVoice();
        (voice.Clip, voice.Loop) = (tone, loop);
        voice.Play();
        return voice;
    }
}
