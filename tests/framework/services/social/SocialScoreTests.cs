/*
 * Covers posting, reading and deleting scores, and the building of picture addresses. The score
 * tests log in with or without the publish permission, collect each operation's success flag
 * through its delegate, and step the game until replies arrive. Reasons for refusals are checked
 * in the log or the error list.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Social;

public class SocialScoreTests
{
    [Fact]
    public void A_posted_score_comes_back_with_the_friends_scores_and_a_player_not_stored_is_passed_over()
    {
        // Limits the stored friends to one, 1001. The network's scores also include 1002, who has
        // no record to update and so is logged and skipped while the read still succeeds.
        using var game = Play.Services(setup => setup.WithRemoteConfig("<VuFacebookNumOfFriendsRequest>1</VuFacebookNumOfFriendsRequest>"));
        game.Step();
        game.LogInToSample(publish: true);
        Vu.Facebook.LogEnabled = true;
        var reports = new List<(string Operation, bool Success)>();
        Vu.Facebook.onScorePostMeCompleteDelegate = success => reports.Add(("post", success));
        Vu.Facebook.onScoreGetMeAndFriendsCompleteDelegate = success => reports.Add(("get", success));

        // Zero is refused with an error and a false report; 77 is then posted and comes back as
        // the player's own score.
        Vu.Facebook.ScorePostMe(0);
        Vu.Facebook.ScorePostMe(77);
        game.Step(2);
        Vu.Facebook.ScoreGetMeAndFriends();
        game.Step(2);

        Assert.True(Vu.Facebook.IsGetPublishPermission);
        Assert.Equal([("post", false), ("post", true), ("get", true)], reports);
        Assert.Equal(77, Vu.Facebook.Db.me!.score);
        Assert.Equal([("1001", 64)], Vu.Facebook.Db.friends.Select(friend => (friend.id!, friend.score)));
        Assert.Contains("[VuFacebook].ScorePostMe: post score failed, score must greater than 0", game.Errors);
        Assert.Contains(game.Log, entry => entry.Line.StartsWith(
            "[VuFacebook].OnScoreGetMeAndFriendsComplete: do not have data of 1002 yet", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_publish_permission_a_score_is_neither_posted_nor_deleted()
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample();
        // Both delegates feed one list, so its two false entries stand for the post and the
        // delete.
        var reports = new List<bool>();
        Vu.Facebook.onScorePostMeCompleteDelegate = reports.Add;
        Vu.Facebook.onScoreDeleteMeCompleteDelegate = reports.Add;
        Vu.Facebook.LogEnabled = true;

        Vu.Facebook.ScorePostMe(5);
        Vu.Facebook.ScoreDeleteMe();
        game.Step(2);

        Assert.Equal([false, false], reports);
        Assert.Contains("[VuFacebook].ScorePostMe: post score failed, user not publish login yet", game.Log.Select(entry => entry.Line));
        Assert.Contains("[VuFacebook].ScoreDeleteMe: delete score failed, user not publish login yet", game.Log.Select(entry => entry.Line));
    }

    /// <summary>
    /// Null sizes are left out, and those given keep the order width, height, type. The address
    /// opens with picture?g, so each parameter can simply start with an ampersand, as in
    /// &amp;width=50&amp;height=60&amp;type=square.
    /// </summary>
    [Theory]
    [InlineData(200, null, null, "/42/picture?g&width=200&redirect=false")]
    [InlineData(50, 60, "square", "/42/picture?g&width=50&height=60&type=square&redirect=false")]
    [InlineData(null, null, null, "/42/picture?g&redirect=false")]
    public void A_picture_address_carries_only_the_sizes_given(int? width, int? height, string? type, string expected)
    {
        using var game = Play.Services();
        Assert.Equal(expected, Vu.Facebook.GetPictureURL("42", width, height, type));
    }
}
