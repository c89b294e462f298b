namespace Gritwheel.Engine;

/// <summary>The app's one source of chance. The same seed gives the same draws.</summary>
public sealed class Chance(int seed)
{
    const int FloatSteps = 1 << 24;

    readonly Random source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Between the two ends, both included, in either order.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
