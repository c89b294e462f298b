/*
 * Keeps two dictionaries under the same names: the copies, and the index of the copy to hand out
 * next. CreateContainer makes both entries, Fill adds hidden copies, and Spawn3D and ChangeParent
 * take one through TakeNext, which moves the index on. A pool must be filled before it is taken
 * from; an empty or unknown one logs an error and gives null. Nothing is handed back, so callers
 * must expect a copy to be reused when its turn comes round.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Pools of template copies by name. A pool never grows: it hands its copies out in turn, in use or not.</summary>
public abstract class ObjectPool<T> : Singleton<T> where T : ObjectPool<T>, new()
{
    const string TemplateFolder = "Prefabs/";

    readonly Dictionary<string, List<SceneObject>> objectContainer = [];
    readonly Dictionary<string, int> objectCountContainer = [];

    public List<SceneObject> CreateContainer(string name)
    {
        // The index is set only for a new name, so a repeated call returns the same list and keeps
        // its turn.
        if (objectContainer.TryAdd(name, [])) objectCountContainer[name] = 0;
        return objectContainer[name];
    }

    public void AddNewObject(string name, string folder, uint capacity, string parentName, SceneObject? parent)
    {
        var pool = CreateContainer(name);
        if (LoadPrefab(TemplateFolder + folder + name) is not { } template)
        {
            Log.Error($"Instantiating the template failed. It belongs in the resources under {TemplateFolder}: {name}");
            return;
        }

        // A given parent wins; the name is looked up only when there is none.
        Fill(pool, template, capacity, parent ?? App.Scene.Find(parentName));
        for (var i = 0; i < capacity; i++) OnCopyAdded(name);
    }

    public void AddNewObject(string name, uint capacity, SceneObject? parent) => AddNewObject(name, "", capacity, "", parent);

    public void AddNewObject(string name, uint capacity, string parentName) => AddNewObject(name, "", capacity, parentName, null);

    /// <summary>Copies the packed template of the same name, not the one given.</summary>
    public void AddNewObject(Template template, uint capacity, string parentName)
    {
        var pool = CreateContainer(template.Name);
        if (LoadPrefab(TemplateFolder + template.Name) is { } packed) Fill(pool, packed, capacity, App.Scene.Find(parentName));
        else Log.Error($"Please fix the template: {template.Name}");
    }

    public SceneObject? Spawn2D(string name, Vector2 position) => Spawn3D(name, new Vector3(position, 0));

    public SceneObject? Spawn3D(string name, Vector3 position)
    {
        if (TakeNext(name) is not { } copy) return null;
        // The copy may still carry the motion of its last use.
        copy.Find<RigidBody>()?.Velocity = Vector2.Zero;
        (copy.LocalPosition, copy.LocalDepth) = (position.AsVector2(), position.Z);
        copy.Show();
        return copy;
    }

    public SceneObject? ChangeParent(string name, SceneObject? parent, bool isEnabled)
    {
        if (TakeNext(name) is not { } copy) return null;
        if (parent is not null) copy.SetParent(parent);
        // Returned without Show and without the move to the parent's origin, so the caller has to
        // do both.
        if (!isEnabled) return copy;
        copy.LocalPosition = Vector2.Zero;
        copy.Show();
        return copy;
    }

    public SceneObject? ChangeParent(string name, string parentName, bool isEnabled)
    {
        if (!objectContainer.ContainsKey(name)) Log.Warning($"Add the object to the list first: {name}");
        return ChangeParent(name, App.Scene.Find(parentName), isEnabled);
    }

    /// <summary>Hides every copy. Each pool goes on with its next copy, not its first.</summary>
    public void ResetAll()
    {
        foreach (var copy in objectContainer.Values.SelectMany(pool => pool)) copy.Hide();
    }

    public void DestroyAll()
    {
        foreach (var copy in objectContainer.Values.SelectMany(pool => pool)) copy.Destroy();
        // Both are cleared together, so no name leads to a destroyed copy or to an index without a
        // list.
        objectContainer.Clear();
        objectCountContainer.Clear();
    }

    protected abstract Template? LoadPrefab(string path);

    /// <summary>Once for each copy added by a template's name.</summary>
    protected virtual void OnCopyAdded(string name) { }

    static void Fill(List<SceneObject> pool, Template template, uint capacity, SceneObject? parent)
    {
        for (var i = 0; i < capacity; i++)
        {
            var copy = template.Instantiate();
            copy.Hide();
            copy.Name += i;
            if (parent is not null) copy.SetParent(parent);
            // Set after the parent, so that the copy ends at the world's origin wherever the
            // parent stands.
            copy.Position = Vector2.Zero;
            pool.Add(copy);
        }
    }

    SceneObject? TakeNext(string name)
    {
        if (objectContainer.GetValueOrDefault(name) is not { Count: > 0 } pool)
        {
            Log.Error($"There is no pooled copy of {name}.");
            return null;
        }

        // The index wraps here, not when it is stored. With three copies the stored values run 1,
        // 2, 3, and the next take finds 3 too large and starts at 0. If a fourth copy was added
        // meanwhile, 3 is valid and that copy comes next.
        var index = objectCountContainer[name] < pool.Count ? objectCountContainer[name] : 0;
        objectCountContainer[name] = index + 1;
        return pool[index];
    }
}
