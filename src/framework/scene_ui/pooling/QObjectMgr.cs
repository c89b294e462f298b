namespace Gritwheel.Framework.SceneUi;

/// <summary>The pools that the games lay their courses from.</summary>
public sealed class QObjectMgr : ObjectPool<QObjectMgr>
{
    protected override Template? LoadPrefab(string path) => QResourceMgr.Instance.LoadPrefab(path);
}
