/*
 * Loads prefabs and sprites by path, and can wrap either in a scene object. Sprites of a sheet are
 * found by name in m_spritesCache alone, so InitSpritesheet has to come first.
 */
namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>The newer generation's resource loader, which also puts what it loads into the scene.</summary>
public sealed class VuResourceMgr : ResourceLoader<VuResourceMgr>
{
    public SceneObject? LoadPrefabAsSceneObject(string path) => LoadPrefab(path)?.Instantiate();

    public Sprite? LoadSprite(string path) => Sprite.Find(path);

    public SceneObject LoadSpriteObj(string path) => Showing(LoadSprite(path), path);

    public void InitSpritesheet(string path) => CacheSheet(path);

    public void ClearSpritesheetCache() => m_spritesCache.Clear();

    /// <summary>
    /// A miss gives null and loads nothing.
    /// </summary>
    public Sprite? LoadSpriteFromSpritesheet(string name) => m_spritesCache.GetValueOrDefault(name);

    public SceneObject LoadSpriteObjFromSpritesheet(string spriteName) =>
        Showing(LoadSpriteFromSpritesheet(spriteName), spriteName);

    /// <summary>
    /// A null sprite still yields a named object, whose renderer has no sprite.
    /// </summary>
    static SceneObject Showing(Sprite? sprite, string name) => new SceneObject(name).With(new SpriteRenderer { Sprite = sprite });
}
