/*
 * Holds one named result of a bench, with the median as a way to get it from many runs.
 */
namespace Gritwheel.Bench;

/// <summary>One line of a bench's output.</summary>
sealed record Figure(string Name, double Value)
{
    public static Figure Median(string name, IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        // Of 4 values these are indexes 1 and 2; of 5, both are 2.
        return new Figure(name, (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0);
    }
}
