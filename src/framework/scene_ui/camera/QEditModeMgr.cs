namespace Gritwheel.Framework.SceneUi;

/// <summary>Keeps the main camera at the game's size while a scene is edited.</summary>
public sealed class QEditModeMgr : Behaviour
{
    public void Init() => QCameraMgr.SetupCamera();

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) Init();
    }
}
