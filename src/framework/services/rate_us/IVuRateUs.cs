namespace Gritwheel.Framework.Services.RateUs;

/// <summary>Asks the player for a rating in the store, and for feedback when they decline.</summary>
public interface IVuRateUs
{
    bool LogEnabled { get; set; }

    VuRateUs.OnRateUsAlertShownDelegate? onRateUsAlertShownDelegate { get; set; }

    /// <summary>Told whether the player said yes, and whether a reward was offered for it.</summary>
    VuRateUs.OnRateUsAlertClosedDelegate? onRateUsAlertClosedDelegate { get; set; }

    /// <summary>The store is about to open, or the player left the tutorial.</summary>
    VuRateUs.OnRateUsTutorialClosedDelegate? onRateUsTutorialClosedDelegate { get; set; }

    void Init(
        string sku, string appleAppId, string androidPackageName, string serverHost, int maxNumOfFeedbackPrompt,
        string askTitle, string askMessage, string thankTitle, string thankMessage,
        string askTitleIncent, string askMessageIncent, string thankTitleIncent, string thankMessageIncent);

    /// <summary>Opens the store without asking first.</summary>
    void ShowNonincentRateUs();

    /// <summary>Whether the rewarded prompt was shown; it is offered until the player once says yes.</summary>
    bool ShowIncentRateUsIfConditionsOk();

    /// <summary>As <see cref="ShowIncentRateUsIfConditionsOk"/>, and only when its schedule is due.</summary>
    bool ShowIncentRateUsIfConditionsAndTimingOk();

    void ShowAlertToFeedback();
}
