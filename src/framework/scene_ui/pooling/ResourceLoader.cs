namespace Gritwheel.Framework.SceneUi;

/// <summary>Loads what is packed with the app, and keeps the sprites of sheets by name.</summary>
public abstract class ResourceLoader<T> : Singleton<T> where T : ResourceLoader<T>, new()
{
    protected readonly Dictionary<string, Sprite> m_spritesCache = [];

    public Template? LoadPrefab(string path) => App.Templates.Find(path);

    public AudioClip? LoadAudioClip(string path) => AudioClip.Find(path);

    /// <summary>A sheet is a folder of art. The first sprite of a name wins.</summary>
    protected void CacheSheet(string path)
    {
        foreach (var sprite in Sprite.LoadSheet(path)) m_spritesCache.TryAdd(Path.GetFileName(sprite.Name), sprite);
    }
}
