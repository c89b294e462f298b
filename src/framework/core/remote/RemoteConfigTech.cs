using System.Text.RegularExpressions;

namespace Gritwheel.Framework.Core.Remote;

/// <summary>The settings that the server can replace, with their defaults. The fields are the document's format.</summary>
public partial class RemoteConfigTech
{
    public string Sku = VuConstantTech.Sku;
    public string ConfigSource = VuRemote.ConfigSourceLocal;
    public int ConfigVersion;
    public string CurrentInReviewIOSAppVersion = VuConstantTech.IOSAppVersion;
    public int VuRemoteConfigRefreshRateInHours = 4;

    public string VuAnalyticsABTestVersion = "v01";

    public string VuCrossSellShowTimingString = "{120,120,-1}";
    public int VuCrossSellDownloadConfigOnlyAfterXHours = 4;

    public string VuRateUsShowTimingString = "{1800,900,900,3600,-1}";
    public int VuRateUsMaxNumOfFeedbackPrompt = 1;
    public int VuRateUsIncentPromptMinimumHighscore;

    /// <summary>A share of the best score, from 0 to 1.</summary>
    public float VuRateUsIncentPromptMinimumHighScorePercent;
    public int VuRateUsIncentCoins = 200;

    public string VuAdMgrAdEnableString = "{VuAdAdmob,VuAdChartboost}";
    public string VuAdMgrBannerShowTimingString = "{60,0,-1}";
    public string VuAdMgrBannerOrderString = "{VuAdAdmob,VuAdMm}";
    public int VuAdMgrBannerAutoRefreshIntervalInSeconds = 45;
    public string VuAdMgrInterstitialShowTimingString = "{180,90,-1}";
    public string VuAdMgrInterstitialOrderString = "{VuAdAdmob,VuAdChartboost}";
    public string VuAdMgrVideoOrderString = "{}";
    public int VuAdMgrVideoAdIncentCoins = 20;

    public string VuMatAdvertiserIdIOS = VuConstantTech.VuMatAdvertiserId;
    public string VuMatConversionKeyIOS = VuConstantTech.VuMatConversionKey;
    public string VuMatAdvertiserIdAndroid = VuConstantTech.VuMatAdvertiserId;
    public string VuMatConversionKeyAndroid = VuConstantTech.VuMatConversionKey;

    public int VuFacebookRequestMeGapInHours = 4;
    public int VuFacebookNumOfFriendsRequest = 2000;
    public int VuFacebookNumOfAppRequest = 100;

    public string VuUpgradeIOSLatestAppVersion = VuConstantTech.IOSAppVersion;
    public string VuUpgradeAndroidLatestAppVersion = VuConstantTech.AndroidAppVersion;
    public string VuUpgradeIOSCompulsoryUpgradeAppVersion = "{}";
    public string VuUpgradeAndroidCompulsoryUpgradeAppVersion = "{}";

    public string VuGeoipUserId = "";
    public string VuGeoipLicenseKey = "";

    public int InAppDemoGameEnable;
    public string InAppDemoGameCountry = "{}";
    public int InAppDemoGameProbalility;

    /// <summary>Whether this version is in store review, which it never is on this platform.</summary>
    public bool InReview => false;

    /// <summary>Hides the keys in a document that is about to be logged, also in one that is broken or cut short.</summary>
    public static string MaskSecrets(string xml) => SecretElement().Replace(xml, "${start}********");

    [GeneratedRegex(
        @"(?<start><(?<name>(\w+:)?(VuMatConversionKey\w*|VuGeoipLicenseKey))\b[^<>]*(?<!/)>)((?!</\k<name>).)+",
        RegexOptions.Singleline | RegexOptions.ExplicitCapture)]
    private static partial Regex SecretElement();
}
