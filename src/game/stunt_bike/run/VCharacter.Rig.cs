/*
 * Handles the bike as three rigid bodies, a frame and two wheels held to it by joints. ResetRig
 * puts them back at the start, joins them and leaves the frame very heavy and without gravity
 * until a press calls DragZero. At a crash, BreakApart undoes the joints and throws the three
 * parts about, and they stay loose until the next ResetRig.
 */
namespace Gritwheel.Game.StuntBike.Run;

// The body and its two wheels: put together, frozen, released and broken apart.
public sealed partial class VCharacter
{
    public const float RidingMass = 100;
    public const float RidingGravityScale = 0.6f;
    const float RidingDrag = 1;
    const float FrozenMass = 999999;
    const float FrozenDrag = 100000000;
    const float BreakUpForce = 45000;

    /// <summary>Where the bike starts.</summary>
    public required SceneObject m_rootCharacter;

    public required WheelJoint m_wheeljointBack, m_wheeljointFront;
    public required ParticleEmitter m_particleWheel;

    /// <summary>The back and the front wheel.</summary>
    public RigidBody m_rigidbodyWheel = null!, m_rigidbodyWheelFront = null!;

    /// <summary>Set at every reset: a press lets the frozen bike go. It stays set, so every later press does the same.</summary>
    public bool m_willDragZero;

    RigidBody body = null!;

    /// <summary>
    /// Stops the travel of both wheels but leaves their spin, and the frame's own motion, as they
    /// were.
    /// </summary>
    public void Land() => m_rigidbodyWheel.Velocity = m_rigidbodyWheelFront.Velocity = Vector2.Zero;

    public void FreezeCar() => (body.Mass, body.LinearDrag, body.GravityScale) = (FrozenMass, FrozenDrag, 0);

    /// <summary>Lets the frozen bike go.</summary>
    public void DragZero() => (body.Mass, body.LinearDrag, body.GravityScale) = (RidingMass, RidingDrag, RidingGravityScale);

    protected override void OnCollisionBegan(Collider other)
    {
        if (other.Tag == Tags.Obstacle) m_rigidbodyWheel.AngularVelocity = 0;
    }

    static void PutAtRest(RigidBody part, SceneObject place)
    {
        (part.Object.Position, part.Object.Rotation) = (place.Position, 0);
        (part.Velocity, part.AngularVelocity, part.LinearDrag) = (Vector2.Zero, 0, 0);
    }

    void ResetRig()
    {
        // Wheels, anchors and speed come from the first bike whichever one is ridden; ChooseCar
        // changes only the sprite and the theme.
        var rig = m_listCar[0];
        (m_rigidbodyWheel, m_rigidbodyWheelFront) = (rig.wheelback, rig.wheelfront);
        FreezeCar();
        m_willDragZero = true;
        PutAtRest(body, m_rootCharacter);
        // The wheels go back to their places before the joints take hold, since a crash leaves
        // them scattered.
        PutAtRest(rig.wheelback, rig.rootWheelBackPosition);
        PutAtRest(rig.wheelfront, rig.rootWheelFrontPosition);
        (m_wheeljointBack.ConnectedBody, m_wheeljointBack.Anchor) = (rig.wheelback, rig.backAnchor);
        (m_wheeljointFront.ConnectedBody, m_wheeljointFront.Anchor) = (rig.wheelfront, rig.frontAnchor);
        // Off for the ride and switched on by BreakApart, so this collider only takes part once
        // the bike is a wreck.
        Object.Get<Collider>().Enabled = false;
        m_particleWheel.Stop();

        // Drive multiplies this by the held direction to get the back wheel's spin: a product of
        // 1000 gives 1000 on the throttle and −300 on the brake. The torque is read only here, so
        // a tuner change waits for the next reset.
        m_currentSpeed = rig.speed * m_scriptTunerPopup.GetFloat("torque");
        (m_currentPitch, m_currentRotation, m_currentDirection) = (0, 0, 1);
    }

    void BreakApart()
    {
        // The joints go first, so that each part can follow its own random push.
        m_wheeljointBack.ConnectedBody = m_wheeljointFront.ConnectedBody = null;
        foreach (var part in (ReadOnlySpan<RigidBody>)[m_rigidbodyWheel, m_rigidbodyWheelFront, body])
            part.AddForce(new Vector2(Chance.Range(-BreakUpForce, BreakUpForce), Chance.Range(-BreakUpForce, BreakUpForce)));
        Object.Get<Collider>().Enabled = true;
        m_particleWheel.Play();
    }
}
