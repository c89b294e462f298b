/*
 * Checks when the game requests, retries, shows and rewards its ads, by driving a whole game
 * through Play and reading its ad reports, analytics and visible objects. FlakyAds makes a chosen
 * number of loads fail and records the loads; it has to be installed before the loads that a test
 * counts. AtHome and AssertRetried hold the setup and the check that the retry tests share. Time
 * is the game's own, moved by steps, waits or the clock, so a limit can be tested at its exact
 * edge.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Server.Api;
using Gritwheel.Tests.Server;

namespace Gritwheel.Tests.Bridge;

public class AdsManagerTests
{
    /// <summary>
    /// The seconds expected between a failed load and the next try; the waits below are multiples
    /// of it, so that a retry has ample time to show up.
    /// </summary>
    const double Retry = 6;

    [Fact]
    public void The_ads_start_after_a_first_request_to_the_configuration_server_and_report_each_step_in_order()
    {
        var asked = new List<string>();
        // Recording wraps the usual handler, so the requests are still answered while their
        // addresses are noted.
        using var game = Play.Launch(setup: usual => usual with { WebHandler = new Recording(usual.WebHandler!, asked) });
        game.WaitUntilAdLoaded("NativeAds");

        Assert.NotEmpty(asked);
        Assert.All(asked, url => Assert.StartsWith(InProcessServer.Address, url));
        // Only the first five lines are compared, since later reports depend on how long the loads
        // take.
        Assert.Equal(
            ["SessionStart", "LoadAds adsType=banner", "LoadAds adsType=Interstitial", "LoadAds adsType=Video", "LoadAds adsType=NativeAds"],
            game.Analytics().Take(5));
        Assert.Equal(["LoadAds", "LoadedAds"], game.AdReports("Interstitial"));
    }

    /// <summary>
    /// The ads must not depend on the configuration: the test passes only if a video still loads
    /// when the first request gets no good answer.
    /// </summary>
    [Theory]
    [InlineData(Misbehaviour.IsDown)]
    [InlineData(Misbehaviour.Answers500)]
    public void A_first_request_that_fails_still_starts_the_ads(Misbehaviour misbehaviour)
    {
        using var server = new BrokenServer(misbehaviour);
        using var game = Play.Launch(setup: usual => usual.WithServerAt(server.Address));
        game.WaitUntilAdLoaded("Video");
        Assert.True(game.Ads.isRewardVideoAvaiable());
    }

    [Theory]
    [InlineData("Interstitial")]
    [InlineData("Video")]
    public void A_load_that_fails_is_asked_for_again_six_seconds_later_until_one_loads(string kind)
    {
        using var game = Play.Launch();
        // Installed right after launch, so the log holds the first load of the kind too and
        // AssertRetried can count from 0.
        var ads = FlakyAds.Install(game);
        ads.Fail(kind, times: 3);

        game.WaitUntilAdLoaded(kind);

        AssertRetried(game, ads, kind, 0);
    }

    // The banner is asked for again when the game is ready to show it, so its failures come once the home screen shows.
    [Fact]
    public void A_banner_that_fails_is_asked_for_again_six_seconds_later_until_one_loads()
    {
        using var game = AtHome(out var ads);
        // AtHome has already loaded a banner; those loads are counted here so that AssertRetried
        // can skip them.
        var before = ads.Loads.Count(load => load.Kind == "Banner");
        ads.Fail("Banner", times: 3);

        game.Ads.RequestBanner();
        game.WaitUntilAdLoaded("Banner");

        AssertRetried(game, ads, "Banner", before);
    }

    [Fact]
    public void A_native_ad_that_fails_is_not_asked_for_again_until_the_next_run()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual.WithAds());
        var ads = FlakyAds.Install(game);
        ads.Fail("NativeAds", times: 1);
        game.WaitUntilAdLoaded("Video");
        // Twelve seconds is twice the retry time, so a retry would have added a second LoadAds to
        // the reports by now.
        game.Wait(2 * Retry);
        Assert.Equal(["LoadAds", "LoadFailAds"], game.AdReports("NativeAds"));

        // The next run is what asks again; the one failure is used up, so this load succeeds.
        game.StartRun();
        game.WaitUntilAdLoaded("NativeAds");
    }

    [Fact]
    public void A_banner_asked_for_again_releases_the_one_before_and_its_pending_retry()
    {
        using var game = AtHome(out var ads);
        ads.Fail("Banner", times: 1);
        game.Ads.RequestBanner();
        // Once the failure is reported, a retry is pending; the requests below have to cancel it.
        game.WaitUntil(() => game.AdReports("Banner").Contains("LoadFailAds"));
        // Taken after the failed load, so it includes that one and leaves only the five requests
        // below to be counted.
        var before = ads.Loads.Count(load => load.Kind == "Banner");
        game.Ads.ShowBanner();

        for (var i = 0; i < 5; i++)
        {
            game.Ads.RequestBanner();
            game.Step();
        }

        // Eighteen seconds would let any surviving retry fire: the count would then be before + 6
        // or more instead of before + 5, and more than one banner could be alive.
        game.Wait(3 * Retry);
        Assert.Equal(1, ads.Alive["Banner"]);
        Assert.Equal(before + 5, ads.Loads.Count(load => load.Kind == "Banner"));
        Assert.Single(game.App.Scene.Objects, found => found.Name == "banner_ad");
    }

    [Fact]
    public void An_interstitial_shows_again_only_more_than_twenty_seconds_after_the_last_one_closed()
    {
        using var game = Play.Launch();
        game.WaitUntilAdLoaded("Interstitial");
        game.Ads.ShowInterstitialAds();
        game.WaitUntil(() => game.Sees("interstitial_ad"));
        game.App.Input.KeyDown(Key.Escape);
        game.Step();
        // Read right after the frame that handled the key, as the twenty seconds run from the
        // closing and not from the next load.
        var closedAt = game.Clock.GetUtcNow();
        game.App.Input.KeyUp(Key.Escape);
        // With the next ad loaded, only the time since the last one can keep it from showing.
        game.WaitUntilAdLoaded("Interstitial");

        // Loading took some of the time, so the clock moves by the remainder, to exactly 20
        // seconds after closing. That is still too early; a tenth of a second more is enough.
        game.Clock.Advance(closedAt + TimeSpan.FromSeconds(20) - game.Clock.GetUtcNow());
        game.Ads.ShowInterstitialAds();
        game.Step();
        Assert.False(game.Sees("interstitial_ad"));

        game.Clock.Advance(TimeSpan.FromSeconds(0.1));
        game.Ads.ShowInterstitialAds();
        game.Step();
        Assert.True(game.Sees("interstitial_ad"));
        Assert.Equal(["LoadAds", "LoadedAds", "ShowAds", "AdsClose", "LoadAds", "LoadedAds", "ShowAds"], game.AdReports("Interstitial"));
    }

    [Fact]
    public void Asking_whether_an_interstitial_is_ready_asks_for_one_each_time_none_is_loaded_but_never_before_the_start()
    {
        using var game = Play.Launch();
        Assert.False(game.Ads.isInterstalAdsReady());
        game.WaitUntil(() => game.AdReports("Interstitial").Count > 0);

        // No frame runs between these calls, so nothing can finish loading: one request from the
        // start and one for each call make 1 + 3 = 4.
        for (var i = 0; i < 3; i++) Assert.False(game.Ads.isInterstalAdsReady());
        Assert.Equal(4, game.AdReports("Interstitial").Count(report => report == "LoadAds"));
        game.WaitUntilAdLoaded("Interstitial");
        Assert.True(game.Ads.isInterstalAdsReady());
        // Still 4: with an ad loaded, asking only answers and requests nothing.
        Assert.Equal(4, game.AdReports("Interstitial").Count(report => report == "LoadAds"));
    }

    [Fact]
    public void A_waiting_native_ad_and_the_fifteen_seconds_after_one_loaded_hold_back_the_next_request()
    {
        using var game = Play.Launch();
        game.WaitUntilAdLoaded("NativeAds");
        var loadedAt = game.Clock.GetUtcNow();

        // A minute is far past the fifteen seconds, so only the ad still waiting can hold this
        // request back.
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        game.Ads.RequestNativeADS();
        Assert.Single(game.AdReports("NativeAds"), "LoadAds");

        // Clears the waiting ad by hand, which leaves the time limit as the only thing that can
        // hold back the request.
        game.Ads.loadedNative = false;
        // This moves the clock backwards, by 15 - 60 = -45 seconds, to exactly 15 seconds after
        // the load, where a request is still held back.
        game.Clock.Advance(loadedAt + TimeSpan.FromSeconds(15) - game.Clock.GetUtcNow());
        game.Ads.RequestNativeADS();
        Assert.Single(game.AdReports("NativeAds"), "LoadAds");

        game.Clock.Advance(TimeSpan.FromSeconds(0.1));
        game.Ads.RequestNativeADS();
        Assert.Equal(2, game.AdReports("NativeAds").Count(report => report == "LoadAds"));
    }

    [Fact]
    public void A_reward_is_paid_once_when_the_video_is_watched_to_its_end_and_never_when_it_is_left_early()
    {
        using var game = Play.Launch();
        var paid = 0;
        game.WaitUntilAdLoaded("Video");

        game.Ads.ShowRewardVideo(() => paid++);
        game.WaitUntil(() => game.Sees("rewarded_ad"));
        // Long enough for the video to be under way, but short of its end, so closing it must pay
        // nothing.
        game.Wait(4.5);
        game.Tap("ad_close");
        Assert.Equal(0, paid);

        game.WaitUntilAdLoaded("Video");
        var order = new List<string>();
        game.Ads.ShowRewardVideo(() => order.Add("rewarded"), () => order.Add("close"));
        // Asked for while the first video is still due; its reward must not be paid, which is why
        // paid stays 0 below.
        game.Ads.ShowRewardVideo(() => paid++);
        game.WaitUntil(() => game.Sees("ad_continue"), seconds: 6);
        game.Tap("ad_continue");
        game.WaitUntilAdLoaded("Video");

        Assert.Equal(0, paid);
        // The close callback comes before the reward, so code that passes both can rely on that
        // order.
        Assert.Equal(["close", "rewarded"], order);
        // Skip(2) drops the first LoadAds and LoadedAds. The video left early has no CallbackAds;
        // the one watched to its end has one, followed by two LoadAds but a single LoadedAds.
        Assert.Equal(
            ["ShowAds", "CloseAds", "LoadAds", "LoadedAds", "ShowAds", "CallbackAds", "LoadAds", "CloseAds", "LoadAds", "LoadedAds"],
            game.AdReports("Video").Skip(2));
    }

    [Fact]
    public void A_retry_with_an_interstitial_resets_the_run_after_the_ad_and_never_stops_on_the_pause_screen()
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.WithAds());
        game.WaitUntilAdLoaded("Interstitial");
        game.Crash();
        // Read before the retry resets them, because the LevelEnd line must carry the values of
        // the crashed run.
        var (score, stars) = (game.Bike.m_currentScore, game.Bike.m_currencyFlip);
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);
        var pauses = 0;

        game.Bike.Retry();
        game.WaitUntil(() => game.Sees("interstitial_ad"));
        game.Wait(1);
        // While the ad shows, the game is paused and the old score still stands: the reset waits
        // for the ad to close.
        Assert.True(game.App.IsPaused);
        Assert.NotEqual(0, game.Bike.m_currentScore);
        game.Press(Key.Enter);
        // The pause screen might flash up for a single frame, so each of the 120 frames is looked
        // at rather than just the last.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (game.Sees("pause screen")) pauses++;
        }

        Assert.Equal((0, 0, false), (pauses, game.Bike.m_currentScore, game.App.IsPaused));
        Assert.NotEqual(VGAME_STATE.DIE, game.Bike.m_eState);
        Assert.Equal(["GameStart LevelCount=1", $"LevelEnd LevelCount=1 Score={score} Star={stars}", "GameStart LevelCount=2"],
            game.Analytics().Where(line => line.StartsWith("GameStart") || line.StartsWith("LevelEnd")));
    }

    [Fact]
    public void An_app_open_ad_greets_only_a_return_after_ten_minutes_away_and_never_the_return_from_another_ad()
    {
        using var game = Play.Launch();
        game.WaitUntilAdLoaded("Interstitial");
        game.Wait(2);
        Assert.False(game.Sees("app_open_ad"));

        // This first return shows no ad although 11 minutes is past the limit; the two after it
        // mark the edge, with 9 minutes too short and exactly 10 enough.
        game.LeaveAndReturn(TimeSpan.FromMinutes(11));
        Assert.False(AppOpenAdShows(game));

        game.LeaveAndReturn(TimeSpan.FromMinutes(9));
        Assert.False(AppOpenAdShows(game));

        game.LeaveAndReturn(TimeSpan.FromMinutes(10));
        Assert.True(AppOpenAdShows(game));
        Assert.True(game.App.IsPaused);
        game.Press(Key.Escape);
        Assert.False(game.App.IsPaused);

        game.Ads.ShowInterstitialAds();
        game.WaitUntil(() => game.Sees("interstitial_ad"));
        // Twelve minutes pass while the interstitial is open, more than the limit, yet closing it
        // must not count as a return.
        game.Clock.Advance(TimeSpan.FromMinutes(12));
        game.Press(Key.Escape);
        Assert.False(AppOpenAdShows(game));

        // A real absence brings the ad again, so the interstitial has not blocked it for good.
        game.LeaveAndReturn(TimeSpan.FromMinutes(30));
        Assert.True(AppOpenAdShows(game));
    }

    [Fact]
    public void Without_ads_nothing_fills_and_a_run_and_a_retry_go_on_as_before()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual.WithSetting("NoAds", "true"));
        game.StartRun();
        // Loads are still requested with NoAds set, but they fail; waiting for the failure makes
        // sure that the retry below runs without an ad.
        game.WaitUntil(() => game.AdReports("Interstitial").Contains("LoadFailAds"));
        game.Crash();
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);

        game.Ads.ShowBanner();
        game.Bike.Retry();
        game.Wait(1);

        Assert.False(game.Ads.isRewardVideoAvaiable());
        Assert.DoesNotContain(["banner_ad", "interstitial_ad", "native_ad"], game.Sees);
        Assert.False(game.App.IsPaused);
        Assert.Equal(0, game.Bike.m_currentScore);
        // Compares the first word of each line, because the ad type follows the event, as in
        // "LoadAds adsType=Video".
        Assert.DoesNotContain("LoadedAds", game.Analytics().Select(line => line.Split(' ')[0]));
    }

    /// <summary>
    /// Starts a game at the home screen with a banner already loaded, and hands back the FlakyAds
    /// that saw it load. The caller owns the game and must dispose it.
    /// </summary>
    static Play AtHome(out FlakyAds ads)
    {
        var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual.WithAds());
        ads = FlakyAds.Install(game);
        game.WaitUntil(() => game.Sees("btn_play"));
        game.WaitUntilAdLoaded("Banner");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Expects three failures and then a success after the first "before" loads of the kind, which
    /// is why callers ask for exactly three failures.
    /// </summary>
    static void AssertRetried(Play game, FlakyAds ads, string kind, int before)
    {
        var times = ads.Loads.Where(load => load.Kind == kind).Skip(before).Select(load => load.At).ToList();
        Assert.Equal(4, times.Count);
        // Four loads give three gaps, each of which must be 6 seconds when rounded to one decimal
        // place.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(Retry, pair.Second - pair.First, 1));
        string[] steps = ["LoadAds", "LoadFailAds", "LoadAds", "LoadFailAds", "LoadAds", "LoadFailAds", "LoadAds", "LoadedAds"];
        // Four tries of two reports each make eight steps; taking the last eight leaves out
        // reports from before the failures.
        Assert.Equal(steps, game.AdReports(kind).TakeLast(steps.Length));
        // The failed tries must have been released, leaving just the ad that loaded.
        Assert.Equal(1, ads.Alive[kind]);
    }

    /// <summary>
    /// Runs two frames before looking, so that an ad due after a return has time to appear; each
    /// call therefore moves the game on.
    /// </summary>
    static bool AppOpenAdShows(Play game)
    {
        game.Step(2);
        return game.Sees("app_open_ad");
    }

    sealed class Recording(HttpMessageHandler inner, List<string> asked) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Requests may arrive on several threads, and List is not made for parallel writes.
            // The address is noted before the request goes on, so one that fails is recorded too.
            lock (asked) asked.Add($"{request.RequestUri}");
            return base.SendAsync(request, cancellation);
        }
    }
}
