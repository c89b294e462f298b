/*
 * Lays text out at one fixed size and reaches the wanted size by scaling the glyphs as they are
 * drawn. LocalBounds and Draw both go through Layout, which keeps the last layout until it no
 * longer answers the current properties, so the setters need not invalidate anything. Draw takes
 * its origin from LocalBounds, which keeps picture and bounds in step.
 */
namespace Gritwheel.Engine;

/// <summary>Draws a text as text, so that it stays sharp while it scales.</summary>
public sealed class TextRenderer : Renderer
{
    public const float UnitsPerPoint = 0.1f;

    static readonly Color Shadow = Color.Hex("#23203f59");

    TextLayout? layout;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Secondary;
    public float FontSize { get; set; } = 10;
    public FontStyle Style { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Lines break at this width, in the object's own units.</summary>
    public float WrapWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A text that is wider or taller than this, in the object's own units, shrinks to fit.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    public override Bounds LocalBounds
    {
        get
        {
            var size = Layout.Size * FittedScale;
            // The anchor's number splits into a column (remainder by 3) and a row (quotient), each
            // worth half the size. Value 4 puts a 6 by 2 text's upper left at (-3, 1), centred on
            // the origin.
            var upperLeft = new Vector2(-size.X * ((int)Anchor % 3), size.Y * ((int)Anchor / 3)) / 2;
            return new Bounds(upperLeft - new Vector2(0, size.Y), upperLeft + new Vector2(size.X, 0));
        }
    }

    internal override float TweenedAlpha
    {
        get => MaterialColor.A;
        set => MaterialColor = MaterialColor.WithAlpha(value);
    }

    float Scale => FontSize * UnitsPerPoint / Typefaces.LayoutSize;
    /// <summary>
    /// Font size 10 gives a scale of 0.01; a layout 500 wide under a MaxSize.X of 4 gets 0.008
    /// instead.
    /// </summary>
    float FittedScale => Math.Min(Scale, Math.Min(MaxSize.X / Layout.Size.X, MaxSize.Y / Layout.Size.Y));
    float Fattening => Font.Fattening * Typefaces.LayoutSize;

    TextLayout Layout
    {
        get
        {
            // The wrap width is divided by Scale because FittedScale itself reads Layout and would
            // recurse without end.
            var request = new TextLayout.Request(Text, WrapWidth / Scale, Fattening / 2, Alignment, Style >= FontStyle.Italic);
            if (layout?.Answers(request) == true) return layout;
            layout?.Glyphs?.Dispose();
            return layout = new TextLayout(request);
        }
    }

    internal override void Draw(Brush brush, in Matrix3x2 toWorld, Color color)
    {
        if (Layout.Glyphs is not { } glyphs) return;
        var (scale, bounds) = (FittedScale, LocalBounds);
        brush.Place(new Matrix3x2(scale, 0, 0, scale, bounds.Min.X, bounds.Max.Y) * toWorld);
        // Drawn first, so that the text covers it. Squaring the alpha makes the shadow fade
        // faster: at half alpha it keeps a quarter of its strength.
        if (Font.ShadowDrop > 0 && color.Brightness > 0.45f)
            brush.DrawText(glyphs, Font.ShadowDrop * Typefaces.LayoutSize, Fattening, Shadow.WithAlpha(Shadow.A * color.A * color.A));
        brush.DrawText(glyphs, 0, Fattening, color);
    }
}
