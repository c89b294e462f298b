namespace Gritwheel.Engine;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterPass { Low, Band, High }

/// <summary>A filter as a recipe sets it. A higher <c>Q</c> rings more at <c>Hz</c>.</summary>
internal sealed record FilterSettings(FilterPass Pass, Curve Hz, float Q, float Gain)
{
    public static FilterSettings Read(RecipeFields fields) => new(
        fields.Choice<FilterPass>("pass"),
        fields.Curve("hz", 10, SoundLayer.MaxHz) ?? throw fields.Error("hz", "is missing"),
        fields.Number("q", 0.3f, 60) ?? SoundFilter.FlatQ,
        fields.Number("gain", 0, 10) ?? 1);
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class SoundFilter(FilterPass pass, float q = SoundFilter.FlatQ)
{
    public const float FlatQ = 0.707f;

    readonly float damping = 1 / q;
    float rate, scale, bandState, lowState;

    public SoundFilter Tune(float hz)
    {
        rate = MathF.Tan(MathF.PI * hz / Mixer.SampleRate);
        scale = 1 / (1 + rate * (rate + damping));
        return this;
    }

    public float Next(float input)
    {
        var high = (input - (damping + rate) * bandState - lowState) * scale;
        var band = rate * high + bandState;
        var low = rate * band + lowState;
        bandState = rate * high + band;
        lowState = rate * band + low;
        return pass switch { FilterPass.Low => low, FilterPass.Band => band * damping, _ => high };
    }
}
