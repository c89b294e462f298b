/*
 * Renders a note into a mono buffer, block by block from its start. For each block the pitch is
 * worked out first, then the oscillator fills it, and drive, filters and volume reshape it in
 * place. The oscillator and filters are kept for the whole note.
 */
namespace Gritwheel.Engine;

/// <summary>Plays one note on a layer's instrument: oscillator, drive, filters, envelope.</summary>
internal sealed class NoteRenderer(SoundLayer layer, SoundNote note, Random noise)
{
    // Curves are read once a block, every two thirds of a millisecond.
    const int BlockSize = 32;

    readonly Oscillator oscillator = new(layer.Wave, noise);
    readonly SoundFilter[] filters = Array.ConvertAll(layer.Filters, filter => new SoundFilter(filter.Pass, filter.Q));

    public float[] Render()
    {
        // The envelope sets the length, so the release is included: without decay, a 0.5 s note
        // with a 0.02 s release takes 0.52 s.
        var samples = new float[Synthesiser.SamplesIn(layer.Envelope.Duration(note.Length))];
        for (var start = 0; start < samples.Length; start += BlockSize)
            Fill(samples.AsSpan(start, Math.Min(BlockSize, samples.Length - start)), (float)start / Mixer.SampleRate);
        return samples;
    }

    void Fill(Span<float> block, float seconds)
    {
        // Passes 1 during a release or after a short sweep; the curves then hold their last point.
        var progress = seconds / (layer.Sweep ?? note.Length);
        var semitones = layer.Bend.At(progress) + (layer.Vibrato?.At(seconds) ?? 0);
        // A note's own pitch replaces the layer's curve, yet bend and vibrato still apply; 12
        // semitones double it.
        var hz = (note.Hz ?? layer.Hz.ByRatioAt(progress)) * MathF.Pow(2, semitones / 12);
        oscillator.Fill(block, hz, layer.Envelope.Remaining(seconds));

        // Skipped at zero, where tanh would silence the block.
        if (layer.Drive > 0) Saturate(block);
        if (filters.Length > 0) Filter(block, progress);

        // Each block ramps towards the volume at which the next begins, so there is no step
        // between them.
        var (from, to) = (VolumeAt(seconds), VolumeAt(seconds + (float)block.Length / Mixer.SampleRate));
        for (var i = 0; i < block.Length; i++)
            block[i] *= from + (to - from) * i / block.Length;
    }

    void Saturate(Span<float> block)
    {
        foreach (ref var sample in block)
            sample = MathF.Tanh(sample * layer.Drive);
    }

    void Filter(Span<float> block, float progress)
    {
        // The filters run side by side on the same input, so their sum is gathered apart from the
        // block.
        Span<float> sum = stackalloc float[block.Length];
        for (var f = 0; f < filters.Length; f++)
        {
            var (filter, gain) = (filters[f].Tune(layer.Filters[f].Hz.ByRatioAt(progress)), layer.Filters[f].Gain);
            for (var i = 0; i < block.Length; i++)
                sum[i] += gain * filter.Next(block[i]);
        }

        sum.CopyTo(block);
    }

    /// <summary>
    /// With a tremolo depth of 0.4, a swing of 0.4 gives a factor of 1, and -0.4 gives 0.6.
    /// </summary>
    float VolumeAt(float seconds) =>
        layer.Envelope.At(seconds, note.Length) * (layer.Tremolo is { } swing ? 1 + (swing.At(seconds) - swing.Depth) / 2 : 1);
}
