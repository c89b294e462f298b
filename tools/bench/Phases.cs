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

    /// <summary>
    /// RIDER[:RUNS][:bestN][:platforms|:drops], such as "typical:100:best60:drops". The last word splits the seconds by the
    /// platform ridden from (its kind and size), or by how far the next platform lies below its lip.
    /// </summary>
    public static IEnumerable<string> Measure(string? what)
    {
        var words = what?.Split(':') ?? ["typical"];
        var name = words[0];
        var runs = words.Length > 1 && int.TryParse(words[1], CultureInfo.InvariantCulture, out var count) ? count : 100;
        var best = RiderWords.BestScoreIn(words);
        var split = words.Contains("platforms") ? Split.Platform : words.Contains("drops") ? Split.Drop : Split.None;
        var hands = RiderWords.HandsOf(name, otherwise: Players.Typical);
        var lasting = Enumerable.Range(1, runs).AsParallel()
            .Select(run => Run(name == "steady" ? new SteadyRider() : new HumanRider(hands, Seeds.Of(run)), Seeds.Of(run), best, split))
            .Where(run => run.Landings >= SteadyLandings).ToList();
        var landings = lasting.Sum(run => run.Landings);
        if (landings == 0) yield break;
        foreach (var phase in Enum.GetValues<Phase>())
            yield return Line(phase.ToString(), lasting.Sum(run => run.Tally.Counted[(int)phase]) / (double)landings);
        yield return Line("all", lasting.Sum(run => run.Tally.Counted.Sum()) / (double)landings);
        yield return $"runs: {lasting.Count} of {runs}, {landings} landings";
        foreach (var line in PartLines(lasting.Select(run => run.Tally))) yield return line;
    }

    /// <summary>A line for each platform or drop ridden from: the seconds of each phase, their sum, and the landings.</summary>
    static IEnumerable<string> PartLines(IEnumerable<Tally> tallies)
    {
        var parts = tallies.SelectMany(tally => tally.Parts).GroupBy(part => part.Key)
            .Select(group => (group.Key, Frames: Sum(group.Select(part => part.Value.Frames)), Landings: group.Sum(part => part.Value.Landings)));
        foreach (var (key, frames, landings) in parts.OrderBy(part => part.Key, StringComparer.Ordinal))
        {
            var phases = string.Join(" ", frames.Select(phase => Seconds(phase, landings).ToString("0.00", CultureInfo.InvariantCulture)));
            yield return string.Create(CultureInfo.InvariantCulture, $"seconds_a_landing.{key}: {phases} = {Seconds(frames.Sum(), landings):0.00} over {landings} landings");
        }
    }

    static int[] Sum(IEnumerable<int[]> counts) =>
        counts.Aggregate(new int[Enum.GetValues<Phase>().Length], (sum, count) => [.. sum.Zip(count, (a, b) => a + b)]);

    static double Seconds(int frames, int landings) => frames / (double)landings / GameTime.FramesPerSecond;

    static string Line(string name, double frames) =>
        string.Create(CultureInfo.InvariantCulture, $"seconds_a_landing.{name}: {frames / GameTime.FramesPerSecond:0.000}");

    enum Split
    {
        None,
        Platform,
        Drop,
    }

    static (int Landings, Tally Tally) Run(Rider rider, int seed, int best, Split split)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), seed, usual => usual.HasRated());
        var tally = new Tally(rider, () => game.Bike.m_currentScore, split);
        game.Ride(tally, MostLandings);
        return (game.Bike.m_currentScore, tally);
    }

    /// <summary>Rides as the rider does, and counts its frames by phase; those after the last landing are left out.</summary>
    sealed class Tally(Rider rider, Func<int> landings, Split split) : Rider
    {
        readonly int[] sinceLanding = new int[Enum.GetValues<Phase>().Length];
        int landed;
        string part = "start";

        /// <summary>Frames in each phase, up to the last landing.</summary>
        public int[] Counted { get; } = new int[Enum.GetValues<Phase>().Length];

        /// <summary>The same, by what was ridden from, with the landings that ended each part.</summary>
        public Dictionary<string, (int[] Frames, int Landings)> Parts { get; } = [];

        public override Control Choose(Sight sight)
        {
            if (landings() != landed)
            {
                landed = landings();
                if (split != Split.None) Close(sight);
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

        void Close(Sight sight)
        {
            var (frames, count) = Parts.GetValueOrDefault(part, (new int[sinceLanding.Length], 0));
            for (var index = 0; index < frames.Length; index++) frames[index] += sinceLanding[index];
            Parts[part] = (frames, count + 1);
            part = sight.Platform is not { } platform ? "start"
                : split == Split.Platform ? string.Create(CultureInfo.InvariantCulture, $"{platform.Shape.Name}{platform.Object.LocalScale.X:0.0}")
                : string.Create(CultureInfo.InvariantCulture, $"drop{(int)MathF.Round(platform.m_rootEnd.Position.Y - sight.Next.Object.Position.Y)}");
        }
    }
}
