namespace Gritwheel.Framework.Core.Remote;

/// <summary>Holds the current remote configuration, and fetches a new one in the background when it has aged.</summary>
public interface IVuRemote
{
    bool LogEnabled { get; set; }

    /// <summary>The last good download, else the defaults. A download replaces the object, so do not keep it.</summary>
    RemoteConfig Config { get; }

    /// <summary>Raised after every successful download.</summary>
    VuRemote.OnRemoteConfigRefreshedDelegate? onRemoteConfigRefreshedDelegate { get; set; }

    void Init(string sku, string? serverHost);

    /// <summary>Answers whether a download was due.</summary>
    bool DownloadLiveConfigIfNeeded();
}
