/*
 * Starts the rating prompts and turns the player's answers into popup handling, analytics events
 * and the coin reward. VuRateUsInit takes the reward and the feedback limit from Vu.Remote.Config,
 * so the remote configuration has to be started first. ShowPopup runs when the alert appears; its
 * counterpart ClosePopup runs at once on a no, but on a yes only when the tutorial closes.
 */
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Framework.Services.RateUs;
using static Gritwheel.Framework.Core.VuConstantTech;

namespace Gritwheel.Framework.Core;

// The rating prompts: their start-up, what their answers lead to, and their section of the debug panel.
public sealed partial class VuEngine
{
    void VuRateUsInit()
    {
        // Read once: the texts keep this reward even if the configuration is refreshed later.
        var config = Vu.Remote.Config;
        // Fills {0} with the configured coins: at 500, ThankTitleIncent becomes "500 Free Coins".
        string WithCoins(string text) => string.Format(System.Globalization.CultureInfo.InvariantCulture, text, config.VuRateUsIncentCoins);

        Vu.RateUs.Init(
            Sku, IOSAppId, AndroidPackageName, VuServerHostName, config.VuRateUsMaxNumOfFeedbackPrompt,
            AskTitle, AskMessage, ThankTitle, ThankMessage,
            WithCoins(AskTitleIncent), WithCoins(AskMessageIncent), WithCoins(ThankTitleIncent), WithCoins(ThankMessageIncent));
        Vu.RateUs.onRateUsAlertClosedDelegate += OnRateUsAlertClosed;
        Vu.RateUs.onRateUsAlertShownDelegate += OnRateUsAlertShown;
        Vu.RateUs.onRateUsTutorialClosedDelegate += OnRateUsTutorialClosed;
    }

    void OnRateUsAlertShown() => ShowPopup();

    // On yes the player is on the way to the store, and the banner is asked for when the tutorial closes.
    void OnRateUsAlertClosed(bool isYes, bool isIncent)
    {
        if (!isYes) ClosePopup();
        // The two words form the event's path, so refusing the coin offer is reported as VuRateUs,
        // Incent, No.
        var sub = isIncent ? "Incent" : "NonIncent";
        var answer = isYes ? "Yes" : "No";
        Vu.Analytics.DesignEventSplitNTimes("VuRateUs", sub, answer, Vu.Stats.AppTimeInSeconds);
        if (!isYes) return;

        // The key holds the kind of prompt, so "VuRateUs.Incent.Yes" and "VuRateUs.NonIncent.Yes"
        // are kept apart.
        Vu.Analytics.DesignEventOnlyOnce($"VuRateUs.{sub}.Yes", "VuRateUs", sub, "Yes", Vu.Stats.AppTimeInSeconds);
        // Reached only by a yes to the prompt that offers coins; the game's own code handles the
        // reward.
        if (isIncent) Vu.EngineDmz.OnRateUs_WillRewardIncentive();
    }

    /// <summary>
    /// Ends the popup state that a yes left open in OnRateUsAlertClosed; without it the game's
    /// touches would stay disabled.
    /// </summary>
    void OnRateUsTutorialClosed() => ClosePopup();

    static void AddRateUsSection() => Vu.Backdoor.AddSection("[ VuRateUs ]",
    [
        PanelRow.LogSwitch("RateUs", () => Vu.RateUs.LogEnabled ^= true),
        new("Show Incent", Vu.RateUs._ShowIncentRateUs),
        new("Show Incent (with conditions)", Vu.RateUs._ShowIncentRateUsWithConditions),
        new("Show Incent (timed)", Vu.RateUs._ShowIncentRateUsIfConditionsAndTimingOk),
        new("Show Non-Incent", Vu.RateUs._ShowNonincentRateUs),
        new("Show Non-Incent (with conditions)", Vu.RateUs._ShowNonIncentRateUsWithConditions),
        new("Feedback", Vu.RateUs._ShowFeedback),
        new("Show Tutorial", Vu.RateUs._ShowTutorial),
        PanelRow.Spacing,
        new("Reset Data", Vu.RateUs._ClearData),
    ]);
}
