/*
 * Holds plain settable values and acts on none of them: an account for each platform, switches and
 * lists of names.
 */
namespace Gritwheel.Device.Analytics;

/// <summary>How the game-analytics SDK is configured.</summary>
public sealed class GameAnalyticsSettings
{
    public Account IOS { get; set; } = new("", "", "");
    public Account Android { get; set; } = new("", "", "");

    public bool VerboseLogInBuilds { get; set; }
    public bool InfoLogInBuilds { get; set; }
    /// <summary>
    /// The one log switch that starts on; the two for builds start off.
    /// </summary>
    public bool InfoLogInEditor { get; set; } = true;
    public bool SubmitsAverageFps { get; set; } = true;
    public bool SubmitsCriticalFps { get; set; } = true;

    public IReadOnlyList<string> CustomDimensions01 { get; set; } = [];
    public IReadOnlyList<string> CustomDimensions02 { get; set; } = [];
    public IReadOnlyList<string> CustomDimensions03 { get; set; } = [];
    public IReadOnlyList<string> ResourceCurrencies { get; set; } = [];
    public IReadOnlyList<string> ResourceItemTypes { get; set; } = [];

    /// <summary>The keys and the build version of one platform.</summary>
    public sealed record Account(string GameKey, string SecretKey, string Build)
    {
        /// <summary>
        /// A record's generated text would print both keys; this gives the build alone, such as
        /// "build 7". Equality still compares all three values.
        /// </summary>
        public override string ToString() => $"build {Build}";
    }
}
