/*
 * Rides, crashes and shops as a player would, to check how bikes are won, bought and chosen. A
 * ride leads to the results, and from there either the crate offers a bike for stars or the shop
 * is opened by button or key. Most tests set `gameResultsCurrentCar` to NoTarget in the save
 * first, which keeps the crate out of the way. What must last is checked again after
 * KillAndRestart, when it can come only from the save.
 */
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class BikeShopTests
{
    /// <summary>
    /// Positions in the bike list, which also index `gameCharUnlocked` in the save.
    /// </summary>
    const int SeaBreeze = 1, HotSlice = 2, BlueSiren = 3, HogWild = 4;

    /// <summary>Beyond the results order, so that no bar is shown.</summary>
    const int NoTarget = 99;

    [Fact]
    public void A_player_earns_buys_and_keeps_the_first_bike_by_touches()
    {
        using var game = Play.OnTheStartLine();
        game.RideUntilTheBarIsFull();

        game.WaitForCrate();
        Assert.Contains("Sea Breeze", game.Texts);
        Assert.Contains("15", game.Texts);
        // Read once the crate is up, so that what the ride earned is already in it.
        var balance = game.Save.TotalCoins;
        // The same button serves twice: this tap buys the bike, and the one after "Bike Unlocked!"
        // puts it to use.
        game.Tap("btn_use");
        Assert.Equal(balance - 15, game.Save.TotalCoins);

        game.WaitUntil(() => game.Sees("btn_use"));
        Assert.Contains("Bike Unlocked!", game.Texts);
        game.Tap("btn_use");
        game.IntoTheNextRun();
        Assert.Equal(SeaBreeze, game.Bike.m_currentCar);
        Assert.False(game.SeesShop);

        game.KillAndRestart();
        game.WaitUntil(() => game.Sees("btn_play"));
        Assert.True(game.Bike.m_listCar[SeaBreeze].unlocked);
        Assert.Equal(balance - 15, game.Save.TotalCoins);
    }

    [Fact]
    public void Reaching_a_score_goal_unlocks_its_bike_and_the_shop_opens_on_it()
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = NoTarget);
        // The loop looks at the score of the run just finished, and a run below 10 is followed by
        // another. The assertion inside stops it after five.
        for (var run = 1; game.Bike.m_currentScore < 10; run++)
        {
            Assert.True(run <= 5, "The steady rider never reached 10.");
            if (run > 1)
            {
                game.Press(Key.Enter);
                game.IntoTheNextRun();
            }

            game.Ride(new SteadyRider(), landings: 10);
            game.RideToResults();
        }

        Assert.True(game.Save.gameCharUnlocked[BlueSiren]);
        Assert.True(game.Sees("new bike"));
        game.Tap("btn_shop");
        Assert.Equal(BlueSiren, game.FocusedBike());
        Assert.Contains("New Bike Unlocked!", game.Texts);

        game.Tap("btn_use");
        Assert.False(game.SeesShop);
        Assert.True(game.SeesResults);
        Assert.Equal(BlueSiren, game.Bike.m_currentCar);
        // Visiting the shop has used up the notice.
        Assert.False(game.Sees("new bike"));
    }

    [Fact]
    public void A_video_watched_to_the_end_unlocks_the_bike_it_was_started_for_and_it_is_saved_at_once()
    {
        using var game = Play.OnTheStartLine(db => (db.gameResultsCurrentCar, db.totalCoinsEarned) = (NoTarget, 7), setup: usual => usual.WithAds());
        game.RideToResults();
        // The video has to be loaded before the shop can offer it, and again after the first one
        // is closed.
        game.WaitUntil(() => AdsManager.instance!.isRewardVideoAvaiable());
        var balance = game.Save.TotalCoins;
        game.Press(Key.B);
        game.Press(Key.Right);
        game.Wait(0.4);
        game.Press(Key.Right);
        Assert.Equal(HotSlice, game.FocusedBike());
        Assert.Contains("Reach 45 Star or Watch Ads to Unlock", game.Texts);

        game.Tap("btn_ads");
        game.WaitUntil(() => game.Sees("ad_close"));
        // Closed before its end, so even two seconds later there must be no reward.
        game.Tap("ad_close");
        game.Wait(2);
        Assert.False(game.Save.gameCharUnlocked[HotSlice]);

        game.WaitUntil(() => AdsManager.instance!.isRewardVideoAvaiable());
        game.Tap("btn_ads");
        game.WaitUntil(() => game.Sees("ad_continue"), seconds: 10);
        game.Tap("ad_continue");
        game.WaitUntil(() => game.Sees("btn_use") && game.Texts.Contains("Bike Unlocked!"));

        // Killed right after the unlock, with no further screen in between that could have saved
        // it.
        game.KillAndRestart();
        Assert.True(game.Save.gameCharUnlocked[HotSlice]);
        Assert.Equal(balance, game.Save.TotalCoins);
        Assert.Equal(NoTarget, game.Save.gameResultsCurrentCar);
    }

    [Theory]
    [InlineData(SeaBreeze, "Not Yet Available To Buy")]
    [InlineData(HogWild, "Not Yet Available To Buy")]
    [InlineData(BlueSiren, "Reach 10 Score To Unlock")]
    public void Outside_the_crate_a_locked_bike_says_why_it_cannot_be_had_and_costs_nothing(int bike, string reason)
    {
        // With 500 stars in hand, a refusal of Sea Breeze, which costs 15, cannot be put down to
        // the balance.
        using var game = Play.OnTheStartLine(db => (db.gameResultsCurrentCar, db.totalCoinsEarned) = (NoTarget, 500));
        game.RideToResults();
        var balance = game.Save.TotalCoins;
        game.Tap("btn_shop");
        while (game.FocusedBike() < bike) game.Press(Key.Right);

        game.Tap("btn_use");

        Assert.Contains(reason, game.Texts);
        Assert.False(game.Save.gameCharUnlocked[bike]);
        Assert.Equal(balance, game.Save.TotalCoins);
        Assert.Equal(0, game.Bike.m_currentCar);
    }

    [Fact]
    public void The_carousel_moves_by_one_bike_a_key_or_wheel_step_and_by_a_fling()
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = NoTarget);
        game.RideToResults();
        game.Press(Key.B);
        Assert.Equal(0, game.FocusedBike());

        game.Press(Key.Right);
        Assert.Equal(1, game.FocusedBike());
        game.App.Input.Wheel(-1);
        Assert.Equal(2, game.FocusedBike());
        game.Press(Key.Left);
        Assert.Equal(1, game.FocusedBike());
        game.Press(Key.Left);
        // The second press would lead from 0 to -1; the carousel stays at its first bike.
        game.Press(Key.Left);
        Assert.Equal(0, game.FocusedBike());

        // Eight units to the left in four frames. The fling must carry past a single step, though
        // where exactly it settles is left open.
        game.Drag(new Vector2(4, 2.3f), new Vector2(-4, 2.3f), frames: 4);
        Assert.True(game.FocusedBike() >= 2, $"A fling settled on bike {game.Shop.m_currentIndex}.");

        game.Press(Key.Escape);
        Assert.False(game.SeesShop);
        Assert.True(game.SeesResults && game.Sees("btn_retry"));
        Assert.True(game.Bike.m_cameraMain.IsShown);
    }

    // A crash stops the camera; leaving the shop sets it following the bike again, choosing a bike there does not.
    [Theory]
    [InlineData("btn_back", true)]
    [InlineData("Escape", true)]
    [InlineData("btn_use", false)]
    public void Leaving_the_shop_sets_the_camera_following_again(string way, bool isFollowing)
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = NoTarget);
        game.RideToResults();
        var camera = game.Bike.m_cameraMain.Object.Get<JFollowCamera>();
        // Makes sure that the crash has stopped the camera; otherwise the last assertion could
        // pass without the shop doing anything.
        Assert.False(camera.Enabled);
        game.Tap("btn_shop");
        game.FocusedBike();

        if (way == "Escape") game.Press(Key.Escape);
        else game.Tap(way);

        Assert.False(game.SeesShop);
        Assert.Equal(isFollowing, camera.Enabled);
    }

    // A balance of exactly the price buys the bike and leaves nothing; the price is read from the bike table.
    [Fact]
    public void The_crate_sells_its_bike_for_a_balance_of_exactly_its_price()
    {
        var rows = BikeRow.Load();
        // The bike at the first place of the results order, without a score goal. FindIndex
        // answers -1 if the table has none, and the indexing below then throws.
        var offered = Array.FindIndex(rows, row => row is { UnlockIndex: 1, Score: < 1 });
        using var game = Play.OnTheStartLine(db => (db.totalCoinsEarned, db.gameResultsCurrentCar) = (rows[offered].Price, 1));
        // The balance can end at 0 only if this ride adds no stars to the price put into the save.
        game.RideToResults(new Tumbler());
        game.WaitForCrate();

        game.Tap("btn_use");

        Assert.True(game.Save.gameCharUnlocked[offered]);
        Assert.Equal(0, game.Save.TotalCoins);
    }

    [Fact]
    public void Leaving_the_crate_at_once_keeps_the_purchase_and_nothing_of_the_shop_follows_into_the_next_run()
    {
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 25);
        game.RideToResults();
        game.WaitForCrate();
        game.Tap("btn_use");
        // No wait after the purchase: Escape arrives while the shop is still busy with it.
        game.Press(Key.Escape);
        Assert.False(game.SeesShop);

        game.Press(Key.Enter);
        game.IntoTheNextRun();
        // Time for a delayed step of the shop to show itself in the new run.
        game.Wait(3);
        Assert.False(game.SeesShop);
        // The bike was bought but not put to use, so the first one is still ridden.
        Assert.Equal(0, game.Bike.m_currentCar);

        game.KillAndRestart();
        Assert.True(game.Save.gameCharUnlocked[SeaBreeze]);
        // Spending leaves the total ever earned as it was; the balance is that total less the 15
        // spent.
        Assert.Equal(game.Save.totalCoinsEarned - 15, game.Save.TotalCoins);
    }
}
