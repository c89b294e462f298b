/*
 * Fetches a configuration in a routine: DownloadAndLoadConfig sends the request and waits,
 * ConfigFrom turns the reply into a configuration or null, and TakeOn makes it current, stores it
 * and tells the subscribers. The server and sku come from Init, so that must have run.
 */
namespace Gritwheel.Framework.Core.Remote;

// A download that fails in any way leaves the configuration, its file and the subscribers alone.
public sealed partial class VuRemote
{
    const string DownloadFailed = Tag + "DownloadAndLoadConfig() :: Download Failed :: ";

    bool m_isDownloading;

    /// <param name="onLoaded">Called only when a configuration was taken on.</param>
    IEnumerable<Wait> DownloadAndLoadConfig(bool isLive, Action? onLoaded = null)
    {
        // Live and staging share this flag: a staging request made while a live one is waiting
        // ends here, without onLoaded.
        if (m_isDownloading) yield break;
        if (string.IsNullOrEmpty(m_serverHost))
        {
            Trace($"{Tag}Downloading Config ... FAILED. ServerHost is null.");
            yield break;
        }

        var environment = isLive ? ConfigSourceLive : ConfigSourceStaging;
        var url = $"{m_serverHost}/api/get-config?key={RemoteConfigKeyPrefix}{m_sku}&environment={environment}";
        Trace($"{Tag}Starting to download config.\nURL=[ {url} ]\n");

        m_isDownloading = true;
        var request = App.Web.Get(url);
        yield return Wait.For(request);
        // Cleared before the reply is handled, so that a bad document or a throwing subscriber
        // cannot block later downloads.
        m_isDownloading = false;

        if (ConfigFrom(request) is not { } config) yield break;
        TakeOn(config, request.Text);
        onLoaded?.Invoke();
    }

    RemoteConfig? ConfigFrom(WebRequest request)
    {
        if (request.Error is not null)
        {
            if (LogEnabled) Log.Warning(DownloadFailed + request.Error);
            return null;
        }

        var reply = request.Text;
        // Such a reply arrives without a request error, so it has to be caught here, before it is
        // parsed as XML.
        if (reply.StartsWith("Error:", StringComparison.Ordinal))
        {
            Log.Warning($"{DownloadFailed}Remote Config with Sku [ {m_sku} ] not found in VuServer. "
                + $"Error message=[ {FitForLog(reply)} ]\n\n");
            return null;
        }

        var config = DeserializeXmlToConfig(reply);
        if (config is null) Log.Warning($"{DownloadFailed}Unable to deserialize remote config: \n\n{FitForLog(reply)}");
        return config;
    }

    void TakeOn(RemoteConfig config, string reply)
    {
        // Compared before Config is replaced. Coming from local counts as new; live 3 after live 3
        // does not, but staging 3 after live 3 does.
        var isNewVersion = Config.ConfigSource == ConfigSourceLocal
            || (Config.ConfigSource, Config.ConfigVersion) != (config.ConfigSource, config.ConfigVersion);
        Config = config;
        // Stores the reply as received. The file's write time is what IsConfigTooOld measures, so
        // even an unchanged version restarts the age.
        App.Files.WriteText(ConfigFilePath, reply);
        Trace($"{Tag}Download Config from VuServer successful!\n");
        if (onRemoteConfigRefreshedDelegate is null) return;

        Trace("<<<<< [CALLBACK VuRemote] OnRemoteConfigRefreshed :: " + (isNewVersion
            ? $"New Version Available:\nVu.remote.configSource=[ {ConfigVersionText} ], inReview=[ {Config.InReview} ]\n\n"
            : "No new config version.\n"));
        onRemoteConfigRefreshedDelegate(isNewVersion);
    }
}
