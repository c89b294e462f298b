namespace Gritwheel.Engine;

/// <summary>The raw tones. The last three are struck bodies, whose overtones die sooner than the note.</summary>
internal enum Waveform { Sine, Triangle, Saw, Square, Noise, Bell, Wood, Metal }

/// <summary>Makes one waveform, a block of samples at a time.</summary>
internal sealed class Oscillator(Waveform wave, Random noise)
{
    static readonly Dictionary<Waveform, Overtone[]> Overtones = new()
    {
        [Waveform.Sine] = [new(1, 1, 0)],
        [Waveform.Bell] = [new(1, 1, 0), new(2, 0.35f, 0.7f), new(3, 0.14f, 1.6f), new(4.2f, 0.09f, 4), new(5.4f, 0.05f, 7)],
        [Waveform.Wood] = [new(1, 1, 0), new(4, 0.3f, 3), new(9.2f, 0.07f, 8)],
        [Waveform.Metal] =
            [new(1, 0.7f, 0), new(1.59f, 0.5f, 0.3f), new(2.32f, 0.4f, 0.6f), new(3.17f, 0.3f, 1), new(4.53f, 0.2f, 2)],
    };

    double cycles;

    /// <param name="remaining">What the note's decay has left of it, from 1 down to 0.</param>
    public void Fill(Span<float> block, float hz, float remaining)
    {
        var step = (double)hz / Mixer.SampleRate;
        if (Overtones.TryGetValue(wave, out var overtones))
        {
            block.Clear();
            foreach (var overtone in overtones)
            {
                if (hz * overtone.Ratio <= SoundLayer.MaxHz)
                    AddSine(block, overtone.Ratio, step, overtone.Gain * MathF.Pow(remaining, overtone.Damping));
            }
        }
        else
        {
            for (var i = 0; i < block.Length; i++)
                block[i] = Shape((float)((cycles + i * step) % 1), (float)step);
        }

        cycles += block.Length * step;
    }

    void AddSine(Span<float> block, float ratio, double step, float gain)
    {
        var phase = (float)(cycles * ratio % 1) * MathF.Tau;
        var turn = (float)step * ratio * MathF.Tau;
        for (var i = 0; i < block.Length; i++)
            block[i] += gain * MathF.Sin(phase + i * turn);
    }

    float Shape(float phase, float step) => wave switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
        _ => 2 * noise.NextSingle() - 1,
    };

    // The jump is rounded over a sample on each side; a sharp one folds back as a whistle out of key.
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>With a <c>Damping</c> of 1 it dies twice as fast as the note, with 2 three times as fast.</summary>
    readonly record struct Overtone(float Ratio, float Gain, float Damping);
}
