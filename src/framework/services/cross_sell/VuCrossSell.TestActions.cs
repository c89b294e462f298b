/*
 * Lets a tester drive the cross-sell service by hand: download the document, show an ad, log the
 * state, wipe the data and check app detection. The actions work on the running service through
 * its own Init, show and refresh methods, so their effects outlast the test. Both downloads go
 * through _DownloadConfig, whose routine reports once FullRefresh has ended. The print actions use
 * Log.Info directly and so write even when LogEnabled is off.
 */
using System.Security;
using System.Text;
using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.CrossSell;

// The debug panel's actions. Each says on the panel's status line whether it worked.
public sealed partial class VuCrossSell
{
    const string DeepLinkTestPage = "/testdeeplink.html";
    const int UploadRotationLimit = 5, UploadImpressionLimit = 10000;

    public void _DownloadLiveConfig() => _DownloadConfig(EnvironmentLive);

    /// <summary>Also makes every later refresh download the document, however young the stored one is.</summary>
    public void _DownloadStagingConfig() => _DownloadConfig(EnvironmentStaging);

    /// <summary>
    /// The scheme is escaped to survive as a query value; "://", for instance, becomes "%3A%2F%2F".
    /// </summary>
    public void _OpenThisAppDeepLink() => App.Handles.Get<IUrlOpener>()
        .Open($"{serverHost}{DeepLinkTestPage}?deeplink={Uri.EscapeDataString(VuConstantTech.DeepLinkScheme)}");

    /// <summary>
    /// Repeats Init with the current settings, so after a staging download it stays on staging.
    /// serverHost is null until a first Init.
    /// </summary>
    public void _Init() => Init(ourSku, serverHost ?? "", environment, downloadConfigOnlyAfterXHours);

    /// <summary>
    /// Skips the schedule and does not record a showing, so a test does not delay the next timed
    /// ad. WhyNoAd runs after the attempt and describes the state it left.
    /// </summary>
    public void _ShowFullAd() => VuUtil.SendStatusToBackdoor(ShowFullAdIfConditionsOk()
        ? "[VuCrossSell] Ad Popped up"
        : $"[VuCrossSell] Ad not shown: {WhyNoAd()}");

    public void _ShowFullAdIfConditionsAndTimingOk() => VuUtil.SendStatusToBackdoor(ShowFullAdIfConditionsAndTimingOk()
        ? "[VuCrossSell] Ad Popped up"
        : "[VuCrossSell] Ad not shown: it is not due yet, or no ad is ready. See log.");

    public void _PrintMyCsConfig()
    {
        var fields = new (string Name, object Value)[]
        {
            ("sku", VuConstantTech.Sku),
            ("appTitle", VuConstantTech.AppStoreTitle),
            ("shortAppTitle", VuConstantTech.AppShortNameOnDevice),
            ("itunesAppId", VuConstantTech.IOSAppId),
            ("androidPackage", VuConstantTech.AndroidPackageName),
            ("deepLinkScheme", VuConstantTech.DeepLinkScheme),
            ("impressionLimit", UploadImpressionLimit),
            ("rotationLimit", UploadRotationLimit),
            ("fullAdPortraitUrl", ""),
            ("fullAdPortraitHash", ""),
        };
        var block = new StringBuilder("[VuCrossSell] Copy and Paste the following to VuServer Cross Sell Config\n")
            .Append('=', 51).Append("\n\n  <csAppConfig>\n");
        // Escaping keeps the block valid XML when a value holds reserved characters: a title with
        // "&" is written with "&amp;".
        foreach (var (name, value) in fields) block.Append($"    <{name}>{SecurityElement.Escape(value.ToString())}</{name}>\n");
        Log.Info(block.Append("  </csAppConfig>\n\n").ToString());
    }

    public void _PrintPriority() => Log.Info($"[ VuCrossSell Priority List ]\n{GetAppStatusSummary()}\n");

    public void _PrintPriorityConfig() => Log.Info("[ VuCrossSell Priority Config ]\n"
        + VuUtil.ConvertObjectToXmlString<List<CsApp>>(crossableCsApps, "List of Crossable Apps (Prioritized)") + "\n");

    public void _PrintCrossSellConfig() => Log.Info($"[ VuCrossSell ] Current Config: server={serverHost}\n============="
        + VuUtil.ConvertObjectToXmlString<VuCrossSellConfig>(config, "CrossSell Config") + "\n");

    /// <summary>Back to a fresh install's state, then started again.</summary>
    public void _ClearData()
    {
        // Stopped before anything is deleted, so that a running refresh cannot put files or state
        // back.
        refreshRoutine?.Stop();
        App.Files.DeleteFolder(CrossSellFolderPath);
        Vu.Datastore.DeleteModelFromDisk<VuCrossSellDb>();
        (config, mergedDb, m_crossableCsApps, m_selectedCsApp, cachedSprite, cachedSpriteHash) = (null, null, null, null, null, null);
        // Needed here too, because Init returns before its own reset when the tech services are
        // off.
        initCompleted = false;
        VuUtil.SendStatusToBackdoor("[VuCrossSell] Data Reset.");
        // ourSku, serverHost and environment were kept above for this call, which also creates the
        // deleted folder again.
        _Init();
    }

    /// <summary>
    /// The running app is certainly on the device, so failing to detect it points to its scheme or
    /// package settings. Init also runs this in debug builds.
    /// </summary>
    public void _TestThisAppCrossSellDetection()
    {
        if (App.Setup.IsEditor) return;
        var (scheme, package) = (VuConstantTech.DeepLinkScheme, VuConstantTech.AndroidPackageName);
        if (VuNativeDeepLink.Instance.DetectApp(scheme, package))
        {
            Trace($"========= > PackageName Found [ {package} ].\n");
            VuUtil.SendStatusToBackdoor("Android PackageName FOUND: " + package);
            return;
        }

        Log.Error($"========= > Deeplink Install Test :: Deeplink setup [ {scheme} ] FAILED. Please verify settings.");
        VuUtil.SendStatusToBackdoor($"Deeplink FAILED. Scheme {scheme} not found in app.");
    }

    void _DownloadConfig(string environment)
    {
        VuUtil.SendStatusWaitingToBackdoor();
        // Stays in force for later refreshes until another download action or Init changes it.
        this.environment = environment;
        StartRoutine(_DownloadConfigRoutine());
    }

    IEnumerable<Wait> _DownloadConfigRoutine()
    {
        var isLoaded = false;
        // The inner waits are passed on one by one, since the refresh advances only while it is
        // enumerated. If it ends without calling back, isLoaded stays false and failure is
        // reported.
        foreach (var wait in FullRefresh(() => isLoaded = true)) yield return wait;
        VuUtil.SendStatusToBackdoor(isLoaded ? "Cross Sell Config Downloaded" : "Cross Sell Config Download Failed. See log.");
    }

    /// <summary>
    /// Tests in the same order as ShowFullAdIfConditionsOk, so the reason given is the one that
    /// stopped it. Keep the two in step.
    /// </summary>
    string WhyNoAd()
    {
        if (!VuConstant.EnableTech) return "the tech services are off.";
        if (!initCompleted) return "the service is not initialised.";
        if (Vu.Remote.Config.InReview) return "InReview=True.";
        return ReasonsForNoAd() is { Length: > 0 } reasons ? reasons : "the ad could not be opened.";
    }
}
