/*
 * Holds the state that the cross-sell service shares between its tasks, and starts it up. Init
 * stores the settings, drops what was loaded before, creates the view, loads and merges the stored
 * data and then starts a refresh. After that, a resume or a new remote configuration starts
 * further refreshes. Showing an ad is refused until initCompleted is true. Exceptions in start-up,
 * and in work run through Guarded, are logged and go no further.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>
/// Shows a full-page picture of one of the maker's other apps, chosen by the server's priority list and a rotation, and
/// keeps the document, the pictures and the installed apps current at start-up, on every resume and on a new configuration.
/// </summary>
public sealed partial class VuCrossSell : Singleton<VuCrossSell>, IVuCrossSell
{
    public const string EnvironmentStaging = "staging";
    public const string EnvironmentLive = "live";
    public const string VuCrossSellShowTimingIdentifier = "VuCrossSellShowTimingId";
    public const int AppCrossSellDsVersion = 1;
    public const string CrossSellConfigKey = "cross_sell";
    public const string DefaultPriorityKeyword = "*";

    /// <summary>In the data folder; it holds the stored document and the pictures.</summary>
    public const string CrossSellFolderPath = "/CrossSell";

    public const string ConfigFilePath = CrossSellFolderPath + "/VuCrossSellConfig.xml";

    string ourSku = "";
    VuCrossSellConfig? config;
    VuCrossSellDb? mergedDb;
    List<CsApp>? m_crossableCsApps;
    CsApp? m_selectedCsApp;
    bool initCompleted;
    Sprite? cachedSprite;
    /// <summary>
    /// The sku followed by the picture hash of what cachedSprite holds. The two are set and cleared
    /// together, or a stale picture could be taken for a current one.
    /// </summary>
    string? cachedSpriteHash;
    string? serverHost;
    string environment = EnvironmentLive;
    int downloadConfigOnlyAfterXHours = 4;
    /// <summary>
    /// Gates Trace and TraceWarning only; errors are logged regardless.
    /// </summary>
    bool m_logEnabled;
    SceneObject? adViewObject;
    VuCrossSellPrefabScript? adViewController;
    List<CsApp>? newInstallCsApps;

    public delegate void OnAdPopupDelegate();

    public delegate void OnCrossButtonClickedDelegate();

    public delegate void OnTickButtonClickedDelegate();

    public delegate void OnAppInstalledDelegate(List<CsApp> newInstalledCsApps);

    public bool LogEnabled
    {
        get => m_logEnabled;
        set => m_logEnabled = value;
    }

    public OnAdPopupDelegate? onAdPopupDelegate { get; set; }

    public OnCrossButtonClickedDelegate? onCrossButtonClickedDelegate { get; set; }

    public OnTickButtonClickedDelegate? onTickButtonClickedDelegate { get; set; }

    public OnAppInstalledDelegate? onAppInstalledDelegate { get; set; }

    /// <summary>
    /// May be called again, with the same or other settings: loaded state is dropped and built
    /// anew. An exception is logged and not passed on, so the caller gets no sign of failure.
    /// </summary>
    public void Init(string sku, string serverHost, string environment, int downloadConfigOnlyAfterXHours)
    {
        if (!VuConstant.EnableTech) return;
        try
        {
            (ourSku, this.serverHost, this.environment, this.downloadConfigOnlyAfterXHours) =
                (sku, serverHost, environment, downloadConfigOnlyAfterXHours);
            (cachedSprite, cachedSpriteHash, config, mergedDb, m_crossableCsApps, m_selectedCsApp) = (null, null, null, null, null, null);
            // Reset before the loading steps, so that if one throws after an earlier successful
            // Init, ads are refused instead of shown from half-loaded state.
            initCompleted = false;

            CreateAdView();
            // The order counts from here: the folder must exist before it is used, and merging
            // comes after both loads.
            CreateFolderIfMissing();
            LoadDb();
            LoadConfig();
            MergeDbAndConfig();

            initCompleted = true;
            Trace($"[VuCrossSell] Init Successful!.\nisPortrait = {VuConstantTech.isPortrait}");
            StartRefresh();
            if (VuConstant.IsDebug) _TestThisAppCrossSellDetection();

            // Removing first keeps a single subscription after repeated calls; removing a handler
            // that is not there does nothing.
            Vu.Remote.onRemoteConfigRefreshedDelegate -= VuCrossSell_OnRemoteConfigRefreshed;
            Vu.Remote.onRemoteConfigRefreshedDelegate += VuCrossSell_OnRemoteConfigRefreshed;
        }
        catch (Exception e)
        {
            Log.Error("[VuCrossSell] Exception caught: " + e);
        }
    }

    public void VuCrossSell_OnRemoteConfigRefreshed(bool isNewVersion)
    {
        if (VuConstant.EnableTech && isNewVersion) StartRefresh();
    }

    /// <summary>
    /// Registered on creation so that CreateAdView can later make the view from its template.
    /// </summary>
    protected override void OnCreated() => CrossSellTemplates.Register(App.Templates);

    protected override void OnAppPause(bool paused)
    {
        if (!paused && VuConstant.EnableTech) StartRefresh();
    }

    /// <summary>
    /// The object is shown at once, but the script hides its inner view when created, so nothing
    /// appears until an ad opens. If no script is found adViewController is null, and
    /// ShowFullAdIfConditionsOk then returns false.
    /// </summary>
    void CreateAdView()
    {
        adViewObject = Vu.Engine.InstantiateEnginePrefab(CrossSellTemplates.AdView);
        adViewObject?.Show();
        adViewController = adViewObject?.GetAllInTree<VuCrossSellPrefabScript>().FirstOrDefault();
    }

    void CreateFolderIfMissing()
    {
        if (App.Files.FolderExists(CrossSellFolderPath)) return;
        App.Files.CreateFolder(CrossSellFolderPath);
        // Runs only when the folder has just been made. After _ClearData deletes the folder, the
        // next Init comes through here and excludes the new one again.
        VuNativeICloud.Instance.ExcludeFilePathFromICloudBackup(App.Files.PathOf(CrossSellFolderPath));
    }

    void Trace(string line)
    {
        if (m_logEnabled) Log.Info(line);
    }

    void TraceWarning(string line)
    {
        if (m_logEnabled) Log.Warning(line);
    }

    /// <summary>Runs work whose failure must not leave the service, and logs it.</summary>
    static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Error("[VuCrossSell] Exception caught: " + e.Message);
        }
    }
}
