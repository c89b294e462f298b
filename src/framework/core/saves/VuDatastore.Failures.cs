using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Saves;

// Saves that the disk refuses: the player hears of the first one, and the game keeps trying at every save.
public sealed partial class VuDatastore
{
    // Set on the writer's thread, read in the frame.
    volatile bool hasRefusedSave;
    bool hasToldOfRefusedSave;

    protected override void OnFrame()
    {
        if (!hasRefusedSave || hasToldOfRefusedSave) return;
        hasToldOfRefusedSave = true;
        Log.Error("[VuDatastore] A save could not be written; the player was told.");
        // Straight to the device, as the news of a recovered save is.
        App.Handles.Find<IAlerts>()?.Show(new Alert("Cannot Save",
            "Your progress could not be saved. The game tries again at every save: check that the disk has space and that the game's data folder can be written to.",
            null, "OK"));
    }

    void NoteSave(bool hasLanded)
    {
        if (hasLanded) Interlocked.Increment(ref m_writeToDiskCount);
        else hasRefusedSave = true;
    }
}
