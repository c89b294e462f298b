namespace Gritwheel.Engine;

/// <summary>The frame clocks. Neither runs while the app is in the background.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Forgives the rounding in a sum of frames, so that a wait of one second takes 60 of them and not 61.</summary>
    internal const double Tolerance = 1e-5;

    double unsimulated;
    double unstepped;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of this frame, with any stall before it that was not stepped.</summary>
    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }
    public long Frame { get; private set; }

    internal long StepCount { get; private set; }

    /// <summary>True while the step hooks and the solver run: what moves now is drawn interpolated.</summary>
    internal bool IsInStep { get; set; }

    /// <summary>How far the frame lies between the last two physics steps, from 0 to 1.</summary>
    internal float StepBlend => (float)(unsimulated / PhysicsStep);

    internal void BeginFrame(bool paused)
    {
        Frame++;
        Delta = paused ? 0 : FrameSeconds * Math.Max(Scale, 0);
        UnscaledDelta = paused ? 0 : (float)(FrameSeconds + unstepped);
        unstepped = 0;
        Now += Delta;
        unsimulated += Delta;
    }

    /// <summary>
    /// Real time that passed without frames, in a stall too long to catch up: the next frame's real duration includes it,
    /// though the game does not play it.
    /// </summary>
    public void AddUnsteppedTime(TimeSpan stall) => unstepped += Math.Max(stall.TotalSeconds, 0);

    internal bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep) return false;
        unsimulated -= PhysicsStep;
        StepCount++;
        return true;
    }

    /// <summary>The seconds by which this frame moves a timer that belongs to <paramref name="owner"/>.</summary>
    internal float ElapsedFor(SceneObject? owner, bool realTime) =>
        owner is { RunsWhilePaused: true } ? FrameSeconds : realTime ? UnscaledDelta : Delta;
}
