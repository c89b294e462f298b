using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.DebugPanel;

/// <summary>The look of the debug panel and its three kinds of row.</summary>
public static class BackdoorTemplates
{
    public const string Panel = "VuBackdoorPanel";
    public const string Title = "VuBackdoorTitle";
    public const string Button = "VuBackdoorButton";
    public const string Spacing = "VuBackdoorSpacing";

    const float HeaderHeight = 2.7f, StatusHeight = 2, Margin = 0.75f, RowWidth = 11.3f, ButtonHeight = 1.1f, PictureSize = 1.6f;

    static readonly Color Bar = Color.Lerp(Palette.Ink, Palette.Violet, 0.2f);
    static readonly Color Row = Color.Lerp(Palette.Ink, Palette.Violet, 0.42f);

    public static void Register(Templates templates)
    {
        templates.Register(Panel, BuildPanel);
        templates.Register(Title, BuildTitle);
        templates.Register(Button, BuildButton);
        templates.Register(Spacing, () => new SceneObject(Spacing).With(new LayoutRow(0.15f)));
    }

    static SceneObject BuildPanel()
    {
        var (width, height) = (VuCanvas.LookSize.X, VuCanvas.LookSize.Y);
        var canvas = VuCanvas.Overlay(OverlayOrder.DebugPanel);
        var view = Group("view", Group("layout",
            Box(width + 1, height + 1, Palette.Ink),
            List(width, height - HeaderHeight - StatusHeight, out var rows).At(0, (StatusHeight - HeaderHeight) / 2),
            Header(width, out var close).At(0, (height - HeaderHeight) / 2),
            StatusLine(width).At(0, (StatusHeight - height) / 2).As(out TextRenderer status))
            .Scaled(VuCanvas.LookScale)).With(canvas).Hidden();

        var panel = new VuBackdoorPanelScript { canvas = canvas, contentPanel = rows, view = view, statusText = status };
        close.OnClick("btn_backdoor_close", panel.Hide);
        canvas.BackPressed = panel.Hide;
        return Group(Panel, view).With(panel);
    }

    static SceneObject List(float width, float height, out SceneObject rows)
    {
        rows = new SceneObject("rows").With(new ColumnLayout { Spacing = 0.26f });
        var scroll = new ScrollView { Size = new Vector2(width, height), Content = rows, Clips = true, WheelStep = 2.7f };
        return Group("list",
            rows,
            Box(0.16f, 2, Palette.Muted, radius: 0.08f).At(width / 2 - Margin / 2, 0).With(new ScrollMarker(scroll)))
            .With(scroll);
    }

    static SceneObject Header(float width, out SceneObject close) => Group("header",
        Box(width + 1, HeaderHeight, Bar),
        Picture().At(Margin + PictureSize / 2 - width / 2, 0),
        Group("name",
            Look.Title("DEBUG PANEL", 0.85f, Palette.Cream, TextAnchor.MiddleLeft).At(0, 0.33f),
            Look.Text(Versions, 0.38f, Palette.Cream.WithAlpha(0.6f), TextAnchor.MiddleLeft).At(0, -0.52f))
            .At(Margin + PictureSize + 0.45f - width / 2, 0),
        Look.IconSlab("close", Palette.Go, 1.6f, 1.45f).At(width / 2 - Margin - 0.8f, 0.08f).As(out close));

    static string Versions => $"v{VuConstantTech.AppVersion} ({VuConstantTech.BuildNumber})  ·  {VuEngine.EngineVersionString}";

    // The social client finds the second object by its name, and shows the player's picture on it.
    static SceneObject Picture() => Group("picture",
        Box(PictureSize, PictureSize, Palette.Violet, radius: 0.25f).With(Look.Icon("gear", Palette.Cream, 1.05f)),
        new SceneObject("FacebookPictureSprite").With(new SpriteRenderer { Size = new Vector2(PictureSize - 0.2f) }));

    static SceneObject StatusLine(float width) => Group("status",
        Box(width + 1, StatusHeight, Bar),
        Look.Icon("next", Palette.Mint, 0.55f).At(Margin + 0.2f - width / 2, 0),
        Look.Text("", 0.46f, Palette.Mint, TextAnchor.MiddleLeft).At(Margin + 0.7f - width / 2, 0)
            .Wrapped(width - 2 * Margin - 0.7f).Fitted(width - 2 * Margin - 0.7f, StatusHeight - 0.3f));

    static SceneObject BuildTitle() =>
        Look.Title("", 0.66f, Palette.Star, TextAnchor.MiddleLeft).Fitted(RowWidth).At(-RowWidth / 2, 0).With(new LayoutRow(1));

    static SceneObject BuildButton() => Look.Slab(RowWidth, ButtonHeight, Row,
            Look.Text("", 0.48f, Palette.Cream, TextAnchor.MiddleLeft).Fitted(RowWidth - 0.9f).At(0.45f - RowWidth / 2, 0))
        .With(new CanvasButton { Size = new Vector2(RowWidth, ButtonHeight + 0.2f) }, new LayoutRow(ButtonHeight));
}
