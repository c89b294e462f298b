namespace Gritwheel.Framework.SceneUi;

/// <summary>A popup that stands in front of the other popups.</summary>
public class QNotifScene : QPopupScene
{
    protected override void OnCreated()
    {
        SetUp(SORTING_LAYER.NOTIFICATION);
        QGameMgr.Instance.AddNotif(this);
    }
}
