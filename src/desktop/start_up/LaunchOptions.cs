using Gritwheel.Game;
using SkiaSharp;

namespace Gritwheel.Desktop.StartUp;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public GameKind Scene { get; init; } = GameKind.Stunt;

    public string? DataDir { get; init; }

    /// <summary>Null for as tall as fits the display.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>Null for a new one at each start.</summary>
    public int? Seed { get; init; }

    /// <summary>Null for the configuration server inside this process.</summary>
    public Uri? Server { get; init; }

    public bool NoAds { get; init; }

    /// <summary>The three games give the same save fields different meanings, so by default each has its own folder.</summary>
    public string DataFolderPath => DataDir ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Scene == GameKind.Stunt ? "Gritwheel" : $"Gritwheel-{Scene}");
}
