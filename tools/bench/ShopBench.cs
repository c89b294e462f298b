using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>What a shaky player has earned after each of their first runs, against the price of the first bike.</summary>
static class ShopBench
{
    const int Players = 40, Runs = 5;

    /// <summary>Beyond the results order, so that no crate interrupts the runs.</summary>
    const int NoTarget = 99;

    public static IEnumerable<Figure> Measure()
    {
        var balances = Enumerable.Range(1, Players).AsParallel().Select(Play).ToArray();
        for (var run = 0; run < Runs; run++) yield return Figure.Median($"shaky.stars.after{run + 1}", balances.Select(after => after[run]));

        var firstPrice = BikeRow.Load().Where(bike => bike.Price > 0 && bike.Score == 0).Min(bike => bike.Price);
        yield return new Figure("shaky.first-bike-price", firstPrice);
        yield return new Figure("shaky.affords-it-within5.share", balances.Count(after => after[^1] >= firstPrice) / (double)Players);
        yield return new Figure("shaky.stars.after5.lowest-tenth", balances.Select(after => after[^1]).Order().ElementAt(Players / 10));
    }

    static int[] Play(int seed)
    {
        using var game = Tests.Support.Play.OnTheStartLine(db => db.gameResultsCurrentCar = NoTarget, seed);
        var balances = new int[Runs];
        for (var run = 0; run < Runs; run++)
        {
            if (run > 0)
            {
                game.Press(Key.Enter);
                game.IntoTheNextRun();
            }

            game.Ride(new ShakyRider(seed * 31 + run));
            game.WaitUntil(() => game.SeesResults);
            balances[run] = game.Save.TotalCoins;
        }

        return balances;
    }
}
