using System.Globalization;
using System.Numerics;
using Gritwheel.Server.Api;
using Microsoft.Extensions.Configuration;

namespace Gritwheel.Server.Host;

/// <summary>Where players reach the server, and how much one client, or all of them, may ask of it.</summary>
public sealed record ServerSettings
{
    /// <summary>
    /// The scheme, host and port that documents give for the server, such as "https://config.example.com". By default
    /// the address at which the request came in, as the server listens on it; never the name that the client sent.
    /// </summary>
    public Uri? PublicAddress { get; init; }

    public int PasswordTriesPerClient { get; init; } = 10;
    public int PasswordTriesInAll { get; init; } = 100;
    public TimeSpan PasswordWindow { get; init; } = TimeSpan.FromMinutes(15);
    public int FeedbackPostsPerClient { get; init; } = 10;
    public TimeSpan FeedbackWindow { get; init; } = TimeSpan.FromHours(1);
    public FeedbackLimits Feedback { get; init; } = new();

    /// <summary>The names under which <see cref="From"/> looks for each setting.</summary>
    public static readonly string[] Names =
    [
        nameof(PublicAddress), nameof(PasswordTriesPerClient), nameof(PasswordTriesInAll), "PasswordWindowMinutes",
        nameof(FeedbackPostsPerClient), "FeedbackWindowMinutes", "FeedbackStoreBytes", "FeedbackClientBytes",
    ];

    /// <summary>Reads the settings of these names; those not given keep their defaults.</summary>
    /// <exception cref="FormatException">A setting is not a whole number above 0, or not an http address.</exception>
    public static ServerSettings From(IConfiguration options)
    {
        var defaults = new ServerSettings();
        return new ServerSettings
        {
            PublicAddress = options[nameof(PublicAddress)] is { Length: > 0 } address ? AddressOf(address) : null,
            PasswordTriesPerClient = Count(options, nameof(PasswordTriesPerClient), defaults.PasswordTriesPerClient),
            PasswordTriesInAll = Count(options, nameof(PasswordTriesInAll), defaults.PasswordTriesInAll),
            PasswordWindow = TimeSpan.FromMinutes(Count(options, "PasswordWindowMinutes", (int)defaults.PasswordWindow.TotalMinutes)),
            FeedbackPostsPerClient = Count(options, nameof(FeedbackPostsPerClient), defaults.FeedbackPostsPerClient),
            FeedbackWindow = TimeSpan.FromMinutes(Count(options, "FeedbackWindowMinutes", (int)defaults.FeedbackWindow.TotalMinutes)),
            Feedback = new FeedbackLimits(
                Count(options, "FeedbackStoreBytes", defaults.Feedback.StoreBytes),
                Count(options, "FeedbackClientBytes", defaults.Feedback.ClientBytes)),
        };
    }

    static Uri AddressOf(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException($"{nameof(PublicAddress)} must be an http or https address, not '{text}'.");

    static T Count<T>(IConfiguration options, string name, T fallback) where T : struct, IBinaryInteger<T>
    {
        if (options[name] is not { } text) return fallback;
        return T.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > T.Zero
            ? count
            : throw new FormatException($"{name} must be a whole number above 0, not '{text}'.");
    }
}
