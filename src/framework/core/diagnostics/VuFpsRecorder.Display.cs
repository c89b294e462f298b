/*
 * Shows the frame rate on screen, from the samples the recorder's other methods gather. BuildLabel
 * makes the label when the recorder is first enabled, and OnLateFrame refreshes its text.
 */
namespace Gritwheel.Framework.Core.Diagnostics;

// The label in the screen's upper left corner.
public sealed partial class VuFpsRecorder
{
    const float TextHeight = Look.ScreenHeight * 0.02f;

    static readonly Vector2 MarginInPixels = new(20, 10);

    TextRenderer? label;
    bool enableOnScreenDisplay = true;
    string guiDisplayText = "";

    /// <summary>
    /// Read once, when BuildLabel makes the label.
    /// </summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>
    /// Five of the 20 samples give 25%.
    /// </summary>
    string LiveText => samples.IsWarm
        ? $"Instant FPS: [ {samples.Latest:0.} ] fps\nLowest Moving Avg: [ {samples.LowestMovingAverage:0.} ] fps"
        : $"Warming up, please wait ... {samples.WarmUpPercent:0.}%";

    public void EnableOnScreenDisplay(bool enableOnScreenDisplay)
    {
        this.enableOnScreenDisplay = enableOnScreenDisplay;
        VuUtil.SendStatusToBackdoor(enableOnScreenDisplay ? "FPS RECORDING: ENABLED" : "FPS RECORDING: DISABLED");
    }

    protected override void OnLateFrame()
    {
        // Written only while recording, so the result that StopRecording leaves here stays on
        // screen until the next lapse.
        if (enableOnScreenDisplay && isRecording) guiDisplayText = LiveText;
        label?.Text = enableOnScreenDisplay ? guiDisplayText : "";
    }

    void BuildLabel()
    {
        // Turns pixels into world units: on a screen 1000 pixels high, 20 pixels become 2% of
        // Look.ScreenHeight.
        var margin = MarginInPixels * Look.ScreenHeight / App.Screen.Height;
        Object.With(Look.Title("", TextHeight, TextColor, TextAnchor.UpperLeft).Named("fps").As(out TextRenderer text)
            .At(margin.X - Look.ScreenWidth / 2, Look.ScreenHeight / 2 - margin.Y)
            .OnCanvas(SORTING_LAYER.NOTIFICATION, order: short.MaxValue));
        label = text;
    }
}
