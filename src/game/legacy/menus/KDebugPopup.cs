namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The developers' screen of the older games. Its interstitial button shows nothing here.</summary>
public sealed class KDebugPopup : QPopupScene
{
    public override void OnButtonUp(QButton button)
    {
        if (button.m_buttonId == "btn_back") QGameMgr.Instance.ShowPopup(nameof(KHomePopup));
    }
}
