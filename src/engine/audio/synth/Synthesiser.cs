namespace Gritwheel.Engine;

/// <summary>Turns a recipe into samples; always the same ones.</summary>
internal static class Synthesiser
{
    const float RumbleHz = 25;
    const float EndFadeSeconds = 0.04f;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[recipe.SampleCount];
        for (var i = 0; i < recipe.Layers.Length; i++)
            AddLayer(samples, recipe.Layers[i], recipe.Loop, new Random(Seed: i));

        if (recipe.Echo is { } echo) Apply(Reverberation.Echo(echo), samples, recipe.Loop);
        if (recipe.Room > 0) Apply(Reverberation.Room(recipe.Room), samples, recipe.Loop);
        Apply(new SoundFilter(FilterPass.High).Tune(RumbleHz).Next, samples, recipe.Loop);
        if (!recipe.Loop) FadeEnd(samples);

        Loudness.Normalise(samples, recipe.Loudness);
        return samples;
    }

    // What rings past the end of a loop is heard at its start, so the loop has no seam.
    static void AddLayer(float[] samples, SoundLayer layer, bool loop, Random noise)
    {
        var played = new Dictionary<(float?, float), float[]>();
        foreach (var note in layer.Notes)
        {
            // A tune repeats a few notes many times; only noise must differ each time.
            if (layer.Wave == Waveform.Noise || !played.TryGetValue((note.Hz, note.Length), out var sound))
                played[(note.Hz, note.Length)] = sound = new NoteRenderer(layer, note, noise).Render();

            var (start, gain) = (SamplesIn(note.Start), note.Gain * layer.Gain);
            var count = loop ? sound.Length : Math.Min(sound.Length, samples.Length - start);
            for (var i = 0; i < count; i++)
                samples[(start + i) % samples.Length] += gain * sound[i];
        }
    }

    // An effect on a loop first hears the loop's end, so that it starts in the state in which it will finish.
    static void Apply(Func<float, float> effect, float[] samples, bool loop)
    {
        const int RunUp = 2 * Mixer.SampleRate;
        if (loop)
        {
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - RunUp)))
                effect(sample);
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] = effect(samples[i]);
    }

    static void FadeEnd(float[] samples)
    {
        var count = Math.Min(SamplesIn(EndFadeSeconds), samples.Length / 4);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Envelope.Smooth((float)i / count);
    }
}
