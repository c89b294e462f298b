namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>The ad account's settings. The defaults suit the house ads.</summary>
static class AdSettings
{
    public static string BannerId => Read("AdsBannerId", "house-banner");
    public static string InterstitialId => Read("AdsInterstitialId", "house-interstitial");
    public static string VideoId => Read("AdsVideoId", "house-video");
    public static string NativeId => Read("AdsNativeId", "house-native");

    /// <summary>The emulator, then the developers' phones, which the setting separates by commas.</summary>
    public static string[] TestDevices =>
        ["SIMULATOR", .. Read("AdsTestDevices", "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The page that is asked for before the SDK starts: by default the configuration server's front page.</summary>
    public static string FirstRequestUrl => Read("AdsFirstRequestUrl", Read("VuServerHostName", ""));

    static string Read(string name, string fallback) => App.Current.Settings.GetValueOrDefault(name, fallback);
}
