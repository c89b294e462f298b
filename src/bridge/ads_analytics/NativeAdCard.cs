using Gritwheel.Device.Looks;

namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>The layout of the native ad: a slim card for a screen to place on its canvas.</summary>
public static class NativeAdCard
{
    public const float Width = 10.6f, Height = 2.3f;

    public static SceneObject Build()
    {
        var panel = Look.Card(Width, Height,
            Box(1.7f, 1.7f, Palette.Sand, radius: 0.5f).At(-4.1f, 0),
            new SceneObject("icon").With(new SpriteRenderer { Size = new Vector2(1.55f) }).At(-4.1f, 0).As(out SpriteRenderer icon),
            new SceneObject("mark").With(new SpriteRenderer()).Scaled(0.75f).At(-2.5f, -0.42f).As(out SpriteRenderer mark),
            Look.Title("", 0.54f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(5.5f).At(-2.95f, 0.38f).As(out TextRenderer headline),
            Look.Text("", 0.38f, Palette.Muted, TextAnchor.MiddleLeft).Fitted(4.4f).At(-1.9f, -0.42f).As(out TextRenderer advertiser),
            Look.TextSlab("", Palette.Mint, 2.1f, 1.2f).OnClick("native_get", () => { }).At(3.85f, 0.06f).As(out TextRenderer action))
            .Named("native_ad").With(new CanvasButton { Size = new Vector2(Width, Height) });

        return Group("NativeAds", panel.Hidden()).With(new NativeAdsController
        {
            adNativePanel = panel,
            adIcon = icon,
            adChoices = mark,
            adHeadline = headline,
            adCallToAction = action,
            adAdvertiser = advertiser,
        });
    }
}
