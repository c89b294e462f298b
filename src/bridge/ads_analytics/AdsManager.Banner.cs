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
        var fresh = Sdk.CreateBanner(AdSettings.BannerId, AdSize.Banner, AdPosition.Bottom);
        bannerAds = Replace(bannerAds, fresh, Banner, nameof(RequestBanner));
        SetBannerShown(isBannerShown);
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
}
