using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

// Interstitials and rewarded videos: the first network in the list's order that has one shows it.
public sealed partial class VuAdMgr
{
    const string InterstitialScheduleId = "VuAdMgrInterstitialShowTimingId";

    public bool ShowInterstitialIfConditionsAndTimingOk()
    {
        if (!VuConstant.EnableTech) return Refuse(TechIsOff);
        if (!VuUtil.CheckTimeInSecondsReached(Config.VuAdMgrInterstitialShowTimingString, InterstitialScheduleId))
            return Refuse("Timing is not ok to show interstitial.");
        if (!ShowInterstitial()) return Refuse("No interstitial show.");

        VuUtil.SetTimeInSecondsReached(InterstitialScheduleId);
        return true;
    }

    public bool HasVideo() => VuConstant.EnableTech && HasVideo(m_ostrel) | HasVideo(m_chartboost);

    public void ShowVideo()
    {
        if (InOrderOf(Config.VuAdMgrVideoOrderString, m_ostrel, m_chartboost).FirstOrDefault(ShowVideo) is { } shown)
            Trace($"Show Video name:{shown.AdName}");
    }

    static bool HasVideo(VuAdBase? adapter) => Usable(adapter) is { HasVideo: true };

    static bool HasInterstitial(VuAdBase? adapter) => Usable(adapter) is { HasInterstitial: true };

    void LoadInterstitial()
    {
        Usable(m_admob)?.LoadInterstitial();
        Usable(m_chartboost)?.LoadInterstitial();
    }

    bool ShowInterstitial()
    {
        var shown = InOrderOf(Config.VuAdMgrInterstitialOrderString, m_admob, m_chartboost).FirstOrDefault(ShowInterstitial);
        if (shown is not null) Trace($"Show Interstitial name:{shown.AdName}");
        return shown is not null;
    }

    bool ShowInterstitial(VuAdBase? adapter) => TryShow(adapter, "interstitial", HasInterstitial, network => network.ShowInterstitial());

    bool ShowVideo(VuAdBase? adapter) => TryShow(adapter, "video", HasVideo, network => network.ShowVideo());
}
