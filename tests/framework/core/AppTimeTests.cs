/*
 * Checks the clock that counts how long the app has been used, and what hangs on it: callbacks per
 * second and minute, the save each minute, sessions, days of use and schedules for offers. Tests
 * start a game through Play, let time pass with Wait or Step, and read Vu.Stats, which is static
 * and follows the current game. How a game ends matters: QuitAndRestart stores the state on the
 * way out, while KillAndRestart shows what had been stored already.
 */
using System.Text.RegularExpressions;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.Core.Stats;
using Gritwheel.Tests.Support;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Framework.Core;

public class AppTimeTests
{
    /// <summary>
    /// Long times are where a float clock goes wrong: at 150 hours, or 540,000 s, neighbouring
    /// floats are 0.0625 apart, so adding a sixtieth of a second would change nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(75)]
    [InlineData(150)]
    public void The_clock_runs_true_and_saves_each_minute_after_any_number_of_hours(int hours)
    {
        using var game = Play.Services();
        Vu.Stats.db.accumAppTimeInSeconds = hours * 3600;
        // The restart makes the clock continue from the stored value instead of the one in memory.
        game.QuitAndRestart();
        game.Step();
        var (seconds, minutes) = (new List<int>(), new List<int>());
        Vu.Stats.onEverySecondDelegate += seconds.Add;
        Vu.Stats.onEveryMinuteDelegate += minutes.Add;
        // The clock of use must run on while the game itself stands still.
        game.App.Time.Scale = 0;
        // Neither this nor the preference is saved by the test, so after the kill they can only
        // come from the save at the full minute.
        game.Save.totalCoinsEarned = 7;
        game.App.Preferences.SetInt("GameCount", 3);

        game.Wait(59.5);
        Assert.Empty(minutes);
        game.Wait(1);
        game.KillAndRestart();

        // Each second is announced once, in order and without gaps; with 10 hours on the clock,
        // 36,001 to 36,060.
        Assert.Equal(Enumerable.Range(hours * 3600 + 1, 60), seconds);
        Assert.Equal([hours * 60 + 1], minutes);
        Assert.Equal(hours * 3600 + 60, Vu.Stats.AppTimeInSeconds);
        Assert.Equal((7, 3), (game.Save.TotalCoins, game.App.Preferences.GetInt("GameCount")));
    }

    [Fact]
    public void A_stall_too_long_to_play_still_counts_on_the_clock_and_is_announced_once()
    {
        using var game = Play.Services();
        game.Wait(10);
        var (seconds, minutes) = (new List<int>(), new List<int>());
        Vu.Stats.onEverySecondDelegate += seconds.Add;
        Vu.Stats.onEveryMinuteDelegate += minutes.Add;
        var gameTime = game.App.Time.Now;

        // 10 s and 130 s make 140. The seconds and minutes in between are not caught up one by
        // one: second 140 and minute 2 are announced, while game time moves on by a single frame.
        game.App.Time.AddUnsteppedTime(TimeSpan.FromSeconds(130));
        game.Step();

        Assert.Equal([140], seconds);
        Assert.Equal([2], minutes);
        Assert.Equal(140, Vu.Stats.SessionTimeInSeconds);
        Assert.Equal(GameTime.FrameSeconds, game.App.Time.Now - gameTime, 1e-6);
    }

    /// <summary>
    /// The last value is finite, yet so large that adding a second to it changes nothing, so it is
    /// as stuck as the others.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("INF")]
    [InlineData("-INF")]
    [InlineData("1E+30")]
    public void A_stored_clock_that_could_never_move_is_damage_and_the_last_good_copy_takes_its_place(string stored)
    {
        using var game = Play.Services();
        game.Wait(100);
        game.QuitAndRestart();
        var path = $"{VuDatastore.DsDirectory}/{nameof(VuStatsDb)}.xml";
        var text = game.App.Files.ReadText(path)!;
        game.App.Files.WriteText(path, Regex.Replace(text,
            "<accumAppTimeInSeconds>[^<]*</accumAppTimeInSeconds>", $"<accumAppTimeInSeconds>{stored}</accumAppTimeInSeconds>"));

        // Quitting would store the running clock over the edited file, so the game is killed.
        game.KillAndRestart();
        game.Wait(2);

        // The good copy holds about 100 s, and two more have passed since.
        Assert.InRange(Vu.Stats.AppTimeInSeconds, 101, 103);
        Assert.True(VuUtil.CheckTimeInSecondsReached("{60,-1}", "Offer"));
    }

    [Fact]
    public void Time_in_the_background_does_not_count_and_starts_a_new_session()
    {
        using var game = Play.Services();
        game.Wait(3.2);

        game.App.Pause("away");
        game.Wait(5);
        game.App.Resume("away");
        game.Wait(1.2);

        // 3.2 s and 1.2 s make 4.4 s in all, counted as 4. The session began at the return, and
        // the 5 s away appear in neither.
        Assert.Equal((4, 1), (Vu.Stats.AppTimeInSeconds, Vu.Stats.SessionTimeInSeconds));
    }

    [Fact]
    public void Each_new_day_of_use_counts_once_and_a_clock_set_back_counts_as_the_first_day()
    {
        using var game = Play.Services();
        (int HoursLater, int DaysInstalled, int DaysActive)[] starts =
            [(11, 0, 0), (2, 1, 1), (1, 1, 1), (72, 4, 2), (-240, 0, 2), (-24, 0, 2), (48, 2, 3)];

        // The first 11 hours stay within the first day and 2 more cross midnight. Ten days back
        // lies before the first day, which then moves to the new date, and again a day earlier, so
        // the last 48 hours give 2 days installed. Days of use do not grow when the clock goes
        // back.
        foreach (var (hoursLater, daysInstalled, daysActive) in starts)
        {
            game.Clock.Advance(TimeSpan.FromHours(hoursLater));
            game.QuitAndRestart();
            Assert.Equal((daysInstalled, daysActive), (Vu.Stats.db.numOfDaysInstalled, Vu.Stats.db.numOfDaysActive));
        }
    }

    [Fact]
    public void A_clock_from_the_far_future_and_a_time_past_a_float_start_again_from_now()
    {
        // 1e39 is beyond the largest float, about 3.4e38, and the callback second is beyond an
        // int.
        using var game = Play.Services(setup => setup.WithFile("/Datastores/VuStatsDb.xml", """
            <VuStatsDb>
              <accumAppTimeInSeconds>1e39</accumAppTimeInSeconds>
              <dateTimeFirstActive>9999-12-31T00:00:00Z</dateTimeFirstActive>
              <dateTimeLastActive>9999-12-31T00:00:00Z</dateTimeLastActive>
              <lastCallbackSecond>9000000000</lastCallbackSecond>
            </VuStatsDb>
            """));
        var seconds = new List<int>();
        Vu.Stats.onEverySecondDelegate += seconds.Add;

        game.Wait(1.5);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.QuitAndRestart();

        // The clock starts again at zero, and second 0 is announced as well.
        Assert.Equal([0, 1], seconds);
        Assert.Equal((1, 1, 1), (Vu.Stats.AppTimeInSeconds, Vu.Stats.db.numOfDaysInstalled, Vu.Stats.db.numOfDaysActive));
    }

    [Fact]
    public void A_clock_set_back_in_the_middle_of_play_loses_no_progress()
    {
        using var game = Play.OnTheStartLine();
        game.Ride(new SteadyRider(), landings: 3);
        game.RideToResults();
        var (best, coins) = (game.Save.gameBestScore, game.Save.TotalCoins);

        game.Clock.Advance(TimeSpan.FromDays(-400));
        game.LeaveAndReturn();
        game.Wait(5);
        game.QuitAndRestart();
        game.Wait(2);

        Assert.Equal((best, coins), (game.Save.gameBestScore, game.Save.TotalCoins));
        // Makes sure there was progress to lose, so that equal values mean something.
        Assert.True(best >= 3);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The numbers are gaps, not times: unshown, 1800, 900, 900 and 3600 fall due at 1800, 2700,
    /// 3600 and 7200. In the shown case 2700 is followed by a gap of 3600, to 6300. A closing -1
    /// repeats the last gap, as from 6300 to 9900; without it the schedule ends.
    /// </summary>
    [Theory]
    [InlineData("{1800,900,900,3600,-1}", true, new[] { 1800, 2700, 6300, 9900 })]
    [InlineData("{1800,900,900,3600,-1}", false, new[] { 1800, 2700, 3600, 7200 })]
    [InlineData("{900, 1800}", false, new[] { 900, 2700 })]
    [InlineData("{2147483647,-1}", true, new int[0])]
    [InlineData("{soon}", true, new int[0])]
    public void A_schedule_falls_due_at_its_gaps_across_restarts(string schedule, bool isShown, int[] expected)
    {
        using var game = Play.Services();
        var due = new List<int>();

        for (var second = 0; second <= 10_000; second += 100)
        {
            // Set anew on every pass, because a restart in the pass before reloads the stored
            // clock.
            Vu.Stats.db.accumAppTimeInSeconds = second;
            if (!VuUtil.CheckTimeInSecondsReached(schedule, "Offer")) continue;
            due.Add(second);
            if (isShown) VuUtil.SetTimeInSecondsReached("Offer");
            // The kill leaves the game no chance to save, so how far the schedule has got must
            // already be stored.
            game.KillAndRestart();
        }

        Assert.Equal(expected, due);
    }

    [Fact]
    public void The_schedule_self_test_passes()
    {
        using var game = Play.Scene();

        VuUtilTest.Run();

        Assert.Empty(game.Errors);
        // The self-test reports by writing to the log, so its verdict has to be looked for there.
        Assert.Contains(game.Log, entry => entry.Line.Contains("all case [ Pass ]"));
    }
}
