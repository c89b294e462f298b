/*
 * Drives FramePacer with invented times, so no test really waits. The order within a picture is
 * TimeToNextFrame, TakeFrames, painting and then TimeToShow, with the caller adding each returned
 * wait to its own clock. TakeFrames says how many game frames to run, which keeps the game at 60 a
 * second when pictures come slower, and Dropped tells how much time the last call gave up.
 */
using Gritwheel.Desktop.Loop;

namespace Gritwheel.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>
    /// At 1 ms a picture is made for each frame. At 16.683 ms, just over a frame, 10000 / 16.683
    /// gives 599 pictures, and at 40 ms there are 250, each covering 2.4 frames on average.
    /// </summary>
    [Theory]
    [InlineData(1, 600)]
    [InlineData(16.683, 599)]
    [InlineData(40, 250)]
    public void Ten_seconds_are_600_frames_however_long_a_picture_takes(double drawMilliseconds, int expectedPictures)
    {
        var pacer = new FramePacer();
        var (now, frames, pictures) = (TimeSpan.Zero, 0, 0);

        // The wait is added before the end is tested, so a frame due after ten seconds is not
        // taken.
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

        // Three seconds hold 180 frames, but only one is run.
        Assert.Equal(1, pacer.TakeFrames(afterStall));
        // The beat starts afresh at the end of the stall, so the next frame is a whole frame away.
        Assert.Equal(16.67, pacer.TimeToNextFrame(afterStall).TotalMilliseconds, 0.01);
    }

    [Fact]
    public void A_dropped_stall_is_handed_on_and_a_caught_up_one_is_not()
    {
        var pacer = new FramePacer();
        pacer.TakeFrames(TimeSpan.Zero);

        // A gap of 200 ms is 12 frames, short enough to be caught up, so nothing is dropped.
        pacer.TakeFrames(TimeSpan.FromMilliseconds(200));
        Assert.Equal(TimeSpan.Zero, pacer.Dropped);
        pacer.TakeFrames(TimeSpan.FromSeconds(130));
        // The gap runs from 0.2 s to 130 s, which is 129.8 s. The tolerance of 0.02 leaves room
        // for the one frame that is still run.
        Assert.Equal(130 - 0.2, pacer.Dropped.TotalSeconds, 0.02);
        pacer.TakeFrames(TimeSpan.FromSeconds(130) + pacer.TimeToNextFrame(TimeSpan.FromSeconds(130)));
        // Dropped speaks of the latest TakeFrames only; a call that comes on time sets it back to
        // zero.
        Assert.Equal(TimeSpan.Zero, pacer.Dropped);
    }

    [Fact]
    public void Pictures_that_take_from_4_to_10_ms_are_shown_16_or_17_ms_apart()
    {
        var pacer = new FramePacer();
        double[] paintMilliseconds = [10, 4, 7, 4, 9, 5, 4, 6, 10, 4];
        var (now, lastShown) = (TimeSpan.Zero, (TimeSpan?)null);

        for (var picture = 0; picture < 600; picture++)
        {
            now += pacer.TimeToNextFrame(now);
            pacer.TakeFrames(now);
            now += TimeSpan.FromMilliseconds(paintMilliseconds[picture % paintMilliseconds.Length]);
            now += pacer.TimeToShow(now);
            // Painting times differ by up to 6 ms, yet the gap between showings may vary by only
            // 0.1 ms. TimeToShow has to absorb the difference.
            if (lastShown is { } last) Assert.InRange((now - last).TotalMilliseconds, 16.6, 16.7);
            lastShown = now;
        }
    }

    [Fact]
    public void A_slow_picture_is_shown_at_once_and_the_beat_waits_no_longer_than_12_ms()
    {
        var pacer = new FramePacer();
        pacer.TakeFrames(TimeSpan.Zero);
        Assert.Equal(TimeSpan.Zero, pacer.TimeToShow(TimeSpan.FromMilliseconds(15)));

        var due = TimeSpan.FromMilliseconds(16.67) + pacer.TimeToNextFrame(TimeSpan.FromMilliseconds(16.67));
        pacer.TakeFrames(due);
        // A picture is shown 12 ms after its frame was due. Ready after 1 ms it waits 11 more,
        // while the 15 ms picture above was already past that point and waits none.
        Assert.Equal(11, pacer.TimeToShow(due + TimeSpan.FromMilliseconds(1)).TotalMilliseconds, 0.1);
    }
}
