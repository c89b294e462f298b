namespace Gritwheel.Framework.Services.Ads;

/// <summary>The events that a network reports. The name is what travels, as "methodName".</summary>
public enum VuAdCallback
{
    OnBannerAdLoaded,
    OnBannerAdFailedToLoad,
    OnBannerAdOpened,
    OnBannerAdClosed,
    OnBannerAdLeftApplication,
    OnInterstitialAdLoaded,
    OnInterstitialAdFailedToLoad,
    OnInterstitialAdOpened,
    OnInterstitialAdClosed,
    OnInterstitialAdLeftApplication,
    OnVideoAdLoaded,
    OnVideoAdFailedToLoad,
    OnVideoAdOpened,
    OnVideoAdClosed,
    OnVideoAdLeftApplication,
    OnVideoAdCompleteWithReward,
}
