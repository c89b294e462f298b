/*
 * Supplies the keys, ids and tuning values that the engine hands to analytics, attribution, ad and
 * social services. The constants and immutable arrays are fixed in code, while each property calls
 * Setting, which looks up App.Current.Settings on every read. CallerMemberName makes the
 * property's own name the lookup key, so renaming a property here also renames the build setting
 * it answers to. The fallback is returned when the setting is absent, and a setting that is
 * present but empty is passed on as it is.
 */
using System.Collections.Immutable;

namespace Gritwheel.Framework.Core;

// The accounts and tuning of the services. Ids default to those of the desktop stand-ins; keys and signatures have no default.
public abstract partial class VuConstantTech
{
    public const string VuAnalyticsLevelUnit = "Pole";
    public const string FacebookUnlockActionType = "unlock";
    public const string FacebookCharacterObjectType = "character";
    public const int InterstitialFailReloadTimeIntervalInSecs = 40;
    public const int VideoFailReloadTimeIntervalInSecs = 40;

    /// <summary>
    /// VuAnalyticsInit passes these names and the item types below to Vu.Analytics.Init.
    /// </summary>
    public static readonly ImmutableArray<string> VuAnalyticsResourceCurrencies = ["Coin", "Character", "CrossSellApp", "Minute"];

    public static readonly ImmutableArray<string> VuAnalyticsResourceItemTypes =
        ["CoinEarn", "CoinSpent", "CharacterBuy", "CharacterReward", "AppCrossed", "AppTimeInMins"];

    /// <summary>
    /// Ascending minutes whose steps widen, from 1 minute up to 1200, which is 20 hours.
    /// </summary>
    public static readonly ImmutableArray<int> VuAnalyticsTuningIntervalsInMinutes =
        [1, 3, 5, 10, 15, 20, 25, 30, 60, 120, 180, 240, 300, 600, 1200];

    /// <summary>
    /// Range starts at 1 and runs for 20 values, and the 00 format pads to two digits, so the list
    /// goes from v01 through v09 and v10 to v20.
    /// </summary>
    public static readonly ImmutableArray<string> VuAnalyticsCustomDimension01 =
        [.. Enumerable.Range(1, 20).Select(version => $"v{version:00}")];

    /// <summary>
    /// Ascending, in steps of 5 up to 50 and then in steps of 50 up to 200.
    /// </summary>
    public static readonly ImmutableArray<int> VuAnalyticsEndlessLevelIntervals =
        [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 100, 150, 200];

    public static string VuAnalyticsGameKeyIOS => Setting();
    public static string VuAnalyticsSecretKeyIOS => Setting();
    public static string VuAnalyticsGameKeyAndroid => Setting();
    public static string VuAnalyticsSecretKeyAndroid => Setting();
    public static string VuGoogleAnalyticsIOSTrackingID => Setting("local-tracker-ios");
    public static string VuGoogleAnalyticsAndroidTrackingID => Setting("local-tracker");

    public static string VuMatAdvertiserId => Setting("100001");
    public static string VuMatConversionKey => Setting();

    public static string FacebookAppID => Setting("200001");
    public static string FacebookAppNamespace => Setting("gritwheel");
    public static string FacebookGiftObjectId => Setting("200002");
    public static string FacebookCharacterObjectId => Setting("200003");

    public static string AdmobIOSBannerId => Setting("house-banner-ios");
    public static string AdmobIOSInterstitialId => Setting("house-interstitial-ios");
    public static string AdmobAndroidBannerId => Setting("house-banner");
    public static string AdmobAndroidInterstitialId => Setting("house-interstitial");
    /// <summary>
    /// Ids are kept as text even when they are all digits: a numeric type would drop the leading
    /// zeros here.
    /// </summary>
    public static string ChartboostIOSAppId => Setting("000000000000000000000001");
    public static string ChartboostAndroidAppId => Setting("000000000000000000000002");
    public static string ChartboostIOSSignature => Setting();
    public static string ChartboostAndroidSignature => Setting();
    public static string VuAdOstrelIOSVideoId => Setting("house-video-ios");
    public static string VuAdOstrelAndroidVideoId => Setting("house-video");
}
