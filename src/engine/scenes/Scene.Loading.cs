namespace Gritwheel.Engine;

/// <summary>A scene on its way in. It takes over at the start of the first frame in which it is allowed to.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}

public sealed partial class Scene
{
    readonly List<(string Name, Action Build)> catalogue = [];
    SceneLoad? loading;

    /// <summary>The build index of the most recently loaded scene; −1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Gives a scene the next build index.</summary>
    public void Register(string name, Action build) => catalogue.Add((name, build));

    public void Load(string name)
    {
        var index = catalogue.FindIndex(scene => scene.Name == name);
        if (index < 0) Log.Error($"There is no scene named {name}.");
        else LoadHeld(index).AllowActivation = true;
    }

    public SceneLoad LoadHeld(int index) => loading = new SceneLoad(index);

    /// <summary>Replaces the scene at once, sparing what is kept across scenes.</summary>
    /// <exception cref="SceneBuildException">The builder failed: a half-built scene has nothing to play.</exception>
    public void LoadNow(int index)
    {
        foreach (var root in Roots.ToList())
            if (!root.Tree.Any(found => found.IsKeptAcrossScenes)) root.Destroy();

        Index = index;
        var (name, build) = catalogue[index];
        Build(() =>
        {
            try
            {
                build();
            }
            catch (Exception failure)
            {
                Log.Error($"The scene {name} could not be built: {failure}");
                throw new SceneBuildException(name, failure);
            }

            return index;
        });
    }

    internal void FinishLoading()
    {
        if (loading is { AllowActivation: true }) Activate(loading);
    }

    void Activate(SceneLoad load)
    {
        loading = null;
        load.IsDone = true;
        LoadNow(load.Index);
    }
}
