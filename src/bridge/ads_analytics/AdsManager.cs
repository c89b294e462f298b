using Gritwheel.Device.Ads;
using Gritwheel.Device.Native;

namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>The game's ads: keeps one of each kind loaded, paces them, and reports every step to analytics.</summary>
public sealed partial class AdsManager : Behaviour
{
    const float RetrySeconds = 6;

    readonly string bannerID = AdSettings.BannerId, videoID = AdSettings.VideoId, interID = AdSettings.InterstitialId;
    readonly string nativeAdsID = AdSettings.NativeId;

    bool isInitialize;
    bool isReadyToShowOpenAppAds;
    IAndroidObject? sfBridgeJC;

    /// <summary>The first manager that was made.</summary>
    public static AdsManager? instance => App.Current.Handles.Find<AdsManager>();

    IMobileAds Sdk => App.Handles.Get<IMobileAds>();

    public void RequestAds()
    {
        RequestBanner();
        RequestInterstitial();
        RequestRewardVideo();
        RequestNativeADS();
    }

    public void ShowAppOpenAds() => sfBridgeJC?.Call("showAppOpenAds");

    protected override void OnCreated()
    {
        if (instance is null) App.Handles.Set(this);
        Object.IsKeptAcrossScenes = true;
    }

    protected override void OnFirstEnabled()
    {
        OpenApplicationClass();
        Sdk.SetTestDevices(AdSettings.TestDevices);
        StartRoutine(InitializeAfterFirstRequest());
        lastTimeCloseInter = lastTimeRequestNativeAds = App.Clock.GetUtcNow() - TimeSpan.FromDays(1);
    }

    // A full-screen ad disarms the app-open ad, so that the return from one ad is not met by another.
    protected override void OnAppPause(bool paused)
    {
        if (paused) return;
        if (isReadyToShowOpenAppAds) ShowAppOpenAds();
        isReadyToShowOpenAppAds = true;
    }

    static void Report(string eventName, string adsType) =>
        AnalyticsManager.LogEvent(eventName, new Dictionary<string, string> { ["adsType"] = adsType });

    void OpenApplicationClass()
    {
        try
        {
            sfBridgeJC = AndroidClasses.Current.New(AndroidClasses.Application);
        }
        catch (TypeLoadException missing)
        {
            Log.Error($"No app-open ads: {missing.Message}");
        }
    }

    // The request only gives the network time to come up; its outcome does not matter.
    IEnumerable<Wait> InitializeAfterFirstRequest()
    {
        yield return Wait.For(App.Web.Get(AdSettings.FirstRequestUrl));
        isInitialize = true;
        Sdk.Initialize(status =>
        {
            Log.Info($"Initialization complete :{status}");
            RequestAds();
        });
    }

    // The replaced ad is released and its retry dropped, so that each kind has one ad and one chain of retries.
    void Release(IAd? replaced, string request)
    {
        CancelCalls(request);
        replaced?.Destroy();
    }

    bool HasPassed(double seconds, DateTimeOffset since) => (App.Clock.GetUtcNow() - since).TotalSeconds > seconds;
}
