/*
 * Shares a score and checks the three things a share leaves behind: the picture in the data
 * folder, the text on the clipboard and the notice on the screen. The tests differ in where the
 * picture comes from: a new screenshot, an older file, or a disk that refuses to write. Each waits
 * half a second after the call before it looks at the result.
 */
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Tests.Device;

public class ShareTests
{
    /// <summary>
    /// Appended to the data folder as it stands, so the leading slash is needed.
    /// </summary>
    const string PicturePath = "/Screenshot.png";

    [Fact]
    public void A_share_saves_the_whole_screen_copies_the_text_and_says_so()
    {
        using var game = Play.Launch();
        game.Wait(1);
        VuNativeShare.Instance.TakeScreenshotAndShare("I scored 12", "https://gritwheel.example");
        game.Wait(0.5);

        var picture = File.ReadAllBytes(game.Folder + PicturePath);
        // Equal sizes show that the whole screen was saved and not just the part with the game's
        // picture.
        Assert.Equal(game.App.Screen.Size, PngSize(picture));
        Assert.Equal("I scored 12\nhttps://gritwheel.example", game.Host.Clipboard);
        Assert.Contains("Text copied, picture saved", game.Texts);
        Assert.Contains(VuNativeShare.Instance.screenshotFilePath, game.Texts);
    }

    [Fact]
    public void A_share_of_the_last_screenshot_sends_the_older_picture_and_one_without_a_message_sends_nothing()
    {
        // Plain text in place of a picture: a new screenshot would overwrite it, so finding
        // "older" again proves that none was taken.
        using var game = Play.Launch(setup: usual => usual.WithFile(PicturePath, "older"));
        game.Wait(1);
        VuNativeShare.Instance.ShareWithLastScreenshot("", "https://gritwheel.example");
        game.Wait(0.5);
        // A link alone is not enough to share; with an empty message the clipboard stays empty.
        Assert.Equal("", game.Host.Clipboard);

        VuNativeShare.Instance.ShareWithLastScreenshot("Beat this", "https://gritwheel.example");
        game.Wait(0.5);
        Assert.Equal("older", File.ReadAllText(game.Folder + PicturePath));
        Assert.StartsWith("Beat this", game.Host.Clipboard);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_tells_the_player_and_shares_nothing()
    {
        var disk = new FailingDisk();
        using var game = Play.Launch(setup: usual => usual with { Disk = disk });
        game.Wait(1);
        // The disk fails only from here on, so that the launch can still write its own files.
        disk.StepsLeft = 0;
        VuNativeShare.Instance.TakeScreenshotAndShare("I scored 12", "https://gritwheel.example");
        game.Wait(0.5);

        Assert.Contains("The picture could not be saved", game.Texts);
        Assert.DoesNotContain("Text copied, picture saved", game.Texts);
        Assert.Equal("", game.Host.Clipboard);
        Assert.False(File.Exists(game.Folder + PicturePath));
    }

    /// <summary>
    /// A PNG opens with 8 bytes of signature, then the length and type of the first chunk at 4
    /// bytes each. Width and height follow at offsets 16 and 20, with the highest byte first.
    /// </summary>
    static Vector2 PngSize(byte[] png) => new(
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)),
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
}
