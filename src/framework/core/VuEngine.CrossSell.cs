/*
 * Runs the cross-promotion service and turns its callbacks into popup handling and analytics
 * events. VuCrossSellInit reads its download interval from Vu.Remote.Config, so the remote
 * configuration has to be started first. A shown ad calls ShowPopup, and either of its buttons
 * calls ClosePopup, which gives back the touches and asks for the banner again. Events go out
 * through DesignEventSplitNTimes and, for a yes or an install, also through DesignEventOnlyOnce,
 * whose first argument is a key.
 */
using Gritwheel.Framework.DebugPanel;
using Gritwheel.Framework.Services.CrossSell;

namespace Gritwheel.Framework.Core;

// Cross-promotion: its part in start-up, its news as popups and analytics, and its section of the debug panel.
public sealed partial class VuEngine
{
    const string CrossSellCategory = "VuCrossSell", CrossSellPopup = "Popup";

    void VuCrossSellInit()
    {
        // A debug build passes 0 hours instead of the configured wait. The value is read once, so
        // a later refresh of the remote configuration does not alter what was passed to Init.
        var hours = VuConstant.IsDebug ? 0 : Vu.Remote.Config.VuCrossSellDownloadConfigOnlyAfterXHours;
        var crossSell = Vu.CrossSell;
        crossSell.Init(VuConstantTech.Sku, VuConstantTech.VuServerHostName, VuCrossSell.EnvironmentLive, hours);
        // The handlers are added after Init, so they hear nothing that the service may raise while
        // it initialises.
        crossSell.onAdPopupDelegate += OnCrossSellAdPopup;
        crossSell.onCrossButtonClickedDelegate += OnCrossSellCrossButtonClicked;
        crossSell.onTickButtonClickedDelegate += OnCrossSellTickButtonClicked;
        crossSell.onAppInstalledDelegate += OnCrossSellAppInstalled;
    }

    void OnCrossSellAdPopup() => ShowPopup();

    void OnCrossSellCrossButtonClicked()
    {
        // Closing comes before the analytics call, so the game gets its touches back even if
        // reporting fails.
        ClosePopup();
        Vu.Analytics.DesignEventSplitNTimes(CrossSellCategory, CrossSellPopup, "No", Vu.Stats.AppTimeInSeconds);
    }

    void OnCrossSellTickButtonClicked()
    {
        ClosePopup();
        Vu.Analytics.DesignEventSplitNTimes(CrossSellCategory, CrossSellPopup, "Yes", Vu.Stats.AppTimeInSeconds);
        // A yes is reported twice over: above with the common event, and here under the key
        // "VuCrossSell.Yes".
        Vu.Analytics.DesignEventOnlyOnce("VuCrossSell.Yes", CrossSellCategory, CrossSellPopup, "Yes", Vu.Stats.AppTimeInSeconds);
    }

    void OnCrossSellAppInstalled(List<CsApp> newInstalledCsApps)
    {
        foreach (var app in newInstalledCsApps)
        {
            // The sku becomes part of the key, so each app has a key of its own: "ledgefall" gives
            // "VuCrossSell.InstalledApp.ledgefall".
            var sku = app.appConfig.sku;
            if (Vu.CrossSell.LogEnabled) Log.Info($"CrossSell App installed: [ {app.appConfig.appTitle} ({sku}) ]\n");
            Vu.Analytics.DesignEventOnlyOnce(
                "VuCrossSell.InstalledApp." + sku, CrossSellCategory, "InstalledApp", sku, Vu.Stats.AppTimeInSeconds);
        }

        // These two events belong to the whole callback, not to an app. Three new apps give three
        // events in the loop and then this pair, and an empty list still gives the pair.
        Vu.Analytics.DesignEventSplitNTimes(CrossSellCategory, CrossSellPopup, "InstalledApp", Vu.Stats.AppTimeInSeconds);
        Vu.Analytics.DesignEventOnlyOnce(
            "VuCrossSell.InstalledApp", CrossSellCategory, CrossSellPopup, "InstalledApp", Vu.Stats.AppTimeInSeconds);
    }

    static void AddCrossSellSection()
    {
        // The rows share this one reference, so they keep acting on the service as it was when the
        // section was built.
        var crossSell = Vu.CrossSell;
        Vu.Backdoor.AddSection("[ VuCrossSell ]",
        [
            PanelRow.LogSwitch("CrossSell", () => crossSell.LogEnabled ^= true),
            new("Show CrossSell Ad", crossSell._ShowFullAd),
            new("Show CrossSell Ad (Timed)", crossSell._ShowFullAdIfConditionsAndTimingOk),
            PanelRow.Spacing,
            new("Download Staging Config", crossSell._DownloadStagingConfig),
            new("Download Live Config", crossSell._DownloadLiveConfig),
            PanelRow.Spacing,
            new("Copy CrossSell Config for Upload", crossSell._PrintMyCsConfig),
            PanelRow.Spacing,
            new("Print Priority Summary", crossSell._PrintPriority),
            new("Print Priority Config", crossSell._PrintPriorityConfig),
            new("Print Current CrossSell Config", crossSell._PrintCrossSellConfig),
            PanelRow.Spacing,
            new("Test CrossSell App Installed Detection", crossSell._TestThisAppCrossSellDetection),
            new("Open Deeplink in Browser", crossSell._OpenThisAppDeepLink),
            PanelRow.Spacing,
            PanelRow.Spacing,
            new("Re-Initialize Data", crossSell._ClearData),
        ]);
    }
}
