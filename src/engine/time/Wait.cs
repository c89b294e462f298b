namespace Gritwheel.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until everything of this frame has moved, so that a capture shows what is drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(WebRequest request) => Until(() => request.IsDone);
}
