namespace Gritwheel.Engine;

/// <summary>Brings sounds to an even level: that of their loudest tenth of a second, weighted roughly as the ear hears.</summary>
internal static class Loudness
{
    const int Window = Mixer.SampleRate / 10;
    const float MaxPeak = 0.7f;

    // Deep bass counts for little, and the range the ear is keenest in counts for more.
    const float BassHz = 120;
    const float PresenceHz = 3000;
    const float PresenceBoost = 0.7f;

    public static void Normalise(float[] samples, float decibels)
    {
        var peak = MathF.Max(samples.Max(), -samples.Min());
        if (peak == 0) return;

        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / LevelOf(samples), MaxPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    static float LevelOf(float[] samples)
    {
        var aboveBass = new SoundFilter(FilterPass.High, q: 0.5f).Tune(BassHz);
        var presence = new SoundFilter(FilterPass.Band, q: 0.5f).Tune(PresenceHz);
        var recent = new float[Window];
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = aboveBass.Next(samples[i]) + PresenceBoost * presence.Next(samples[i]);
            energy += heard * heard - recent[i % Window];
            recent[i % Window] = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }
}
