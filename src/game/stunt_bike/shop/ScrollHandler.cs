namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>Hands the drags of the carousel's scroll view to the shop.</summary>
public sealed class ScrollHandler : Behaviour, IDragListener
{
    public required VShopPopup m_scriptShop;

    public void DragEnded(DragData data) => m_scriptShop.m_eState = DragState.DRAGEND;

    public void DragMoved(DragData data) => m_scriptShop.DragMoved(data);
}
