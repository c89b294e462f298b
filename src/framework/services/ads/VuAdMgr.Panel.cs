/*
 * Builds the ad manager's rows for the debug panel and holds the printing helpers behind them.
 * Most rows call the same methods as the game, and some go past its checks: the unconditional rows
 * skip the tech switch and the schedule. The rows for a single network call that adapter's show
 * method directly, without the order lists. Answers go to the log, and those of Announce to the
 * panel as well.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Framework.Services.Ads;

// The ad manager's section of the debug panel.
public sealed partial class VuAdMgr
{
    /// <summary>
    /// Call it after Init. The single-network rows are chosen while the list is built, so adapters
    /// that are missing or disabled at that moment get none, whereas the other rows read the
    /// manager's state when pressed.
    /// </summary>
    public void _AddBackdoorButton() => Vu.Backdoor.AddSection("[ VuAdMgr ]",
    [
        PanelRow.LogSwitch("AdMgr", () => LogEnabled ^= true),
        new("Print Info", PrintInfo),
        new("Has  Banner", () => Announce($"Has Banner:{HasBanner}")),
        new("Show Banner (無條件)", () => ShowBanner(m_adPosition, 0)),
        new("Show Banner (Conditions & Timed)", ShowBannerIfConditionsAndTimingOk),
        new("Hide Banner", HideBanner),
        new("Refresh Banner", () => RefreshBannerIfLongerThan(0)),
        new("Is Showing Banner", () => Announce($"IsShowingBannerAd:{IsShowingBannerAd}")),
        PanelRow.Spacing,
        new("Has  Interstitial", PrintInterstitials),
        new("Load Interstitial", LoadInterstitial),
        new("Show Interstitial (無條件)", () => ShowInterstitial(0)),
        new("Show Interstitial (Conditions & Timed)", () => ShowInterstitialIfConditionsAndTimingOk()),
        PanelRow.Spacing,
        new("Has  Video", PrintVideos),
        new("Load Video", () => m_chartboost?.LoadVideo()),
        new("Show Video", () => ShowVideo(0)),
        PanelRow.Spacing,
        .. RowFor(m_admob, "Show Banner Admob", ShowBanner),
        .. RowFor(m_admob, "Show Interstitial Admob", ShowInterstitial),
        .. RowFor(m_chartboost, "Show Interstitial Chartboost", ShowInterstitial),
        .. RowFor(m_chartboost, "Show Video Chartboost", ShowVideo),
        .. RowFor(m_ostrel, "Show Video Ostrel", ShowVideo),
        PanelRow.Spacing,
    ]);

    /// <summary>
    /// Gives one row or none, to be spread into the list. The adapter is captured here, but TryShow
    /// tests it again at each press.
    /// </summary>
    static PanelRow[] RowFor(VuAdBase? adapter, string caption, Func<VuAdBase?, bool> show) =>
        Usable(adapter) is null ? [] : [new(caption, () => show(adapter))];

    /// <summary>
    /// Writes to the log even when LogEnabled is off, unlike Trace.
    /// </summary>
    static void Announce(string line)
    {
        VuUtil.SendStatusToBackdoor(Tag + line);
        Log.Info(Tag + line);
    }

    void PrintInfo()
    {
        // Only whether a signature is set may reach the log, never its text.
        var signature = VuConstantTech.ChartboostAndroidSignature == "" ? "not configured" : "configured";
        Log.Info($"{Tag}Admob Eanble:{Usable(m_admob) is not null}\nBanner ID:{VuConstantTech.AdmobAndroidBannerId}\n"
            + $"Interstitial ID:{VuConstantTech.AdmobAndroidInterstitialId}\n");
        Log.Info($"{Tag}Chartboost Enable:{Usable(m_chartboost) is not null}\n"
            + $"Chartboost App Id:{VuConstantTech.ChartboostAndroidAppId}\nChartboost Signature:{signature}\n");
        Log.Info($"{Tag}Ostrel Enable:{Usable(m_ostrel) is not null}\n");
    }

    void PrintInterstitials()
    {
        // The check goes through Usable, so a disabled network prints False even if it holds a
        // loaded ad.
        Log.Info($"{Tag}{VuAdName.VuAdAdmob} HasInterstitial:{HasInterstitial(m_admob)}");
        Log.Info($"{Tag}{VuAdName.VuAdChartboost} HasInterstitial:{HasInterstitial(m_chartboost)}");
    }

    void PrintVideos()
    {
        // This total also requires EnableTech, which the two lines for the networks do not test.
        Log.Info($"{Tag}HasVideo:{HasVideo()}");
        Log.Info($"{Tag}{VuAdName.VuAdOstrel} HasVideo:{HasVideo(m_ostrel)}");
        Log.Info($"{Tag}{VuAdName.VuAdChartboost} HasVideo:{HasVideo(m_chartboost)}");
    }
}
