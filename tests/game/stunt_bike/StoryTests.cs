/*
 * Plays whole journeys through the game rather than single screens. One test leads a new player by
 * taps from the splash through the tutorial to a bought bike and a run on it, then restarts to see
 * what was kept. The other lets a Monkey act at random, checking the balance after each act and
 * the way back to a run after each minute.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Game.StuntBike.Front;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class StoryTests
{
    /// <summary>
    /// The bike's place in m_listCar and its price; both must match the bike the crate offers in
    /// this story.
    /// </summary>
    const int SeaBreeze = 1, SeaBreezePrice = 15;

    [Fact]
    public void A_first_time_player_learns_earns_buys_rides_and_keeps_a_bike_by_touches()
    {
        using var game = Play.Launch(setup: usual => usual.WithSetting("NoAds", "true"));
        game.Wait(1.5);
        Assert.True(game.Sees("VuSplash"));
        game.WaitForHome();

        game.Tap("btn_play");
        for (var page = 1; page <= 3; page++)
        {
            Assert.True(game.Sees("animated tutorial"), $"page {page}");
            game.Tap("btn_play_tutorial");
        }

        Assert.True(game.IsInRun());
        game.RideUntilTheBarIsFull();

        game.WaitForCrate();
        var balance = game.Save.TotalCoins;
        // The same button serves twice: the first tap spends the price, and once it shows again
        // the second leads into a run on the new bike.
        game.Tap("btn_use");
        game.WaitUntil(() => game.Sees("btn_use"));
        Assert.Equal(balance - SeaBreezePrice, game.Save.TotalCoins);
        game.Tap("btn_use");
        game.IntoTheNextRun();
        Assert.Equal(SeaBreeze, game.Bike.m_currentCar);
        game.Ride(new SteadyRider(), landings: 2);
        Assert.True(game.Bike.m_currentScore >= 2);

        game.KillAndRestart();
        game.WaitForHome();
        Assert.True(game.Bike.m_listCar[SeaBreeze].unlocked);
        // A lower bound, because the ride after the purchase may have earned more stars.
        Assert.True(game.Save.TotalCoins >= balance - SeaBreezePrice);
    }

    /// <summary>Twenty minutes a seed, an hour in all, of what an impatient player might do anywhere in the game.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_raises_nothing_never_overspends_and_always_finds_its_way_back_to_a_run(int seed)
    {
        using var game = Play.Launch(setup: usual => usual.WithAds() with { Seed = seed });
        var monkey = new Monkey(game, new Chance(seed));
        game.WaitForHome();

        for (var minute = 1; minute <= 20; minute++)
        {
            // A minute is counted in frames of game time. An act is not cut short, so the last one
            // may run past the end.
            var end = game.App.Time.Frame + 60 * GameTime.FramesPerSecond;
            while (game.App.Time.Frame < end)
            {
                monkey.Act();
                Assert.True(game.Save.TotalCoins >= 0, $"A balance of {game.Save.TotalCoins} stars.");
            }

            Assert.True(monkey.FindsAWayBackToARun(), $"No way back to a run in minute {minute}: {string.Join(" | ", game.Texts)}");
        }
    }
}
