using System.Globalization;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench;

/// <summary>The words that name a rider and a course on the command line, such as "good:40:best60".</summary>
static class RiderWords
{
    public static Hands HandsOf(string name, Hands otherwise) => name switch
    {
        "perfect" => Players.Perfect,
        "good" => Players.Good,
        "typical" => Players.Typical,
        "newcomer" => Players.Newcomer,
        _ => otherwise,
    };

    /// <summary>The best score that a word "bestN" names, 0 without one.</summary>
    public static int BestScoreIn(string[] words) =>
        words.FirstOrDefault(word => word.StartsWith("best", StringComparison.Ordinal)) is { } named ? int.Parse(named[4..], CultureInfo.InvariantCulture) : 0;
}
