namespace Gritwheel.Desktop.Loop;

/// <summary>Keeps the game at 60 frames a second of wall time, whatever drawing costs and whatever the display's rate.</summary>
public sealed class FramePacer
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    // Catching up more than this would play a stretch of the run that the player never saw.
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    TimeSpan nextFrame;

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
        return frames;
    }

    /// <summary>Forgets the time that has passed without frames.</summary>
    public void Restart(TimeSpan now) => nextFrame = now;
}
