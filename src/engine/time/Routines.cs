/*
 * Keeps one list that Start fills, Advance and EndFrame walk, and only EndFrame shortens. The wait
 * a routine stands at decides which of the two walks moves it on, and a stopped one is skipped
 * until EndFrame removes it.
 */
namespace Gritwheel.Engine;

/// <summary>An app's running routines, resumed in the order they were started.</summary>
sealed class Routines
{
    readonly List<Routine> running = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Object.IsActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the hidden object {owner.Object.Name}.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step runs, so that StopAllOf reaches it even from within that
        // step.
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllOf(Behaviour owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Advance(App app)
    {
        // The count is taken first: a routine started during the walk joins the end and has
        // already had its first step.
        for (int i = 0, count = running.Count; i < count; i++)
            if (IsDue(running[i], app, endOfFrame: false)) running[i].Advance(app.Time);
    }

    public void EndFrame(App app)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (IsDue(running[i], app, endOfFrame: true)) running[i].Resume();
        running.RemoveAll(routine => !routine.IsRunning);
    }

    static bool IsDue(Routine routine, App app, bool endOfFrame) =>
        routine.IsRunning && routine.Waiting.IsEndOfFrame == endOfFrame && (!app.IsPaused || routine.Owner.Object.RunsWhilePaused);
}
