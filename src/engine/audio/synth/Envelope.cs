namespace Gritwheel.Engine;

/// <summary>A note's volume over time. <c>Decay</c> is the seconds it takes to fall by 40 dB.</summary>
internal sealed record Envelope(float Attack, float? Decay, float Release, Curve Swell)
{
    // Even the sharpest edge takes this long, so that no note clicks.
    const float ShortestEdge = 0.0005f;

    // By then a decaying note is 70 dB down.
    const float DecaysUntilSilent = 1.75f;

    public static Envelope Read(RecipeFields fields) => new(
        fields.Number("attack", ShortestEdge, 10) ?? 0.003f,
        fields.Number("decay", 0.002f, 20),
        fields.Number("release", ShortestEdge, 10) ?? 0.02f,
        fields.Curve("swell", 0, 1) ?? new Curve([1]));

    public static float Smooth(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>How long a note that is held for <paramref name="length"/> is heard.</summary>
    public float Duration(float length) => MathF.Min(length + Release, Decay * DecaysUntilSilent ?? float.MaxValue);

    public float At(float seconds, float length) =>
        Smooth(seconds / Attack) * Remaining(seconds) * Swell.At(seconds / length)
        * (1 - Smooth(MathF.Max(0, seconds - length) / Release));

    /// <summary>What the decay has left of the note.</summary>
    public float Remaining(float seconds) => Decay is { } decay ? MathF.Pow(0.01f, seconds / decay) : 1;
}
