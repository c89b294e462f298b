/*
 * Follows the rating prompt from the end of a run to the reward, the feedback and their stored
 * record. The steps in `RateUsSteps` finish runs and answer the alerts, and `PromptAfterEveryRun`
 * keeps the schedule from holding a prompt back. Restarts show what has reached the disk. Feedback
 * is read from the "feedback.jsonl" that the server writes, in the game's own folder or, for
 * `ServerAt`, in a folder of the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.RateUs;

public class RateUsTests
{
    const string InterstitialShows = "VuAdMgrInterstitialShowTimingId_showCount";

    [Fact]
    public void A_rewarded_rating_pays_once_and_is_never_asked_for_again_also_after_a_restart()
    {
        using var game = Play.Services(setup => setup.PromptAfterEveryRun());
        game.FinishRun();
        Assert.True(game.SeesRatingPrompt());
        Assert.Contains("Rate Us 5★ and get 200 FREE coins instantly!\n\nOffer limited to this prompt only", game.Texts);
        // The prompt takes the place of the interstitial, whose schedule must not move.
        Assert.Equal(0, game.App.Preferences.GetInt(InterstitialShows));

        game.AnswerAlert(yes: true);
        // The coins are paid on the answer itself, before the tutorial and the thanks, so checking
        // again later shows that neither pays a second time.
        Assert.Equal(200, game.Save.TotalCoins);
        game.WatchTutorialAndReturnFromStore();
        Assert.Contains("Thank you for your kind rating! We have added 200 free coins for you.", game.Texts);
        game.AnswerAlert();

        game.KillAndRestart();
        Assert.Equal(200, game.Save.TotalCoins);
        game.FinishRun();
        // Coming back to the game is tried as well as a finished run, as neither may bring the
        // prompt or the thanks again.
        game.LeaveAndReturn();
        game.Wait(1);

        Assert.False(game.SeesRatingPrompt());
        Assert.Equal(200, game.Save.TotalCoins);
        Assert.Equal((1, 1, false), (game.RateUsRecord().incentPromptedCount, game.RateUsRecord().incentRatedCount,
            game.RateUsRecord().isPendingThankYou));
    }

    [Fact]
    public void A_declined_prompt_comes_back_on_its_schedule_and_asks_for_feedback_only_the_first_time()
    {
        using var game = Play.Services(setup => setup.PromptAfterEveryRun());
        for (var run = 0; run < 3; run++)
        {
            game.FinishRun();
            game.AnswerAlert(yes: false);
            game.Wait(0.5);
            Assert.Equal(run == 0, game.Texts.Contains("Help us improve?"));
            // Only the first refusal opens the feedback question, which has to be answered before
            // the next run can bring its own alert.
            if (run == 0) game.AnswerAlert(yes: false);
        }

        Assert.Equal((3, 0, 1), (game.RateUsRecord().incentPromptedCount, game.Save.TotalCoins, game.RateUsRecord().numOfFeedbackPrompt));
    }

    [Fact]
    public void Feedback_given_while_the_server_is_down_arrives_whole_after_a_restart()
    {
        // The address is fixed before any server listens there, so the game can keep the same one
        // while the server is down and later up.
        var address = $"http://127.0.0.1:{FreePort()}";
        using var serverFolder = new TempFolder();
        using var game = Play.Services(setup => setup.PromptAfterEveryRun().WithServerAt(address));
        game.FinishRun();
        game.DeclineWithFeedback(" more bikes!");
        Vu.RateUs.PostFeedbackToVuServer("And a night ride ★");
        game.Step();
        // Both comments wait in the record: the one typed in the game and the one posted directly.
        Assert.Equal(2, game.RateUsRecord().numOfPendingFeedbacksToServer);

        using (new ServerAt(address, serverFolder.Root))
        {
            game.KillAndRestart();
            game.Step(3);
            // The second launch with the server up would send the feedback again if the first had
            // not cleared it; `Assert.Single` below would then fail.
            game.KillAndRestart();
            game.Step(3);
        }

        var delivered = File.ReadAllLines(Path.Join(serverFolder.Root, "feedback.jsonl")).Select(line => JsonNode.Parse(line)!).ToList();
        // The two comments travel as one, joined by a blank line in the order they were given, yet
        // `numOfFeedback` still counts two.
        Assert.Equal("This game should've ... more bikes!\n\nAnd a night ride ★", (string?)Assert.Single(delivered)["comment"]);
        Assert.Equal("ledgefall", (string?)delivered[0]["sku"]);
        Assert.Equal((0, "", 2), (game.RateUsRecord().numOfPendingFeedbacksToServer, game.RateUsRecord().comments,
            game.RateUsRecord().numOfFeedback));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Feedback_that_only_repeats_the_prefilled_text_is_neither_sent_nor_counted(string typed)
    {
        using var game = Play.Services(setup => setup.PromptAfterEveryRun());
        game.FinishRun();
        game.AnswerAlert(yes: false);
        game.WaitUntil(() => game.Texts.Contains("Help us improve?"));
        game.AnswerAlert(yes: true);
        // The typed text is added to the prefilled one, so an empty or blank entry leaves nothing
        // new to send.
        game.AnswerKeyboard(typed);
        game.Wait(1);

        Assert.DoesNotContain("Feedback Sent!", game.Texts);
        Assert.Equal((0, 0), (game.RateUsRecord().numOfFeedback, game.RateUsRecord().numOfPendingFeedbacksToServer));
        Assert.False(File.Exists(Path.Join(game.Folder, "server", "feedback.jsonl")));
    }

    [Fact]
    public void A_long_feedback_is_sent_as_its_newest_part()
    {
        using var game = Play.Services();
        // The text must be at least `MaxCommentLength` long, or the slice below throws. The
        // running alphabet makes a cut at a wrong place show up in the comparison.
        var text = string.Concat(Enumerable.Range(0, 40_000).Select(i => (char)('a' + i % 26)));

        Vu.RateUs.PostFeedbackToVuServer(text);
        game.Step(2);

        var delivered = JsonNode.Parse(File.ReadAllText(Path.Join(game.Folder, "server", "feedback.jsonl")))!;
        Assert.Equal(text[^VuRateUs.MaxCommentLength..], (string?)delivered["comment"]);
        Assert.Equal("", game.RateUsRecord().comments);
    }

    [Fact]
    public void Clearing_the_data_offers_the_reward_again_on_a_fresh_record()
    {
        using var game = Play.Services(setup => setup.PromptAfterEveryRun());
        game.FinishRun();
        game.AnswerAlert(yes: true);
        game.WatchTutorialAndReturnFromStore();
        game.AnswerAlert();

        Vu.RateUs._ClearData();
        game.FinishRun();

        Assert.True(game.SeesRatingPrompt());
        // One prompt and no rating show a new record: the old one would hold two prompts and one
        // rating.
        Assert.Equal((1, 1, 0), (game.RateUsRecord().VuRateUsDbDsVersion, game.RateUsRecord().incentPromptedCount,
            game.RateUsRecord().incentRatedCount));
    }

    [Fact]
    public void The_rate_button_opens_the_store_at_once_and_only_tells_that_the_tutorial_closed()
    {
        using var game = Play.Services();
        var heard = new List<string>();
        // All three delegates write to one list, so the single entry at the end also proves that
        // the alert was neither shown nor closed.
        Vu.RateUs.onRateUsAlertShownDelegate += () => heard.Add("shown");
        Vu.RateUs.onRateUsAlertClosedDelegate += (_, _) => heard.Add("closed");
        Vu.RateUs.onRateUsTutorialClosedDelegate += () => heard.Add("tutorial closed");

        Vu.RateUs.ShowNonincentRateUs();
        game.Step();

        Assert.True(game.Sees("store_page"));
        Assert.False(game.Sees("alert"));
        Assert.Equal(["tutorial closed"], heard);
    }

    /// <summary>The real host, at an address that the game already knows.</summary>
    sealed class ServerAt : IDisposable
    {
        readonly Microsoft.AspNetCore.Builder.WebApplication host;

        public ServerAt(string address, string folder)
        {
            host = ServerHost.Build(new ConfigServer(ServerData.Open(folder), debugPassword: null), address);
            // Blocks until the host listens, so the game never starts too early. Running it on the
            // thread pool keeps its continuations off the test's own context, where waiting could
            // deadlock.
            Task.Run(() => host.StartAsync()).Wait();
        }

        /// <summary>
        /// Returns only when the host has stopped, so the feedback file is read after the server is
        /// done with it.
        /// </summary>
        public void Dispose() => Task.Run(() => host.DisposeAsync().AsTask()).Wait();
    }

    /// <summary>
    /// Port 0 lets the system pick an unused port. The listener is closed on return, which frees
    /// the port for `ServerAt`.
    /// </summary>
    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
