using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Support.Riders;

/// <summary>One drawn frame, as a player sees it: where the bike is and how it is turned, and what it stands on.</summary>
/// <param name="Time">Real seconds since the rider first looked.</param>
/// <param name="Rotation">Degrees, with every whole turn since the start.</param>
/// <param name="Standing">The platform under the wheels, −1 for the start deck; null in the air.</param>
public readonly record struct Glimpse(double Time, Vector2 Position, float Rotation, int? Standing);

/// <summary>Reads the picture: the bike's drawn place and angle, and the outlines of the platforms on screen.</summary>
public sealed class Screen(App app)
{
    // The wheels are drawn touching a deck within this much of their rim.
    const float Touch = 0.05f;
    const float WheelRadius = 0.45f;

    static readonly Vector2 StartDeckAt = new(0, -2);
    static readonly Vector2[] StartDeckTop = PlatformShape.Named("start", PlatformShape.Load()).Top;

    int frames;

    VCharacter Bike => app.Handles.Get<VCharacter>();
    VLevelManager Course => app.Handles.Get<VLevelManager>();

    public int PlatformCount => Course.m_listPlatformCache.Count;

    /// <summary>The platform at that place in the run, −1 for the start deck.</summary>
    public (Vector2 Tail, Vector2 Lip, float Scale) Platform(int index)
    {
        if (index < 0) return (StartDeckAt + StartDeckTop[0], StartDeckAt + StartDeckTop[^1], 1);
        var chunk = At(index);
        return (chunk.Object.ToWorld(chunk.Shape.Top[0]), chunk.m_rootEnd.Position, chunk.Object.LocalScale.X);
    }

    /// <summary>The slope of the deck where it leaves the platform, in degrees.</summary>
    public float LipSlope(int index)
    {
        var top = index < 0 ? StartDeckTop : At(index).Shape.Top;
        var (from, to) = index < 0 ? (top[^2] + StartDeckAt, top[^1] + StartDeckAt) : (At(index).Object.ToWorld(top[^2]), At(index).Object.ToWorld(top[^1]));
        return float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
    }

    public Glimpse Look()
    {
        var wheels = (ReadOnlySpan<Vector2>)[Bike.m_rigidbodyWheel.Object.DrawnPosition, Bike.m_rigidbodyWheelFront.Object.DrawnPosition];
        return new(frames++ / (double)GameTime.FramesPerSecond, Bike.Object.DrawnPosition, Bike.Object.DrawnRotation, Under(wheels));
    }

    int? Under(ReadOnlySpan<Vector2> wheels)
    {
        foreach (var wheel in wheels)
        {
            if (Touches(wheel, StartDeckTop, point => StartDeckAt + point)) return -1;
            for (var index = Course.m_listPlatformCache.Count - 1; index >= 0; index--)
            {
                var chunk = At(index);
                if (chunk.Object.IsActive && Touches(wheel, chunk.Shape.Top, chunk.Object.ToWorld)) return index;
            }
        }

        return null;
    }

    static bool Touches(Vector2 wheel, Vector2[] top, Func<Vector2, Vector2> toWorld)
    {
        for (var i = 1; i < top.Length; i++)
        {
            var (from, to) = (toWorld(top[i - 1]), toWorld(top[i]));
            var along = to - from;
            var share = Math.Clamp(Vector2.Dot(wheel - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(wheel, from + along * share) <= WheelRadius + Touch) return true;
        }

        return false;
    }

    VPlatformChunk At(int index) => Course.m_listPlatformCache[index].Get<VPlatformChunk>();
}
