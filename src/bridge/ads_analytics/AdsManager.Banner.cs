using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

public sealed partial class AdsManager
{
    const string Banner = "Banner";

    IBannerAd? bannerAds;

    // Carried over to each new banner, or one that loads on a retry would never be seen.
    bool isBannerShown;

    public void RequestBanner()
    {
        // In lower case, unlike the banner's other events; the reports are built on that.
        Report("LoadAds", "banner");
        Release(bannerAds, nameof(RequestBanner));
        bannerAds = Sdk.CreateBanner(bannerID, AdSize.Banner, AdPosition.Bottom);
        SetBannerShown(isBannerShown);
        bannerAds.Loaded += HandleOnBannerMainMenuAdLoaded;
        bannerAds.FailedToLoad += HandleOnBannerMainMenuAdFail;
        bannerAds.Load();
    }

    /// <param name="type">Not used: there is one banner.</param>
    public void ShowBanner(string? type = null)
    {
        Report("ShowAds", Banner);
        SetBannerShown(true);
    }

    /// <inheritdoc cref="ShowBanner"/>
    public void HideBanner(string? type = null)
    {
        Report("HideAds", Banner);
        SetBannerShown(false);
    }

    void SetBannerShown(bool isShown)
    {
        isBannerShown = isShown;
        if (isShown) bannerAds?.Show();
        else bannerAds?.Hide();
    }

    void HandleOnBannerMainMenuAdLoaded() => Report("LoadedAds", Banner);

    void HandleOnBannerMainMenuAdFail(string message)
    {
        Report("LoadFailAds", Banner);
        CallAfter(nameof(RequestBanner), RetrySeconds);
    }
}
