using SDL;
using static SDL.SDL3;

namespace Gritwheel.Desktop.Window;

/// <summary>The default audio device, fed one frame's mix at a time.</summary>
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
    float usualQueue = Cushion;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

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

    public void Play(ReadOnlySpan<float> samples)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / (float)BytesPerSecond;
        if (queued > LongestQueue) SDL_ClearAudioStream(stream);
        if (queued is <= 0 or > LongestQueue) Queue(silence);

        usualQueue += (queued - usualQueue) * QueueSmoothing;
        SDL_SetAudioStreamFrequencyRatio(stream, 1 + LargestSpeedTrim * Math.Clamp(usualQueue / Cushion - 1, -1, 1));
        Queue(samples);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
