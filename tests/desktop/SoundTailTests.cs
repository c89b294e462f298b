/*
 * Feeds a steady tone through SoundTail in frames of a sixtieth of a second and inspects what a
 * device would play. The tail keeps the newest HeldFrames samples back, so that it still has sound
 * to fade out when RunDry is called. Buffers are interleaved stereo: a count of samples in time is
 * half the length of the array.
 */
using Gritwheel.Desktop.Window;

namespace Gritwheel.Tests.Desktop;

public class SoundTailTests
{
    /// <summary>
    /// The 1440 samples given below for 30 ms mean 48 000 a second, which makes this 800.
    /// </summary>
    const int FrameSamples = Mixer.SampleRate / 60;
    const float Hz = 440, Level = 0.5f;

    // The steepest step of the tone itself, which the device's sound may not exceed.
    static readonly float Steepest = Level * MathF.Tau * Hz / Mixer.SampleRate;

    // Frame 3 comes 30 ms late, frame 7 two frames late, frame 9 only 2 ms late.
    [Theory]
    [InlineData(3, 1440)]
    [InlineData(7, 2 * FrameSamples)]
    [InlineData(9, 100)]
    public void A_device_that_runs_dry_fades_the_sound_out_and_in_again_without_a_step(int lateFrame, int silentSamples)
    {
        var tail = new SoundTail();
        var played = new List<float>();
        var (dryAt, resumedAt) = (0, 0);

        for (var frame = 0; frame < 10; frame++)
        {
            if (frame == lateFrame)
            {
                // The held samples come out here as the fade, and the zeros that follow are the
                // silence of a device with nothing to play.
                played.AddRange(tail.RunDry());
                dryAt = played.Count / 2;
                played.AddRange(new float[2 * silentSamples]);
                resumedAt = played.Count / 2;
            }

            // The tone goes on from where the previous frame ended, so a jump in the result can
            // only come from the tail.
            played.AddRange(tail.Take(Tone(frame * FrameSamples, FrameSamples)));
        }

        var left = played.Where((_, i) => i % 2 == 0).ToArray();
        // The 5% on top allows for the slope of the fade, which adds to that of the tone.
        Assert.InRange(LargestStep(left), 0, 1.05f * Steepest);
        Assert.InRange(MathF.Abs(left[dryAt - 1]), 0, 0.01f);
        Assert.InRange(MathF.Abs(left[resumedAt]), 0, 0.01f);
        // Nothing is lost or repeated: without the silence, the output is ten frames less what the
        // tail still holds.
        Assert.Equal(10 * FrameSamples - SoundTail.HeldFrames, left.Length - silentSamples);
        // The fade-in is over after HeldFrames samples, so the tone must be back at full level
        // from there.
        Assert.Equal(Level, left.Skip(resumedAt + SoundTail.HeldFrames).Max(), 2);
    }

    [Fact]
    public void A_device_that_keeps_up_hears_the_mix_unchanged_a_few_milliseconds_later()
    {
        var tail = new SoundTail();
        var played = new List<float>();
        for (var frame = 0; frame < 5; frame++) played.AddRange(tail.Take(Tone(frame * FrameSamples, FrameSamples)));

        var expected = Tone(0, 5 * FrameSamples);
        Assert.Equal(expected.Length - 2 * SoundTail.HeldFrames, played.Count);
        // The first HeldFrames samples are not compared. After them the indexes match exactly, so
        // the delay shows as samples missing at the end and not as silence put in front.
        for (var i = 2 * SoundTail.HeldFrames; i < played.Count; i++) Assert.Equal(expected[i], played[i], 6);
    }

    /// <summary>
    /// The phase is taken from the absolute position, so that tones made by successive calls join
    /// without a step.
    /// </summary>
    static float[] Tone(int from, int frames)
    {
        var stereo = new float[2 * frames];
        for (var frame = 0; frame < frames; frame++)
            stereo[2 * frame] = stereo[2 * frame + 1] = Level * MathF.Sin(MathF.Tau * Hz * (from + frame) / Mixer.SampleRate);
        return stereo;
    }

    /// <summary>
    /// Pairs each sample with the next one; Zip stops at the shorter sequence. At least two samples
    /// are needed, as Max throws on none.
    /// </summary>
    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
