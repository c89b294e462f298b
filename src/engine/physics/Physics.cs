using nkast.Aether.Physics2D.Dynamics;

namespace Gritwheel.Engine;

/// <summary>The 2D world. Before each step it catches up with whatever the game did to the objects.</summary>
public sealed class Physics
{
    readonly App app;
    readonly Contacts contacts = new();
    SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    internal Physics(App app) => this.app = app;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public int BodyCount => World.BodyList.Count;

    // Gravity is applied as a force, because each body has a scale of its own.
    internal World World { get; } = new(Vector2.Zero.ToSolver());
    internal List<RigidBody> Bodies { get; } = [];
    internal List<Collider> Colliders { get; } = [];
    internal List<WheelJoint> Joints { get; } = [];

    /// <summary>Every shown collider, on any layer, that contains the point.</summary>
    public IEnumerable<Collider> CollidersAt(Vector2 point) => Colliders.Where(collider => collider.Contains(point));

    internal void Step()
    {
        app.Time.IsInStep = true;
        app.Scene.Run(Hook.PhysicsStep);
        foreach (var body in Bodies) body.Sync();
        foreach (var collider in Colliders) collider.Sync();
        foreach (var body in Bodies) body.PrepareStep(Gravity);
        foreach (var joint in Joints) joint.Sync();

        World.Step(GameTime.PhysicsStep, ref iterations);
        World.ClearForces();

        foreach (var body in Bodies) body.MoveObject();
        app.Time.IsInStep = false;
        contacts.Report(World);
    }
}
