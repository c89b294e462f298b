/*
 * Follows profile pictures from download to sprite lookup for the logged-in player and the
 * friends. The test logs in, waits until each stored user's picture is available, then asks for
 * sprites by id. It covers a repeated lookup, an unknown id and a picture whose file has gone.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.Social;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Social;

public class SocialPictureTests
{
    [Fact]
    public void The_pictures_come_down_and_are_served_from_one_sprite_and_one_whose_file_vanished_is_named_and_marked_new()
    {
        using var game = Play.Services();
        game.Step();
        game.LogInToSample();
        game.WaitUntil(() => Users().All(user => user.pictureStatus == PictureStatus.Available));

        var mine = Vu.Facebook.GetSpriteOfUserPicture("1000");
        Assert.NotNull(mine);
        Assert.Same(mine, Vu.Facebook.GetSpriteOfUserPicture("1000"));

        Assert.Null(Vu.Facebook.GetSpriteOfUserPicture("42"));
        Assert.Contains("[VuFacebook] GetSpriteOfUserPicture: facebookId [ 42 ] not found. Return Null.", game.Errors);

        // The user record stays while its file goes. The lookup then returns null, logs an error
        // naming the file and sets the status back to New. 1001's sprite was not requested earlier
        // in this test.
        game.App.Files.Delete("/Facebook/1001.jpg");
        Assert.Null(Vu.Facebook.GetSpriteOfUserPicture("1001"));
        Assert.Equal(PictureStatus.New, Vu.Facebook.Db.friends.Single(friend => friend.id == "1001").pictureStatus);
        Assert.Contains(game.Errors, line => line.StartsWith(
            "[VuFacebook] GetSpriteOfUserPicture: facebookId [ 1001 ] found but image file [ 1001.jpg ] not found", StringComparison.Ordinal));
    }

    /// <summary>
    /// Needs a logged-in player, since Db.me is null without one.
    /// </summary>
    static IEnumerable<FacebookUser> Users() => Vu.Facebook.Db.friends.Prepend(Vu.Facebook.Db.me!);
}
