namespace Gritwheel.Tests.Engine.Audio;

public class MixerTests
{
    private const int ToneHz = 200;

    private readonly Mixer _mixer = new();
    private readonly AudioClip _tone = Waves.Tone(ToneHz);

    private float Peak => _tone.Samples.ToArray().Max();

    [Fact]
    public void Pitch_volume_and_pan_shape_what_is_heard()
    {
        var voice = Start(_mixer, loop: true);
        (voice.Pitch, voice.Volume, voice.Pan, _mixer.Volume) = (1.5f, 0.5f, 1, 0.5f);

        Assert.All(_mixer.Listen(5, channel: 0), sample => Assert.Equal(0, sample));
        Assert.Equal(Peak / 4, Waves.LevelAt(300, _mixer.Listen(60, channel: 1)), tolerance: 0.002f);
    }

    [Fact]
    public void No_change_to_a_sounding_voice_clicks()
    {
        var voice = Start(_mixer, loop: true);
        var other = Waves.Tone(ToneHz - 30);
        Action[] changes =
        [
            () => voice.Pitch = 2, () => voice.Pitch = 1.03f, () => voice.Volume = 0, () => voice.Volume = 1,
            () => voice.Pan = 1, () => voice.Pan = 0, () => _mixer.Volume = 0, () => _mixer.Volume = 1,
            voice.Pause, voice.Play, voice.Play, voice.Stop, voice.Play, () => voice.Clip = other, voice.Play,
            () => _mixer.Remove(voice),
        ];

        var heard = _mixer.Listen(62).ToList();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(_mixer.Listen(2));
        }

        var steepestOfTheToneAtPitch2 = Peak * MathF.Tau * 2 * ToneHz / Mixer.SampleRate;
        Assert.InRange(Waves.LargestStep([.. heard]), 0, 1.1f * steepestOfTheToneAtPitch2);
        Assert.Equal(0, heard[^1]);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 30)]
    public void Play_goes_on_after_a_pause_and_starts_over_after_a_stop(bool pause, int framesLeft)
    {
        var voice = Start(_mixer, loop: false);
        voice.Pitch = 1.21f;
        _mixer.Listen(20);
        (pause ? (Action)voice.Pause : voice.Stop)();
        _mixer.Listen(10);

        voice.Play();

        _mixer.Listen(framesLeft - 1);
        Assert.True(voice.IsPlaying);
        _mixer.Listen(1);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Skipping_leaves_a_voice_where_mixing_would()
    {
        var skipping = new Mixer();
        var (mixed, skipped) = (Start(_mixer, loop: true), Start(skipping, loop: true));
        for (var frame = 0; frame < 100; frame++)
        {
            mixed.Pitch = skipped.Pitch = 1 + frame / 37f;
            _mixer.Listen(1);
            skipping.Skip(Waves.FrameSamples);
        }

        Assert.Equal(_mixer.Listen(1), skipping.Listen(1));
    }

    [Fact]
    public void A_pile_of_voices_stays_below_full_scale_even_with_a_broken_one_among_them()
    {
        for (var i = 0; i < 16; i++)
            Start(_mixer, loop: true);
        var broken = Start(_mixer, loop: true);
        broken.Pitch = broken.Volume = broken.Pan = float.NaN;

        var heard = _mixer.Listen(5);

        Assert.DoesNotContain(float.NaN, heard);
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.99f);
    }

    private Voice Start(Mixer mixer, bool loop)
    {
        var voice = mixer.AddVoice();
        (voice.Clip, voice.Loop) = (_tone, loop);
        voice.Play();
        return voice;
    }
}
