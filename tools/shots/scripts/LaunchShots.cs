namespace Gritwheel.Shots.Scripts;

/// <summary>What each game shows a player who has touched nothing.</summary>
static class LaunchShots
{
    [Shot]
    static void Untouched(Studio studio)
    {
        foreach (var kind in Enum.GetValues<GameKind>())
        {
            using var game = Play.Launch(kind);
            game.Wait(8);
            studio.Snap(game, kind.ToString().ToLowerInvariant());
        }
    }
}
