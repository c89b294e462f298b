/*
 * Photographs the way from launch to the first run, mostly by timing. Short waits pick out moments
 * of an animation, while WaitUntil ties the script to a state of the game wherever the time may
 * vary. Each script starts a game of its own, so none depends on another having run.
 */
using Gritwheel.Game.StuntBike.Tutorial;

namespace Gritwheel.Shots.Scripts;

/// <summary>The way from the launch into a first run: splash, title card, home, about and both tutorials.</summary>
static class FrontShots
{
    [Shot]
    static void Splash(Studio studio)
    {
        using var game = Play.Launch();
        game.Wait(1.6);
        studio.Snap(game, "fuse");
        // Waits add up: the fuse is taken at 1.6 seconds after launch and the bang at 2.35, so
        // changing the first shifts the second.
        game.Wait(0.75);
        studio.Snap(game, "bang");
        game.WaitUntil(() => game.App.Scene.Index == 1);
        game.Wait(0.1);
        studio.Snap(game, "title-card-fading-in");
        game.Wait(0.2);
        studio.Snap(game, "title-card");
    }

    [Shot]
    static void GoingHome(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99);
        game.RideToResults();
        game.Tap("btn_home");
        // Eighteen pictures a tenth of a second apart, named 00 to 17, follow the change of
        // screens from the tap to 1.7 seconds after it. The two digits keep them in order when
        // sorted by name.
        for (var tenth = 0; tenth < 18; tenth++)
        {
            studio.Snap(game, $"{tenth:00}");
            game.Wait(0.1);
        }
    }

    [Shot]
    static void Home(Studio studio)
    {
        using var game = Play.WithSave(db => (db.totalCoinsEarned, db.highscore) = (128, 24));
        game.WaitUntil(() => game.Sees("btn_play"));
        game.Wait(1);
        studio.Snap(game);
        game.Tap("btn_about");
        game.Wait(0.5);
        studio.Snap(game, "about");
        game.Tap("btn_tuner");
        game.Wait(0.5);
        studio.Snap(game, "tuner");
    }

    [Shot]
    static void Tutorial(Studio studio)
    {
        using var game = Play.Launch();
        game.WaitUntil(() => game.Sees("btn_play"));
        game.Tap("btn_play");
        foreach (var page in new[] { "hold", "flip", "slide" })
        {
            // The flip page is given longer, 2.3 seconds against 0.6, before its picture.
            game.Wait(page == "flip" ? 2.3 : 0.6);
            studio.Snap(game, page);
            var bike = game.Find<TutorialAnimator>().m_objectCar;
            if (page == "hold")
            {
                // Waits for a height rather than a time, so the picture catches the bike in the
                // air.
                game.WaitUntil(() => bike.LocalY > 6.5f);
                studio.Snap(game, "hold-jump");
            }

            if (page == "flip")
            {
                // The bike's height scale dropping below 0.72 marks the squash of the landing.
                game.WaitUntil(() => bike.LocalScale.Y < 0.72f);
                studio.Snap(game, "flip-landed");
            }

            // The same button leads from page to page, so the pages must be listed in the order in
            // which the game shows them.
            game.Tap("btn_play_tutorial");
        }
    }

    [Shot]
    static void Demo(Studio studio)
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4);
        game.WaitUntil(() => game.Sees("btn_play"));
        game.StartDemo();
        game.Wait(1.2);
        studio.Snap(game, "start");
        game.WaitUntil(() => game.Sees("btn_play_simulated"), seconds: 40);
        game.Wait(1);
        studio.Snap(game, "round-over");
    }
}
