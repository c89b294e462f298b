namespace Gritwheel.Framework.SceneUi;

/// <summary>Makes a square of one colour that covers the screen with room to spare.</summary>
public static class QFullscreenSprite
{
    public static SceneObject InstantiateFullscreenSprite(string name, Color color, string sortingLayerName, int sortingOrder) =>
        Image(SolidSprite.sprite).Named(name).OnLayer(Layers.UI)
            .Scaled(4 * QCameraMgr.CameraSize).Tinted(color).Sorted(sortingLayerName, sortingOrder);
}
