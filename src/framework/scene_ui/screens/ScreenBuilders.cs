namespace Gritwheel.Framework.SceneUi;

/// <summary>The words that screens are written in, on top of <see cref="Look"/>.</summary>
public static class ScreenBuilders
{
    /// <summary>A font size of 0.2, 0.5 or 1 unit by its class, times <paramref name="multiplier"/>. Never scale it.</summary>
    public static SceneObject Label(
        string text,
        LABEL_SIZE size,
        float multiplier = 1,
        Color? color = null,
        LABEL_FONT font = LABEL_FONT.PRIMARY,
        TextAnchor anchor = TextAnchor.MiddleCenter) =>
        new SceneObject("label").Scaled(QLabel.BaseScale * multiplier).With(
            new TextRenderer { Color = color ?? Palette.Cream },
            new QLabel
            {
                m_text = text,
                m_fontSize = size,
                m_fontSizeMultiplier = multiplier,
                m_fontType = font,
                m_textColor = color ?? Palette.Cream,
                m_textAnchor = anchor,
                m_textAlignment = (TextAlignment)((int)anchor % 3),
            });

    /// <summary>Makes a slab a button of the screen above it.</summary>
    public static SceneObject Button(string name, SceneObject slab, bool isBackButton = false) => Button(
        name,
        slab,
        slab.Get<Slab>().TouchSize,
        new QSpriteButton { m_soundFX = AudioClip.Load("ui/click"), isAndroidBackButton = isBackButton });

    /// <summary>Makes anything a button, with a touch area of that size around its origin.</summary>
    public static SceneObject Button(string name, SceneObject look, Vector2 touchSize, QButton button) =>
        look.Named(name).With(new BoxCollider(touchSize.X, touchSize.Y), button);

    /// <summary>Puts a tree on the UI layer, to sort as one piece.</summary>
    public static SceneObject OnCanvas(this SceneObject root, SORTING_LAYER layer, int order = 0) =>
        root.OnLayer(Layers.UI).With(new Canvas(SortingLayer.NameOf(layer), order));
}
