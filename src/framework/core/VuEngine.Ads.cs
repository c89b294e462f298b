using Gritwheel.Framework.Services.Ads;

namespace Gritwheel.Framework.Core;

// The ad manager's initialisation, and where its callbacks lead.
public sealed partial class VuEngine
{
    /// <summary>Not part of start-up: this game's ads come through the ad bridge.</summary>
    public void VuAdMgrInit() => VuUtil.Guarded(() =>
    {
        Vu.AdMgr.Init(VuAdPosition.BottomCentered);
        Vu.AdMgr.OnBannerClick += VuAdMgr_OnBannerClicked;
        Vu.AdMgr.OnVideoComplete += Vu.EngineDmz.VuAdMgr_OnVideoComplete;
        Vu.AdMgr.OnInterstitialShow += VuAdMgr_OnInterstitialShow;
        Vu.AdMgr.OnInterstitialHide += VuAdMgr_OnInterstitialHide;
    });

    void VuAdMgr_OnBannerClicked() => Vu.EngineDmz.PauseGame();

    void VuAdMgr_OnInterstitialShow() => ShowPopup();

    void VuAdMgr_OnInterstitialHide() => ClosePopup();
}
