using Gritwheel.Game.StuntBike;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Watches what comes at the car's front. It only looks the obstacle up.</summary>
public sealed class JFrontChecker : Behaviour
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Obstacle && Character.IsDriving) _ = other.Object.Find<JLevelIntersectionCar>();
    }
}
