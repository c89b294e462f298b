namespace Gritwheel.Framework.Core;

/// <summary>Starts the services, routes their news to one another, and makes the framework's own objects.</summary>
public sealed partial class VuEngine : Singleton<VuEngine>
{
    public const string EngineVersion = "2.3.1";
    public const string EngineVersionString = "VuEngine-v" + EngineVersion;

    /// <summary>Counts the calls of one of the debug panel's test actions.</summary>
    public int count = 1;

    /// <summary>A copy of a template, named after its path, among the framework's objects; null when there is none.</summary>
    public SceneObject? InstantiateEnginePrefab(string resourcePath)
    {
        if (App.Templates.Find(resourcePath) is not { } template)
        {
            Log.Error($"[VuEngine] Cannot instantiate [ {resourcePath} ]. Check that the template is among the app's resources.");
            return null;
        }

        var copy = template.Instantiate().Named(resourcePath);
        copy.SetParent(FrameworkHolders.Root);
        return copy;
    }

    /// <summary>The behaviour of that type on a new copy of a template that is known to have one.</summary>
    public T InstantiateEnginePrefab<T>(string resourcePath) where T : Behaviour =>
        InstantiateEnginePrefab(resourcePath)?.GetAllInTree<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The template {resourcePath} has no {typeof(T).Name}.");

    protected override void OnCreated() => App.Screen.TargetFrameRate = VuConstantTech.GameFps;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Vu.EngineDmz.PauseGame();
            Vu.EngineDmz.OnApplicationPaused();
            return;
        }

        if (VuConstant.IsDebug) VuConstantUtil.FindMissingScriptInAllObjects();
        Vu.Upgrade.CheckUpgradeAtAppResume();
        Vu.EngineDmz.OnApplicationResumed();
    }
}
