namespace Gritwheel.Engine;

/// <summary>A tree on the UI layer that sorts as one piece; inside it, later objects draw over earlier ones.</summary>
public sealed class Canvas(string sortingLayer, int sortingOrder = 0) : Behaviour
{
    /// <summary>Reference pixels in one unit of a canvas.</summary>
    public const float PixelsPerUnit = 100;

    public int SortingOrder => sortingOrder;

    /// <summary>While a blocking canvas is shown, no new finger or key reaches anything beneath it.</summary>
    public bool IsBlocking { get; init; }

    /// <summary>The back key, while this is the front blocking canvas.</summary>
    public Action? BackPressed { get; set; }

    /// <summary>Any other key, while this is the front blocking canvas.</summary>
    public Action<Key>? KeyPressed { get; set; }

    /// <summary>Typed text, while this is the front blocking canvas.</summary>
    public Action<string>? TextTyped { get; set; }

    internal int SortingLayerIndex { get; } = SortingLayers.IndexOf(sortingLayer);
    internal (int, int) Level => (SortingLayerIndex, sortingOrder);

    /// <summary>Scales the canvas so that a layout of that many pixels fills the screen's width (match 0) or height (1).</summary>
    public void ScaleTo(Vector2 referenceResolution, float match)
    {
        var view = App.Screen.Size * (2 * Camera.DefaultSize / App.Screen.Height);
        var fit = view * PixelsPerUnit / referenceResolution;
        Object.LocalScale = new Vector2(float.Lerp(fit.X, fit.Y, match));
    }

    protected override void OnCreated() => Object.Layer = Layers.UI;

    protected override void OnShown()
    {
        if (IsBlocking) App.Input.Widgets.Blockers.Add(this);
    }

    protected override void OnHidden() => App.Input.Widgets.Blockers.Remove(this);

    internal void TakeKey(Key key)
    {
        if (key == Key.Escape) BackPressed?.Invoke();
        else KeyPressed?.Invoke(key);
    }
}
