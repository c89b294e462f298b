namespace Gritwheel.Device.Looks;

/// <summary>The pieces that every screen and sheet is made of. Sizes are world units; they stack in order on a canvas.</summary>
public static class Look
{
    public const float ScreenWidth = 12.78f, ScreenHeight = 2 * Camera.DefaultSize;

    /// <summary>Nothing that can be pressed goes below this line: the banner does.</summary>
    public const float BannerTop = -ScreenHeight / 2 * 0.84f;

    /// <summary>Plain lettering; <paramref name="size"/> is the font size in units.</summary>
    public static SceneObject Text(string text, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter) =>
        new SceneObject("text").With(new TextRenderer
        {
            Text = text,
            FontSize = size / TextRenderer.UnitsPerPoint,
            Color = color,
            Anchor = anchor,
            Alignment = (TextAlignment)((int)anchor % 3),
        });

    /// <summary>Fat lettering.</summary>
    public static SceneObject Title(string text, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var title = Text(text, size, color, anchor);
        title.Get<TextRenderer>().Font = Font.Primary;
        return title;
    }

    /// <summary>Shrinks a text that would be larger than this.</summary>
    public static SceneObject Fitted(this SceneObject text, float width, float height = float.PositiveInfinity)
    {
        text.Get<TextRenderer>().MaxSize = new Vector2(width, height) / text.LocalScale;
        return text;
    }

    /// <summary>Breaks a text into lines of this width.</summary>
    public static SceneObject Wrapped(this SceneObject text, float width)
    {
        text.Get<TextRenderer>().WrapWidth = width / text.LocalScale.X;
        return text;
    }

    public static SceneObject Icon(string name, Color color, float size = 1) => Image($"icons/{name}").Tinted(color).Scaled(size);

    public static SceneObject Shade(float alpha = 0.7f) => Box(ScreenWidth + 1, ScreenHeight + 1, Palette.Ink.WithAlpha(alpha)).Named("shade");

    public static SceneObject Card(float width, float height, params SceneObject[] content) => Group("card",
        Box(width, 2, Palette.Shaded(Palette.Sand), radius: 0.8f).At(0, 1 - height / 2 - 0.22f),
        Box(width, height, Palette.Cream, radius: 0.8f)).With(content);

    /// <summary>A thick slab that sinks while the button on it is held. It is not a button by itself.</summary>
    public static SceneObject Slab(float width, float height, Color color, params SceneObject[] face)
    {
        var (radius, thickness) = (Math.Min(0.62f, Math.Min(width, height) * 0.34f), Math.Clamp(height * 0.11f, 0.12f, 0.24f));
        var side = Sprite.Box(width, height, radius, center: new Vector2(0, -thickness));
        var top = Box(width, height, color, radius).Named("face").With(face);
        return new SceneObject("slab")
            .With(new SpriteRenderer { Sprite = side, MaterialColor = Palette.Shaded(color) })
            .With(new Slab { Face = top, Size = new Vector2(width, height), Thickness = thickness })
            .With(top);
    }

    public static SceneObject IconSlab(string icon, Color color, float width = 1.75f, float height = 1.65f) =>
        Slab(width, height, color, Icon(icon, Palette.On(color), height * 0.58f));

    public static SceneObject TextSlab(string caption, Color color, float width, float height = 1.6f) =>
        Slab(width, height, color, Title(caption, height * 0.42f, Palette.On(color)).Fitted(width - 0.7f));

    /// <summary>Makes a slab a button of the engine's own kit.</summary>
    public static SceneObject OnClick(this SceneObject slab, string name, Action action) =>
        slab.Named(name).With(new CanvasButton { Size = slab.Get<Slab>().TouchSize, Clicked = action });
}
