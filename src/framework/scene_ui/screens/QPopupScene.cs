namespace Gritwheel.Framework.SceneUi;

/// <summary>A screen that hides at creation, and is shown by its object's name through <see cref="QGameMgr.ShowPopup"/>.</summary>
public class QPopupScene : QGameScene
{
    public bool m_hasBackgroundShade;
    public Color m_backgroundShadeColor = Color.Black.WithAlpha(0.5f);

    public SceneObject? m_backgroundShade { get; private set; }
    public SORTING_LAYER m_sortingLayer { get; private set; }

    /// <summary>Runs on the popup's own object at creation. Popups keep the layers that their scene gave them.</summary>
    public void setSortingLayer(SceneObject obj) { }

    public void setSortingLayerObj(SceneObject obj)
    {
        if (obj.Find<Renderer>() is not { } renderer) return;
        if (obj.Find<QLabel>() is { } label) label.m_fontSortingLayer = m_sortingLayer;
        else renderer.SortingLayerName = SortingLayer.NameOf(m_sortingLayer);
    }

    protected override void OnCreated()
    {
        SetUp(SORTING_LAYER.POPUP);
        QGameMgr.Instance.AddPopup(this);
    }

    private protected void SetUp(SORTING_LAYER layer)
    {
        Object.Hide();
        CollectButtons();
        m_sortingLayer = layer;
        setSortingLayer(Object);
        if (!m_hasBackgroundShade) return;

        m_backgroundShade = QFullscreenSprite.InstantiateFullscreenSprite(
            "~BackgroundShade", m_backgroundShadeColor, SortingLayer.NameOf(layer), short.MinValue);
        m_backgroundShade.SetParent(Object);
    }
}
