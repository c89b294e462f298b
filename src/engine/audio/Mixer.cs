namespace Gritwheel.Engine;

/// <summary>Sums the voices of one app into stereo. Main thread only.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    // The limiter leaves the mix alone up to the knee, and bends what is above it towards the ceiling.
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    readonly List<Voice> voices = [];
    readonly List<Playhead> cutOff = new(capacity: 32);
    string[] foldersToWarm = [];

    public float Volume { get; set; } = 1;

    /// <summary>While set, every voice fades out and waits where it is.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Has these folders of sounds synthesised in the background, in order, once anything is really mixed.</summary>
    public void WarmWhenHeard(params string[] folders) => foldersToWarm = folders;

    public Voice AddVoice()
    {
        var voice = new Voice(this);
        voices.Add(voice);
        return voice;
    }

    public void Remove(Voice voice)
    {
        voice.Stop();
        voices.Remove(voice);
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    /// <param name="mayWarm">Whether the folders to warm may start to be synthesised.</param>
    public void Mix(Span<float> interleavedStereo, bool mayWarm = true)
    {
        if (mayWarm && foldersToWarm.Length > 0)
        {
            AudioClip.WarmUp(foldersToWarm);
            foldersToWarm = [];
        }


        interleavedStereo.Clear();
        if (interleavedStereo.Length < 2) return;

        foreach (var voice in voices)
            voice.AddTo(interleavedStereo);
        foreach (var playhead in cutOff)
            playhead.AddTo(interleavedStereo, playhead.Pitch, gain: default);
        cutOff.Clear();

        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample);
    }

    /// <summary>Moves the voices on exactly as <see cref="Mix"/> would, without synthesising anything.</summary>
    public void Skip(int sampleFrames)
    {
        foreach (var voice in voices)
            voice.Advance(sampleFrames);
        cutOff.Clear();
    }

    /// <summary>Lets a sound that was cut off die away over the next buffer; an abrupt end would click.</summary>
    internal void FadeOut(Playhead playhead) => cutOff.Add(playhead);

    static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
