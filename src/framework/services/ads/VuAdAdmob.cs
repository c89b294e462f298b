/*
 * Drives the banner and the interstitials of IMobileAds and turns the SDK's interstitial events
 * into reports for the ad manager. Init creates the banner and starts both loads; before it the
 * banner calls do nothing. Each interstitial object's events pass through the Handle methods to
 * this class's own events, to which Init ties Report. The manager answers a closed interstitial
 * with LoadInterstitial at once, and a failed one with the same call after a wait.
 */
using Gritwheel.Device.Ads;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>The adapter of the mobile ads SDK in the process: one banner for life, and one interstitial at a time.</summary>
public sealed class VuAdAdmob : VuAdBase
{
    IBannerAd? m_bannerView;
    IFullScreenAd? m_interstitial;

    public event Action? interstitialAdLoaded;

    /// <summary>With the SDK's message.</summary>
    public event Action<string>? interstitialAdFailedToLoad;
    public event Action? interstitialAdOpened;
    public event Action? interstitialAdClosed;
    public event Action? interstitialAdLeftApplication;

    public string BannerId => VuConstantTech.AdmobAndroidBannerId;

    public string InterstitialId => VuConstantTech.AdmobAndroidInterstitialId;

    public override bool HasInterstitial => m_interstitial is { IsLoaded: true };

    IMobileAds Sdk => App.Handles.Get<IMobileAds>();

    public override void Init()
    {
        // Size and position are fixed here, so VuAdPosition must be set before Init. A screen
        // diagonal above 6 inches gets the leaderboard size.
        m_bannerView = Sdk.CreateBanner(BannerId, IsTablet ? AdSize.Leaderboard : AdSize.Banner, GetAdmobAdPosition(VuAdPosition));
        m_bannerView.Hide();

        // Subscribed before the loads below, so that an answer raised during Load is reported too.
        // A second Init would add these handlers again and double each report.
        interstitialAdLoaded += () => Report(VuAdCallback.OnInterstitialAdLoaded);
        interstitialAdFailedToLoad += message => Report(VuAdCallback.OnInterstitialAdFailedToLoad, message);
        interstitialAdOpened += () => Report(VuAdCallback.OnInterstitialAdOpened);
        interstitialAdClosed += () => Report(VuAdCallback.OnInterstitialAdClosed);
        interstitialAdLeftApplication += () => Report(VuAdCallback.OnInterstitialAdLeftApplication);

        LoadBanner();
        LoadInterstitial();
    }

    public override void ShowBanner() => m_bannerView?.Show();

    public override void HideBanner() => m_bannerView?.Hide();

    public override void LoadBanner() => m_bannerView?.Load();

    public override void ShowInterstitial() => m_interstitial?.Show();

    public override void LoadInterstitial()
    {
        if (HasInterstitial)
        {
            // A loaded ad is kept and nothing is requested; raising the event again still gives
            // the caller its answer.
            interstitialAdLoaded?.Invoke();
            return;
        }

        // Only a loaded ad is spared, so a call made while one is still loading drops it and
        // starts over.
        m_interstitial?.Destroy();
        m_interstitial = Sdk.CreateInterstitial(InterstitialId);
        m_interstitial.Loaded += HandleAdLoaded;
        m_interstitial.FailedToLoad += HandleAdFailedToLoad;
        m_interstitial.Opened += HandleAdOpened;
        m_interstitial.Closed += HandleAdClosed;
        m_interstitial.LeftApplication += HandleAdLeftApplication;
        m_interstitial.Load();
    }

    void HandleAdLoaded() => interstitialAdLoaded?.Invoke();

    void HandleAdFailedToLoad(string message) => interstitialAdFailedToLoad?.Invoke(message);

    void HandleAdOpened() => interstitialAdOpened?.Invoke();

    void HandleAdClosed() => interstitialAdClosed?.Invoke();

    void HandleAdLeftApplication() => interstitialAdLeftApplication?.Invoke();

    /// <summary>
    /// BottomCentered takes the default branch, as would a number outside the enum.
    /// </summary>
    static AdPosition GetAdmobAdPosition(VuAdPosition position) => position switch
    {
        VuAdPosition.TopCentered => AdPosition.Top,
        VuAdPosition.TopLeft => AdPosition.TopLeft,
        VuAdPosition.TopRight => AdPosition.TopRight,
        VuAdPosition.BottomLeft => AdPosition.BottomLeft,
        VuAdPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Bottom,
    };

    static void Report(VuAdCallback callback, string detail = "") => Vu.AdMgr.__AdmobAdDelegate(callback.ToString(), detail);
}
