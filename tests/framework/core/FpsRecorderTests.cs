/*
 * Tests VuFpsRecorder through the text on the fps label, over two recorded lapses in one game.
 * DrawFor advances the clock, steps the game and draws once per frame, which gives the recorder a
 * chosen rate. Lapse number and average carry over between lapses, so the order of the steps
 * matters.
 */
using System.Globalization;
using Gritwheel.Framework.Core.Diagnostics;
using Gritwheel.Tests.Support;
using SkiaSharp;

namespace Gritwheel.Tests.Framework.Core;

public class FpsRecorderTests
{
    [Fact]
    public void A_lapse_reports_its_lowest_moving_average_and_the_next_warms_up_afresh_in_steps_of_five_percent()
    {
        using var game = Play.Services();
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        var recorder = VuFpsRecorder.Instance;
        DrawFor(game, surface, seconds: 0.5, framesPerSecond: 50.4);
        var label = game.Find("fps").Get<TextRenderer>();

        // No lapse was begun here, so this stop shows nothing and the next lapse is still number
        // 1.
        recorder.StopRecording();
        game.Step();
        Assert.Equal("", label.Text);

        recorder.BeginRecording();
        DrawFor(game, surface, seconds: 10, framesPerSecond: 50.4);
        Assert.Equal("Instant FPS: [ 50 ] fps\nLowest Moving Avg: [ 50 ] fps", label.Text);
        recorder.StopRecording();
        game.Step();
        Assert.Equal("Lapse #1, RESULT FPS:\nCurrent FPS=[ 50 ] for 10.0 seconds, \nOverall Average of 1 runs=[ 50 ]\n\n", label.Text);

        recorder.BeginRecording();
        var shown = new List<string>();
        DrawFor(game, surface, seconds: 3, framesPerSecond: 30, () => shown.Add(label.Text));
        recorder.StopRecording();
        game.Step();

        // The first sample of the lapse may fall in its first frame, before anything is shown.
        const string WarmingUp = "Warming up, please wait ... ";
        var percents = shown.Distinct().TakeWhile(text => text.StartsWith(WarmingUp, StringComparison.Ordinal))
            .Select(text => int.Parse(text[WarmingUp.Length..^1], CultureInfo.InvariantCulture)).ToList();
        Assert.InRange(percents[0], 0, 5);
        // A first reading of 5 expects 5, 10 and so on up to 95; 100 is not shown as warming up.
        Assert.Equal([.. Enumerable.Range(percents[0] / 5, 20 - percents[0] / 5).Select(step => step * 5)], percents);
        // The average is per lapse, (50 + 30) / 2 = 40; weighted by time it would be about 45.
        Assert.Equal("Lapse #2, RESULT FPS:\nCurrent FPS=[ 30 ] for 3.0 seconds, \nOverall Average of 2 runs=[ 40 ]\n\n", label.Text);
    }

    // The game steps sixty times a second of its own time; the wall clock and the pictures drawn set the rate.
    static void DrawFor(Play game, SKSurface surface, double seconds, double framesPerSecond, Action? afterFrame = null)
    {
        // At 30 frames a second a frame lasts 33.3 ms and the step covers 16.7, so the clock gets
        // the other 16.7.
        var extra = TimeSpan.FromSeconds(1 / framesPerSecond - 1.0 / 60);
        for (var frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
        {
            game.Clock.Advance(extra);
            game.Step();
            game.App.Draw(surface.Canvas);
            afterFrame?.Invoke();
        }
    }
}
