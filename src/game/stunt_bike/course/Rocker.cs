namespace Gritwheel.Game.StuntBike.Course;

/// <summary>Rocks a kinematic body about its origin, by its velocity, so that it carries the wheels along.</summary>
public sealed class Rocker : Behaviour
{
    public const float PeriodSeconds = 4;
    const float SwingDegrees = 5;

    RigidBody body = null!;
    Vector2 pivot;

    /// <summary>Game seconds into the swing.</summary>
    public float Phase { get; set; }

    protected override void OnCreated() => (body, pivot) = (Object.Get<RigidBody>(), Object.LocalPosition);

    // The solver writes world positions back, whose rounding would add up from one use to the next.
    protected override void OnShown() => (Object.LocalPosition, Object.LocalRotation, Phase) = (pivot, 0, 0);

    protected override void OnPhysicsStep()
    {
        Phase = (Phase + GameTime.PhysicsStep) % PeriodSeconds;
        var angle = SwingDegrees * float.SinPi(2 * Phase / PeriodSeconds);
        body.AngularVelocity = (angle - Object.LocalRotation) / GameTime.PhysicsStep;
    }
}
