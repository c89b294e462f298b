/*
 * Simulates 40 typical players riding 40 runs each and sets their star balances against the bike
 * prices. Measure plays the careers in parallel, one game per player, and Play returns a player's
 * balance after each run. The figures then take medians, shares and a low tenth across the
 * players, reading run n at index n - 1.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>What a typical player has earned after each of their first runs and later on, against the prices of the bikes.</summary>
static class ShopBench
{
    const int Players = 40, Runs = 40, FirstRuns = 5;
    /// <summary>
    /// No entry may exceed Runs, since Measure reads each balance at index entry - 1.
    /// </summary>
    static readonly int[] Later = [10, 20, 40];

    /// <summary>Beyond the results order, so that no crate interrupts the runs.</summary>
    const int NoTarget = 99;

    public static IEnumerable<Figure> Measure()
    {
        var balances = Enumerable.Range(1, Players).AsParallel().Select(Play).ToArray();
        foreach (var runs in Enumerable.Range(1, FirstRuns).Concat(Later))
            yield return Figure.Median($"typical.stars.after{runs}", balances.Select(after => after[runs - 1]));

        var prices = BikeRow.Load().Where(bike => bike.Price > 0).Select(bike => bike.Price).Order().ToArray();
        var afterFive = balances.Select(after => after[FirstRuns - 1]).Order().ToArray();
        yield return new Figure("typical.first-bike-price", prices[0]);
        yield return new Figure("typical.affords-it-within5.share", afterFive.Count(stars => stars >= prices[0]) / (double)Players);
        // With 40 players this is index 4, the fifth-lowest balance.
        yield return new Figure("typical.stars.after5.lowest-tenth", afterFive[Players / 10]);
        foreach (var runs in Later)
        {
            var median = balances.Select(after => after[runs - 1]).Order().ElementAt(Players / 2);
            yield return new Figure($"typical.bikes-bought-by-run{runs}", BikesWithin(prices, median));
        }
    }

    /// <summary>How many bikes, cheapest first, that many stars pay for.</summary>
    static int BikesWithin(int[] prices, int stars)
    {
        // Prices add up: at 100 and 250, 300 stars buy one bike, because both would need 350.
        var (count, spent) = (0, 0);
        while (count < prices.Length && spent + prices[count] <= stars) spent += prices[count++];
        return count;
    }

    static int[] Play(int seed)
    {
        using var game = Tests.Support.Play.OnTheStartLine(db => db.gameResultsCurrentCar = NoTarget, Seeds.Of(seed), usual => usual.HasRated());
        var balances = new int[Runs];
        for (var run = 0; run < Runs; run++)
        {
            // The game opens on the start line, so only later runs must first leave the results.
            if (run > 0)
            {
                game.Press(Key.Enter);
                game.IntoTheNextRun();
            }

            // The class is named in full because the constant Players hides it here.
            game.Ride(new HumanRider(Tests.Support.Riders.Players.Typical, Seeds.Of(seed * 31 + run)));
            game.WaitUntil(() => game.SeesResults);
            balances[run] = game.Save.TotalCoins;
        }

        return balances;
    }
}
