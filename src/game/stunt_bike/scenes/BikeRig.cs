/*
 * Builds one physical bike, which all the shop's bikes share. The constructor places two free
 * wheels in the world and a body that carries the two joints, the rider's trigger, the wreck's
 * collider and the effects. Dressed then wraps those same wheels, markers and anchors in a
 * VCharacterCar for each table row, so a change to a wheel reaches every bike. The anchors serve
 * as wheel positions, marker positions and joint data, and these must agree.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Sensors;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The body and wheels that every bike rides on. The figures are tuned together: check a change with the bench.</summary>
sealed class BikeRig
{
    /// <summary>
    /// PlatformParts gives its decks this same figure, so a change alters both sides of the contact
    /// between wheel and deck.
    /// </summary>
    public const float Friction = 6;

    /// <summary>
    /// The collider group that the rider, the wreck and both wheels share, which marks them as
    /// parts of one bike.
    /// </summary>
    const short OwnParts = 1;
    const float BodyInertia = 35;
    const float WheelRadius = 0.45f;

    // The drive sets the wheel's spin, so its mass is the engine's power.
    const float WheelMass = 44;
    /// <summary>
    /// In degrees a second, negative to drive right. With a radius of 0.45 it comes to about 30.5
    /// radians a second, or 13.7 units a second at the rim without slip.
    /// </summary>
    const float WheelSpeed = -1750;
    /// <summary>
    /// The front wheel, which is not the driven one, loses its spin quickly; the back wheel keeps
    /// nearly all of its own.
    /// </summary>
    const float FrontWheelDrag = 5, BackWheelDrag = 0.05f;
    const float SpringFrequency = 9, SpringDamping = 0.8f;

    /// <summary>
    /// Measured from the body's origin, which puts the wheels 1.6 apart.
    /// </summary>
    static readonly Vector2 BackAnchor = new(-0.6f, 0.2f), FrontAnchor = new(1, 0.2f);
    /// <summary>
    /// A trigger around the rider alone, from the seat up, so the wheels and the underside can
    /// touch a deck without setting it off.
    /// </summary>
    static readonly Vector2[] Rider = [new(-0.1f, 0.45f), new(0.5f, 0.45f), new(0.5f, 1.15f), new(0.2f, 1.4f), new(-0.1f, 1.15f)];
    /// <summary>
    /// The solid outline of bike and rider together. It starts disabled, so until something enables
    /// it only the wheels hold the bike up.
    /// </summary>
    static readonly Vector2[] Wreck = [new(-0.7f, 0.2f), new(0.9f, 0.2f), new(0.9f, 0.8f), new(0.2f, 1.45f), new(-0.7f, 0.8f)];

    public readonly SceneObject Start, Body, Pennant, Aura;
    public readonly SpriteRenderer Look;
    /// <summary>
    /// Each joint needs its own instance, since each holds one wheel.
    /// </summary>
    public readonly WheelJoint BackJoint = Spring(), FrontJoint = Spring();
    public readonly ParticleEmitter Dust = RideEffects.Dust(), Debris = RideEffects.Debris();

    readonly RigidBody backWheel, frontWheel;
    readonly SceneObject backMarker, frontMarker;

    /// <summary>
    /// The wheels are placed at the start plus their anchors, because they are not children of the
    /// body and would not follow it there. One spray emitter serves both wheels and the body.
    /// </summary>
    public BikeRig(Vector2 start)
    {
        var spray = RideEffects.Spray();
        new SceneObject("spray").With(spray).Drawn(WorldOrder.Bike);
        Start = new SceneObject("bike start").At(start);
        backWheel = Wheel("back wheel", BackWheelDrag, spray).At(start + BackAnchor).Get<RigidBody>();
        frontWheel = Wheel("front wheel", FrontWheelDrag, spray).At(start + FrontAnchor).Get<RigidBody>();

        Body = Group("bike",
            new SceneObject("dust").With(Dust).At(-0.75f, -0.12f).Drawn(WorldOrder.Dust),
            Image("ride/aura").At(0.2f, 0.6f).Drawn(WorldOrder.Dust).As(out Aura),
            Image("ride/pennant").At(-0.62f, 0.62f).Scaled(0.8f).Drawn(WorldOrder.Dust).As(out Pennant),
            new SceneObject("look").With(Look = new SpriteRenderer()).Drawn(WorldOrder.Bike),
            new SceneObject("debris").With(Debris).At(0.2f, 0.7f).Drawn(WorldOrder.Effects),
            new SceneObject("rider").Tagged(Tags.Player)
                .With(new PolygonCollider(Rider) { IsTrigger = true, Group = OwnParts }, new JDieChecker()),
            new SceneObject("back wheel's place").At(BackAnchor).As(out backMarker),
            new SceneObject("front wheel's place").At(FrontAnchor).As(out frontMarker));
        Body.At(start).Tagged(Tags.Player).With(
            new RigidBody { Inertia = BodyInertia },
            new PolygonCollider(Wreck) { Group = OwnParts, Bounce = 0.3f, Enabled = false },
            BackJoint,
            FrontJoint,
            new JPlayerDieChecker(),
            new SeaSpray { Spray = spray });
    }

    /// <summary>
    /// A row without a theme leaves the background data null, which makes hasColor false. The bike
    /// comes out locked, since unlocked is not set here.
    /// </summary>
    public VCharacterCar Dressed(BikeRow row, ThemeTable themes) => new()
    {
        name = row.Name,
        spriteCar = Sprite.Load(row.Sprite),
        price = row.Price,
        score = row.Score,
        ads = row.Ads,
        m_unlockIndex = row.UnlockIndex,
        m_backgroundData = row.Theme is null ? null : themes.Named(row.Theme),
        wheelback = backWheel,
        wheelfront = frontWheel,
        rootWheelBackPosition = backMarker,
        rootWheelFrontPosition = frontMarker,
        backAnchor = BackAnchor,
        frontAnchor = FrontAnchor,
        speed = WheelSpeed,
    };

    static WheelJoint Spring() => new() { Frequency = SpringFrequency, Damping = SpringDamping };

    static SceneObject Wheel(string name, float drag, ParticleEmitter spray) =>
        Image("bikes/wheel").Named(name).Tagged(Tags.Player).Drawn(WorldOrder.Bike).With(
            new RigidBody { Mass = WheelMass, AngularDrag = drag, GravityScale = VCharacter.RidingGravityScale },
            new CircleCollider(WheelRadius) { Friction = Friction, Group = OwnParts },
            new JGroundChecker(),
            new JWheelChecker { m_colorNormal = Color.White, m_colorCurrency = Palette.Star },
            new SeaSpray { Spray = spray });
}
