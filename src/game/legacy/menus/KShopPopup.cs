/*
 * Holds what the car shop and the shape shop share: button routing, the slide of the two corner
 * buttons, the owned or for-sale look, and payment. IsCarShop decides on showing and on button
 * presses which of the two views takes over. A view checks that the item is still locked, calls
 * TryPay, and marks the item as unlocked itself when that returns true.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The shop: in the car game it shows, browses and sells cars; in the shape-grid game, shapes.</summary>
public sealed partial class KShopPopup : QPopupScene
{
    /// <summary>
    /// FinishAfter has to stay longer than ButtonsSeconds, or the popup would change while the
    /// buttons are still sliding: they take 0.2 s and the change comes at 0.4 s.
    /// </summary>
    const float ButtonsAway = 4, ButtonsSeconds = 0.2f, FinishAfter = 0.4f;

    public SceneObject? m_buttonHome, m_buttonShop;
    public required QLabel m_labelPrice, m_labelName, m_labelCurrency;
    public required SceneObject m_objectPlay, m_objectBuy;
    public AudioClip? m_audioWin;

    /// <summary>Heard when the balance does not reach the price.</summary>
    public AudioClip? m_audioDenied;

    /// <summary>
    /// Resting X of the two buttons. Both slides are computed from these and not from where the
    /// buttons are, so repeated slides do not drift.
    /// </summary>
    public float m_currentHomePos = -1, m_currentShopPos = -1;

    static GameDb Db => Vu.Datastore.db;

    public override void OnButtonUp(QButton button)
    {
        switch (button.m_buttonId)
        {
            case "btn_mainScreen": QGameMgr.Instance.ShowPopup(nameof(KHomePopup)); return;
            case "btn_InGame": QGameMgr.Instance.HidePopup(); return;
        }

        // The two ids above return early, so neither view sees them.
        if (IsCarShop) OnCarButton(button.m_buttonId);
        else OnShapeButton(button.m_buttonId);
    }

    public void ResultsButtonAnimateIn()
    {
        if (m_buttonShop is { } shop) Tween.MoveLocalX(shop, m_currentShopPos, ButtonsSeconds).Eased(Ease.OutCubic);
        if (m_buttonHome is { } home) Tween.MoveLocalX(home, m_currentHomePos, ButtonsSeconds).Eased(Ease.OutCubic);
    }

    public void ResultsButtonAnimateOut()
    {
        // The buttons part in opposite directions: with the default -1, the shop button goes to -5
        // and the home button to 3.
        if (m_buttonShop is { } shop) Tween.MoveLocalX(shop, m_currentShopPos - ButtonsAway, ButtonsSeconds).Eased(Ease.OutCubic);
        if (m_buttonHome is { } home) Tween.MoveLocalX(home, m_currentHomePos + ButtonsAway, ButtonsSeconds).Eased(Ease.OutCubic);
        CallAfter(nameof(ResultsButtonAnimateOutFinish), FinishAfter);
    }

    /// <summary>
    /// Swaps the buy button for the play button. The price label is left alone, so TryPay hides it
    /// itself.
    /// </summary>
    public void UnlockPlay()
    {
        m_objectBuy.Hide();
        m_objectPlay.Show();
    }

    public void UnlockSuggest() => ResultsButtonAnimateOut();

    protected override void OnShown()
    {
        // The card and the close button went away when the shop last closed.
        ResultsButtonAnimateIn();
        m_labelCurrency.UpdateLabel(Db.TotalCoins);
        if (IsCarShop) ShowChosenCar();
        else ShowShapes();
    }

    void ShowOwned(bool isOwned)
    {
        // Buy button and price go together, and the play button takes their place for an owned
        // item.
        m_objectBuy.SetActive(!isOwned);
        m_labelPrice.Object.SetActive(!isOwned);
        m_objectPlay.SetActive(isOwned);
    }

    /// <summary>Pays for an item. A balance equal to the price buys it.</summary>
    bool TryPay(int price)
    {
        if (Db.TotalCoins < price)
        {
            QAudioMgr.Instance.PlaySFX(m_audioDenied);
            return false;
        }

        // Reached only when the balance covers the price. Ownership is not checked here, so a
        // caller must rule out an owned item first or it is charged again.
        Db.SpendCoins(price);
        m_labelCurrency.UpdateLabel(Db.TotalCoins);
        m_labelPrice.Object.Hide();
        UnlockPlay();
        QAudioMgr.Instance.PlaySFX(m_audioWin);
        return true;
    }
}
