using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

public sealed partial class AdsManager
{
    const string NativeAds = "NativeAds";
    const double minTimeToRequestNativeAds = 15;

    DateTimeOffset lastTimeRequestNativeAds;

    /// <summary>The last native ad that loaded.</summary>
    public INativeAd? nativeAds { get; private set; }

    /// <summary>It waits to be displayed; the panel clears this when it takes the ad.</summary>
    public bool loadedNative { get; set; }

    /// <summary>Does nothing while an ad waits, or until more than 15 s after the last one loaded. A failure is not retried.</summary>
    public void RequestNativeADS()
    {
        if (loadedNative || !HasPassed(minTimeToRequestNativeAds, lastTimeRequestNativeAds)) return;
        Log.Info("Request native ad");
        var ad = Sdk.CreateNative(nativeAdsID);
        ad.Loaded += () => HandleOnUnifiedNativeAdLoaded(ad);
        ad.FailedToLoad += HandleNativeAdFailedToLoad;
        ad.Load();
        Report("LoadAds", NativeAds);
    }

    void HandleOnUnifiedNativeAdLoaded(INativeAd ad)
    {
        Log.Info("Native ad loaded");
        (loadedNative, nativeAds, lastTimeRequestNativeAds) = (true, ad, App.Clock.GetUtcNow());
        Report("LoadedAds", NativeAds);
    }

    void HandleNativeAdFailedToLoad(string message)
    {
        Log.Info($"Native ad failed to load: {message}");
        Report("LoadFailAds", NativeAds);
        loadedNative = false;
    }
}
