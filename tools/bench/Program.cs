/*
 * Picks a bench by the first argument, hands it the optional second one, and prints the lines it
 * yields. Benches that yield figures have them turned into text by Print, so that all share one
 * signature.
 */
using System.Globalization;
using Gritwheel.Bench;
using Gritwheel.Bench.Frames;
using Gritwheel.Bench.Soak;

var benches = new Dictionary<string, Func<string?, IEnumerable<string>>>
{
    ["ride"] = only => RideBench.Measure(only).Select(Print),
    ["trace"] = RideTrace.Measure,
    ["window"] = LandingWindow.Measure,
    ["touchdowns"] = Touchdowns.Measure,
    ["jumps"] = _ => RideBench.MeasureJumps().Select(Print),
    ["shop"] = _ => ShopBench.Measure().Select(Print),
    ["frames"] = FramesBench.Measure,
    ["frames-profile"] = FramesBench.Profile,
    ["soak"] = _ => SoakBench.Measure(),
    ["roots"] = _ => RiderRoots.Describe(),
    ["phases"] = Phases.Measure,
};

// The count is checked first, so args[0] exists when it is looked up.
if (args.Length is not (1 or 2) || !benches.TryGetValue(args[0], out var measure))
{
    Console.Error.WriteLine($"Usage: bench {string.Join(" | ", benches.Keys)} [rows, for ride | the game's executable, for frames]");
    return 2;
}

// Lines are printed as the bench yields them; without a second argument it gets null.
foreach (var line in measure(args.ElementAtOrDefault(1))) Console.WriteLine(line);
return 0;

static string Print(Figure figure) => string.Create(CultureInfo.InvariantCulture, $"{figure.Name}: {figure.Value:0.##}");
