/*
 * Tries each jump of a fixed table at one let-go angle after another and turns the angles that
 * land into one line of text. Neighbouring angles are joined into runs, and the widest run is
 * given in degrees and in milliseconds of spinning. The jumps are measured in parallel, each in a
 * game of its own, and come out in the table's order.
 */
using System.Globalization;
using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Bench;

/// <summary>For a few usual jumps, the let-go angles that land a flip: the window that a player's timing must hit.</summary>
static class LandingWindow
{
    const float Step = 5;

    static readonly (string Name, StagedJump Jump)[] Jumps =
    [
        ("tilt up", new(VPLATFORM_TYPE.TILT, 1, new(3.4f, 0.35f), VPLATFORM_TYPE.TILT, 1, null)),
        ("tilt mid", new(VPLATFORM_TYPE.TILT, 1, new(3.8f, -1.3f), VPLATFORM_TYPE.TILT, 1, null)),
        ("tilt down", new(VPLATFORM_TYPE.TILT, 1, new(4.0f, -2.5f), VPLATFORM_TYPE.TILT, 1, null)),
        ("tilt superdown", new(VPLATFORM_TYPE.TILT, 1, new(4.2f, -3.7f), VPLATFORM_TYPE.TILT, 1, null)),
        ("pole mid", new(VPLATFORM_TYPE.POLE, 1, new(3.8f, -1.3f), VPLATFORM_TYPE.POLE, 1, null)),
        ("tilt to box", new(VPLATFORM_TYPE.TILT, 1, new(3.8f, -2.5f), VPLATFORM_TYPE.BOX, 1, null)),
        ("box to tilt", new(VPLATFORM_TYPE.BOX, 1, new(4.6f, -1.3f), VPLATFORM_TYPE.TILT, 1, null)),
        ("curve mid", new(VPLATFORM_TYPE.CURVE, 1, new(4.6f, -1.3f), VPLATFORM_TYPE.TILT, 1, null)),
        ("rotate mid", new(VPLATFORM_TYPE.ROTATE, 1, new(3.5f, -1.3f), VPLATFORM_TYPE.TILT, 1, null)),
    ];

    public static IEnumerable<string> Measure(string? _) => Jumps.AsParallel().AsOrdered().Select(entry =>
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = int.MaxValue, setup: usual => usual.HasRated());
        var landing = new List<float>();
        for (var angle = 150f; angle <= 560; angle += Step)
            if (entry.Jump.LandsLettingGoAt(game, angle)) landing.Add(angle);
        var level = entry.Jump.LandsLettingGoAt(game, 0);
        // Degrees turned in a real second, which turns the width of a window into time.
        var spin = 600 * game.App.Preferences.GetFloat("rotation") * game.App.Time.Scale;
        var runs = Runs(landing);
        var widest = runs.MaxBy(run => run.To - run.From);
        // A step is added to the width because each landing angle stands for one step: 300 to 310
        // counts as 15°, and a lone angle as 5°.
        return string.Create(CultureInfo.InvariantCulture,
            $"{entry.Name}: level {(level ? "lands" : "falls")}; flips land letting go at {string.Join(", ", runs.Select(run => $"{run.From}–{run.To}"))}; widest {widest.To - widest.From + Step}° = {(widest.To - widest.From + Step) / spin * 1000:0} ms");
    });

    static List<(float From, float To)> Runs(List<float> angles)
    {
        var runs = new List<(float From, float To)>();
        foreach (var angle in angles)
        {
            // The small margin keeps float rounding from splitting neighbours. 300, 305, 310, 330
            // give the runs 300–310 and 330–330.
            if (runs.Count > 0 && angle - runs[^1].To <= Step + 0.01f) runs[^1] = (runs[^1].From, angle);
            else runs.Add((angle, angle));
        }

        // With no landing at all, this pair makes the widest window 0 − 5 + 5 = 0°, and MaxBy
        // still has an element to return.
        return runs.Count > 0 ? runs : [(0, -Step)];
    }
}
