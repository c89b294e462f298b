/*
 * Keeps an interstitial loading or loaded and shows it on request, with a pause between showings.
 * RequestInterstitial makes an ad and loads it; a failed load calls the same method again after
 * RetrySeconds, and a close calls it at once. The close also stamps the time that
 * ShowInterstitialAds checks.
 */
using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

public sealed partial class AdsManager
{
    const string Interstitial = "Interstitial";
    const double minTimeToShowInterAfterInter = 20;

    IFullScreenAd? interAds;
    /// <summary>
    /// OnFirstEnabled sets this a day back, so the first interstitial has no wait.
    /// </summary>
    DateTimeOffset lastTimeCloseInter;

    /// <summary>Asks for a new interstitial when the current one is not loaded.</summary>
    public bool isInterstalAdsReady()
    {
        if (!isInitialize || interAds is null) return false;
        if (!interAds.IsLoaded) RequestInterstitial();
        // Reads the field again, because the request above has put a new ad in it.
        return interAds.IsLoaded;
    }

    /// <summary>Does nothing until more than 20 s after the last one closed, nor while none is loaded.</summary>
    public void ShowInterstitialAds()
    {
        if (!HasPassed(minTimeToShowInterAfterInter, lastTimeCloseInter) || interAds is not { IsLoaded: true }) return;
        Report("ShowAds", Interstitial);
        interAds.Show();
        // Skips the app-open ad for the next return only, as OnAppPause then sets this again.
        isReadyToShowOpenAppAds = false;
    }

    void RequestInterstitial()
    {
        Report("LoadAds", Interstitial);
        Release(interAds, nameof(RequestInterstitial));
        interAds = Sdk.CreateInterstitial(interID);
        interAds.Closed += HandleOnInterstitialClosed;
        interAds.FailedToLoad += HandleOnInterstitialFailedToLoad;
        interAds.Loaded += HandleOnInterstitialLoaded;
        interAds.Load();
    }

    void HandleOnInterstitialClosed()
    {
        Log.Info("Interstitial closed");
        Report("AdsClose", Interstitial);
        lastTimeCloseInter = App.Clock.GetUtcNow();
        RequestInterstitial();
    }

    void HandleOnInterstitialFailedToLoad(string message)
    {
        Report("LoadFailAds", Interstitial);
        CallAfter(nameof(RequestInterstitial), RetrySeconds);
    }

    void HandleOnInterstitialLoaded() => Report("LoadedAds", Interstitial);
}
