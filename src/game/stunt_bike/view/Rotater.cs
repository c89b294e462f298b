namespace Gritwheel.Game.StuntBike.View;

/// <summary>Spins its object, each one at a slightly different speed.</summary>
public sealed class Rotater : Behaviour
{
    const float Scatter = 2;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 25;

    protected override void OnFirstEnabled() => speed = Chance.Range(speed - Scatter, speed + Scatter);

    protected override void OnFrame() => Object.LocalRotation = (Object.LocalRotation + speed * Time.Delta) % 360;
}
