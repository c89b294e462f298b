using Gritwheel.Framework.Core;

namespace Gritwheel.Shots.Scripts;

/// <summary>The rating prompt after a run, the feedback that may follow a no, and the tutorial that follows a yes.</summary>
static class RateUsShots
{
    [Shot]
    static void Prompt(Studio studio)
    {
        using var game = AfterRun();
        studio.Snap(game);
        game.AnswerAlert(yes: false);
        game.WaitUntil(() => game.Texts.Contains("Help us improve?"));
        studio.Snap(game, "feedback");
        game.AnswerAlert(yes: true);
        game.WaitUntil(() => game.Sees("keyboard"));
        game.Type(" more night rides!");
        studio.Snap(game, "feedback-typed");
    }

    [Shot]
    static void Tutorial(Studio studio)
    {
        using var game = AfterRun();
        game.AnswerAlert(yes: true);
        foreach (var (seconds, moment) in (ReadOnlySpan<(double, string)>)
                 [(0.35, "sliding-in"), (2.0, "store-page"), (0.95, "finger-taps"), (0.5, "stars"), (1.6, "go-to-store"), (2.2, "countdown")])
        {
            game.Wait(seconds);
            studio.Snap(game, moment);
        }

        game.Tap("btn_rateus_store");
        game.Wait(0.75);
        studio.Snap(game, "opening-store");
        game.WaitUntil(() => game.Sees("store_page"));
        studio.Snap(game, "store");
        game.Tap("store_close");
        game.WaitUntil(() => game.Sees("alert"));
        game.Wait(0.3);
        studio.Snap(game, "thank-you");
    }

    /// <summary>The title screen of a player who has just ended a run that was good enough to ask for a rating.</summary>
    static Play AfterRun()
    {
        var game = Play.Launch(setup: setup => setup.WithRemoteConfig("<VuRateUsShowTimingString>{0,-1}</VuRateUsShowTimingString>"));
        game.Wait(3);
        Vu.EngineDmz.ResultScene_AfterScoreSavedToDb();
        game.WaitUntil(() => game.Sees("alert"));
        game.Wait(0.3);
        return game;
    }
}
