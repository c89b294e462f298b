/*
 * Plays a number of seeded runs in parallel and describes the end of each in one line, followed by
 * a tally of the causes, the commonest first. Each run steps its own game frame by frame: look,
 * let the rider choose, hold that control, step. What the loop keeps, such as the frames in the
 * air and the changes of control, is then used to sort the end into one cause.
 */
using System.Globalization;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>How each run of a rider ended: where the bike was, how it was turned and what it was doing.</summary>
static class RideTrace
{
    // A run that lasts longer than this has a rider standing still.
    const int MostFrames = 60 * 60 * 60;

    /// <summary>RIDER[:RUNS][:landings][:bestN], such as "good:40:best60".</summary>
    public static IEnumerable<string> Measure(string? what)
    {
        var words = what?.Split(':') ?? ["typical"];
        // A second word is always parsed as the run count, so options need a count before them, as
        // in "good:40:best60".
        var (name, runs) = words switch
        {
            [var rider] => (rider, 20),
            [var rider, var count, ..] => (rider, int.Parse(count, CultureInfo.InvariantCulture)),
            _ => ("typical", 20),
        };
        var landings = words.Contains("landings");
        var best = RiderWords.BestScoreIn(words);
        var hands = RiderWords.HandsOf(name, otherwise: Players.Typical);
        // The rider and the game of a run share the seed made from its number. The order is kept,
        // so the lines come out by run.
        var ends = Enumerable.Range(1, runs).AsParallel().AsOrdered()
            .Select(run => Run(name == "steady" ? new SteadyRider() : new HumanRider(hands, Seeds.Of(run)), run, best, landings)).ToList();
        return ends.Select(end => end.Line).Concat(ends.GroupBy(end => end.Cause).OrderByDescending(group => group.Count())
            .Select(group => $"{group.Key}: {group.Count()}"));
    }

    /// <param name="landings">Also names, on the error stream, the kind of each platform landed on, and where and at what angle.</param>
    static (string Line, string Cause) Run(Rider rider, int run, int best, bool landings)
    {
        using var game = Play.OnTheStartLine(db => db.SetScore(best), Seeds.Of(run), usual => usual.HasRated());
        var sight = new Sight(game.App);
        var held = Control.None;
        var log = new List<string>();
        var (airborne, frames) = (0, 0);
        // No score equals −1, so the first platform reached is logged whatever the score then is.
        var landed = -1;
        // Ends at death, at 200 landings, or at the frame limit, which is an hour at 60 frames a
        // second.
        while (!game.Bike.IsDead && game.Bike.m_currentScore < 200 && frames < MostFrames)
        {
            // Must come before the choice: it moves the sight on to the platform just landed on,
            // which the rider and the landing log then read.
            sight.Look();
            if (landings && game.Bike.m_currentScore != landed && sight.Platform is { } on)
            {
                landed = game.Bike.m_currentScore;
                var local = on.Object.ToLocal(game.Bike.Object.Position);
                // The angle is taken from the nearest whole turn, so a rotation of 350 is logged
                // as −10.
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"landing {on.Shape.Name} at {local.X:0.0} turned {sight.Rotation - 360 * MathF.Round(sight.Rotation / 360):0}"));
            }

            var control = rider.Choose(sight);
            // Only changes of control are logged, with the rotation and "a" for air or "g" for
            // ground: "Brake@40a".
            if (control != held) log.Add(string.Create(CultureInfo.InvariantCulture, $"{control}@{sight.Rotation:0}{(sight.WheelsDown == 0 ? "a" : "g")}"));
            held = control;
            airborne = sight.WheelsDown == 0 ? airborne + 1 : 0;
            game.Hold(control);
            game.Step();
            frames++;
        }

        game.Hold(Control.None);
        var bike = game.Bike.Object;
        var under = sight.Platform;
        var tail = under is null ? 0 : under.Object.ToWorld(under.Shape.Top[0]).X;
        // The nearest whole turn, so that flips made earlier don't count: at 400 this is 360 and
        // the bike is turned by 40.
        var upright = 360 * MathF.Round(bike.Rotation / 360);
        var turned = bike.Rotation - upright;
        var flip = (rider as HumanRider)?.LastFlip ?? default;
        // The first match wins, so the order matters: a bike behind the tail counts as rolled off
        // however it is turned, and the angle decides only when nothing before it fits.
        var cause = game.Bike.m_currentScore >= 200 ? "none" :
            bike.Position.X < tail ? "rolled off the tail" :
            bike.Position.Y < -12 && airborne > 20 ? "fell short" :
            airborne > 0 && game.Bike.m_eState == Gritwheel.Game.StuntBike.Run.VGAME_STATE.ACCELERATE ? "still spinning" :
            turned < -60 ? "nose down" : turned > 60 ? "on its back" : "upright";
        return (string.Create(CultureInfo.InvariantCulture,
            $"run {run}: {game.Bike.m_currentScore} landings in {frames / 60.0:0} s; died by {under?.Shape.Name ?? "no"} platform at ({bike.Position.X:0.0}, {bike.Position.Y:0.0}), turned {bike.Rotation - upright:0}°, air frames {airborne}, wheels {sight.WheelsDown}, {(bike.Position.X < tail ? "behind the tail" : "")} last flip {flip.LetGo - flip.Aim:0} past aim; {cause}; last: {string.Join(" ", log.TakeLast(6))}"), cause);
    }
}
