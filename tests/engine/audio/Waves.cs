namespace Gritwheel.Tests.Engine.Audio;

/// <summary>Test tones, and ways to measure what a mixer makes of them.</summary>
internal static class Waves
{
    public const int FrameSamples = Mixer.SampleRate / 60;

    /// <summary>One second of a steady tone that loops.</summary>
    public static AudioClip Tone(int hz) => AudioClip.Parse($"tone_{hz}", $$"""
        { "seconds": 1, "loop": true, "layers": { "wave": "sine", "hz": {{hz}}, "attack": 0.02, "release": 0.02 } }
        """);

    /// <summary>The next frames of the mix; channel 0 is the left one.</summary>
    public static float[] Listen(this Mixer mixer, int frames, int channel = 0)
    {
        var stereo = new float[2 * FrameSamples * frames];
        for (var frame = 0; frame < frames; frame++)
            mixer.Mix(stereo.AsSpan(2 * FrameSamples * frame, 2 * FrameSamples));
        return Channel(stereo, channel);
    }

    public static float[] Channel(float[] stereo, int channel) => [.. stereo.Where((_, i) => i % 2 == channel)];

    public static float Hz(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (float)Mixer.SampleRate / samples.Length;

    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>The amplitude of one frequency in the samples.</summary>
    public static float LevelAt(int hz, float[] samples)
    {
        var sum = samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * i / Mixer.SampleRate))
            .Aggregate(Complex.Add);
        return (float)(2 * sum.Magnitude / samples.Length);
    }
}
