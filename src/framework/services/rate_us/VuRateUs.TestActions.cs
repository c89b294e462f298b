using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.RateUs;

// The debug panel's buttons.
public sealed partial class VuRateUs
{
    /// <summary>The rewarded alert, whatever the schedule and the player's history say.</summary>
    public void _ShowIncentRateUs() => ShowRatingAlert(askTitleIncent, askMessageIncent, incent: true);

    public void _ShowNonincentRateUs() => ShowNonincentRateUs();

    public void _ShowFeedback() => ShowAlertToFeedback();

    public void _ShowTutorial() => ShowTutorial();

    public void _ShowIncentRateUsWithConditions() => ShowIncentRateUsIfConditionsOk();

    // The plain request has no conditions.
    public void _ShowNonIncentRateUsWithConditions() => ShowNonincentRateUs();

    public void _ShowIncentRateUsIfConditionsAndTimingOk() => ShowIncentRateUsIfConditionsAndTimingOk();

    /// <summary>Forgets every prompt and feedback text, and goes on with a fresh model.</summary>
    public void _ClearData()
    {
        Vu.Datastore.DeleteModelFromDisk<VuRateUsDb>();
        if (Vu.Datastore.ReadModelFromDiskAsXmlString<VuRateUsDb>() is not null)
        {
            VuUtil.SendStatusToBackdoor(Tag + "Data could not be cleared. See log.");
            return;
        }

        if (isInitialised) LoadModel();
        Trace("ClearData() :: Completed!");
        VuUtil.SendStatusToBackdoor(Tag + "Data Cleared!");
    }
}
