namespace Gritwheel.Game.StuntBike.Sensors;

/// <summary>A pick-up that pays the player who touches it, and goes.</summary>
public sealed class JCoinChecker : Behaviour
{
    public int m_currentCoinValue = 1;

    /// <summary>Pays the value to this game's player. Answers false when the player can take no more.</summary>
    public required Func<int, bool> Pay { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.Player && Pay(m_currentCoinValue)) Object.Hide();
    }
}
