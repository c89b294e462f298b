using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Sensors;

/// <summary>The trigger around the rider, who survives touching nothing but stars.</summary>
public sealed class JDieChecker : Behaviour
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Coin) VCharacter.instance.Die(hasDelay: other.Tag != Tags.ObstacleDieNoDelay);
    }
}
