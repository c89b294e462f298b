/*
 * Holds the tree of objects and takes behaviours from wiring to their repeating hooks. Admit
 * creates and refreshes a behaviour at once, or leaves it to the Build in progress. Refresh calls
 * back into Track, which updates the hook lists and queues newcomers for RunFirstEnabledHooks;
 * until that has run, the lists pass them over.
 */
namespace Gritwheel.Engine;

/// <summary>The tree of scene objects, and the running of their hooks.</summary>
public sealed partial class Scene
{
    readonly App app;
    readonly HookList earlyHooks = new(Hook.EarlyFrame), stepHooks = new(Hook.PhysicsStep), frameHooks = new(Hook.Frame);
    readonly HookList lateHooks = new(Hook.LateFrame);
    readonly List<Behaviour> newlyShown = [];
    List<Behaviour>? unwired;
    long objectsMade;

    internal Scene(App app) => this.app = app;

    /// <summary>Every object, hidden ones too, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree);

    internal List<SceneObject> Roots { get; } = [];
    internal List<Camera> Cameras { get; } = [];

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(found => found.IsActiveInHierarchy && found.Name == name);

    /// <summary>The behaviours of that type on active objects.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Objects.Where(found => found.IsActiveInHierarchy).SelectMany(found => found.GetAll<T>());

    /// <summary>Runs a builder, holding back the hooks of what it makes until everything is wired.</summary>
    public T Build<T>(Func<T> builder)
    {
        var (outer, made) = (unwired, new List<Behaviour>());
        unwired = made;
        T result;
        try
        {
            result = builder();
            // From here on, behaviours added by hooks are admitted at once, not appended to the
            // list being walked. The finally block gives an enclosing Build its own list back,
            // even after a failure.
            unwired = null;
            made.Sort(HookList.ByRank);
            // All are created before any is refreshed, so a Shown hook finds the whole batch
            // created.
            foreach (var behaviour in made) behaviour.Create();
            foreach (var behaviour in made) behaviour.Refresh();
        }
        finally
        {
            unwired = outer;
        }

        return result;
    }

    internal long NextObjectId() => ++objectsMade;

    internal void Admit(Behaviour behaviour)
    {
        if (unwired is not null)
        {
            unwired.Add(behaviour);
            return;
        }

        behaviour.Create();
        behaviour.Refresh();
    }

    internal void Track(Behaviour behaviour)
    {
        if (behaviour is { IsShown: true, WasFirstEnabled: false }) newlyShown.Add(behaviour);
        earlyHooks.Track(behaviour);
        stepHooks.Track(behaviour);
        frameHooks.Track(behaviour);
        lateHooks.Track(behaviour);
    }

    /// <summary>
    /// Any hook without a case of its own runs the late list, so pass only the four repeating ones.
    /// </summary>
    internal void Run(Hook hook) => (hook switch
    {
        Hook.EarlyFrame => earlyHooks,
        Hook.PhysicsStep => stepHooks,
        Hook.Frame => frameHooks,
        _ => lateHooks,
    }).Run(app);

    internal void RunFirstEnabledHooks()
    {
        // Loops because a hook may show further behaviours, which then get theirs in this same
        // call.
        while (newlyShown.Count > 0)
        {
            var batch = newlyShown.Order(HookList.ByRank).ToList();
            newlyShown.Clear();
            foreach (var behaviour in batch)
            {
                // One hidden and shown again while waiting is queued twice.
                if (!behaviour.IsShown || behaviour.WasFirstEnabled) continue;
                // Set before the hook runs, so that hiding and showing itself there does not queue
                // it again.
                behaviour.WasFirstEnabled = true;
                behaviour.Run(Hook.FirstEnabled);
            }
        }
    }

    internal void RunPauseHooks(bool paused)
    {
        // Walks a copy, and checks IsShown late because an earlier hook may have hidden it.
        foreach (var behaviour in FindAll<Behaviour>().Order(HookList.ByRank).ToList())
            if (behaviour.IsShown) behaviour.Run(paused ? Hook.AppPaused : Hook.AppResumed);
    }
}
