namespace Gritwheel.Engine;

/// <summary>A value that passes through evenly spaced points as progress goes from 0 to 1, and then stays.</summary>
internal sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var (from, to, between) = Segment(progress);
        return float.Lerp(from, to, between);
    }

    /// <summary>For frequencies, which the ear hears by ratio.</summary>
    public float ByRatioAt(float progress)
    {
        var (from, to, between) = Segment(progress);
        return from * MathF.Pow(to / from, between);
    }

    (float From, float To, float Between) Segment(float progress)
    {
        var place = MathF.Min(progress, 1) * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
