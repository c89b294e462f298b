namespace Gritwheel.Engine;

/// <summary>Ways to follow a moving target.</summary>
public static class Smoothing
{
    /// <summary>One step of a critically damped spring that trails a steadily moving target by <paramref name="smoothTime"/>.</summary>
    public static Vector2 Damp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = from - to;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
