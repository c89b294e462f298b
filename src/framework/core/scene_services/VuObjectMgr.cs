/*
 * Gives the shared ObjectPool its two particulars: templates come through VuResourceMgr, and each
 * added copy is logged.
 */
namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>The newer generation's pools of template copies.</summary>
public sealed class VuObjectMgr : ObjectPool<VuObjectMgr>
{
    protected override Template? LoadPrefab(string path) => VuResourceMgr.Instance.LoadPrefab(path);

    protected override void OnCopyAdded(string name) => Log.Info($"[VuObjectMgr] Added a copy of {name}");
}
