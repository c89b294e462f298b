namespace Gritwheel.Engine;

/// <summary>What loading a <see cref="GuardedFile"/> had to do about damage.</summary>
public enum Recovery
{
    NotNeeded,

    /// <summary>The last good copy took the file's place.</summary>
    RestoredCopy,

    /// <summary>The file was damaged and there was no good copy.</summary>
    StartedAfresh,
}
