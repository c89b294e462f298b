using System.Globalization;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>
/// Every touchdown after a jump, by the bike's angle from upright as the wheels touch, and how many of them ended the
/// run: the angles that a landing survives, and how a rider's landings spread over them.
/// </summary>
static class Touchdowns
{
    const int Runs = 100;
    const int MostLandings = 60;
    const int Bin = 15;

    // A jump is this long in the air; shorter spells are bounces.
    const int JumpFrames = 20;

    // A touchdown that the run outlives by this long was survived.
    const int SurvivedAfter = GameTime.FramesPerSecond;

    /// <summary>RIDER[:bestN], such as "newcomer" or "good:best60".</summary>
    public static IEnumerable<string> Measure(string? what)
    {
        var words = what?.Split(':') ?? ["newcomer"];
        var hands = RiderWords.HandsOf(words[0], otherwise: Players.Newcomer);
        var best = RiderWords.BestScoreIn(words);
        var touchdowns = Enumerable.Range(1, Runs).Select(Seeds.Of).AsParallel().SelectMany(seed => Run(new HumanRider(hands, seed), seed, best)).ToList();

        foreach (var bin in touchdowns.GroupBy(touchdown => (int)MathF.Floor(touchdown.Turned / Bin) * Bin).OrderBy(bin => bin.Key))
            yield return $"{bin.Key,5}° to {bin.Key + Bin,4}°: {bin.Count(),4} touchdowns, {bin.Count(touchdown => touchdown.Ended),4} ended the run";
        foreach (var jump in touchdowns.GroupBy(touchdown => touchdown.Jump).OrderBy(group => group.Key).Take(8))
        {
            var angles = jump.Select(touchdown => (double)touchdown.Turned).ToArray();
            var mean = angles.Average();
            var spread = Math.Sqrt(angles.Average(angle => (angle - mean) * (angle - mean)));
            yield return string.Create(CultureInfo.InvariantCulture,
                $"jump {jump.Key + 1}: {jump.Count()} touchdowns, {jump.Count(touchdown => touchdown.Ended)} ended the run; angle {mean:0}° ± {spread:0}°");
        }
    }

    /// <param name="Turned">Degrees from upright, counter-clockwise: negative is nose down.</param>
    /// <param name="Jump">How many jumps of the run came down before it.</param>
    readonly record struct Touchdown(float Turned, int Jump, bool Ended);

    static List<Touchdown> Run(Rider rider, int seed, int best)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), seed, usual => usual.HasRated());
        var sight = new Sight(game.App);
        var touchdowns = new List<Touchdown>();
        var (airborne, since) = (0, -1);
        while (!game.Bike.IsDead && game.Bike.m_currentScore < MostLandings)
        {
            sight.Look();
            game.Hold(rider.Choose(sight));
            game.Step();
            if (since >= 0 && ++since >= SurvivedAfter) since = -1;
            if (game.Bike.m_isGrounded == 0)
            {
                airborne++;
                continue;
            }

            if (airborne >= JumpFrames && since < 0)
            {
                var rotation = game.Bike.Object.Rotation;
                touchdowns.Add(new(rotation - 360 * MathF.Round(rotation / 360), touchdowns.Count, false));
                since = 0;
            }

            airborne = 0;
        }

        if (game.Bike.IsDead && since >= 0) touchdowns[^1] = touchdowns[^1] with { Ended = true };
        return touchdowns;
    }
}
