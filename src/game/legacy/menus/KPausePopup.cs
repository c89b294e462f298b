namespace Gritwheel.Game.Legacy.Menus;

/// <summary>Holds the game still until the player resumes. Game time stands while it is shown.</summary>
public sealed class KPausePopup : QPopupScene
{
    float m_timeScaleBefore = 1;

    public override void OnButtonUp(QButton button)
    {
        if (button.m_buttonId != "btn_resume") return;
        QGameMgr.Instance.SetPaused(false);
        QGameMgr.Instance.HidePopup();
    }

    public override void OnScenePause(bool paused)
    {
        if (!paused) App.Time.Scale = m_timeScaleBefore;
    }

    protected override void OnShown()
    {
        m_timeScaleBefore = App.Time.Scale > 0 ? App.Time.Scale : 1;
        App.Time.Scale = 0;
    }

    protected override void OnHidden() => App.Time.Scale = m_timeScaleBefore;
}
