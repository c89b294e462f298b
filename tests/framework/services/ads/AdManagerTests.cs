/*
 * Drives the ad manager from its settings to its callbacks: which network is shown, when a failed
 * load is retried and how often the banner reloads. Order and timing strings come from a remote
 * configuration that must be in place before the manager is initialised. Results are read from the
 * game's log, its preferences, the loads recorded by FlakyAds and the events collected by
 * Subscribe. Time is the game's own, so long intervals pass through Wait.
 */
using System.Text.Json.Nodes;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.Ads;
using Gritwheel.Tests.Bridge;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Ads;

public class AdManagerTests
{
    /// <summary>
    /// No banner has loaded here. Admob is shown anyway when it leads the order, but not when
    /// VuAdMm stands before it. In the last row the space after the brace becomes part of the name,
    /// so no network matches.
    /// </summary>
    [Theory]
    [InlineData("{VuAdAdmob,VuAdMm}", "[VuAdMgr] ShowBanner name:VuAdAdmob")]
    [InlineData("{VuAdMm,VuAdAdmob}", "[VuAdMgr] No Ad Show")]
    [InlineData("{ VuAdAdmob}", "[VuAdMgr] No Ad Show")]
    public void A_banner_that_has_not_loaded_shows_only_when_its_network_comes_first(string order, string line)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(
            $"<VuAdMgrBannerOrderString>{order}</VuAdMgrBannerOrderString><VuAdMgrBannerShowTimingString>{{0,-1}}</VuAdMgrBannerShowTimingString>"));
        Vu.Engine.VuAdMgrInit();
        Vu.AdMgr.LogEnabled = true;

        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();

        Assert.Contains(line, game.Log.Select(entry => entry.Line));
        // The expected state is read off the expected line: only a line with "name:" means that a
        // banner is up.
        Assert.Equal(line.Contains("name:"), Vu.AdMgr.IsShowingBannerAd);
    }

    [Fact]
    public void Without_the_services_switch_nothing_is_shown_and_the_reason_is_logged()
    {
        using var game = Play.Services(setup => setup.WithSetting("EnableTech", "false"));
        Vu.Engine.VuAdMgrInit();
        Vu.AdMgr.LogEnabled = true;

        Vu.AdMgr.ShowBannerIfConditionsAndTimingOk();
        Assert.False(Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk());

        Assert.False(Vu.AdMgr.HasVideo());
        // The list must match exactly, so HasVideo has to answer false without logging a reason of
        // its own.
        Assert.Equal(["[VuAdMgr] ShowBannerIfConditionsAndTimingOk Tech disable.", "[VuAdMgr] ShowInterstitialIfConditionsAndTimingOk Tech disable."],
            game.Log.Select(entry => entry.Line).Where(line => line.StartsWith("[VuAdMgr]", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The columns are network, event, detail, expected callback and expected log line; an empty
    /// callback means that none is raised. Opening a banner and leaving the app through it both
    /// count as a click. The detail is logged only where it has a meaning, as an error or a reward,
    /// so the "x" in the loaded and skipped rows must not appear.
    /// </summary>
    [Theory]
    [InlineData("VuAdAdmob", "OnBannerAdOpened", "", "BannerClick", "<<<<< [Callback] VuAdAdmob OnBannerAdOpened ")]
    [InlineData("VuAdAdmob", "OnBannerAdLeftApplication", "", "BannerClick", "<<<<< [Callback] VuAdAdmob OnBannerAdLeftApplication ")]
    [InlineData("VuAdAdmob", "OnBannerAdFailedToLoad", "no fill", "", "<<<<< [Callback] VuAdAdmob OnBannerAdFailedToLoad error: no fill")]
    [InlineData("VuAdChartboost", "OnInterstitialAdOpened", "", "InterstitialShow", "<<<<< [Callback] VuAdChartboost OnInterstitialAdOpened ")]
    [InlineData("VuAdChartboost", "OnInterstitialAdClosed", "", "InterstitialHide", "<<<<< [Callback] VuAdChartboost OnInterstitialAdClosed ")]
    [InlineData("VuAdOstrel", "OnVideoAdOpened", "", "VideoShow", "<<<<< [Callback] VuAdOstrel OnVideoAdOpened ")]
    [InlineData("VuAdOstrel", "OnVideoAdClosed", "", "VideoHide", "<<<<< [Callback] VuAdOstrel OnVideoAdClosed ")]
    [InlineData("VuAdOstrel", "OnVideoAdCompleteWithReward", "3", "VideoComplete", "<<<<< [Callback] VuAdOstrel OnVideoAdCompleteWithReward reward: 3")]
    [InlineData("VuAdChartboost", "OnInterstitialAdLoaded", "x", "", "<<<<< [Callback] VuAdChartboost OnInterstitialAdLoaded ")]
    [InlineData("VuAdOstrel", "OnVideoAd Skipped", "x", "", "<<<<< [Callback] VuAdOstrel OnVideoAd Skipped ")]
    [InlineData("VuAdAdmob", "Log", "raw text", "", "[VuAdAdmob] Log raw text")]
    public void Each_network_event_raises_its_one_callback_and_logs_its_detail(
        string adName, string methodName, string detail, string callback, string line)
    {
        using var game = Play.Services();
        var raised = Subscribe();
        Vu.AdMgr.LogEnabled = true;

        var json = new JsonObject { ["adName"] = adName, ["methodName"] = methodName, ["detail"] = detail }.ToJsonString();
        Assert.True(game.App.Messages.Send("~VuAdMgr", "AdDelegate", json));
        // A message that is not JSON must neither throw, nor raise a callback, nor add a line
        // about the network.
        game.App.Messages.Send("~VuAdMgr", "AdDelegate", "not an object");

        Assert.Equal(callback, string.Join(",", raised));
        Assert.Equal([line], game.Log.Select(entry => entry.Line).Where(text => text.Contains(adName, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failed_interstitial_is_asked_for_once_more_forty_seconds_later_however_often_the_failure_is_told()
    {
        using var game = Play.Services();
        // The recorder goes in before Init, so that the loads made during start-up are captured
        // too.
        var ads = FlakyAds.Install(game);
        // Four failures cover two networks twice: the loads at 0 and 40 seconds fail and those at
        // 80 succeed, which ends the retries.
        ads.Fail("Interstitial", 4);
        Vu.AdMgr.Init(VuAdPosition.BottomCentered);
        var started = game.App.Time.Now;

        game.Wait(10);
        // This repeats Admob's failure while its retry is already waiting. If it started a second
        // wait, another load would show up at 50 seconds.
        Vu.AdMgr.__AdmobAdDelegate("OnInterstitialAdFailedToLoad", "No network");
        game.Wait(80);

        // Both networks that the remote configuration enables fail twice: each asks again once after each failure.
        Assert.Equal([0, 0, 40, 40, 80, 80], ads.Loads.Where(load => load.Kind == "Interstitial").Select(load => Math.Round(load.At - started)));
    }

    [Fact]
    public void Each_call_shows_the_first_interstitial_in_the_order_and_a_miss_leaves_the_schedule_due()
    {
        // The order holds a network that has nothing to show and lists Admob twice, so the test
        // also covers skipping and repeats.
        using var game = Play.Services(setup => setup.WithRemoteConfig(
            "<VuAdMgrInterstitialOrderString>{VuAdMm,VuAdAdmob,VuAdAdmob,VuAdChartboost}</VuAdMgrInterstitialOrderString>"
            + "<VuAdMgrInterstitialShowTimingString>{0,-1}</VuAdMgrInterstitialShowTimingString>"));
        Vu.AdMgr.LogEnabled = true;
        Vu.AdMgr.Init(VuAdPosition.BottomCentered);
        var raised = Subscribe();
        // Both networks must have loaded first, or the second call could miss for lack of an ad
        // and not because of the order.
        game.WaitUntil(() => new[] { "VuAdAdmob", "VuAdChartboost" }
            .All(network => game.Log.Any(entry => entry.Line.Contains($"{network} OnInterstitialAdLoaded"))));
        int Shows() => game.App.Preferences.GetInt("VuAdMgrInterstitialShowTimingId_showCount");
        var before = Shows();

        Assert.True(Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk());
        // A call that shows an ad raises the stored count by 2, while the miss at the end raises
        // it by only 1.
        Assert.Equal(before + 2, Shows());
        // The show callback is checked after a frame has run, not straight after the call.
        game.Step();
        Assert.Equal(["InterstitialShow"], raised);
        Assert.Contains("[VuAdMgr] Show Interstitial name:VuAdAdmob", game.Log.Select(entry => entry.Line));
        // Admob's only loaded ad was used up by the first call, so its second entry is passed over
        // and Chartboost is next.
        Assert.True(Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk());
        game.Step();
        Assert.Contains("[VuAdMgr] Show Interstitial name:VuAdChartboost", game.Log.Select(entry => entry.Line));
        var shows = Shows();

        Assert.False(Vu.AdMgr.ShowInterstitialIfConditionsAndTimingOk());
        Assert.Equal(shows + 1, Shows());
    }

    [Fact]
    public void The_banner_reloads_at_most_once_a_refresh_interval_and_not_at_all_while_the_periodic_refresh_runs()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(
            "<VuAdMgrBannerAutoRefreshIntervalInSeconds>45</VuAdMgrBannerAutoRefreshIntervalInSeconds>"));
        var ads = FlakyAds.Install(game);
        Vu.AdMgr.Init(VuAdPosition.BottomCentered);
        int BannerLoads() => ads.Loads.Count(load => load.Kind == "Banner");
        var atStart = BannerLoads();

        // The first refresh goes through at once, so the load made by Init does not start the
        // interval. At 44 seconds the next one is refused, and at 45.1 it loads.
        Vu.AdMgr.RefreshBannerIfNeeded();
        game.Wait(44);
        Vu.AdMgr.RefreshBannerIfNeeded();
        Assert.Equal(atStart + 1, BannerLoads());
        game.Wait(1.1);
        Vu.AdMgr.RefreshBannerIfNeeded();
        Assert.Equal(atStart + 2, BannerLoads());

        Vu.AdMgr.StartRoutine(Vu.AdMgr.AutoRefreshBannerRoutine(100));
        // At 50 seconds the 45-second interval is over, yet the manual refresh is refused because
        // the routine is running. The routine loads by itself after 100 seconds, which the next
        // wait just passes.
        game.Wait(50);
        Vu.AdMgr.RefreshBannerIfNeeded();
        Assert.Equal(atStart + 2, BannerLoads());
        game.Wait(51);
        Assert.Equal(atStart + 3, BannerLoads());
    }

    /// <summary>
    /// Call this only after the game has started, since it subscribes to the manager of the running
    /// app. The returned list keeps growing as events arrive, so one call serves a whole test.
    /// </summary>
    static List<string> Subscribe()
    {
        var raised = new List<string>();
        var manager = Vu.AdMgr;
        manager.OnBannerClick += () => raised.Add("BannerClick");
        manager.OnInterstitialShow += () => raised.Add("InterstitialShow");
        manager.OnInterstitialHide += () => raised.Add("InterstitialHide");
        manager.OnVideoShow += () => raised.Add("VideoShow");
        manager.OnVideoHide += () => raised.Add("VideoHide");
        manager.OnVideoComplete += () => raised.Add("VideoComplete");
        return raised;
    }
}
