/*
 * Checks how a 9 by 16 picture is fitted into a window of any shape, and how a click in the window
 * is turned into a point of that picture.
 */
using Gritwheel.Desktop.Window;

namespace Gritwheel.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// For 1920x1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, and left is (1920 - 608) /
    /// 2 = 656. The last row shows that a side never shrinks below 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(5000, 1, 2499, 0, 1, 1)]
    public void The_picture_is_the_largest_centred_9_by_16(int across, int down, int left, int top, int width, int height) =>
        Assert.Equal(new Letterbox(left, top, width, height), Letterbox.Fit(across, down));

    [Fact]
    public void A_click_is_measured_from_the_lower_left_of_the_picture()
    {
        // The picture covers rows 180 to 820 and y is turned to count upwards, so 190 becomes 820
        // - 190 = 630.
        Assert.Equal(new Vector2(10, 630), Letterbox.Fit(360, 1000).ToPicture(new Vector2(10, 190)));
        Assert.Equal(new Vector2(4, 80), Letterbox.Fit(1920, 1080).ToPicture(new Vector2(660, 1000)));
    }
}
