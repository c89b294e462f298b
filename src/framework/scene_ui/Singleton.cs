namespace Gritwheel.Framework.SceneUi;

/// <summary>The base of every manager: one object per type and app, found or made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    /// <summary>The manager. Once any object of its type has been destroyed this is null for good.</summary>
    public static T Instance
    {
        get
        {
            var slot = App.Current.Handles.GetOrAdd<Slot>();
            if (slot.applicationIsQuitting) return null!;

            // Managers live on the main thread; the lock keeps a stray call from elsewhere from making a second one.
            lock (slot._lock)
            {
                if (slot._instance is null) FindOrMake(slot);
                return slot._instance!;
            }
        }
    }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> makes sure that the manager exists.</summary>
    public void StartInstance() { }

    protected override void OnRemoved() => App.Handles.GetOrAdd<Slot>().applicationIsQuitting = true;

    static void FindOrMake(Slot slot)
    {
        var scene = App.Current.Scene;
        var found = scene.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        slot._instance = found.FirstOrDefault();
        if (slot._instance is not null) return;

        // Only a manager made here is kept: one placed in a scene belongs to that scene, which would otherwise be kept
        // whole and then loaded a second time beside itself.
        scene.Build(() => slot._instance = new SceneObject($"~{typeof(T).Name}").Add(new T()));
        var holder = slot._instance!.Object;
        holder.IsKeptAcrossScenes = true;
        holder.SetParent(FrameworkHolders.Singletons);
    }

    sealed class Slot
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
