namespace Gritwheel.Game.StuntBike.View;

/// <summary>Trails a target, keeping it in the lower middle of the view. It goes on the camera's object.</summary>
public sealed class JFollowCamera : Behaviour
{
    const int StepsToSettle = 100;

    static readonly Vector2 TargetInViewport = new(0.5f, 0.2f);

    public float dampTime = 0.15f;
    public Vector2 velocity;
    public required SceneObject target;

    /// <summary>World units to the right in every step, against the spring: this is what makes the camera look ahead.</summary>
    public float Push { get; init; } = 0.5f;

    /// <summary>With none, the camera follows up and down too.</summary>
    public float? PinnedHeight { get; init; } = 0;

    /// <summary>Jumps to where the camera comes to rest, for when the target has been moved far.</summary>
    public void Settle()
    {
        (Object.Position, velocity) = (target.Position, Vector2.Zero);
        for (var i = 0; i < StepsToSettle; i++) OnPhysicsStep();
    }

    protected override void OnPhysicsStep()
    {
        var destination = Object.Position + target.Position - Object.Get<Camera>().ViewportToWorld(TargetInViewport);
        var next = Smoothing.Damp(Object.Position, destination, ref velocity, dampTime, GameTime.PhysicsStep);
        Object.Position = new Vector2(next.X + Push, PinnedHeight ?? next.Y);
    }
}
