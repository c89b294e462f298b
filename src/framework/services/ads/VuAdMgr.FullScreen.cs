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
        if (!ShowInterstitial(0)) return Refuse("No interstitial show.");

        VuUtil.SetTimeInSecondsReached(InterstitialScheduleId);
        return true;
    }

    public bool HasVideo() => VuConstant.EnableTech && HasVideo(m_ostrel) | HasVideo(m_chartboost);

    public void ShowVideo() => ShowVideo(0);

    static bool HasVideo(VuAdBase? adapter) => Usable(adapter) is { HasVideo: true };

    static bool HasInterstitial(VuAdBase? adapter) => Usable(adapter) is { HasInterstitial: true };

    void LoadInterstitial()
    {
        Usable(m_admob)?.LoadInterstitial();
        Usable(m_chartboost)?.LoadInterstitial();
    }

    /// <summary>The first network from that place in the order that has an interstitial shows it.</summary>
    bool ShowInterstitial(int startIndex)
    {
        var order = InOrderOf(Config.VuAdMgrInterstitialOrderString, startIndex, m_admob, m_chartboost);
        var shown = order.FirstOrDefault(ShowInterstitial);
        if (shown is not null) Trace($"Show Interstitial name:{shown.AdName}");
        return shown is not null;
    }

    /// <summary>The first network from that place in the order that has a video shows it.</summary>
    void ShowVideo(int startIndex)
    {
        if (InOrderOf(Config.VuAdMgrVideoOrderString, startIndex, m_ostrel, m_chartboost).FirstOrDefault(ShowVideo) is { } shown)
            Trace($"Show Video name:{shown.AdName}");
    }

    bool ShowInterstitial(VuAdBase? adapter) => TryShow(adapter, "interstitial", HasInterstitial, network => network.ShowInterstitial());

    bool ShowVideo(VuAdBase? adapter) => TryShow(adapter, "video", HasVideo, network => network.ShowVideo());
}
