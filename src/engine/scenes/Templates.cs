namespace Gritwheel.Engine;

/// <summary>A stored object: copying it runs its builder again.</summary>
public sealed record Template(string Name, Func<SceneObject> Builder)
{
    public SceneObject Instantiate() => App.Current.Scene.Build(() => Builder().Named($"{Name}(Clone)"));
}

/// <summary>The templates packed with the app, by resource path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Template> byPath = [];

    /// <summary>The template is named after the last part of its path.</summary>
    public Template Register(string path, Func<SceneObject> builder) =>
        byPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], builder);

    public Template? Find(string path) => byPath.GetValueOrDefault(path);
}
