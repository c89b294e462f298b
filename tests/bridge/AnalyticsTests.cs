/*
 * Plays short sessions and checks what the analytics layer leaves in its journal file and in the
 * log. A test starts a game through Play, sets off events by a direct call, a second manager or a
 * crash, and then reads the journal back. Reading is done on the raw JSON line where the format
 * matters, and through game.Analytics(), which gives an event as its name followed by key=value
 * pairs, where the order and content of events matter.
 */
using System.Text.Json.Nodes;
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Device.Analytics;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Bridge;

public class AnalyticsTests
{
    [Fact]
    public void Each_event_is_one_line_of_the_journal_written_as_it_happens_with_every_space_taken_out()
    {
        using var game = Play.Services();
        game.Clock.Advance(TimeSpan.FromSeconds(1.25));
        AnalyticsManager.LogEvent("Level End", new Dictionary<string, string> { ["Level Count"] = "1 000", ["Mode"] = "hard" });

        // A newline at the end of the journal would leave an empty last piece, so empty pieces are
        // dropped before [^1] picks the newest event.
        var line = game.App.Files.ReadText(AnalyticsJournal.Path)!.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        var entry = JsonNode.Parse(line)!.AsObject();
        Assert.Equal(["time", "source", "event", "parameters"], entry.Select(pair => pair.Key));
        Assert.Equal(game.Clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ"), (string?)entry["time"]);
        Assert.Equal("LevelEnd LevelCount=1000 Mode=hard", game.Analytics()[^1]);
        // Only the journal loses the spaces: "1 000" becomes 1000 there, while the log keeps the
        // name and values as they were passed.
        Assert.Contains(game.Log, logged => logged.Line == "LogEvent: Level End");
        Assert.Contains(game.Log, logged => logged.Line == "Level Count:1 000,\nMode:hard,\n");
    }

    [Fact]
    public void A_second_manager_goes_away_but_starts_its_own_session()
    {
        using var game = Play.Launch();
        var first = AnalyticsManager.instance;
        game.App.Scene.Build(() => new SceneObject("AnalyticsManager").Add(new AnalyticsManager()));
        game.Step();

        Assert.Same(first, AnalyticsManager.instance);
        Assert.Single(game.App.Scene.FindAll<AnalyticsManager>());
        // One START comes from the launch and one from the second manager, which has left the
        // scene by now but still counted as a session.
        Assert.Equal(2, game.Analytics().Count(line => line == AnalyticsManager.START));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_run_reports_its_start_and_its_end_and_only_a_new_best_sets_the_best_scores(int best)
    {
        // All three stored bests get the same value. Against 0 a positive score is a new best;
        // 1000 has to stay above what this short run earns, so that no UserProperty line is
        // expected.
        using var game = Play.OnTheStartLine(db => (db.highscore, db.gameBestScore, db.gameStyleBestScore) = (best, best, best));
        game.Crash();
        var (score, stars) = (game.Bike.m_currentScore, game.Bike.m_currencyFlip);

        string[] bests = best == 0 ? [$"UserProperty GameBestScore={score}", $"UserProperty GameStyleBestScore={stars}"] : [];
        Assert.Equal(
            ["GameStart LevelCount=1", $"LevelEnd LevelCount=1 Score={score} Star={stars}", .. bests],
            game.Analytics().Where(line => !line.Contains("adsType") && line != AnalyticsManager.START));
        // A score or star count of 0 would not beat a stored 0, so the first case means something
        // only if both are positive.
        Assert.True(score > 0 && stars > 0);
    }
}
