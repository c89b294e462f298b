using Gritwheel.Game.Legacy.Menus;

namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The shape-grid game's screen: it plays the intro first, hands button releases to the game, and pauses on interrupt.</summary>
public sealed class GridGameScene : QGameScene
{
    public override void OnButtonUp(QButton button) => GameManager.instance?.OnButtonUp(button);

    public override void OnScenePause(bool paused)
    {
        if (paused) QGameMgr.Instance.ShowPopup(nameof(KPausePopup));
    }

    protected override void OnFirstEnabled() => QGameMgr.Instance.ShowPopup(nameof(KSplashPopup));
}
