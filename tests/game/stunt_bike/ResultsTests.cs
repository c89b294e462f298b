/*
 * Rides runs to their end and checks what the results screen shows and stores: the progress bar
 * and its label, the shop's crate, sharing, the retry and its advertisement. Each test sets the
 * star balance, the results place or both where it matters, crashes or lands a bike, and waits for
 * the screen. The screen works through numbered steps in m_currentIndex, which several tests wait
 * on to catch a given moment. A retry then leads into the next run, where colours, the results
 * place and the game count must have moved on.
 */
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Game.StuntBike.Results;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class ResultsTests
{
    [Fact]
    public void A_run_without_stars_leaves_the_bar_at_the_balance()
    {
        // The tumbler earns no star, so 12 of 15 stays and the bar stands at 0.8 of its full
        // length.
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 12);
        game.RideToResults(new Tumbler());
        game.Wait(3);

        Assert.Contains("12/15 TO NEW BIKE", game.Texts);
        Assert.Equal(12f / 15 * VResults.FullBar, game.Results.m_objectProgress.LocalScale.X, 3);
        Assert.True(game.Sees("btn_retry") && game.Sees("btn_shop"));
        Assert.False(game.SeesShop);
    }

    [Fact]
    public void A_retry_readies_the_colours_of_the_theme_that_its_reset_then_shows()
    {
        using var game = Play.OnTheStartLine();
        var backdrop = game.Bike.m_cameraMain.Object.Get<Backdrop>();
        var shown = new List<Color>();
        for (var run = 0; run < 3; run++)
        {
            game.Crash();
            game.WaitUntil(() => game.Sees("btn_retry"));
            game.Tap("btn_retry");
            // Single throws unless all land renderers have been given the same next colour, so
            // this also checks that they agree.
            var readied = backdrop.m_renderersLand.Select(land => land.NextColor).Distinct().Single();
            game.WaitUntil(() => !game.Sees("title card"));

            Assert.Equal(readied, backdrop.m_renderersLand[0].Color);
            // The readied colour must be used up by the reset; one left over would still be
            // waiting after the theme had changed.
            Assert.All(backdrop.m_renderersLand, land => Assert.Null(land.NextColor));
            shown.Add(backdrop.m_renderersLand[0].Color);
        }

        Assert.Equal(3, shown.Distinct().Count());
    }

    [Fact]
    public void The_bar_counts_up_from_the_balance_before_the_run_to_the_new_one_which_is_on_disk()
    {
        using var game = Play.OnTheStartLine(db => (db.totalCoinsEarned, db.gameResultsCurrentCar) = (100, 5));
        game.Ride(new SteadyRider(), landings: 4);
        game.Crash();
        game.WaitUntil(() => game.SeesResults);
        var balance = game.Save.TotalCoins;
        var price = BikeRow.Load().Single(bike => bike.UnlockIndex == 5).Price;
        // A balance of 100 would leave nothing to count up, and one at the price would fill the
        // bar and open the shop, so the landings must end between the two.
        Assert.True(balance > 100 && balance < price, $"balance {balance}, score {game.Save.lastScore}");

        var counts = new List<int>();
        while (game.Results.m_currentIndex < 3)
        {
            var label = game.Texts.FirstOrDefault(text => text.EndsWith($"/{price} TO NEW BIKE", StringComparison.Ordinal));
            // The number before the slash is noted only when it differs from the last one, so a
            // label that stands for many frames counts once. With a balance of 106 the list would
            // read 106, 100, 101 and so on up to 106.
            if (label is not null && int.Parse(label.Split('/')[0]) is var count && counts.LastOrDefault(-1) != count) counts.Add(count);
            game.Step();
        }

        // The label first reads the new balance, then counts up to it again from the old one as the bar grows.
        Assert.Equal([balance, 100], counts[..2]);
        Assert.Equal(balance, counts[^1]);
        Assert.True(counts.Count > 5, $"Counted only {string.Join(", ", counts)}.");
        // The first entry is left out because it is the new balance, shown before the count drops
        // back to the old one.
        Assert.Equal(counts[1..].Order(), counts[1..]);
        Assert.False(game.SeesShop);

        // Only a restart shows that the balance was written to disk and not just held in memory.
        game.KillAndRestart();
        Assert.Equal(balance, game.Save.TotalCoins);
    }

    [Fact]
    public void Sharing_the_results_copies_the_score_and_saves_a_picture_of_them()
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99);
        game.Ride(new SteadyRider(), landings: 2);
        game.RideToResults();

        game.Tap("btn_share");
        game.Step(2);

        Assert.Contains($"I got {game.Save.lastScore} points", game.Host.Clipboard);
        // The ride goes on after the second landing until it ends, so the score may be above 2 and
        // the shared text is compared with the saved score.
        Assert.True(game.Save.lastScore >= 2, $"score {game.Save.lastScore}");
        Assert.True(File.Exists(Path.Combine(game.Folder, "Screenshot.png")));
    }

    [Fact]
    public void A_retry_counts_the_game_and_shows_an_interstitial_that_is_ready_but_not_twice_within_20_seconds()
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99, setup: usual => usual.WithAds());
        game.RideToResults(new Tumbler());
        // The retry shows an interstitial only if one is ready, so pressing Enter earlier could
        // pass it by.
        game.WaitUntil(() => AdsManager.instance!.isInterstalAdsReady());
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Sees("ad_continue"), seconds: 1);
        game.IntoTheNextRun();

        game.RideToResults(new Tumbler());
        game.Press(Key.Enter);
        game.Wait(0.5);
        Assert.False(game.Sees("ad_continue"));
        // One start for the first run and one for each of the two retries, whether or not an
        // advertisement was shown.
        Assert.Equal(["GameStart LevelCount=1", "GameStart LevelCount=2", "GameStart LevelCount=3"], game.Analytics().Where(line => line.StartsWith("GameStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_balance_that_reaches_the_price_fills_the_bar_and_opens_the_crate_of_that_bike()
    {
        // Exactly the price of the first bike: reaching it is enough, it need not be exceeded.
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 15);
        game.Ride(new Tumbler());
        game.WaitUntil(() => game.Texts.Contains("15/15 TO NEW BIKE"));

        game.WaitForCrate();
        Assert.Equal(1, game.Shop.m_currentIndex);
        Assert.Equal(15, game.Bike.m_currentCarPrice);
    }

    [Fact]
    public void An_owned_bike_at_the_results_position_moves_the_bar_on_to_the_next_bike()
    {
        using var game = Play.OnTheStartLine(db =>
        {
            db.totalCoinsEarned = 30;
            db.gameCharUnlocked[1] = true;
        });
        game.RideToResults(new Tumbler());
        // The showing that meets the owned bike draws no bar and only moves the place from 1 to 2;
        // the next bike appears at the following showing.
        Assert.False(game.Results.m_objectProgressRoot.IsActive);
        Assert.Equal(2, game.Save.gameResultsCurrentCar);

        game.Press(Key.Enter);
        game.IntoTheNextRun();
        game.RideToResults(new Tumbler());
        Assert.Contains("30/45 TO NEW BIKE", game.Texts);
    }

    // What the first frame of each showing draws: the bar and its label toward this showing's bike, under a shade that
    // fades in rather than flashing over the whole screen.
    [Fact]
    public void Each_results_screen_opens_on_its_own_bike_with_the_bar_at_the_balance_and_no_flash()
    {
        const int Balance = 1;
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = Balance);
        // Leaves out bikes won by a score, those without a results place and those the balance
        // could already buy, since a full bar would open the shop.
        var forSale = game.Bike.m_listCar.Where(car => car is { score: < 1, price: > Balance, m_unlockIndex: > 0 }).Take(2).ToList();
        var fill = game.Results.m_objectProgressRoot.GetAllInTree<ProgressFill>().Single();

        foreach (var bike in forSale)
        {
            game.Save.gameResultsCurrentCar = bike.m_unlockIndex;
            game.Ride(new Tumbler());
            // Stops on the frame in which the results become active, before the bar or the shade
            // has had time to settle.
            game.WaitUntil(() => game.Bike.m_rootResults.IsActive);

            Assert.Contains($"{Balance}/{bike.price} TO NEW BIKE", game.Texts);
            var drawn = fill.Object.Get<SpriteRenderer>();
            var share = (float)Balance / bike.price;
            Assert.True(drawn.Enabled);
            // The fill is never narrower than it is high: a share of 0 gives Size.Y and a full
            // share Size.X. For a size of 10 by 1 and a price of 15, the width is 1 + 9/15 = 1.6.
            Assert.Equal(float.Lerp(fill.Size.Y, fill.Size.X, share), drawn.Sprite!.Bounds.Size.X, 3);
            Assert.InRange(game.Results.m_bg.Color.A, 0, 0.3f);

            game.WaitUntil(() => game.Results.m_currentIndex >= 3);
            game.Press(Key.Enter);
            game.IntoTheNextRun();
        }
    }
}
