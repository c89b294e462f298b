namespace Gritwheel.Engine;

/// <summary>The shown behaviours that want one repeating hook, in hook order.</summary>
sealed class HookList(Hook hook)
{
    public static readonly Comparer<Behaviour> ByRank = Comparer<Behaviour>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    readonly List<Behaviour> members = [];

    // Hooks show and hide objects, so each pass walks a copy.
    readonly List<Behaviour> pass = [];

    public void Track(Behaviour behaviour)
    {
        if (!behaviour.Overrides(hook)) return;
        var at = members.BinarySearch(behaviour, ByRank);
        if (behaviour.IsShown && at < 0) members.Insert(~at, behaviour);
        else if (!behaviour.IsShown && at >= 0) members.RemoveAt(at);
    }

    public void Run(App app)
    {
        pass.AddRange(members);
        foreach (var behaviour in pass)
            if (behaviour is { IsShown: true, WasFirstEnabled: true } && (!app.IsPaused || behaviour.Object.RunsWhilePaused))
                behaviour.Run(hook);
        pass.Clear();
    }
}
