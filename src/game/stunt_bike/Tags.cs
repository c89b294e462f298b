namespace Gritwheel.Game.StuntBike;

/// <summary>What the contact sensors take an object for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Coin = "Coin";

    /// <summary>A surface whose first landing scores.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>A surface whose first landing pays the bonus.</summary>
    public const string ObstacleHigh = "ObstacleHigh";

    public const string ObstacleDie = "ObstacleDie";

    /// <summary>Deadly, with the short pause before the results.</summary>
    public const string ObstacleDieNoDelay = "ObstacleDieNoDelay";
}
