/*
 * Init starts the SDK with the account in the remote config or, while the local config is in use,
 * waits for a refresh whose handler calls Init again. SendAppInstallEvent checks the id and key,
 * refuses an id it has seen, and leaves the rest to StartSdk. StartSdk initializes the SDK and
 * measures the first session; OnAppPause measures one at each resume while tech is on.
 * MeasureEvent sends nothing until StartSdk has run through and set isInit.
 */
using Gritwheel.Device.Analytics;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Remote;

namespace Gritwheel.Framework.Services.Attribution;

/// <summary>Starts the install-attribution SDK with the account that the server names, and has it measure each session.</summary>
public sealed class VuMat : Singleton<VuMat>, IVuMat
{
    const string Tag = "[VuMat] ";

    static readonly TimeSpan DeepLinkTimeout = TimeSpan.FromMilliseconds(750);

    /// <summary>
    /// Ids already accepted in this run. Add both tests and records, so the same id is not started
    /// twice.
    /// </summary>
    readonly HashSet<string> m_sentAdvertiserId = [];
    bool isInit;

    public bool LogEnabled { get; set; }

    IAttributionSdk Sdk => App.Handles.Get<IAttributionSdk>();

    public void Init() => VuUtil.Guarded(() =>
    {
        var config = Vu.Remote.Config;
        if (config.ConfigSource == VuRemote.ConfigSourceLocal) WaitForRemoteConfig();
        else SendAppInstallEvent(VuConstantTech.BundleId, null, null, config.VuMatAdvertiserIdAndroid, config.VuMatConversionKeyAndroid);
    });

    public void SendAppInstallEvent(
        string bundleId, string? iosAdvertiserId, string? iosConversionKey, string? androidAdvertiserId, string? androidConversionKey)
    {
        if (string.IsNullOrEmpty(androidAdvertiserId) || string.IsNullOrEmpty(androidConversionKey))
            Log.Warning($"{Tag}VuMat not initialized. AdvertiserId or ConversionKey is null.\n");
        else if (!m_sentAdvertiserId.Add(androidAdvertiserId))
            Log.Info($"{Tag}AdvertiserId [ {androidAdvertiserId} ] initialized before.\n");
        else
            VuUtil.Guarded(() => StartSdk(bundleId, androidAdvertiserId, androidConversionKey));
    }

    public void MeasureEvent(string eventName) => VuUtil.Guarded(() =>
    {
        if (isInit) Sdk.MeasureEvent(eventName);
        Trace(isInit ? $"MeasureEvent :: eventName=[ {eventName} ]" : "MeasureEvent :: FAILED, not yet initialized.");
    });

    public void _SendIntegrationMeasureEvent() => MeasureEvent("Integrated Successful");

    protected override void OnAppPause(bool paused)
    {
        if (paused || !VuConstant.EnableTech) return;
        try
        {
            Sdk.MeasureSession();
        }
        catch (Exception)
        {
            // An SDK that was never started may refuse, and would do so at every resume.
        }
    }

    void WaitForRemoteConfig()
    {
        // Removed before it is added, so repeated waits leave one subscription; removing a handler
        // that is not there does nothing.
        Vu.Remote.onRemoteConfigRefreshedDelegate -= OnRemoteConfigRefreshedForVuMat;
        Vu.Remote.onRemoteConfigRefreshedDelegate += OnRemoteConfigRefreshedForVuMat;
        Trace("init() FAILED. RemoteConfig.ConfigSource = local. Waiting for remote config to refresh...\n\n");
    }

    void OnRemoteConfigRefreshedForVuMat(bool isNewVersion)
    {
        // The handler stays subscribed, so later new versions call Init too; an unchanged
        // advertiser id then stops at m_sentAdvertiserId.
        if (isNewVersion) Init();
    }

    void StartSdk(string bundleId, string advertiserId, string conversionKey)
    {
        // Looked up by name first, so a second advertiser id finds the existing receiver and makes
        // no other.
        if (App.Scene.Find(Sdk.CallbackObjectName) is null)
            FrameworkHolders.Root.With(new SceneObject(Sdk.CallbackObjectName).With(Sdk.CreateCallbackReceiver()));

        Sdk.Initialize(advertiserId, conversionKey);
        Sdk.SetPackageName(bundleId);
        Sdk.CheckForDeferredDeepLink(DeepLinkTimeout);
        Sdk.EnableCallbacks();
        Sdk.MeasureSession();
        // Set last: if a call above throws during the first start, MeasureEvent goes on refusing.
        isInit = true;
        Trace($"Init Successful for [ {bundleId} ]! Check the attribution dashboard for the install count.\n");
    }

    void Trace(string line)
    {
        if (LogEnabled) Log.Info(Tag + line);
    }
}
