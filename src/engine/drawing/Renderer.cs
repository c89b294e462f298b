namespace Gritwheel.Engine;

/// <summary>Something drawn: by sorting layer, then order, then depth, then place in the tree.</summary>
public abstract class Renderer : Behaviour
{
    public string SortingLayerName
    {
        get;
        set => (SortingLayerIndex, field) = (SortingLayers.IndexOf(value), value);
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the object's own units.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Object.WorldMatrix);

    internal int SortingLayerIndex { get; private set; }

    /// <summary>The alpha that alpha tweens change.</summary>
    internal virtual float TweenedAlpha
    {
        get => Alpha;
        set => Alpha = value;
    }

    internal virtual bool IsSeen(in Matrix3x2 toWorld, Bounds view) => LocalBounds.Transformed(toWorld).Overlaps(view);

    internal abstract void Draw(Brush brush, in Matrix3x2 toWorld, Color color);
}
