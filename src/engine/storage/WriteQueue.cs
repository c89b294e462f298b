namespace Gritwheel.Engine;

/// <summary>
/// File writes that leave the frame at once and reach the disk in the order they were made, one after another, on a
/// thread of their own. Whoever reads or deletes what may still be on its way waits for <see cref="Finish"/> first; so does
/// the pause, after which the app may be gone.
/// </summary>
/// <param name="inBackground">False runs each write where it is added, as a headless app on a manual clock needs.</param>
/// <param name="reportFailure">Hears of a write that threw on the writer's thread, where nobody else would; the next write goes on.</param>
public sealed class WriteQueue(bool inBackground, Action<Exception> reportFailure)
{
    readonly Lock adding = new();
    Task last = Task.CompletedTask;

    /// <param name="write">Must touch nothing that the main thread changes: it gets texts already made.</param>
    /// <returns>Done when this write and those before it are.</returns>
    public Task Add(Action write)
    {
        if (!inBackground)
        {
            write();
            return Task.CompletedTask;
        }

        lock (adding) return last = last.ContinueWith(_ => Run(write), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    void Run(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure)
        {
            reportFailure(failure);
        }
    }

    /// <summary>Returns when every write added so far is on the disk, or has failed and said so in the log.</summary>
    public void Finish()
    {
        Task pending;
        lock (adding) pending = last;
        pending.Wait();
    }
}
