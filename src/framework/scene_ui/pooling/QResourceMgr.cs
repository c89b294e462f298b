/*
 * Opens the inherited sheet loading and sprite cache to callers; a name that is not cached gives
 * null.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>The older generation's resource loader.</summary>
public sealed class QResourceMgr : ResourceLoader<QResourceMgr>
{
    public void initSpritesheet(string path) => CacheSheet(path);

    public Sprite? getSprite(string name) => m_spritesCache.GetValueOrDefault(name);

    public void clearSpritesheetCache() => m_spritesCache.Clear();
}
