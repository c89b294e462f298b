using System.Globalization;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>Where the real seconds between two landings go: in the air, and on the ground by the control held.</summary>
static class Phases
{
    // Runs as long as this are steady play, as for the pace that `ride` prints.
    const int SteadyLandings = 20;
    const int MostLandings = 200;

    enum Phase
    {
        Air,
        Throttle,
        ThrottleRollingBack,
        Brake,
        NoControl,
    }

    /// <summary>RIDER[:RUNS][:bestN], such as "typical:100:best60".</summary>
    public static IEnumerable<string> Measure(string? what)
    {
        var words = what?.Split(':') ?? ["typical"];
        var name = words[0];
        var runs = words.Length > 1 && int.TryParse(words[1], CultureInfo.InvariantCulture, out var count) ? count : 100;
        var best = RiderWords.BestScoreIn(words);
        var hands = RiderWords.HandsOf(name, otherwise: Players.Typical);
        var lasting = Enumerable.Range(1, runs).AsParallel()
            .Select(run => Run(name == "steady" ? new SteadyRider() : new HumanRider(hands, Seeds.Of(run)), Seeds.Of(run), best))
            .Where(run => run.Landings >= SteadyLandings).ToList();
        var landings = lasting.Sum(run => run.Landings);
        if (landings == 0) yield break;
        foreach (var phase in Enum.GetValues<Phase>())
            yield return Line(phase.ToString(), lasting.Sum(run => run.Frames[(int)phase]) / (double)landings);
        yield return Line("all", lasting.Sum(run => run.Frames.Sum()) / (double)landings);
        yield return $"runs: {lasting.Count} of {runs}, {landings} landings";
    }

    static string Line(string name, double frames) =>
        string.Create(CultureInfo.InvariantCulture, $"seconds_a_landing.{name}: {frames / GameTime.FramesPerSecond:0.000}");

    /// <returns>Frames in each phase, up to the last landing.</returns>
    static (int Landings, int[] Frames) Run(Rider rider, int seed, int best)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), seed, usual => usual.HasRated());
        var tally = new Tally(rider, () => game.Bike.m_currentScore);
        game.Ride(tally, MostLandings);
        return (game.Bike.m_currentScore, tally.Counted);
    }

    /// <summary>Rides as the rider does, and counts its frames by phase; those after the last landing are left out.</summary>
    sealed class Tally(Rider rider, Func<int> landings) : Rider
    {
        readonly int[] sinceLanding = new int[Enum.GetValues<Phase>().Length];
        int landed;

        public int[] Counted { get; } = new int[Enum.GetValues<Phase>().Length];

        public override Control Choose(Sight sight)
        {
            if (landings() != landed)
            {
                landed = landings();
                for (var index = 0; index < Counted.Length; index++) (Counted[index], sinceLanding[index]) = (Counted[index] + sinceLanding[index], 0);
            }

            var control = rider.Choose(sight);
            var phase = sight.WheelsDown == 0 ? Phase.Air : control switch
            {
                Control.Throttle => sight.Velocity.X >= 0 ? Phase.Throttle : Phase.ThrottleRollingBack,
                Control.Brake => Phase.Brake,
                _ => Phase.NoControl,
            };
            sinceLanding[(int)phase]++;
            return control;
        }
    }
}
