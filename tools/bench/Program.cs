using System.Globalization;
using Gritwheel.Bench;

var benches = new Dictionary<string, Func<IEnumerable<Figure>>>
{
    ["ride"] = RideBench.Measure,
    ["jumps"] = RideBench.MeasureJumps,
    ["shop"] = ShopBench.Measure,
};

if (args is not [var name] || !benches.TryGetValue(name, out var measure))
{
    Console.Error.WriteLine($"Usage: bench {string.Join(" | ", benches.Keys)}");
    return 2;
}

foreach (var figure in measure()) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name}: {figure.Value:0.##}"));
return 0;
