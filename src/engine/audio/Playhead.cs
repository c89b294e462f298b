namespace Gritwheel.Engine;

/// <summary>A place in a clip (in samples), with the pitch and the left and right gain it was last heard at.</summary>
internal readonly record struct Playhead(AudioClip Clip, bool Loop, double Position, float Pitch, Vector2 Gain)
{
    public bool HasEnded => Position >= Clip.SampleCount;

    /// <summary>Adds the clip to the buffer, gliding across it to the given pitch and gain.</summary>
    public void AddTo(Span<float> interleavedStereo, float pitch, Vector2 gain)
    {
        var samples = Clip.Pcm;
        var frames = interleavedStereo.Length / 2;
        var position = Position;
        for (var frame = 0; frame < frames; frame++)
        {
            if (position >= samples.Length)
            {
                if (!Loop) return;
                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : (short)0;
            var sample = float.Lerp(AudioClip.ToFloat(samples[index]), AudioClip.ToFloat(next), (float)(position - index));
            var progress = (frame + 0.5f) / frames;
            interleavedStereo[2 * frame] += sample * float.Lerp(Gain.X, gain.X, progress);
            interleavedStereo[2 * frame + 1] += sample * float.Lerp(Gain.Y, gain.Y, progress);
            position += double.Lerp(Pitch, pitch, progress);
        }
    }

    /// <summary>Where the same glide ends.</summary>
    public Playhead After(int frames, float pitch, Vector2 gain)
    {
        var position = Position + frames * ((double)Pitch + pitch) / 2;
        return new Playhead(Clip, Loop, Loop ? position % Clip.SampleCount : position, pitch, gain);
    }
}
