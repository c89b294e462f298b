/*
 * Records the mix of a whole played session and searches it for cuts and clicks. The test collects
 * samples through AudioOut while it passes home, a run, a pause, the results, an ad and home
 * again, then hands the recording to Dropouts and Clicks. Both return the places they found as
 * text, so an empty list passes and a failure tells the second to listen to. Samples of the two
 * channels alternate, and a frame is one sample of each.
 */
using Gritwheel.Tests.Game.StuntBike.Front;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class SoundTests
{
    const int Channels = 2;

    // Every start, stop and pause ramps, so the mix never drops to silence in the middle of a sound, nor jumps.
    [Fact]
    public void The_mix_neither_drops_out_nor_clicks_across_screen_changes_a_pause_and_an_ad()
    {
        using var game = Play.WithSave(db => (db.tutorialCount, db.gameResultsCurrentCar) = (4, 99), setup: usual => usual.WithAds());
        var heard = new List<float>();
        game.App.AudioOut = samples => heard.AddRange(samples);

        game.WaitForHome();
        game.StartRun();
        game.Ride(new SteadyRider(), landings: 2);
        game.Tap("btn_pause");
        game.Wait(0.5);
        game.Tap("btn_play_pause");
        game.RideToResults();
        // The ad has to be ready before the retry is tapped, or the run would start without one
        // and the wait for its button would fail.
        game.WaitUntil(() => game.Ads.isInterstalAdsReady());
        game.Tap("btn_retry");
        game.WaitUntil(() => game.Sees("ad_continue"), seconds: 1);
        game.Tap("ad_continue");
        game.IntoTheNextRun();
        game.Ride(new SteadyRider(), landings: 1);
        game.Tap("btn_pause");
        game.Tap("btn_home");
        game.WaitForHome();

        var mix = heard.ToArray();
        // An empty recording would pass both searches, so at least ten seconds must have been
        // heard.
        Assert.True(mix.Length > 10 * Mixer.SampleRate * Channels, $"Only {mix.Length / Channels / Mixer.SampleRate} s were heard.");
        Assert.Empty(Dropouts(mix));
        Assert.Empty(Clicks(mix));
    }

    /// <summary>Where the mix falls silent for a millisecond or more straight from a sound, or comes back straight into one.</summary>
    static List<string> Dropouts(float[] mix)
    {
        const int Shortest = Mixer.SampleRate / 1000;
        const float Audible = 0.01f;
        var found = new List<string>();
        var frames = mix.Length / Channels;
        // Begins at 1 because the frame before a silence is looked at, and the body moves the
        // counter itself, by one frame or past a whole silence.
        for (var frame = 1; frame < frames;)
        {
            if (!IsSilent(mix, frame))
            {
                frame++;
                continue;
            }

            var end = frame;
            while (end < frames && IsSilent(mix, end)) end++;
            // One loud side is enough for a cut. A sound that ramps below 0.01 before the silence
            // and rises from below it afterwards passes, and so does a silence that lasts to the
            // end of the recording.
            var isCut = Loudest(mix, frame - 1) > Audible || (end < frames && Loudest(mix, end) > Audible);
            if (end - frame >= Shortest && end < frames && isCut) found.Add($"{Seconds(frame)} for {(end - frame) * 1000 / Mixer.SampleRate} ms");
            frame = end;
        }

        return found;
    }

    /// <summary>Where a sample jumps by far more than the sound's own steepest step of the 1.3 ms before it.</summary>
    static List<string> Clicks(float[] mix)
    {
        const int Before = 64;
        const float Margin = 0.02f, Steeper = 4;
        var found = new List<string>();
        for (var channel = 0; channel < Channels; channel++)
        {
            // The first frame checked is 65, so that looking 64 steps back ends at the step from
            // frame 0 to frame 1.
            for (var frame = Before + 1; frame < mix.Length / Channels; frame++)
            {
                var step = Step(mix, frame, channel);
                // The limit below is never under the margin, so small steps can skip the costly
                // look back.
                if (step <= Margin) continue;
                var usual = 0f;
                for (var back = 1; back <= Before; back++) usual = MathF.Max(usual, Step(mix, frame - back, channel));
                // The limit grows with the sound: after steps of up to 0.01 it is 0.02 + 4 * 0.01
                // = 0.06, while straight after silence a step of 0.03 is already a click.
                if (step > Margin + Steeper * usual) found.Add($"{Seconds(frame)}: {step:0.000} after {usual:0.000}");
            }
        }

        return found;
    }

    static bool IsSilent(float[] mix, int frame) => mix[Channels * frame] == 0 && mix[Channels * frame + 1] == 0;

    static float Loudest(float[] mix, int frame) => MathF.Max(MathF.Abs(mix[Channels * frame]), MathF.Abs(mix[Channels * frame + 1]));

    static float Step(float[] mix, int frame, int channel) =>
        MathF.Abs(mix[Channels * frame + channel] - mix[Channels * (frame - 1) + channel]);

    static string Seconds(int frame) => $"{(double)frame / Mixer.SampleRate:0.000} s";
}
