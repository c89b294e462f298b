namespace Gritwheel.Engine;

/// <summary>One channel of the mixer: it plays one clip at a time.</summary>
public sealed class Voice
{
    const float MaxPitch = 16;

    readonly Mixer mixer;

    // Null until the first buffer after a start, so that what is set in the same frame applies at once, without a glide.
    Playhead? playhead;

    internal Voice(Mixer owner) => mixer = owner;

    /// <summary>Another clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    float Speed => Within(Pitch, 0, MaxPitch);

    Vector2 Gain =>
        new Vector2(Within(1 - Pan, 0, 1), Within(1 + Pan, 0, 1)) * Within(Volume, 0, 1) * Within(mixer.Volume, 0, 1);

    /// <summary>Plays from the start, or goes on from where it was paused. Without a clip it does nothing.</summary>
    public void Play()
    {
        if (IsPlaying) Stop();
        IsPlaying = Clip != null;
    }

    public void Pause()
    {
        Hush();
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        playhead = null;
    }

    internal void AddTo(Span<float> interleavedStereo)
    {
        if (IsPlaying && !mixer.IsSuspended) Current().AddTo(interleavedStereo, Speed, Gain);
        Advance(interleavedStereo.Length / 2);
    }

    internal void Advance(int frames)
    {
        if (mixer.IsSuspended)
        {
            Hush();
        }
        else if (IsPlaying)
        {
            var moved = Current().After(frames, Speed, Gain);
            IsPlaying = !moved.HasEnded;
            playhead = IsPlaying ? moved : null;
        }
    }

    // The sound dies away, and fades in again if the voice goes on.
    void Hush()
    {
        if (playhead is not { } heard || heard.Gain == default) return;

        mixer.FadeOut(heard);
        playhead = heard with { Gain = default };
    }

    // A loop begins in the middle of its sound, so it fades in; a one-shot keeps its attack.
    Playhead Current() =>
        playhead is { } last ? last with { Loop = Loop } : new Playhead(Clip!, Loop, 0, Speed, Loop ? default : Gain);

    // Unlike a plain clamp this turns NaN into the minimum, which would otherwise spread to the whole mix.
    static float Within(float value, float min, float max) => value > min ? MathF.Min(value, max) : min;
}
