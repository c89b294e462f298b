namespace Gritwheel.Engine;

/// <summary>The camera layers. A camera draws one of them; only the world layer has physics.</summary>
public static class Layers
{
    public const int World = 0;
    public const int UI = 5;
}

/// <summary>A named, placed node of the scene that carries behaviours.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Behaviour> behaviours = [];

    /// <summary>Makes an active object at the root of the current app's scene.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Id = App.Scene.NextObjectId();
        App.Scene.Roots.Add(this);
    }

    public App App { get; } = App.Current;
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>; the parent's until it is set.</summary>
    public int Layer
    {
        get => OwnLayer ?? Parent?.Layer ?? Layers.World;
        set => OwnLayer = value;
    }

    /// <summary>Multiplies the alpha of everything on and beneath this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Marks a tree that stands for the device itself: it runs on real time, also in the background.</summary>
    public bool RunsWhilePaused
    {
        get => field || Parent is { RunsWhilePaused: true };
        set;
    }

    /// <summary>Spares this object, and the tree it is in, when another scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>This object and all beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Tree
    {
        get
        {
            yield return this;

            // One walk of the lists on the way down, where an iterator for every object allocated for each one.
            var path = new Stack<List<SceneObject>.Enumerator>();
            path.Push(children.GetEnumerator());
            while (path.TryPop(out var walking))
            {
                if (!walking.MoveNext()) continue;
                var child = walking.Current;
                path.Push(walking);
                yield return child;
                path.Push(child.children.GetEnumerator());
            }
        }
    }

    internal long Id { get; }
    internal int? OwnLayer { get; private set; }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this, behaviours.Count);
        behaviours.Add(behaviour);
        App.Scene.Admit(behaviour);
        return behaviour;
    }

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => behaviours.OfType<T>();

    /// <summary>On this object and beneath it, hidden ones too.</summary>
    public IEnumerable<T> GetAllInTree<T>() where T : class
    {
        foreach (var found in Tree)
            foreach (var behaviour in found.behaviours)
                if (behaviour is T match) yield return match;
    }

    /// <summary>On this object, else on the nearest one above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its place in the world or its local numbers.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        (parent?.children ?? App.Scene.Roots).Add(this);
        MarkMoved();
        if (keepWorldPlace) PlaceInWorld(position, rotation, scale);
        RefreshActivity();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        Hide();
        var doomed = Tree.ToList();
        foreach (var found in doomed) found.IsDestroyed = true;
        foreach (var behaviour in doomed.SelectMany(found => found.behaviours).ToList()) behaviour.Remove();
        Detach();
    }

    public override string ToString() => Name;

    void Detach()
    {
        var siblings = Parent?.children ?? App.Scene.Roots;
        if (siblings.LastIndexOf(this) is >= 0 and var at) siblings.RemoveAt(at);
    }

    // The whole tree takes its new state before any hook runs, so that a hook sees no half-shown screen.
    void RefreshActivity()
    {
        if (SpreadActivity()) RefreshBehaviours();
    }

    bool SpreadActivity()
    {
        var active = IsActive && !IsDestroyed && Parent is null or { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy) return false;
        IsActiveInHierarchy = active;
        foreach (var child in children) child.SpreadActivity();
        return true;
    }

    void RefreshBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RefreshBehaviours();
    }
}
