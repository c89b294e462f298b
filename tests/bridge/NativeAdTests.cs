/*
 * Follows the native ad from loading to the results of a run, once with an ad ready and once with
 * its loads failing. Both tests crash the bike and wait for the DIE state, because the card
 * belongs to the results and must not be seen earlier.
 */
using Gritwheel.Device.Native;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Bridge;

public class NativeAdTests
{
    /// <summary>
    /// The test cannot tell which app will be advertised, so it accepts the name of any listing
    /// that has a poster.
    /// </summary>
    static readonly string[] Promoted = [.. Listing.All.Where(app => app.Poster is not null).Select(app => app.Name)];

    [Fact]
    public void The_native_ad_shows_only_with_the_results_and_its_button_opens_the_store_page()
    {
        using var game = Play.OnTheStartLine(setup: usual => usual.WithAds());
        game.WaitUntilAdLoaded("NativeAds");
        // A second with the ad loaded gives it time to appear wrongly during the run.
        game.Wait(1);
        Assert.False(game.Sees("native_ad"));
        Assert.True(game.Ads.loadedNative);

        game.Crash();
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);
        game.Step();
        Assert.True(game.Sees("native_ad"));
        // Showing the ad uses it up, so the flag that was true before the crash is false now.
        Assert.False(game.Ads.loadedNative);
        Assert.Contains(game.Texts, Promoted.Contains);
        Assert.Contains("GET", game.Texts);

        game.Tap("native_get");
        game.Step();
        Assert.True(game.Sees("store_page"));
        Assert.True(game.App.IsPaused);
    }

    [Fact]
    public void Without_a_native_ad_the_results_show_no_empty_card()
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4, setup: usual => usual.WithAds());
        // Must come before StartRun, so that the ad layer takes up the flaky network and not the
        // house ads.
        var ads = FlakyAds.Install(game);
        ads.Fail("NativeAds", times: 2);
        game.StartRun();
        // Both failures have to be reported before the crash; otherwise the results could open
        // while a load is still undecided.
        game.WaitUntil(() => game.AdReports("NativeAds").Count(report => report == "LoadFailAds") == 2);

        game.Crash();
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);
        game.Wait(0.5);
        Assert.False(game.Sees("native_ad"));
    }
}
