using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.RateUs;

/// <summary>A player at the moment after a run, when the rating prompt may come.</summary>
static class RateUsSteps
{
    /// <summary>A schedule that is always due, so that every good run brings the prompt.</summary>
    public static AppSetup PromptAfterEveryRun(this AppSetup setup) =>
        setup.WithRemoteConfig("<VuRateUsShowTimingString>{0,-1}</VuRateUsShowTimingString>");

    public static VuRateUsDb RateUsRecord(this Play game)
    {
        game.App.MakeCurrent();
        return Vu.Datastore.GetModel<VuRateUsDb>();
    }

    /// <summary>What the results screen does once it has stored the run.</summary>
    public static void FinishRun(this Play game)
    {
        game.App.MakeCurrent();
        Vu.EngineDmz.ResultScene_AfterScoreSavedToDb();
        game.Step();
    }

    public static bool SeesRatingPrompt(this Play game) => game.Texts.Contains("One Time Offer");

    /// <summary>Declines the rating, accepts to give feedback, and types it after the prefilled text.</summary>
    public static void DeclineWithFeedback(this Play game, string feedback)
    {
        game.AnswerAlert(yes: false);
        game.WaitUntil(() => game.Texts.Contains("Help us improve?"));
        game.AnswerAlert(yes: true);
        game.AnswerKeyboard(feedback);
        game.WaitUntil(() => game.Texts.Contains("Feedback Sent!"));
        game.AnswerAlert();
    }

    /// <summary>Plays the tutorial to its end, where the store page opens, and comes back from the store.</summary>
    public static void WatchTutorialAndReturnFromStore(this Play game)
    {
        game.WaitUntil(() => game.Sees("store_page"));
        game.Tap("store_close");
        game.Wait(1);
    }
}
