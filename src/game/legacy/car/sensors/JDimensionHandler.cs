namespace Gritwheel.Game.Legacy.Car;

/// <summary>Gives an object of the slanted road its draw depth: higher up the road is further back, further right is nearer.</summary>
public sealed class JDimensionHandler : Behaviour
{
    const float BehindObstacle = 0.05f;

    public float m_zHack = -32000;

    /// <summary>The obstacle that the car's back overlaps: the car is drawn just behind it.</summary>
    public SceneObject? collidedObject;

    public static float DepthAt(Vector2 position) => (1.6f * position.Y - 2.8f * position.X) * 0.1f;

    protected override void OnLateFrame()
    {
        var depth = collidedObject is { } obstacle ? obstacle.Depth + BehindObstacle : DepthAt(Object.Position);
        Object.LocalDepth += depth - Object.Depth;
    }
}
