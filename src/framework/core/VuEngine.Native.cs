using Gritwheel.Device.Native;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.Core;

// The device's part in start-up.
public sealed partial class VuEngine
{
    // This also makes the store bridge, which has to exist from the start to see the app come back from a store page.
    static void VuNativeHelperInit() => VuNativeAppStore.Instance.onAppStoreCloseDelegate += VuNativeAppStore_OnInAppAppStoreClosed;

    // Whoever opened the page listens for its close; the engine has nothing to add.
    static void VuNativeAppStore_OnInAppAppStoreClosed() { }

    static void VuUpgradeInit() => Vu.Upgrade.Init();

    static void VuPushInit() => Vu.Push.Init();

    // Straight to the device: through VuNativeAlert it would take the place of an upgrade alert's callback.
    void TellOfRecoveredSave()
    {
        var alert = Vu.Datastore.SaveRecovery switch
        {
            Recovery.RestoredCopy => new Alert("Save Recovered",
                "Your save file was damaged, so the last good copy was loaded. Your latest progress may be missing.", null, "OK"),
            Recovery.StartedAfresh => new Alert("Save Damaged",
                "Your save file was damaged and there was no good copy, so the game starts afresh.", null, "OK"),
            _ => null,
        };
        if (alert is not null) App.Handles.Get<IAlerts>().Show(alert);
    }
}
