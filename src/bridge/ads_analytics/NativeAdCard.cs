using Gritwheel.Device.Looks;

namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>The layout of the native ad: a slim card for a screen to place on its canvas.</summary>
public static class NativeAdCard
{
    public const float Width = 10, Height = 1.7f;

    const float IconSide = 1.3f, IconX = -Width / 2 + 0.3f + IconSide / 2, TextX = IconX + IconSide / 2 + 0.3f;

    public static SceneObject Build()
    {
        // The card takes the clicks that its button does not, so that none reaches the screen beneath.
        var panel = Look.Card(Width, Height,
            new SceneObject("ad_surface").With(new CanvasButton { Size = new Vector2(Width, Height) }),
            Box(IconSide, IconSide, Palette.Sand, radius: 0.42f).At(IconX, 0),
            new SceneObject("icon").With(new SpriteRenderer { Size = new Vector2(IconSide - 0.15f) }).At(IconX, 0).As(out SpriteRenderer icon),
            Look.Title("", 0.5f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(5.2f).At(TextX, 0.27f).As(out TextRenderer headline),
            new SceneObject("mark").With(new SpriteRenderer()).Scaled(0.62f).At(TextX + 0.38f, -0.33f).As(out SpriteRenderer mark),
            Look.Text("", 0.36f, Palette.Muted, TextAnchor.MiddleLeft).Fitted(4.2f).At(TextX + 0.95f, -0.33f).As(out TextRenderer advertiser),
            // The ad that fills the card binds the button to its store page.
            Look.TextSlab("", Palette.Mint, 2, 1).OnClick("native_get", () => { }).At(Width / 2 - 1.35f, 0.05f).As(out TextRenderer action))
            .Named("native_ad");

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
