using Gritwheel.Game.Legacy.Car;

namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The car game's screen: it hands its buttons to the car, and opens the pause screen when the app is interrupted.</summary>
public sealed class KGameScene : QGameScene
{
    public override void OnButtonDown(QButton button) => Character.instance?.OnButtonDown(button);

    public override void OnButtonUp(QButton button) => Character.instance?.OnButtonUp(button);

    public override void OnScenePause(bool paused)
    {
        if (paused) QGameMgr.Instance.ShowPopup(nameof(KPausePopup));
    }
}
