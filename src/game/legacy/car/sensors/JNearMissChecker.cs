using Gritwheel.Game.StuntBike;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>An obstacle that leaves the ring around the car without touching it was a near miss.</summary>
public sealed class JNearMissChecker : Behaviour
{
    protected override void OnTriggerExited(Collider other)
    {
        if (other.Tag == Tags.Obstacle && Character.IsDriving) Character.instance?.NearMiss();
    }
}
