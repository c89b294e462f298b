using Gritwheel.Game.StuntBike;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Tells the car's depth sorter which obstacle the back of the car overlaps.</summary>
public sealed class JBackChecker : Behaviour
{
    public required JDimensionHandler dimensionHandler;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Obstacle && Character.IsDriving) dimensionHandler.collidedObject = other.Object;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Tag == Tags.Obstacle && Character.IsDriving && dimensionHandler.collidedObject == other.Object)
            dimensionHandler.collidedObject = null;
    }
}
