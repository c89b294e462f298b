/*
 * Init fills in the SDK's settings, instantiates its template, sends the first-open event and
 * subscribes to the remote-config and minute events. From then on a new config version sets the
 * first custom dimension, and each minute raises a counter that OnAppPause clears. Init and both
 * handlers run through WithTech, which does nothing while tech is off and otherwise hands the work
 * to VuUtil.Guarded.
 */
using Gritwheel.Device.Analytics;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Analytics;

/// <summary>Configures the game-analytics SDK and sends it the framework's events.</summary>
public sealed partial class VuAnalytics : Singleton<VuAnalytics>, IVuAnalytics
{
    const string Tag = "[VuAnalytics] ";
    const string PreferencesKeyHasSentUserCount = "VuAnalytics_HasSentUserCount";
    const string FirstOpen = "VirginAppOpen";

    public bool LogEnabled
    {
        get;
        // The value goes to the SDK at once and is also kept in the property, from which Init
        // applies it again.
        set => Sdk.Settings.InfoLogInBuilds = field = value;
    }

    /// <summary>App minutes since the app last went to the background.</summary>
    public int outstandingResourceAppTimeMinute { get; private set; }

    IGameAnalyticsSdk Sdk => App.Handles.Get<IGameAnalyticsSdk>();

    public void Init(
        string gameKeyIOS,
        string secretKeyIOS,
        string gameKeyAndroid,
        string secretKeyAndroid,
        string[]? customDimensions01,
        string[]? customDimensions02,
        string[]? customDimensions03,
        string[]? resourceCurrencies,
        string[]? resourceItemTypes) => WithTech(() =>
    {
        var settings = Sdk.Settings;
        settings.IOS = new(gameKeyIOS, secretKeyIOS, VuConstantTech.AppVersion);
        settings.Android = new(gameKeyAndroid, secretKeyAndroid, VuConstantTech.AppVersion);
        settings.VerboseLogInBuilds = settings.InfoLogInEditor = false;
        settings.SubmitsAverageFps = settings.SubmitsCriticalFps = false;
        settings.InfoLogInBuilds = LogEnabled;
        // For these five lists null means keep what the settings already hold; an empty array
        // replaces it.
        settings.CustomDimensions01 = customDimensions01 ?? settings.CustomDimensions01;
        settings.CustomDimensions02 = customDimensions02 ?? settings.CustomDimensions02;
        settings.CustomDimensions03 = customDimensions03 ?? settings.CustomDimensions03;
        settings.ResourceCurrencies = resourceCurrencies ?? settings.ResourceCurrencies;
        settings.ResourceItemTypes = resourceItemTypes ?? settings.ResourceItemTypes;
        Vu.Engine.InstantiateEnginePrefab(Sdk.SettingsTemplate);

        // Goes out as "VirginAppOpen:(Unique)" the first time; the stored key holds it back at
        // later launches.
        DesignEventOnlyOnce(FirstOpen, FirstOpen, null, null, 1);
        Vu.Remote.onRemoteConfigRefreshedDelegate += OnRemoteConfigRefreshed;
        Vu.Stats.onEveryMinuteDelegate += OnEveryMinute;
        Trace("Init Successful!\n");
    });

    protected override void OnAppPause(bool paused)
    {
        if (!VuConstant.EnableTech) return;
        // Going to the background restarts the count at 0; coming back sets the user-count flag to
        // 1 if it is still 0.
        if (paused) outstandingResourceAppTimeMinute = 0;
        else if (App.Preferences.GetInt(PreferencesKeyHasSentUserCount) == 0) App.Preferences.SetInt(PreferencesKeyHasSentUserCount, 1);
    }

    void OnRemoteConfigRefreshed(bool isNewVersion)
    {
        if (isNewVersion) WithTech(() => Sdk.SetCustomDimension01(Vu.Remote.Config.VuAnalyticsABTestVersion));
    }

    /// <summary>
    /// Adds one for each event and ignores the total it is handed, so the count can start again
    /// after a pause.
    /// </summary>
    void OnEveryMinute(int appTimeInMinute) => WithTech(() => outstandingResourceAppTimeMinute++);

    static void WithTech(Action work)
    {
        if (VuConstant.EnableTech) VuUtil.Guarded(work, Tag);
    }

    void Trace(string line)
    {
        if (LogEnabled) Log.Info(Tag + line);
    }
}
