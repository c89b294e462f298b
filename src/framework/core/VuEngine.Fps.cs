using Gritwheel.Framework.Core.Diagnostics;

namespace Gritwheel.Framework.Core;

// Records the frame rate of each run, while the debug panel asks for it. Until then the recorder is not even made.
public sealed partial class VuEngine
{
    bool enableFPSRecording;

    public void GameScene_GameStart()
    {
        if (!enableFPSRecording) return;
        VuFpsRecorder.Instance.LogEnabled = true;
        VuFpsRecorder.Instance.BeginRecording();
    }

    public void GameScene_OnGameEnd()
    {
        if (enableFPSRecording) VuFpsRecorder.Instance.StopRecording();
    }

    void EnableFpsRecording()
    {
        enableFPSRecording = true;
        VuFpsRecorder.Instance.EnableOnScreenDisplay(true);
    }

    void DisableFpsRecording()
    {
        enableFPSRecording = false;
        VuFpsRecorder.Instance.EnableOnScreenDisplay(false);
        VuFpsRecorder.Instance.StopRecording();
    }
}
