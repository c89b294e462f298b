namespace Gritwheel.Game.Legacy.Menus;

/// <summary>Who made the game and how it is played; back leads home.</summary>
public sealed class KAboutPopup : QPopupScene
{
    public override void OnButtonUp(QButton button)
    {
        if (button.m_buttonId == "btn_back") QGameMgr.Instance.ShowPopup(nameof(KHomePopup));
    }
}
