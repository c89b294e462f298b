namespace Gritwheel.Shots.Scripts;

/// <summary>The two older games: every screen of the car game and of the shape-grid game.</summary>
static class LegacyShots
{
    [Shot]
    static void CarRoad(Studio studio)
    {
        using var game = Play.OnTheRoad();
        game.Wait(0.5);
        studio.Snap(game, "start");
        game.FingerDown(new Vector2(3, -6));
        game.Wait(2.5);
        studio.Snap(game, "driving");
    }

    [Shot]
    static void GridHome(Studio studio)
    {
        using var game = Play.Launch(GameKind.Grid);
        game.Wait(0.6);
        studio.Snap(game, "intro");
        game.Wait(1.2);
        studio.Snap(game, "intro-bang");
        game.Wait(3);
        studio.Snap(game, "home");
    }
}
