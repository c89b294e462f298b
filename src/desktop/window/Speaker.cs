using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>The default audio device, fed one frame's mix at a time. A late frame lets it run dry without a click.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int BytesPerSecond = Mixer.SampleRate * Channels * sizeof(float);

    // Seconds of sound waiting to be played: enough to ride out a late frame, too little to hear as lag.
    const float Cushion = 0.045f;
    const float LongestQueue = 0.3f;

    // The device's clock and the game's drift apart; playing up to 0.3% off speed holds the cushion unheard.
    const float LargestSpeedTrim = 0.003f;
    const float QueueSmoothing = 0.02f;

    readonly float[] silence = new float[(int)(Cushion * Mixer.SampleRate) * Channels];
    readonly SDL_AudioStream* stream;
    readonly SoundTail tail = new();
    GCHandle self;
    float usualQueue = Cushion;

    Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &OnWanted, GCHandle.ToIntPtr(self));
    }

    /// <summary>Null when there is no audio device.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    // The device's thread asks for sound with the stream locked, so the tail is only touched under that lock.
    public void Play(ReadOnlySpan<float> samples)
    {
        SDL_LockAudioStream(stream);
        var queued = SDL_GetAudioStreamQueued(stream) / (float)BytesPerSecond;
        if (queued > LongestQueue) SDL_ClearAudioStream(stream);
        if (queued is <= 0 or > LongestQueue) Queue(silence);

        usualQueue += (queued - usualQueue) * QueueSmoothing;
        SDL_SetAudioStreamFrequencyRatio(stream, 1 + LargestSpeedTrim * Math.Clamp(usualQueue / Cushion - 1, -1, 1));
        Queue(tail.Take(samples));
        SDL_UnlockAudioStream(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWanted(nint speaker, SDL_AudioStream* stream, int wanted, int total)
    {
        if (wanted <= 0) return;
        var target = (Speaker)GCHandle.FromIntPtr(speaker).Target!;
        target.Queue(target.tail.RunDry());
    }

    void Queue(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return;
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
