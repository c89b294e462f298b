/*
 * Takes the networks' events in, calls the game's delegates and starts reloads. The adapters in
 * the process enter through the two public methods, which add the adapter's name and build the
 * same JSON that the Android classes send, so both routes meet in one AdDelegate. That one parses
 * the text, lets ReactTo act on it and then logs it. The reload steps pick the adapter by the
 * reported name, while the game's delegates run whatever the name is.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

// What the networks report becomes callbacks for the game, and reloads.
public sealed partial class VuAdMgr
{
    /// <summary>
    /// These are plain delegate properties: assigning with = replaces the handlers already there,
    /// += adds one, and null is skipped.
    /// </summary>
    public VuAdMgrDelegate? OnBannerClick { get; set; }
    public VuAdMgrDelegate? OnInterstitialShow { get; set; }
    public VuAdMgrDelegate? OnInterstitialHide { get; set; }
    public VuAdMgrDelegate? OnVideoShow { get; set; }
    public VuAdMgrDelegate? OnVideoHide { get; set; }
    public VuAdMgrDelegate? OnVideoComplete { get; set; }

    public void __AdmobAdDelegate(string methodName, string detail) => AdDelegate(m_admob?.AdName, methodName, detail);

    public void __OstrelDelegate(string methodName, string detail) => AdDelegate(m_ostrel?.AdName, methodName, detail);

    void AdDelegate(string? adName, string methodName, string detail) => AdDelegate(new AdReport(adName, methodName, detail).ToJson());

    /// <summary>Also reached by name, from the Android classes.</summary>
    void AdDelegate(string jsonString)
    {
        // A text that is no JSON object is dropped without a log line.
        if (AdReport.Parse(jsonString) is not { } report) return;
        ReactTo(report);
        // Logging follows the reaction, so a report raised synchronously within it, such as a load
        // that answers at once, is logged first.
        if (LogEnabled) Log.Info(LogLineOf(report));
    }

    void ReactTo(AdReport report)
    {
        // Names without a case, such as "Log" or OnInterstitialAdLoaded, and a null name cause no
        // reaction and are only logged.
        switch (report.MethodName)
        {
            case nameof(VuAdCallback.OnBannerAdLoaded):
                Named(report.AdName, m_admob)?.HasBanner = true;
                break;
            case nameof(VuAdCallback.OnBannerAdOpened) or nameof(VuAdCallback.OnBannerAdLeftApplication):
                // A network that reports both events for one tap makes this run twice.
                OnBannerClick?.Invoke();
                break;
            case nameof(VuAdCallback.OnInterstitialAdFailedToLoad):
                // The adapter waits before it reloads, and ignores the call while an earlier wait
                // is pending.
                Named(report.AdName, m_admob, m_chartboost)
                    ?.OnFailedToReceiveInterstitial(VuConstantTech.InterstitialFailReloadTimeIntervalInSecs);
                break;
            case nameof(VuAdCallback.OnInterstitialAdOpened):
                OnInterstitialShow?.Invoke();
                break;
            case nameof(VuAdCallback.OnInterstitialAdClosed):
                // The game hears of the closing before the reload starts; a handler that throws
                // would prevent the reload.
                OnInterstitialHide?.Invoke();
                Named(report.AdName, m_admob, m_chartboost)?.LoadInterstitial();
                break;
            case nameof(VuAdCallback.OnVideoAdFailedToLoad):
                // VuAdOstrel is not among the candidates, as its adapter has no loading of its
                // own.
                Named(report.AdName, m_chartboost)?.OnFailedToReceiveVideo(VuConstantTech.VideoFailReloadTimeIntervalInSecs);
                break;
            case nameof(VuAdCallback.OnVideoAdOpened):
                OnVideoShow?.Invoke();
                break;
            case nameof(VuAdCallback.OnVideoAdClosed):
                OnVideoHide?.Invoke();
                Named(report.AdName, m_chartboost)?.LoadVideo();
                break;
            case nameof(VuAdCallback.OnVideoAdCompleteWithReward):
                OnVideoComplete?.Invoke();
                break;
        }
    }

    static string LogLineOf(AdReport report)
    {
        // A failure with the detail "timeout" ends in "error: timeout"; events outside the cases
        // below are logged without their detail.
        if (report.MethodName == "Log") return $"[{report.AdName}] Log {report.Detail}";
        var detail = report.MethodName switch
        {
            nameof(VuAdCallback.OnBannerAdFailedToLoad)
                or nameof(VuAdCallback.OnInterstitialAdFailedToLoad)
                or nameof(VuAdCallback.OnVideoAdFailedToLoad) => $"error: {report.Detail}",
            nameof(VuAdCallback.OnVideoAdCompleteWithReward) => $"reward: {report.Detail}",
            _ => "",
        };
        return $"<<<<< [Callback] {report.AdName} {report.MethodName} {detail}";
    }
}
