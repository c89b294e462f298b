using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Gritwheel.Engine;

/// <summary>
/// A shape that belongs to the nearest rigid body on or above its object, or stands still without one. Its contacts go to the
/// behaviours of its own object. Off the world layer it meets nothing and only answers <see cref="Contains"/>.
/// </summary>
public abstract class Collider : Behaviour
{
    readonly List<Fixture> fixtures = [];
    Body? body;
    Matrix3x2 builtFor;
    int seenMoveCount;
    bool isInWorld;

    public bool IsTrigger { get; init; }
    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }

    /// <summary>Colliders that share a group above 0 never meet.</summary>
    public short Group { get; init; }

    public RigidBody? RigidBody { get; private set; }
    public string Tag => Object.Tag;

    internal int TimesHidden { get; private set; }

    public bool Contains(Vector2 worldPoint) =>
        IsShown && Object.WorldScale is { X: not 0, Y: not 0 } && ContainsLocal(Object.ToLocal(worldPoint));

    protected override void OnShown()
    {
        RigidBody = Object.FindInParents<RigidBody>();
        App.Physics.Colliders.Add(this);
    }

    protected override void OnHidden()
    {
        App.Physics.Colliders.Remove(this);
        RemoveFixtures();
        if (RigidBody is null && body is not null) App.Physics.World.Remove(body);
        body = null;
        TimesHidden++;
    }

    private protected abstract bool ContainsLocal(Vector2 point);

    private protected abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    internal void Sync()
    {
        if (body is null) isInWorld = Object.Layer == Layers.World;
        if (!isInWorld) return;
        var carrier = RigidBody is null ? body ?? App.Physics.World.CreateBody() : RigidBody.Body;
        if (carrier is null || (carrier == body && seenMoveCount == Object.MoveCount)) return;

        seenMoveCount = Object.MoveCount;
        if (RigidBody is null) carrier.SetTransform(Object.Position.ToSolver(), float.DegreesToRadians(Object.Rotation));
        var toBody = PlaceOnBody();
        if (carrier != body || toBody != builtFor) Rebuild(carrier, toBody);
    }

    // Summed from local placements, so that it stays exactly the same however far the body travels.
    Matrix3x2 PlaceOnBody()
    {
        var anchor = RigidBody?.Object ?? Object;
        var matrix = Matrix3x2.Identity;
        for (var link = Object; link != anchor; link = link.Parent!) matrix *= link.LocalMatrix;
        return matrix * Matrix3x2.CreateScale(anchor.WorldScale);
    }

    void Rebuild(Body carrier, Matrix3x2 toBody)
    {
        RemoveFixtures();
        (body, builtFor) = (carrier, toBody);
        if (toBody.GetDeterminant() == 0) return;

        foreach (var shape in Shapes(toBody))
        {
            var fixture = carrier.CreateFixture(shape);
            (fixture.Tag, fixture.IsSensor, fixture.Friction, fixture.Restitution) = (this, IsTrigger, Friction, Bounce);
            fixture.CollisionGroup = (short)-Group;
            fixtures.Add(fixture);
        }
    }

    void RemoveFixtures()
    {
        // A body that has left the world took its contacts with it.
        if (body?.World is not null)
            foreach (var fixture in fixtures) body.Remove(fixture);
        fixtures.Clear();
        RigidBody?.MarkMassStale();
    }
}
