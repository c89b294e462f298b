/*
 * Handles the shop while the shape-grid game is running: browsing shapes, buying them and
 * returning to where the shop was opened. m_currentShape indexes the GameManager's own shape list,
 * so a purchase made here is seen by the game at once. Leaving goes through the shared slide-out,
 * which ends in ResultsButtonAnimateOutFinish.
 */
using Gritwheel.Game.Legacy.Grid;

namespace Gritwheel.Game.Legacy.Menus;

// The shape view: the shape-grid game is in the scene.
public sealed partial class KShopPopup
{
    public KGridObject? m_gridObjectShop;
    public int m_currentShape;

    static List<KShape> Shapes => GameManager.instance!.m_listShapes;

    /// <summary>Shows the first shape still for sale, or the shown one when all are owned.</summary>
    public void SuggestItem()
    {
        // FindIndex gives -1 when nothing is locked; the pattern then fails and the current index
        // is kept. With shapes 0 and 1 owned and 2 locked, it moves to 2.
        if (Shapes.FindIndex(shape => !shape.unlocked) is >= 0 and var locked) m_currentShape = locked;
        ShowShownShape();
    }

    public void ShowShape(int toadd)
    {
        if (m_currentShape + toadd >= 0 && m_currentShape + toadd < Shapes.Count) m_currentShape += toadd;
        ShowShownShape();
    }

    void ShowShapes()
    {
        // The flag comes from the game. Without it, the shop reopens on the shape last looked at.
        if (GameManager.instance!.m_isSuggest) SuggestItem();
        else ShowShownShape();
        m_gridObjectShop?.ShowFace(KGridObject.FaceNormal);
    }

    void ShowShownShape()
    {
        var shape = Shapes[m_currentShape];
        if (m_gridObjectShop is { } preview)
        {
            // The tick and the laugh belong to the purchase of one shape, not to every shape browsed to after it.
            preview.check.Object.Hide();
            preview.ShowFace(KGridObject.FaceNormal);
        }
        m_gridObjectShop?.main.Sprite = shape.defaultShape;
        m_gridObjectShop?.shadow.Sprite = shape.defaultShape;
        m_labelName.UpdateLabel(shape.name);
        m_labelPrice.UpdateLabel(shape.price);
        ShowOwned(shape.unlocked);
    }

    void OnShapeButton(string id)
    {
        switch (id)
        {
            case "btn_buy": BuyShape(); break;
            case "btn_left": ShowShape(-1); break;
            case "btn_right": ShowShape(1); break;
            case "btn_back" or "btn_home": ResultsButtonAnimateOut(); break;
        }
    }

    void BuyShape()
    {
        var shape = Shapes[m_currentShape];
        if (shape.unlocked || !TryPay(shape.price)) return;
        // Ownership is recorded twice: under the list index in the save, and on the shape object
        // that the running game and this view read.
        Framework.Core.Vu.Datastore.db.gameCharUnlocked[m_currentShape] = true;
        shape.unlocked = true;
        m_gridObjectShop?.Score();
        GameManager.instance!.Spend(shape.price);
    }

    /// <summary>
    /// Called by name from ResultsButtonAnimateOut once its delay is over, so the popup changes
    /// after the buttons have slid away.
    /// </summary>
    void ResultsButtonAnimateOutFinish()
    {
        if (GameManager.instance is not { } game) return;
        // From home the shop returns to home. In any other state it brings the game's result
        // buttons back and closes, which uncovers the game.
        if (game.m_eState == GAME_STATE.HOME) QGameMgr.Instance.ShowPopup(nameof(KHomePopup));
        else
        {
            game.ResultsButtonAnimateIn();
            QGameMgr.Instance.HidePopup();
        }
    }
}
