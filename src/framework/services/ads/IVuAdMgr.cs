namespace Gritwheel.Framework.Services.Ads;

public delegate void VuAdMgrDelegate();

/// <summary>The framework's ads. The remote configuration says which network serves and when; a refusal is silent.</summary>
public interface IVuAdMgr
{
    bool IsShowingBannerAd { get; }

    VuAdMgrDelegate? OnBannerClick { get; set; }
    VuAdMgrDelegate? OnInterstitialShow { get; set; }
    VuAdMgrDelegate? OnInterstitialHide { get; set; }
    VuAdMgrDelegate? OnVideoShow { get; set; }
    VuAdMgrDelegate? OnVideoHide { get; set; }

    /// <summary>A video was watched to its end and is to be paid.</summary>
    VuAdMgrDelegate? OnVideoComplete { get; set; }

    /// <summary>Makes the networks' adapters. Without it every other operation works, and shows nothing.</summary>
    void Init(VuAdPosition adPosition);

    /// <summary>The schedule counts the attempt, whether or not a banner shows.</summary>
    void ShowBannerIfConditionsAndTimingOk();

    void HideBanner();

    /// <summary>Reloads the banner, at most once a refresh interval.</summary>
    void RefreshBannerIfNeeded();

    /// <summary>Answers whether one was shown.</summary>
    bool ShowInterstitialIfConditionsAndTimingOk();

    bool HasVideo();

    void ShowVideo();
}
