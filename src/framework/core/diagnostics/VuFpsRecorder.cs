namespace Gritwheel.Framework.Core.Diagnostics;

/// <summary>Measures the rate at which frames are drawn, and reports the worst second of each lapse: one run of the game.</summary>
public sealed partial class VuFpsRecorder : Singleton<VuFpsRecorder>
{
    static readonly TimeSpan updateInterval = TimeSpan.FromSeconds(0.05);

    /// <summary>An interval is three frames; without some slack, half of them would run to four.</summary>
    static readonly TimeSpan Jitter = TimeSpan.FromMilliseconds(2);

    FpsSamples samples = new();
    (long Timestamp, long DrawnFrames) sampleStart;
    DateTimeOffset startTime;
    bool isRecording;
    int roundNum = 1;
    float totalFps;

    public bool LogEnabled { get; set; }

    /// <summary>The samples are not reset: a lapse's result covers everything since the last one ended.</summary>
    public void BeginRecording()
    {
        startTime = App.Clock.GetLocalNow();
        isRecording = true;
        if (LogEnabled) Log.Info("#####[FPS RECORDING BEGIN]##### ");
        VuUtil.SendStatusToBackdoor("FPS RECORDING BEGIN");
    }

    public void StopRecording()
    {
        if (!isRecording) return;
        isRecording = false;
        totalFps += samples.LowestMovingAverage;
        var seconds = (App.Clock.GetLocalNow() - startTime).TotalSeconds;
        guiDisplayText = $"Lapse #{roundNum}, RESULT FPS:\n"
            + $"Current FPS=[ {samples.LowestMovingAverage:0.} ] for {seconds:0.0} seconds, \n"
            + $"Overall Average of {roundNum} runs=[ {MathF.Round(totalFps / roundNum)} ]\n\n";

        if (LogEnabled) Log.Info($"#####[FPS RECORDING STOPPED]##### {guiDisplayText}");
        VuUtil.SendStatusToBackdoor("FPS RECORDING STOPPED");
        roundNum++;
        samples = new FpsSamples();
    }

    protected override void OnFirstEnabled()
    {
        BuildLabel();
        BeginSample();
    }

    // By the wall clock and the frames drawn: the game steps sixty times a second however few of them reach the screen.
    protected override void OnFrame()
    {
        var elapsed = App.Clock.GetElapsedTime(sampleStart.Timestamp);
        if (elapsed < updateInterval - Jitter) return;
        samples.Add((float)((App.DrawnFrames - sampleStart.DrawnFrames) / elapsed.TotalSeconds));
        BeginSample();
    }

    // The time in the background is no slow frame.
    protected override void OnAppPause(bool paused) => BeginSample();

    void BeginSample() => sampleStart = (App.Clock.GetTimestamp(), App.DrawnFrames);
}
