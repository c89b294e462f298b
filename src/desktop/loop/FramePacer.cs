namespace Gritwheel.Desktop.Loop;

/// <summary>
/// Keeps the game at 60 frames a second of wall time, whatever drawing costs and whatever the display's rate, and shows
/// the pictures on a steady beat where the display sets none.
/// </summary>
public sealed class FramePacer
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    // Catching up more than this would play a stretch of the run that the player never saw.
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    // A picture waits for its beat at most this long after its frame was due, so that a slow one is not held back further.
    static readonly TimeSpan LongestShowingDelay = TimeSpan.FromMilliseconds(12);

    // The beat follows the slowest picture, and comes sooner again by this much a frame: a quarter of a millisecond a second.
    static readonly TimeSpan SpeedingUp = TimeSpan.FromMilliseconds(0.25 / GameTime.FramesPerSecond);

    TimeSpan nextFrame, lastDue, showingDelay;

    /// <summary>The wall time that the last <see cref="TakeFrames"/> let pass without frames.</summary>
    public TimeSpan Dropped { get; private set; }

    /// <summary>How long to sleep until the next frame is due.</summary>
    public TimeSpan TimeToNextFrame(TimeSpan now) => now < nextFrame ? nextFrame - now : TimeSpan.Zero;

    /// <summary>The frames to run before the next picture: one, and one more for each that was missed.</summary>
    public int TakeFrames(TimeSpan now)
    {
        Dropped = now - nextFrame > LongestCatchUp ? now - nextFrame : TimeSpan.Zero;
        if (Dropped > TimeSpan.Zero) Restart(now);

        var frames = 1 + Math.Max(0, (int)((now - nextFrame) / FrameLength));
        nextFrame += frames * FrameLength;
        lastDue = nextFrame - FrameLength;
        return frames;
    }

    /// <summary>
    /// How long a picture painted by <paramref name="now"/> waits before it is shown. Each is shown as long after its frame was
    /// due as the slowest of late took to be ready: a picture that paints more, or less, than the one before then comes no
    /// sooner or later for it, which would make the motion stutter. One slower than that is shown at once.
    /// </summary>
    public TimeSpan TimeToShow(TimeSpan now)
    {
        var ready = now - lastDue;
        showingDelay = TimeSpan.FromTicks(Math.Clamp(Math.Max(ready.Ticks, (showingDelay - SpeedingUp).Ticks), 0, LongestShowingDelay.Ticks));
        return ready < showingDelay ? showingDelay - ready : TimeSpan.Zero;
    }

    /// <summary>Forgets the time that has passed without frames.</summary>
    public void Restart(TimeSpan now) => nextFrame = lastDue = now;
}
