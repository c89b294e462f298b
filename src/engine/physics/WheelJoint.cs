using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Gritwheel.Engine;

/// <summary>Hangs a wheel by its centre on a spring that runs along this object's own y axis.</summary>
public sealed class WheelJoint : Behaviour
{
    SolverJoint? joint;

    /// <summary>The wheel; with none the joint is off.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>Where the wheel rests, in this object's units.</summary>
    public Vector2 Anchor { get; set; }

    public required float Frequency { get; init; }
    public required float Damping { get; init; }

    protected override void OnShown() => App.Physics.Joints.Add(this);

    protected override void OnHidden()
    {
        App.Physics.Joints.Remove(this);
        Release();
    }

    internal void Sync()
    {
        var (frame, wheel) = (Object.Get<RigidBody>().Body, ConnectedBody?.Body);
        if (joint is not null && (joint.BodyA != frame || joint.BodyB != wheel)) Release();
        if (frame is null || wheel is null) return;

        if (joint is null)
        {
            joint = new SolverJoint(frame, wheel, default, frame.GetWorldVector(Vector2.UnitY.ToSolver()))
            {
                Frequency = Frequency,
                DampingRatio = Damping,
            };
            App.Physics.World.Add(joint);
        }

        joint.LocalAnchorA = (Anchor * Object.WorldScale).ToSolver();
    }

    // A body that leaves the world takes its joints with it.
    void Release()
    {
        if (joint is { BodyA.World: not null, BodyB.World: not null }) App.Physics.World.Remove(joint);
        joint = null;
    }
}
