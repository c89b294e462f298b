/*
 * Runs the configuration client by hand and sends the outcome to the debug panel as a status. Both
 * download actions go through _DownloadConfig into the same routine as the automatic download,
 * with the same effects on Config, file and subscribers. Loading and clearing put the defaults in
 * Config without raising the refresh delegate.
 */
namespace Gritwheel.Framework.Core.Remote;

// The debug panel's actions.
public sealed partial class VuRemote
{
    public void _LoadLocalConfig()
    {
        // These are the field defaults. No file is read or deleted here, so a stored download
        // returns at the next Init.
        Config = new RemoteConfig();
        Trace($"{Tag}Local Remote Config read from disk: Version: [ {ConfigVersionText} ], InReview=[ {Config.InReview} ]\n");
        VuUtil.SendStatusToBackdoor("Config loaded from disk.");
    }

    public void _ClearData()
    {
        // Takes the stored reply and its write time along, leaving the age check no copy to go by.
        App.Files.DeleteFolder(PersistentPath);
        _LoadLocalConfig();
        Trace($"{Tag}ClearData() :: Completed!");
        VuUtil.SendStatusToBackdoor("VuRemote Data Reset!");
    }

    public void _DownloadLiveConfig() => _DownloadConfig(isLive: true);

    public void _DownloadStagingConfig() => _DownloadConfig(isLive: false);

    public void _PrintConfig()
    {
        Log.Info($"{Tag}Current Config: server=[ {m_serverHost} ], version=[ {Config.ConfigSource}-{Config.ConfigVersion} ], "
            + $"inReview=[ {Config.InReview} ]\nCONFIG FROM [ {Config.ConfigSource} ]:{PrintedFormOf(Config)}");
        VuUtil.SendStatusToBackdoor("See log for remote config.");
    }

    /// <summary>Logs the defaults, as a template for a document on the server.</summary>
    public void _PrintDiskConfig()
    {
        Log.Info("[VuRemote] Copy and Paste following Remote Config XML to VuServer AddConfig:\n"
            + $"==================================\n{PrintedFormOf(new RemoteConfig())}\n==================================\n\n");
        VuUtil.SendStatusToBackdoor("Copy and Paste to VuServer.");
    }

    static string PrintedFormOf(RemoteConfig config) =>
        RemoteConfigTech.MaskSecrets(VuUtil.ConvertObjectToXmlString<RemoteConfig>(config) ?? "");

    void _DownloadConfig(bool isLive)
    {
        VuUtil.SendStatusWaitingToBackdoor();
        if (CheckInitCompleted()) StartRoutine(_DownloadConfigRoutine(isLive));
    }

    IEnumerable<Wait> _DownloadConfigRoutine(bool isLive)
    {
        var isLoaded = false;
        // Stepped here rather than started as its own routine, so the status below waits for its
        // end. Every early exit leaves isLoaded false, also when another download was already
        // running.
        foreach (var wait in DownloadAndLoadConfig(isLive, () => isLoaded = true)) yield return wait;
        VuUtil.SendStatusToBackdoor(Tag + (isLoaded ? "Config downloaded." : "Config download failed."));
    }
}
