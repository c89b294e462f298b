namespace Gritwheel.Framework.SceneUi;

/// <summary>Puts its object's renderer on a sorting layer and order.</summary>
public sealed class QSprite : Behaviour
{
    public SORTING_LAYER m_sortingLayer;
    public int m_sortingOrder;

    protected override void OnCreated() => SortingLayer.Apply(Object, m_sortingLayer, m_sortingOrder);

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) OnCreated();
    }
}
