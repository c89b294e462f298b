namespace Gritwheel.Framework.SceneUi;

public enum SORTING_LAYER
{
    DEFAULT,
    UI,
    POPUP,
    NOTIFICATION,
}

/// <summary>The renderer's name for each of the framework's drawing layers.</summary>
public static class SortingLayer
{
    public static string NameOf(SORTING_LAYER layer) => layer switch
    {
        SORTING_LAYER.UI => SortingLayers.UI,
        SORTING_LAYER.POPUP => SortingLayers.Popup,
        SORTING_LAYER.NOTIFICATION => SortingLayers.Notification,
        _ => SortingLayers.Default,
    };

    /// <summary>Sorts the object's renderer, if it has one. An unknown layer leaves its layer as it is.</summary>
    internal static void Apply(SceneObject target, SORTING_LAYER layer, int order)
    {
        if (target.Find<Renderer>() is not { } renderer) return;
        if (Enum.IsDefined(layer)) renderer.SortingLayerName = NameOf(layer);
        renderer.SortingOrder = order;
    }
}
