/*
 * Builds the car as one tagged body that carries its looks, three trigger sensors and the hidden
 * text as children. The body and the back sensor share one Depth, so an obstacle noted by the
 * sensor changes how the whole car is sorted. CarScene hands Depth and NearMiss to Character and
 * pairs Looks with the car rows by index.
 */
using Gritwheel.Game.StuntBike;

namespace Gritwheel.Game.Legacy.Car.Scenes;

/// <summary>The player's car: its body, a look for each car of the garage, its sensors and the floating near-miss text.</summary>
sealed class CarRig
{
    public const float Mass = 0.4f;

    /// <summary>
    /// The ring reaches 0.7 past the body on each side and 0.65 past each end. The end sensors,
    /// centred 0.75 from the middle, reach 0.1 past it.
    /// </summary>
    static readonly Vector2 BodySize = new(1.3f, 2.2f), NearMissRing = new(2.7f, 3.5f), EndSensor = new(1.3f, 0.9f);

    public readonly SceneObject Body;
    public readonly List<SceneObject> Looks;
    public readonly JDimensionHandler Depth = new();
    public readonly QLabel NearMiss;

    public CarRig(IEnumerable<CarRow> cars, Vector2 start)
    {
        // Keeps the order of the rows, which the pairing by index relies on.
        Looks = [.. cars.Select(car => Image($"car/cars/{car.Art}").Named(car.Name))];
        Body = Group("car", Looks)
            .At(start)
            .Tagged(Tags.Player)
            .With(
                Sensor("back", new Vector2(0, -0.75f), EndSensor).With(new JBackChecker { dimensionHandler = Depth }),
                Sensor("front", new Vector2(0, 0.75f), EndSensor).With(new JFrontChecker()),
                Sensor("near miss", Vector2.Zero, NearMissRing).With(new JNearMissChecker()),
                Label("NEAR MISS! +2", LABEL_SIZE.MEDIUM, 0.9f, Palette.Star).Named("near miss text").Hidden().As(out NearMiss))
            .With(
                new RigidBody { Mass = Mass, GravityScale = 0, HasFixedRotation = true },
                new BoxCollider(BodySize.X, BodySize.Y) { Friction = 0 },
                Depth);
    }

    static SceneObject Sensor(string name, Vector2 at, Vector2 size) =>
        new SceneObject(name).At(at).With(new BoxCollider(size.X, size.Y) { IsTrigger = true });
}
