/*
 * Keeps the current configuration in Config: the defaults at first, then the stored copy, then
 * whatever a download brings. Init must come first; it notes server and sku, loads the copy, fixes
 * the age limit and asks for a download. Each resume of the app asks again through
 * DownloadLiveConfigIfNeeded, which starts the routine only when the copy is too old.
 */
namespace Gritwheel.Framework.Core.Remote;

/// <summary>The client of the configuration server, and the copy of its last good reply on the device.</summary>
public sealed partial class VuRemote : Singleton<VuRemote>, IVuRemote
{
    public const string ConfigSourceLocal = "local";
    public const string ConfigSourceStaging = "staging";
    public const string ConfigSourceLive = "live";
    public const string RemoteConfigKeyPrefix = "cc_";
    public const string PersistentPath = "/VuRemote";
    public const string ConfigFilePath = PersistentPath + "/RemoteConfig.xml";

    const string Tag = "[VuRemote] :: ";
    const int MaxLoggedCharacters = 8000;

    string? m_sku;
    string? m_serverHost;
    bool m_initCompleted;

    // Fixed at start-up: a downloaded refresh rate counts from the next start.
    int m_downloadConfigOnlyAfterXHours = 4;

    public delegate void OnRemoteConfigRefreshedDelegate(bool isNewVersion);

    public bool LogEnabled { get; set; }

    public RemoteConfig Config { get; private set; } = new();

    public OnRemoteConfigRefreshedDelegate? onRemoteConfigRefreshedDelegate { get; set; }

    string ConfigVersionText => $"{Config.ConfigSource}-v{Config.ConfigVersion}";

    public void Init(string sku, string? serverHost) => VuUtil.Guarded(() =>
    {
        (m_sku, m_serverHost) = (sku, serverHost);
        // Must precede the next line, which takes the age limit from the configuration just
        // loaded.
        LoadConfigFromDiskOrCreateNew();
        // A limit of 0 makes a copy of any age due, so debug builds ask the server at every start
        // and resume.
        m_downloadConfigOnlyAfterXHours = VuConstant.IsDebug ? 0 : Config.VuRemoteConfigRefreshRateInHours;
        // Set before the download call below, which refuses to run without it.
        m_initCompleted = true;
        Trace($"{Tag}Init Successful! InReview=[ {Config.InReview} ]\n");
        DownloadLiveConfigIfNeeded();
    }, Tag);

    /// <summary>
    /// True means that a routine was started, not that a configuration arrived; the refresh
    /// delegate tells that.
    /// </summary>
    public bool DownloadLiveConfigIfNeeded()
    {
        if (!VuConstant.EnableTech || !CheckInitCompleted()) return false;
        try
        {
            // With a limit of 4, a copy 3.9 hours old is kept and one of exactly 4 hours is
            // replaced. A missing copy counts as too old.
            if (!IsConfigTooOld()) return false;
            StartRoutine(DownloadAndLoadConfig(isLive: true));
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"{Tag}Exception caught: {e}");
            return false;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) DownloadLiveConfigIfNeeded();
    }

    bool CheckInitCompleted()
    {
        if (!m_initCompleted) Log.Warning($"{Tag}Please call VuRemote.Instance.init() first before using.");
        return m_initCompleted;
    }

    // A copy stamped later than now dates from before the clock was set back, and may be of any age.
    bool IsConfigTooOld() => App.Files.LastWriteTime(ConfigFilePath) is not { } written
        || App.Clock.GetUtcNow() - written is var age && (age < TimeSpan.Zero || age.TotalHours >= m_downloadConfigOnlyAfterXHours);

    void LoadConfigFromDiskOrCreateNew()
    {
        // A missing file and an unreadable one both end in the defaults, but only the unreadable
        // one logs an error. Subscribers are not told of this load.
        var stored = DeserializeXmlToConfig(App.Files.ReadText(ConfigFilePath));
        Config = stored ?? new RemoteConfig();
        Trace(Tag + (stored is null ? "Config not downloaded yet." : "Config file read from disk!")
            + $"\nSKU: [ {m_sku} ], VERSION: [ {ConfigVersionText} ], InReview=[ {Config.InReview} ]\n\n");
    }

    static RemoteConfig? DeserializeXmlToConfig(string? xmlStr)
    {
        if (xmlStr is null) return null;
        if (ModelXml.TryRead(xmlStr, out RemoteConfig? config, out var failure)) return config;

        // Not the whole exception: an inner message may quote the document, keys and all.
        Log.Error($"{Tag}DeserializeXmlToObject() - exception: {failure.Message}\n{failure.StackTrace}\n\n"
            + $"Failed to serialize this xml:\n==========\n{FitForLog(xmlStr)}\n==========\n");
        return null;
    }

    /// <summary>
    /// Cuts first and masks after, so the pattern searches at most 8000 characters. A key split by
    /// the cut is still hidden, since the mask needs no closing tag.
    /// </summary>
    static string FitForLog(string? document) =>
        RemoteConfigTech.MaskSecrets(document?[..Math.Min(document.Length, MaxLoggedCharacters)] ?? "");

    void Trace(string line)
    {
        if (LogEnabled) Log.Info(line);
    }
}
