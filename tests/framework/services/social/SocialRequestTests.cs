/*
 * Exercises gift requests, ask-fors, invites and shared stories against the sample network. Tests
 * log in, assign completion delegates that collect reports in lists, call an operation and step
 * the game so its replies arrive. Requests are held in Vu.Facebook.Db.appRequests, which a refresh
 * fills and tidies. A handled request is first marked isWaitForDelete and leaves the list at a
 * later refresh.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Social;

public class SocialRequestTests
{
    [Fact]
    public void A_refresh_keeps_the_gifts_and_deletes_the_invites_and_a_received_gift_is_dropped_by_the_next_refresh()
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample();
        Vu.Facebook.LogEnabled = true;
        Vu.Facebook.Init();
        game.Step(2);
        var refreshes = new List<bool>();
        var received = new List<List<string>>();
        Vu.Facebook.onRefreshGiftRequestsCompleteDelegate = refreshes.Add;
        Vu.Facebook.onReceiveGiftCompleteDelegate = received.Add;

        Vu.Facebook.RefreshGiftRequests();
        game.Step(4);
        // The sample inbox also holds invite 5005, which the refresh deletes on the network
        // instead of storing. Of the four kept, 5001 and 5002 are gifts and 5003 and 5004 are
        // ask-fors.
        Assert.Equal(["5001", "5002", "5003", "5004"], StoredIds());
        Assert.Contains("[Paddock] Delete 5005", game.Log.Select(entry => entry.Line));

        Vu.Facebook.ReceiveAllGiftRequest();
        game.Step(2);
        // One report carries the item ids of both gifts, hence a single inner list with 200002
        // twice.
        Assert.Equal([["200002", "200002"]], received);
        Assert.Equal(["5001", "5002"], Vu.Facebook.Db.appRequests.Where(request => request.isWaitForDelete).Select(request => request.id));

        // Both gifts are already waiting for deletion, so receiving again reports an empty list
        // and can't pay twice. The refresh that follows removes them.
        Vu.Facebook.ReceiveAllGiftRequest();
        Vu.Facebook.RefreshGiftRequests();
        game.Step(4);

        Assert.Equal([[]], received.Skip(1));
        Assert.Equal(["5003", "5004"], StoredIds());
        Assert.Equal([true, true], refreshes);
        Assert.DoesNotContain(Vu.Facebook.Db.appRequests, request => request.isWaitForDelete);
        Assert.Empty(game.Errors);

        // Another refresh shows that the received gifts don't come back from the network.
        Vu.Facebook.RefreshGiftRequests();
        game.Step(4);
        Assert.Equal(["5003", "5004"], StoredIds());
    }

    [Fact]
    public void A_reply_to_no_stored_ask_for_and_a_gift_to_nobody_report_false_without_a_dialog()
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample();
        var reports = new List<(string Operation, bool Success)>();
        Vu.Facebook.onReplyAskforRequestCompleteDelegate = success => reports.Add(("reply", success));
        Vu.Facebook.onSendGiftRequestCompleteDelegate = success => reports.Add(("gift", success));
        Vu.Facebook.onSendAskforRequestCompleteDelegate = success => reports.Add(("askfor", success));
        Vu.Facebook.RefreshGiftRequests();
        game.Step(4);

        // Neither id is an ask-for in the store: 5001 is there as a gift, and 9999 isn't there at
        // all. The refresh above matters, because it puts 5001 in the store.
        Vu.Facebook.ReplyAskforRequest("Reply message", "Reply title", "200002", ["5001", "9999"]);
        Vu.Facebook.SendGiftRequest("Send message", "Send title", "200002", toUserId: []);
        // An empty recipient list and a null one are both refused the same way, with a false
        // report and no dialog.
        Vu.Facebook.SendAskforRequest("Ask message", "Ask title", "200002", toUserId: null);
        game.Step(2);

        Assert.Equal([("reply", false), ("gift", false), ("askfor", false)], reports);
        Assert.False(game.Sees("social_confirm"));
    }

    [Fact]
    public void A_reply_to_every_ask_for_sends_the_gift_and_deletes_the_ask_fors()
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample();
        var replies = new List<bool>();
        Vu.Facebook.onReplyAskforRequestCompleteDelegate = replies.Add;
        Vu.Facebook.RefreshGiftRequests();
        game.Step(4);

        // One confirmed dialog answers both ask-fors, so there is one report. The extra steps
        // afterwards let both requests be marked; they stay in the list until a refresh.
        Vu.Facebook.ReplyAllAskforRequest("Reply message", "Reply title", "200002");
        game.Step();
        game.Tap("social_confirm");
        game.Step(3);

        Assert.Equal([true], replies);
        Assert.Equal(["5003", "5004"], Vu.Facebook.Db.appRequests.Where(request => request.isWaitForDelete).Select(request => request.id));
    }

    /// <summary>
    /// The flag reaches the address as True or False with a capital. Only the start and end of the
    /// posted line are compared, leaving the part between free to vary.
    /// </summary>
    [Theory]
    [InlineData(true, "&fb:explicitly_shared=True")]
    [InlineData(false, "&fb:explicitly_shared=False")]
    public void A_story_says_whether_the_player_shared_it_explicitly(bool explicitlyShared, string ending)
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample(publish: true);
        Vu.Facebook.LogEnabled = true;
        Vu.Facebook.Init();
        game.Step(2);
        var reports = new List<bool>();
        Vu.Facebook.OnSendAndShareCustomStoryCompleteDelegate = reports.Add;

        Vu.Facebook.SendAndShareCustomStory("unlock", "character", "77", explicitlyShared);
        game.Step(2);

        Assert.Equal([true], reports);
        Assert.Contains(game.Log, entry => entry.Line.StartsWith("[Paddock] Post me/", StringComparison.Ordinal)
            && entry.Line.EndsWith($":unlock?character=77{ending}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Includes requests still waiting for deletion, in stored order.
    /// </summary>
    static IEnumerable<string> StoredIds() => Vu.Facebook.Db.appRequests.Select(request => request.id);
}
