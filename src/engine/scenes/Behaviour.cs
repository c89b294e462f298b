namespace Gritwheel.Engine;

/// <summary>A piece of a scene object: a renderer, a collider, or game code that overrides some of the hooks.</summary>
public abstract partial class Behaviour
{
    bool isCreated;

    /// <summary>Set when the behaviour is added to its object, so not yet in a constructor.</summary>
    public SceneObject Object { get; private set; } = null!;

    public App App => Object.App;

    /// <summary>A disabled behaviour counts as hidden, but its routines go on and contacts still reach it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    protected GameTime Time => App.Time;
    protected Chance Chance => App.Chance;

    /// <summary>Hooks run in this order: by when the object was made, then by when the behaviour was added.</summary>
    internal (long Object, int Slot) Rank { get; private set; }

    internal bool WasFirstEnabled { get; set; }

    /// <summary>Runs the routine up to its first wait at once, and the rest on later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => App.Routines.Start(this, routine);

    public void StopAllRoutines() => App.Routines.StopAllOf(this);

    /// <summary>Calls this behaviour's method of that name after some game seconds, also when it is hidden by then.</summary>
    public void CallAfter(string method, float seconds) => App.Messages.CallAfter(this, method, seconds);

    /// <summary>Drops the delayed calls of that method, or all of them.</summary>
    public void CancelCalls(string? method = null) => App.Messages.Cancel(this, method);

    internal void AttachTo(SceneObject owner, int slot)
    {
        Object = owner;
        Rank = (owner.Id, slot);
    }

    internal void Create()
    {
        if (IsDestroyed) return;
        Run(Hook.Created);
        isCreated = true;
    }

    internal void Remove()
    {
        if (isCreated) Run(Hook.Removed);
    }

    /// <summary>Brings <see cref="IsShown"/> in line with the object, running the hook of the change if there is one.</summary>
    internal void Refresh()
    {
        if (Object is { IsActiveInHierarchy: false }) StopAllRoutines();
        var shown = isCreated && Enabled && Object.IsActiveInHierarchy;
        if (shown == IsShown) return;

        IsShown = shown;
        App.Scene.Track(this);
        Run(shown ? Hook.Shown : Hook.Hidden);
    }
}
