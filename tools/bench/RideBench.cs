using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>How far riders of different skill get, by the best score that the course is built for.</summary>
static class RideBench
{
    const int Runs = 50;
    const int MostLandings = 200;
    const int JumpShares = 16;

    static readonly (string Name, Func<int, Rider> Rider, int[] BestScores)[] Rows =
    [
        ("steady", _ => new SteadyRider(), [0, 20, 60]),
        ("shaky", seed => new ShakyRider(seed), [0, 20, 60]),
        ("cautious", _ => new CautiousRider(), [0, 20, 60]),
        ("hold", _ => new HoldingRider(), [0]),
    ];

    public static IEnumerable<Figure> Measure()
    {
        foreach (var (name, rider, bestScores) in Rows)
        {
            foreach (var best in bestScores)
            {
                var runs = Enumerable.Range(1, Runs).AsParallel().Select(seed => Run(rider(seed), best, seed)).ToArray();
                yield return Figure.Median($"{name}.best{best}", runs.Select(run => run.Landings));
                if (name == "shaky") yield return Figure.Median($"{name}.best{best}.stars", runs.Select(run => run.Stars));
            }
        }

        foreach (var figure in MeasureJumps()) yield return figure;
    }

    /// <summary>How many of the extreme jumps no timing lands. Each of them goes to the error stream.</summary>
    public static IEnumerable<Figure> MeasureJumps()
    {
        var jumps = ExtremeJumps.All().ToList();

        // Each share tries its jumps in order in a game of its own, so that the count does not hang on the threads.
        var unmakeable = Enumerable.Range(0, JumpShares).AsParallel().SelectMany(share =>
        {
            // Past the results order, so that no full bar opens the shop over a later jump.
            using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = int.MaxValue, setup: usual => usual.HasRated());
            return jumps.Where((_, index) => index % JumpShares == share).Where(jump => !jump.IsMakeable(game)).ToList();
        }).ToList();
        foreach (var jump in unmakeable) Console.Error.WriteLine($"unmakeable: {jump}");
        yield return new Figure("extreme", jumps.Count);
        yield return new Figure("unmakeable", unmakeable.Count);
    }

    static (int Landings, int Stars) Run(Rider rider, int best, int seed)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), seed, usual => usual.HasRated());
        game.Ride(rider, MostLandings);
        return (game.Bike.m_currentScore, game.Bike.m_currentCoins);
    }
}
