namespace Gritwheel.Framework.SceneUi;

/// <summary>The scene objects under which the framework keeps its own, made on first use.</summary>
public static class FrameworkHolders
{
    public const string RootName = "DeVuzuzivudiza";

    public static SceneObject Root => App.Current.Scene.Find(RootName) ?? new SceneObject(RootName) { IsKeptAcrossScenes = true };

    public static SceneObject Singletons =>
        App.Current.Scene.Find("Singletons") ?? Root.With(new SceneObject("Singletons")).Children[^1];
}
