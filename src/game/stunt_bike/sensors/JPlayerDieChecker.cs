using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Sensors;

/// <summary>Ends the run when the bike's body hits something.</summary>
public sealed class JPlayerDieChecker : Behaviour
{
    protected override void OnCollisionBegan(Collider other)
    {
        if (other.Tag != Tags.Coin) VCharacter.instance.Die(hasDelay: true);
    }
}
