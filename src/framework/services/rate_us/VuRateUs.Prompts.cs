/*
 * Decides whether the player may be asked for a rating, shows the alert and acts on the answer.
 * The timed request adds a schedule to the conditional one, and both end in ShowRatingAlert, whose
 * answer comes back to OnRatingAnswered. A yes starts the tutorial and leaves a stored flag, which
 * ThankOnReturn turns into a thank-you when the app resumes; a no may lead to the feedback
 * question. The unrewarded request skips the alert and goes straight to the store.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.RateUs;

// The rating alert, its answer, and the thank-you when the player is back from the store.
public sealed partial class VuRateUs
{
    const string NoButton = "No", RateButton = "Rate Us 5★", ThankButton = "Got it!";
    const string NotPrompting = "ShowRateUsSystemPrompt :: Not prompting. Reason: [ ";
    const float FeedbackDelay = 0.2f, ThankYouDelay = 0.5f;

    public bool ShowIncentRateUsIfConditionsAndTimingOk()
    {
        if (!VuConstant.EnableTech) return false;
        if (!VuUtil.CheckTimeInSecondsReached(Vu.Remote.Config.VuRateUsShowTimingString, VuRateUsShowTimingIdentifier)) return false;
        if (!ShowIncentRateUsIfConditionsOk()) return false;
        // Set only after the alert was asked for, so a refusal does not use up the interval.
        VuUtil.SetTimeInSecondsReached(VuRateUsShowTimingIdentifier);
        return true;
    }

    public bool ShowIncentRateUsIfConditionsOk()
    {
        if (!VuConstant.EnableTech || db is not { } model) return false;
        if (IsInEditor)
        {
            Log.Info(EditorRefusal);
            return false;
        }

        if (Vu.Remote.Config.InReview)
        {
            Trace(NotPrompting + "VuRemote.InReivew=True, no RateUs system prompt allowed at this time. ]");
            return false;
        }

        // Only a yes raises this count, so a player who declined can be asked again.
        if (model.incentRatedCount > 0)
        {
            Trace(NotPrompting + "User has received incent reward before. ]");
            return false;
        }

        ShowRatingAlert(askTitleIncent, askMessageIncent, incent: true);
        return true;
    }

    public void ShowNonincentRateUs()
    {
        if (!VuConstant.EnableTech) return;
        if (IsInEditor) Log.Info(EditorRefusal);
        else __OpenAppStore();
    }

    void ShowRatingAlert(string title, string message, bool incent)
    {
        if (db is not { } model) return;
        // Set before the alert, as the answer and the later thank-you read it.
        isIncent = incent;
        if (onRateUsAlertShownDelegate is not null)
        {
            Trace(CallbackTag + "OnRateUsTutorialShown called - Shown", tagged: false);
            onRateUsAlertShownDelegate();
        }

        VuNativeAlert.Instance.ShowAlert(title, message, NoButton, RateButton, OnRatingAnswered);
        if (incent) (model.incentPromptedCount, model.incentLastPromptedAppTimeSeconds) = (model.incentPromptedCount + 1, AppTime);
        else (model.nonincentPromptedCount, model.nonincentLastPromptedAppTimeSeconds) = (model.nonincentPromptedCount + 1, AppTime);
        SaveModel();
    }

    void OnRatingAnswered(int buttonIndex)
    {
        if (db is not { } model) return;
        // NoButton is the first button, index 0; any other index counts as a yes.
        var isYes = buttonIndex != 0;
        if (isYes)
        {
            tutorialController?.ShowAnimation();
            // Stored with the counters below, so a thank-you is still due after the app has been
            // restarted.
            model.isPendingThankYou = true;
            if (isIncent) (model.incentRatedCount, model.incentLastRatedAppTimeSeconds) = (model.incentRatedCount + 1, AppTime);
            else (model.nonincentRatedCount, model.nonincentLastRatedAppTimeSeconds) = (model.nonincentRatedCount + 1, AppTime);
            SaveModel();
        }
        else if (model.numOfFeedbackPrompt < maxNumOfFeedbackPrompt && model.numOfFeedback == 0)
        {
            // With a limit of 1, the first no gets here at 0 prompts; asking makes it 1, and the
            // next no does not.
            StartRoutine(AskForFeedbackSoon());
        }

        if (onRateUsAlertClosedDelegate is null) return;
        Trace($"{CallbackTag}OnRateUsAlertClosed called - isYes={isYes}, isIncent={isIncent}", tagged: false);
        onRateUsAlertClosedDelegate(isYes, isIncent);
    }

    // Real seconds, as for the alerts: a prompt may be answered while the game's time stands still.
    IEnumerable<Wait> AskForFeedbackSoon()
    {
        yield return Wait.RealSeconds(FeedbackDelay);
        ShowAlertToFeedback();
    }

    IEnumerable<Wait> ThankOnReturn()
    {
        if (serverHost == "" || db is null) yield break;
        yield return Wait.RealSeconds(ThankYouDelay);
        // Read again after the wait: two quick returns start two of these routines, and the second
        // finds the flag cleared by the first.
        if (db is not { isPendingThankYou: true } model) yield break;

        model.isPendingThankYou = false;
        SaveModel();
        var (title, message) = isIncent ? (thankTitleIncent, thankMessageIncent) : (thankTitle, thankMessage);
        VuNativeAlert.Instance.ShowAlert(title, message, ThankButton);
    }
}
