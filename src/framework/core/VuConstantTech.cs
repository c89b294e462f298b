using System.Runtime.CompilerServices;

namespace Gritwheel.Framework.Core;

/// <summary>The product's identity, texts and service settings. A property is read from the build setting of its name.</summary>
public abstract partial class VuConstantTech
{
    public const string Sku = "ledgefall";
    public const string BundleId = "com.quenmarl.games.gritwheel";
    public const string DeepLinkScheme = BundleId;
    public const string IOSAppVersion = "2.0";
    public const int IOSBuildNumber = 9;
    public const string AndroidAppVersion = "2.0";
    public const int AndroidBuildNumber = 9;
    public const string AndroidPackageName = BundleId;
    public const string AppShortNameOnDevice = "Gritwheel!";
    public const string AppStoreTitle = "Gritwheel!";
    public const int GameFps = 60;
    public const string AppVersion = AndroidAppVersion;
    public const int BuildNumber = AndroidBuildNumber;
    public const int LatestGameDbSchemaVersion = 2;

    /// <summary>The configuration server's base address, scheme included.</summary>
    public static string VuServerHostName => Setting().TrimEnd('/');

    /// <summary>As the screen was at start-up.</summary>
    public static bool isPortrait => VuConstantUtil.State.IsPortrait;

    public static string IOSAppId => Setting("1000000001");

    public static string ItunesLinkForWeb => $"https://{IOSStorePage}";

    public static string ItunesLinkForIOSDevice => $"itms-apps://{IOSStorePage}";

    public static string GooglePlayLinkForWeb => $"https://{AndroidStoreHost}/store/apps/details?id={BundleId}";

    public static string GooglePlayLinkForAndroidDevice => $"market://details?id={BundleId}";

    public static string VuNativeShareUrl => Setting("https://gritwheel.example");

    // Another game of the same maker, on which the test actions try the store, the deep links and sharing.
    public static string SiblingPackageName => Setting("com.quenmarl.games.quarl2");
    public static string SiblingIOSAppId => Setting("1000000002");
    public static string SiblingShareUrl => Setting("https://quarl2.example");

    static string IOSStorePage => $"{IOSStoreHost}/us/app/id{IOSAppId}?mt=8";

    static string IOSStoreHost => Setting("ios-store.example");

    static string AndroidStoreHost => Setting("android-store.example");

    protected static bool Switch(bool fallback, [CallerMemberName] string name = "") =>
        Setting("", name).ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => fallback,
        };

    static string Setting(string fallback = "", [CallerMemberName] string name = "") =>
        App.Current.Settings.GetValueOrDefault(name, fallback);
}
