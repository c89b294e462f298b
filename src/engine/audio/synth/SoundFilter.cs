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

    private readonly float _damping = 1 / q;
    private float _rate, _scale, _bandState, _lowState;

    public SoundFilter Tune(float hz)
    {
        _rate = MathF.Tan(MathF.PI * hz / Mixer.SampleRate);
        _scale = 1 / (1 + _rate * (_rate + _damping));
        return this;
    }

    public float Next(float input)
    {
        var high = (input - (_damping + _rate) * _bandState - _lowState) * _scale;
        var band = _rate * high + _bandState;
        var low = _rate * band + _lowState;
        _bandState = _rate * high + band;
        _lowState = _rate * band + low;
        return pass switch { FilterPass.Low => low, FilterPass.Band => band * _damping, _ => high };
    }
}
