/*
 * Decides whether a full-page ad can be shown, opens it and handles the taps on it.
 * ShowFullAdIfConditionsAndTimingOk adds a schedule to ShowFullAdIfConditionsOk, which checks the
 * switches, lets LoadCachedImageFromDisk pick an app and passes it to Present and Open. Open
 * counts the impression, and PerformAdRotationCheck then starts a new cycle if the counts are used
 * up. selectedCsApp carries the chosen app on to the tap handlers, the analytics and the summary,
 * while cachedSprite carries its picture to the view. Init must have completed before an ad can
 * open.
 */
using System.Globalization;
using System.Text;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.CrossSell;

// Which app is shown, how its impressions rotate, and what the taps on the ad do.
public sealed partial class VuCrossSell
{
    /// <summary>
    /// The schedule is checked first, so a call that comes too early neither changes the selected
    /// app nor starts a refresh.
    /// </summary>
    public bool ShowFullAdIfConditionsAndTimingOk()
    {
        if (!VuConstant.EnableTech) return false;
        if (!VuUtil.CheckTimeInSecondsReached(Vu.Remote.Config.VuCrossSellShowTimingString, VuCrossSellShowTimingIdentifier)
            || !ShowFullAdIfConditionsOk())
            return false;

        // Recorded only after an ad has opened, so a failed attempt does not use up the time slot.
        VuUtil.SetTimeInSecondsReached(VuCrossSellShowTimingIdentifier);
        return true;
    }

    public bool ShowFullAdIfConditionsOk()
    {
        if (!VuConstant.EnableTech) return false;
        if (!initCompleted)
        {
            Trace("[VuCrossSell] :: FullAdShow() :: FAILED :: Please call InitializeCrossSell() with your SKU first.");
            return false;
        }

        if (Vu.Remote.Config.InReview)
        {
            Trace("[VuCrossSell] :: FullAdShow() :: FAILED :: InReview=True. Cross sell is disabled during review period.");
            return false;
        }

        // Comes before the null checks because it supplies the app they test. It also leaves the
        // matching picture in cachedSprite, which Open gives to the view.
        selectedCsApp = LoadCachedImageFromDisk();
        if (config is not null && crossableCsApps is not null && selectedCsApp is { } app && adViewController is { } view)
            return Present(app, view);

        if (VuConstant.IsDebug) Trace($"[VuCrossSell] :: FullAdShow() :: Failed to display ads, reasons:\n{ReasonsForNoAd()}\n"
            + $"[ Priority List ]=\n{GetAppStatusSummary()}");
        // A missing document or picture may arrive through this refresh, but only a later call can
        // profit from it. The early returns above do not start one.
        StartRefresh();
        return false;
    }

    /// <summary>
    /// Without a selected app a tap does nothing, not even the callback. The click is counted
    /// before the store opens, so an exception there does not lose it. Guarded keeps exceptions
    /// from the view, whose closing routine starts right after this call.
    /// </summary>
    public void TickButtonClicked() => Guarded(() =>
    {
        if (selectedCsApp is not { } app) return;
        app.appData.clickCount++;
        VuNativeAppStore.Instance.OpenDeviceAppStore(app.appConfig.itunesAppId, app.appConfig.androidPackage);
        if (onTickButtonClickedDelegate is null) return;
        Trace("<<<<< [CALLBACK VuCrossSell] OnCrossSellTickButtonClicked() :: This is the CallBack when ad is clicked.\n");
        onTickButtonClickedDelegate();
    });

    public void CrossButtonClicked() => Guarded(() =>
    {
        // Let go before the callback runs, so the closed app does not stay selected if the
        // callback throws.
        selectedCsApp = null;
        if (onCrossButtonClickedDelegate is null) return;
        Trace("<<<<< [CALLBACK VuCrossSell] OnCrossSellCrossButtonClicked() :: "
            + "This is the CallBack when user clicked the cross button.");
        onCrossButtonClickedDelegate();
    });

    /// <summary>
    /// The "active ad" keys are present only while an app is selected and the totals only when the
    /// database is there, so readers must cope with missing keys. The totals also include apps that
    /// have since left the priority list.
    /// </summary>
    public Dictionary<string, string> GetAnalyticsAttributes()
    {
        var attributes = new Dictionary<string, string>();
        if (selectedCsApp is { } shown)
        {
            attributes["active ad sku"] = shown.appData.sku;
            attributes["active ad impression"] = Number(shown.appData.impressionCount);
            attributes["active ad clicks"] = Number(shown.appData.clickCount);
        }

        if (db?.appData is { } states)
        {
            // Installed goes by status alone, so it includes apps that were never tapped here.
            // Three installed apps with 0, 2 and 1 clicks give 3 installed and 2 clicked and
            // installed.
            var installed = states.Where(state => state.status == CsAppStatus.Installed).ToList();
            attributes["total ads impressions"] = Number(states.Sum(state => state.impressionCount));
            attributes["total ads clicks"] = Number(states.Sum(state => state.clickCount));
            attributes["total apps installed"] = Number(installed.Count);
            attributes["total apps clicked and installed"] = Number(installed.Count(state => state.clickCount > 0));
        }

        return attributes;
    }

    string GetAppStatusSummary()
    {
        if (config is null) return "[VuCrossSell] 0 available app, config not found!";
        if (DetermineSkuPriorityFromConfig() is not { } priority)
            return $"[VuCrossSell] 0 available app, Priority not found or not available for this sku {ourSku}!";

        var lines = new StringBuilder();
        var (listed, ready) = (0, 0);
        foreach (var sku in priority.Where(sku => sku != ourSku))
        {
            // Apps lacking a configuration or a stored state are passed over without taking a
            // number. For the priority a, b, c with no configuration for b, the lines are [1] a
            // and [2] c.
            if (GetAppConfigFromConfig(sku) is null || GetAppDataFromDb(sku) is not { } state) continue;
            listed++;
            if (state.status == CsAppStatus.ReadyToServe) ready++;
            var showing = selectedCsApp?.appData.sku == sku ? " <- CURRENTLY SHOWING THIS AD" : "";
            lines.Append(CultureInfo.InvariantCulture,
                $"[{listed}]: {sku} \t[{state.status}, "
                + $"impression={state.impressionCount}/{state.currentRotationLimit}]");
            lines.Append(showing).Append('\n');
        }

        return $"[VuCrossSell] Ads Summary: {ready} of {listed} available apps. Priority:\n{lines}\n\n";
    }

    /// <summary>False when the ad could not be opened after all, which the log tells.</summary>
    bool Present(CsApp app, VuCrossSellPrefabScript view)
    {
        // Covers the game's popup callback as well. The false it leads to keeps the timed variant
        // from recording its time.
        try
        {
            Open(app, view);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("[VuCrossSell] Exception caught: " + e);
            return false;
        }
    }

    void Open(CsApp app, VuCrossSellPrefabScript view)
    {
        var state = app.appData;
        state.impressionCount++;
        // With a limit of 3 the third impression raises the count to 3 and closes the app for this
        // cycle.
        if (state.impressionCount >= state.currentRotationLimit) state.status = CsAppStatus.LimitReached;
        // Must follow the count and the status above: if this was the last impression of the
        // cycle, the check raises the limits and makes the app ready again at once.
        PerformAdRotationCheck();

        view.SetAdImageSprite(cachedSprite);
        // StartOpenAnimation stops a closing routine that would have cleared this flag but does
        // not clear it itself. Left true, it would make the view ignore both buttons.
        view.isOpenClicked = false;
        view.StartOpenAnimation();
        if (onAdPopupDelegate is not null)
        {
            Trace("<<<<< [CALLBACK VuCrossSell] OnCrossSellAdPopup() :: This is the CallBack when ad is open.");
            onAdPopupDelegate();
        }

        Trace($"[VuCrossSell] :: FullAdShow() :: Ad Available. Displaying App [ {state.sku} ]");
    }

    /// <summary>
    /// The checks are independent, so several reasons may be joined. The result is empty when all
    /// three values are present, which WhyNoAd reads as a failure to open.
    /// </summary>
    string ReasonsForNoAd()
    {
        var reasons = new StringBuilder();
        if (config is null) reasons.Append("Cross Sell Config not loaded, probably not downloaded yet.");
        if (crossableCsApps is null) reasons.Append($"No available ad to display. Priority list is empty for [ {ourSku} ].");
        if (selectedCsApp is null) reasons.Append("No available ad to display. Check Priority List in log.");
        return reasons.ToString();
    }

    /// <summary>The first ready app whose picture can be shown, with that picture in <see cref="cachedSprite"/>.</summary>
    CsApp? LoadCachedImageFromDisk()
    {
        // The first usable app in list order wins; a missing list counts as empty.
        foreach (var app in crossableCsApps ?? [])
        {
            var state = app.appData;
            if (state.status != CsAppStatus.ReadyToServe) continue;
            // The key joins sku and picture hash, so a new picture for the same app misses the
            // cache. Only one picture is kept, and choosing another app replaces it.
            if (cachedSpriteHash == state.sku + state.fullAdHash && cachedSprite is not null)
            {
                Trace($"[VuCrossSell] LoadAdImageFromDisk :: Image [ {state.fullAdFilename} ] texture loaded previously. "
                    + "Returning previous texture.");
                return app;
            }

            // Without a file the app loses its ready status and its picture data, so later
            // selections pass over it until it is marked ready again.
            if (PictureOf(state) is not { } path)
            {
                TraceWarning($"[VuCrossSell] PrepareFullAd :: [ {state.sku} ] App Status = readyToServe but cannot find file in "
                    + $"[ {PathOfPicture(state.fullAdFilename)} ]. Resetting status to PreparingAd.");
                (state.status, state.fullAdHash, state.fullAdFilename) = (CsAppStatus.PreparingAd, "", "");
                continue;
            }

            // An unreadable picture leaves the status as it is, so the app is tried again at the
            // next call.
            if (App.Files.ReadBytes(path) is not { } bytes || Texture.Decode(bytes) is not { } texture)
            {
                Log.Error($"[VuCrossSell] Error during loading of texture [ {state.fullAdFilename} ] : "
                    + "the file cannot be read as a picture.");
                continue;
            }

            (cachedSprite, cachedSpriteHash) = (Sprite.FromTexture(texture), state.sku + state.fullAdHash);
            Trace($"[VuCrossSell] ProcessCsAppForFullPageAd :: Image [ {state.fullAdFilename} ] texture loaded successfully!");
            return app;
        }

        return null;
    }

    /// <summary>Starts the next cycle for every app once no app that is not installed has impressions left.</summary>
    void PerformAdRotationCheck() => Guarded(() =>
    {
        if (crossableCsApps is null) return;
        var waiting = crossableCsApps.Where(app => app.appData.status != CsAppStatus.Installed).ToList();
        // Math.Max stops an app beyond its limit from cancelling what another has left: 5
        // impressions of 3 count as 0, not -2. The 0L makes the sum a long.
        if (waiting.Sum(app => Math.Max(app.appData.currentRotationLimit - app.appData.impressionCount, 0L)) > 0) return;

        foreach (var app in waiting)
        {
            // Limits grow because the impression counts are never reset here. An app at 3 of 3
            // with a rotationLimit of 3 goes on at 3 of 6.
            app.appData.currentRotationLimit += app.appConfig.rotationLimit;
            // Other statuses stay, since a higher limit does not provide an app in PreparingAd
            // with a picture.
            if (app.appData.status == CsAppStatus.LimitReached) app.appData.status = CsAppStatus.ReadyToServe;
        }
    });

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
