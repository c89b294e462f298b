using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

public sealed partial class AdsManager
{
    const string Interstitial = "Interstitial";
    const double minTimeToShowInterAfterInter = 20;

    IFullScreenAd? interAds;
    DateTimeOffset lastTimeCloseInter = DateTimeOffset.MinValue;

    /// <summary>Asks for a new interstitial when the current one is not loaded.</summary>
    public bool isInterstalAdsReady()
    {
        if (!isInitialize || interAds is null) return false;
        if (!interAds.IsLoaded) RequestInterstitial();
        return interAds.IsLoaded;
    }

    /// <summary>Does nothing until more than 20 s after the last one closed.</summary>
    public void ShowInterstitialAds()
    {
        if (interAds is not { IsLoaded: true } || !HasPassed(minTimeToShowInterAfterInter, lastTimeCloseInter)) return;
        Report("ShowAds", Interstitial);
        interAds.Show();
        isReadyToShowOpenAppAds = false;
    }

    void RequestInterstitial()
    {
        Report("LoadAds", Interstitial);
        interAds = Replace(interAds, Sdk.CreateInterstitial(AdSettings.InterstitialId), Interstitial, nameof(RequestInterstitial));
        interAds.Closed += HandleOnInterstitialClosed;
        interAds.Load();
    }

    void HandleOnInterstitialClosed()
    {
        Log.Info("Interstitial closed");
        Report("AdsClose", Interstitial);
        lastTimeCloseInter = App.Clock.GetUtcNow();
        RequestInterstitial();
    }
}
