/*
 * Shows, hides and reloads the banner of m_admob as the remote configuration's order list allows.
 * A scheduled show passes the tech switch and the timing check, then hides the current banner and
 * looks for the network in the order. Reloads come on demand, limited by m_lastRefreshBannerDT, or
 * from AutoRefreshBannerRoutine, whose flag shuts the first way off. Until Init has made the
 * adapter, the calls change only flags and timestamps.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

// The banner, which only one of the networks serves.
public sealed partial class VuAdMgr
{
    const string BannerScheduleId = "VuAdMgrBannerShowTimingId";

    bool m_enableAutoRefreshBanner;
    /// <summary>
    /// The earliest date makes the first age exceed any interval an int can hold, so the first
    /// refresh passes.
    /// </summary>
    DateTimeOffset m_lastRefreshBannerDT = DateTimeOffset.MinValue;

    public bool IsShowingBannerAd { get; private set; }

    bool HasBanner
    {
        get
        {
            var hasBanner = m_admob is { HasBanner: true };
            Trace($"{m_admob?.AdName} hasBanner:{hasBanner}");
            return hasBanner;
        }
    }

    public void ShowBannerIfConditionsAndTimingOk()
    {
        if (!VuConstant.EnableTech)
        {
            Refuse(TechIsOff);
        }
        else if (!VuUtil.CheckTimeInSecondsReached(Config.VuAdMgrBannerShowTimingString, BannerScheduleId))
        {
            Refuse("Timing is not ok to show banner.");
        }
        else
        {
            VuUtil.SetTimeInSecondsReached(BannerScheduleId);
            ShowBanner(m_adPosition, 0);
        }
    }

    public void HideBanner()
    {
        IsShowingBannerAd = false;
        Usable(m_admob)?.HideBanner();
    }

    public void RefreshBannerIfNeeded()
    {
        if (VuConstant.EnableTech) RefreshBannerIfLongerThan(Config.VuAdMgrBannerAutoRefreshIntervalInSeconds);
    }

    /// <summary>Reloads the banner for ever. While it runs, nothing else does.</summary>
    public IEnumerable<Wait> AutoRefreshBannerRoutine(int intervalInSeconds)
    {
        if (!VuConstant.EnableTech) yield break;
        // Set before the first wait, so on-demand refreshes stop at once and not only after the
        // first interval.
        m_enableAutoRefreshBanner = true;
        while (true)
        {
            yield return Wait.Seconds(intervalInSeconds);
            ReloadBanner();
        }
    }

    /// <summary>Walks the banner order from that place; only one of the networks serves banners.</summary>
    void ShowBanner(VuAdPosition adPosition, int startIndex)
    {
        HideBanner();
        m_adPosition = adPosition;
        var order = WordsOf(Config.VuAdMgrBannerOrderString);
        if (order.Length == 0) return;

        // With the order VuAdMm, VuAdAdmob, index 0 or 1 finds the adapter, but index 2 leaves
        // nothing to search and the banner stays hidden.
        if (m_admob is { } admob && order.Skip(startIndex).Contains(admob.AdName))
        {
            IsShowingBannerAd = ShowBanner(admob);

            // The first choice is shown unloaded too: its banner appears by itself when it arrives.
            if (!IsShowingBannerAd && order[0] == admob.AdName && admob.EnableAd)
            {
                // This bypasses TryShow, hence the separate EnableAd test above. The flag then
                // means that a banner was asked for, not that one is loaded.
                admob.ShowBanner();
                IsShowingBannerAd = true;
            }
        }

        Trace(IsShowingBannerAd ? $"ShowBanner name:{m_admob?.AdName}" : "No Ad Show");
    }

    bool ShowBanner(VuAdBase? adapter) => TryShow(adapter, "banner", network => network.HasBanner, network => network.ShowBanner());

    void RefreshBannerIfLongerThan(int intervalInSeconds)
    {
        var age = App.Clock.GetUtcNow() - m_lastRefreshBannerDT;
        // An interval of 0 passes as soon as the routine's flag is unset, which the debug panel
        // uses to force a reload.
        if (!m_enableAutoRefreshBanner && age.TotalSeconds >= intervalInSeconds) ReloadBanner();
    }

    void ReloadBanner()
    {
        // Stamped before the load and whatever its outcome, so a failed or skipped load also uses
        // up the interval.
        m_lastRefreshBannerDT = App.Clock.GetUtcNow();
        Usable(m_admob)?.LoadBanner();
    }
}
