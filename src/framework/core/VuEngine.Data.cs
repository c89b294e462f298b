/*
 * Starts the save data, the app's clock and the remote configuration, and subscribes the engine to
 * their events. The remote configuration matters to start-up order, because the cross-sell and
 * rate-us initialisers read Vu.Remote.Config. The two section methods add test rows once the debug
 * panel is authorised, whether or not EnableTech is on.
 */
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Framework.Core;

// The datastore, the app's clock and the remote configuration: their start-up and their sections of the debug panel.
public sealed partial class VuEngine
{
    void VuDatastoreInit()
    {
        // The order counts: the game's database is set up on an initialised datastore, and the
        // notice comes last because it reads the datastore's SaveRecovery result.
        Vu.Datastore.Init();
        Vu.EngineDmz.InitGameDb();
        TellOfRecoveredSave();
    }

    void VuStatsInit()
    {
        Vu.Stats.Init();
        Vu.Stats.onEverySecondDelegate += OnEverySecond;
        Vu.Stats.onEveryMinuteDelegate += OnEveryMinute;
    }

    void VuRemoteInit()
    {
        Vu.Remote.Init(VuConstantTech.Sku, VuConstantTech.VuServerHostName);
        // VuBackdoorInit subscribes to the same delegate to keep the panel's version label up to
        // date.
        Vu.Remote.onRemoteConfigRefreshedDelegate += VuRemote_OnRemoteConfigRefreshed;
    }

    // The services that care about these three subscribe themselves, so there is nothing to route.
    void OnEverySecond(int appTimeInSecond) { }

    void OnEveryMinute(int appTimeInMinute) { }

    void VuRemote_OnRemoteConfigRefreshed(bool isNewVersion) { }

    /// <summary>
    /// The log row flips the clock's flag along with the datastore's, but returns only the
    /// datastore's new state for the panel to report.
    /// </summary>
    static void AddDatastoreSection() => Vu.Backdoor.AddSection("[ VuDatastore ]",
    [
        PanelRow.LogSwitch("Datastore", () =>
        {
            Vu.Stats.LogEnabled ^= true;
            return Vu.Datastore.LogEnabled ^= true;
        }),
        new("Print all Db", Vu.Datastore._PrintAllData),
        new("Print Vu Stats", Vu.Stats.PrintStats),
        PanelRow.Spacing,
        new("Reset all Data", Vu.Datastore._DeleteAllData),
    ]);

    static void AddRemoteConfigSection() => Vu.Backdoor.AddSection("[ VuRemoteConfig ]",
    [
        PanelRow.LogSwitch("Remote", () => Vu.Remote.LogEnabled ^= true),
        new("Load Local", Vu.Remote._LoadLocalConfig),
        new("Download Staging", Vu.Remote._DownloadStagingConfig),
        new("Download Live", Vu.Remote._DownloadLiveConfig),
        PanelRow.Spacing,
        new("Copy Remote Config for Upload", Vu.Remote._PrintDiskConfig),
        new("Print Current Remote Config", Vu.Remote._PrintConfig),
        PanelRow.Spacing,
        new("Reset Data", Vu.Remote._ClearData),
    ]);
}
