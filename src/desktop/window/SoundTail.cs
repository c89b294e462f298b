namespace Gritwheel.Desktop.Window;

/// <summary>
/// Holds the last few milliseconds of the mix back from the device. When a late frame lets the device run dry they are
/// played out fading, and the sound that follows fades in: a dry device would otherwise stop the sound in one sample and
/// start it again in one, and both are heard as clicks.
/// </summary>
public sealed class SoundTail
{
    const int Channels = 2;

    /// <summary>4 ms: long enough for a fade that does not click, short enough not to be heard as lag.</summary>
    public const int HeldFrames = Mixer.SampleRate / 250;

    readonly float[] held = new float[HeldFrames * Channels];
    float[] work = [];
    bool isHolding;
    bool isFadingIn = true;

    /// <summary>Main thread: all that comes before the new tail, to be queued now. Good until the next call.</summary>
    public ReadOnlySpan<float> Take(ReadOnlySpan<float> mix)
    {
        var length = (isHolding ? held.Length : 0) + mix.Length;
        if (work.Length < length) work = new float[length];
        var all = work.AsSpan(0, length);
        if (isHolding) held.CopyTo(all);
        mix.CopyTo(all[(length - mix.Length)..]);

        if (isFadingIn) Ramp(all[..Math.Min(held.Length, all.Length)], rising: true);
        isFadingIn = false;

        var kept = Math.Min(held.Length, all.Length);
        all[^kept..].CopyTo(held);
        isHolding = kept == held.Length;
        return all[..^kept];
    }

    /// <summary>
    /// Audio thread, when the device wants more than there is: the tail, dying away, to be queued now; what comes next
    /// fades in. Empty when the tail has been played out already.
    /// </summary>
    public ReadOnlySpan<float> RunDry()
    {
        isFadingIn = true;
        if (!isHolding) return [];
        isHolding = false;
        Ramp(held, rising: false);
        return held;
    }

    // Raised cosine, the same on both channels.
    static void Ramp(Span<float> interleaved, bool rising)
    {
        var frames = interleaved.Length / Channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var share = (frame + 0.5f) / frames;
            var gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * (rising ? share : 1 - share));
            for (var channel = 0; channel < Channels; channel++) interleaved[frame * Channels + channel] *= gain;
        }
    }
}
