using Gritwheel.Desktop.Loop;

namespace Gritwheel.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(1, 600)]
    [InlineData(16.683, 599)]
    [InlineData(40, 250)]
    public void Ten_seconds_are_600_frames_however_long_a_picture_takes(double drawMilliseconds, int expectedPictures)
    {
        var pacer = new FramePacer();
        var (now, frames, pictures) = (TimeSpan.Zero, 0, 0);

        while ((now += pacer.TimeToNextFrame(now)) < TimeSpan.FromSeconds(10))
        {
            frames += pacer.TakeFrames(now);
            pictures++;
            now += TimeSpan.FromMilliseconds(drawMilliseconds);
        }

        Assert.InRange(frames, 598, 601);
        Assert.InRange(pictures, expectedPictures, expectedPictures + 1);
    }

    [Fact]
    public void A_long_stall_is_dropped_and_not_caught_up()
    {
        var pacer = new FramePacer();
        var afterStall = TimeSpan.FromSeconds(3);
        pacer.TakeFrames(TimeSpan.Zero);

        Assert.Equal(1, pacer.TakeFrames(afterStall));
        Assert.Equal(16.67, pacer.TimeToNextFrame(afterStall).TotalMilliseconds, 0.01);
    }
}
