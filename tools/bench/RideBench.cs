using System.Globalization;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>How far riders of different skill get, by the best score that the course is built for.</summary>
static class RideBench
{
    const int UsualRuns = 100;
    const int MostLandings = 200;
    const int JumpShares = 16;

    // A run that lasts this many landings is steady play, whose pace is the time from one landing to the next.
    const int SteadyLandings = 20;

    // A newcomer's first run should reach this many landings.
    const int FirstRunLandings = 5;

    static readonly (string Name, Func<int, Rider> Rider, int[] BestScores)[] Rows =
    [
        ("steady", _ => new SteadyRider(), [0, 20, 60]),
        ("perfect", seed => new HumanRider(Players.Perfect, seed), [0]),
        ("good", seed => new HumanRider(Players.Good, seed), [0, 20, 60]),
        ("typical", seed => new HumanRider(Players.Typical, seed), [0, 20, 60]),
        ("newcomer", seed => new HumanRider(Players.Newcomer, seed), [0, 20]),
        ("shaky", seed => new ShakyRider(seed), [0]),
        ("cautious", _ => new CautiousRider(), [0]),
        ("hold", _ => new HoldingRider(), [0]),
        ("masher", seed => new Masher(seed), [0]),
    ];

    /// <summary>
    /// Every row, or those named in a list such as "typical,newcomer", which leaves out the extreme jumps; "typical:400"
    /// rides 400 runs a row in place of 100, for a median that moves less from sample to sample.
    /// </summary>
    public static IEnumerable<Figure> Measure(string? only = null)
    {
        var words = only?.Split(':');
        var names = words?[0] is { Length: > 0 } list ? list.Split(',') : null;
        var runCount = words is [_, var count] ? int.Parse(count, CultureInfo.InvariantCulture) : UsualRuns;
        foreach (var (name, rider, bestScores) in Rows)
        {
            if (names is not null && !names.Contains(name)) continue;
            foreach (var best in bestScores)
            {
                var runs = Enumerable.Range(1, runCount).Select(Seeds.Of).AsParallel().Select(seed => Run(rider(seed), best, seed)).ToArray();
                yield return Figure.Median($"{name}.best{best}", runs.Select(run => run.Landings));
                if (name is "typical" or "newcomer")
                {
                    yield return Figure.Median($"{name}.best{best}.stars", runs.Select(run => run.Stars));
                    yield return new Figure($"{name}.best{best}.runs_reaching_{FirstRunLandings}", runs.Count(run => run.Landings >= FirstRunLandings));

                    // How often a jump ends the run, which a median of so few runs shows only roughly.
                    var ended = runs.Count(run => run.Landings < MostLandings);
                    yield return new Figure($"{name}.best{best}.ends_per_100_jumps", 100.0 * ended / (runs.Sum(run => run.Landings) + ended));
                }

                if (runs.Where(run => run.Landings >= SteadyLandings).ToArray() is { Length: > 0 } lasting)
                    yield return new Figure($"{name}.best{best}.seconds_a_landing", lasting.Sum(run => run.Seconds) / lasting.Sum(run => run.Landings));
            }
        }

        if (names is not null) yield break;
        foreach (var figure in MeasureJumps()) yield return figure;
    }

    /// <summary>How many of the extreme jumps no timing lands. Each of them goes to the error stream.</summary>
    public static IEnumerable<Figure> MeasureJumps()
    {
        var jumps = ExtremeJumps.All().ToList();

        // Each share tries its jumps in order in a game of its own, so that the count does not hang on the threads.
        var unmakeable = Enumerable.Range(0, JumpShares).AsParallel().SelectMany(share =>
        {
            using var game = NewGame();
            return jumps.Where((_, index) => index % JumpShares == share).Where(jump => !jump.IsMakeable(game)).ToList();
        }).ToList();

        // The tries before a jump leave their mark on the game, so that a jump at the edge of what lands can miss only
        // after some others: one that no timing landed is tried again in a game of its own.
        unmakeable = [.. unmakeable.AsParallel().AsOrdered().Where(jump =>
        {
            using var game = NewGame();
            return !jump.IsMakeable(game);
        })];
        foreach (var jump in unmakeable) Console.Error.WriteLine($"unmakeable: {jump}");
        yield return new Figure("extreme", jumps.Count);
        yield return new Figure("unmakeable", unmakeable.Count);
    }

    // Past the results order, so that no full bar opens the shop over a later jump.
    static Play NewGame() => Play.OnTheStartLine(db => db.gameResultsCurrentCar = int.MaxValue, setup: usual => usual.HasRated());

    /// <returns>And the real seconds from the start to the last landing.</returns>
    static (int Landings, int Stars, double Seconds) Run(Rider rider, int best, int seed)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), seed, usual => usual.HasRated());
        var timed = new Timed(rider, () => game.Bike.m_currentScore);
        game.Ride(timed, MostLandings);
        return (game.Bike.m_currentScore, game.Bike.m_currentCoins, timed.LastLanding / (double)GameTime.FramesPerSecond);
    }

    /// <summary>Counts the frames that a rider plays, one choice a frame, up to the last landing.</summary>
    sealed class Timed(Rider rider, Func<int> landings) : Rider
    {
        int frames, landed;

        public int LastLanding { get; private set; }

        public override Control Choose(Sight sight)
        {
            frames++;
            if (landings() != landed) (landed, LastLanding) = (landings(), frames);
            return rider.Choose(sight);
        }
    }
}
