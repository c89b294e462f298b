using nkast.Aether.Physics2D.Dynamics;

namespace Gritwheel.Engine;

/// <summary>Lets the solver move its object, with the colliders on and beneath it. Its centre of mass is the object's origin.</summary>
public sealed class RigidBody : Behaviour
{
    Vector2 force;
    int seenMoveCount;
    bool isMassStale;

    public float Mass
    {
        get;
        set => (isMassStale, field) = (isMassStale || field != value, value);
    } = 1;

    /// <summary>When not given, it follows from the mass and the colliders' shapes.</summary>
    public float? Inertia { get; init; }

    public bool HasFixedRotation { get; init; }

    /// <summary>A kinematic body moves by its velocity alone. Turning kinematic stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            field = value;
        }
    }

    public float GravityScale { get; set; } = 1;
    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Body? Body { get; private set; }

    /// <summary>Acts during the next physics step.</summary>
    public void AddForce(Vector2 newtons) => force += newtons;

    protected override void OnShown() => App.Physics.Bodies.Add(this);

    protected override void OnHidden()
    {
        App.Physics.Bodies.Remove(this);
        if (Body is not null) App.Physics.World.Remove(Body);
        (Body, force) = (null, Vector2.Zero);
    }

    /// <summary>The solver forgets mass and inertia whenever a fixture or the body's type changes.</summary>
    internal void MarkMassStale() => isMassStale = true;

    internal void Sync()
    {
        var type = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Body is null)
        {
            Body = App.Physics.World.CreateBody(Object.Position.ToSolver(), float.DegreesToRadians(Object.Rotation), type);
            Body.SleepingAllowed = false;
            Body.FixedRotation = HasFixedRotation;
            isMassStale = true;
        }
        else if (seenMoveCount != Object.MoveCount)
        {
            Body.SetTransform(Object.Position.ToSolver(), float.DegreesToRadians(Object.Rotation));
        }

        if (Body.BodyType != type) (Body.BodyType, isMassStale) = (type, true);
    }

    internal void PrepareStep(Vector2 gravity)
    {
        var body = Body!;
        if (isMassStale && !IsKinematic) ApplyMass(body);
        body.LinearDamping = LinearDrag;
        body.AngularDamping = AngularDrag;
        body.LinearVelocity = Velocity.ToSolver();
        body.AngularVelocity = HasFixedRotation ? 0 : float.DegreesToRadians(AngularVelocity);
        body.ApplyForce((force + gravity * (GravityScale * Mass)).ToSolver());
        force = Vector2.Zero;
    }

    internal void MoveObject()
    {
        var body = Body!;
        Velocity = body.LinearVelocity.FromSolver();
        AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        Object.Position = body.Position.FromSolver();
        if (!HasFixedRotation) Object.Rotation = float.RadiansToDegrees(body.Rotation);
        seenMoveCount = Object.MoveCount;
    }

    void ApplyMass(Body body)
    {
        body.ResetMassData();
        var inertiaPerMass = body.Inertia > 0 ? body.Inertia / body.Mass : 1;
        body.LocalCenter = default;
        body.Mass = Mass;
        if (!HasFixedRotation) body.Inertia = Inertia ?? inertiaPerMass * Mass;
        isMassStale = false;
    }
}
