namespace Gritwheel.Framework.SceneUi;

/// <summary>Loads what is packed with the app, and keeps the sprites of sheets by name.</summary>
public sealed class QResourceMgr : Singleton<QResourceMgr>
{
    readonly Dictionary<string, Sprite> m_spritesCache = [];

    public Template? LoadPrefab(string path) => App.Templates.Find(path);

    public AudioClip? LoadAudioClip(string path) => AudioClip.Find(path);

    /// <summary>A sheet is a folder of art. The first sprite of a name wins.</summary>
    public void initSpritesheet(string path)
    {
        foreach (var sprite in Sprite.LoadSheet(path)) m_spritesCache.TryAdd(Path.GetFileName(sprite.Name), sprite);
    }

    public Sprite? getSprite(string name) => m_spritesCache.GetValueOrDefault(name);

    public void clearSpritesheetCache() => m_spritesCache.Clear();
}
