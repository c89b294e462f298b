using System.Diagnostics;
using System.Globalization;
using Gritwheel.Desktop.StartUp;
using Gritwheel.Device.Analytics;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Bench.Soak;

/// <summary>
/// Ten hours of game time and a thousand retries, headless, with the steady rider: what the game holds at the start and
/// at the end, and how big its log and analytics files have grown against their caps.
/// </summary>
static class SoakBench
{
    const int Retries = 1000;
    const int Second = GameTime.FramesPerSecond;
    const long GameFrames = 10L * 60 * 60 * Second;

    // A run is cut short so that the retries fit into the hours; the steady rider could ride on for much longer.
    const int RunFrames = (int)(GameFrames / Retries) - 3 * Second;
    const int CostFrames = 10 * Second;
    const double MiB = 1024 * 1024;

    static int startedByBench;

    public static IEnumerable<string> Measure()
    {
        var faults = 0;
        using var game = Play.OnTheStartLine(seed: 1, setup: usual =>
        {
            var log = new LogFile(usual.DataFolder, usual.Clock);
            // A player who has rated: else after half an hour the rating offer stays in front of the next run.
            return usual.HasRated() with
            {
                LogSink = (level, line) =>
                {
                    log.Write(level, line);
                    if (level == LogLevel.Fault) faults++;
                },
            };
        });

        var started = Stopwatch.GetTimestamp();
        var first = Look(game, "start");
        var retries = 0;
        for (; retries < Retries || game.App.Time.Frame < GameFrames; retries++) RideAndRetry(game);
        var last = Look(game, "end");

        return [.. first, .. last,
            Line("retries", retries),
            Line("game_hours", game.App.Time.Frame / (3600.0 * Second)),
            Line("faults", faults),
            Line("retries_started_by_the_bench", startedByBench),
            .. FileSizes(game),
            Line("wall_minutes", Stopwatch.GetElapsedTime(started).TotalMinutes)];
    }

    static void RideAndRetry(Play game)
    {
        var frames = 0;
        game.RideUntil(new SteadyRider(), () => ++frames >= RunFrames);
        game.Crash();
        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.DIE);
        game.Bike.RetryButton();
        game.Wait(1);

        // A retry may lead to the start line by itself, or to the title card's play button.
        if (game.Bike.m_eState != VGAME_STATE.START && game.Sees("btn_play")) game.Tap("btn_play");
        if (game.Bike.m_eState != VGAME_STATE.START)
        {
            startedByBench++;
            game.Bike.StartGame();
        }

        game.WaitUntil(() => game.Bike.m_eState == VGAME_STATE.START);
    }

    /// <summary>The state on the start line, and the cost of a stretch of riding from there.</summary>
    static IEnumerable<string> Look(Play game, string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var app = game.App;
        string[] held =
        [
            Line($"{when}.managed_mib", GC.GetTotalMemory(forceFullCollection: true) / MiB),
            Line($"{when}.working_set_mib", Environment.WorkingSet / MiB),
            Line($"{when}.scene_objects", app.Scene.Objects.Count()),
            Line($"{when}.bodies", app.Physics.BodyCount),
            Line($"{when}.tweens", app.Tweens.Count),
        ];

        var frames = 0;
        var riding = Stopwatch.GetTimestamp();
        game.RideUntil(new SteadyRider(), () => ++frames >= CostFrames);
        var cost = Stopwatch.GetElapsedTime(riding).TotalMilliseconds / frames;
        return [.. held, Line($"{when}.frame_ms", cost)];
    }

    static IEnumerable<string> FileSizes(Play game)
    {
        foreach (var (name, path) in new[] { ("log", "/logs/gritwheel.log"), ("analytics", AnalyticsJournal.Path) })
        {
            var files = game.App.Files;
            yield return Line($"{name}_kib", files.SizeOf(path) / 1024.0);
            yield return Line($"{name}_old_kib", files.SizeOf(path + ".old") / 1024.0);
            yield return Line($"{name}_cap_kib", CappedLog.DefaultMaxBytes / 1024.0);
        }
    }

    static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}");
}
