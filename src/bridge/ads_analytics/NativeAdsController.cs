/*
 * Polls AdsManager each frame and moves a waiting native ad into the card's renderers. The
 * loadedNative flag is the handover: the manager sets it along with the ad, and OnFrame clears it
 * on taking the ad. Once the pieces are filled and registered with the ad, the panel is shown.
 */
using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>Fills a panel with each native ad that loads. The panel is hidden until the first one.</summary>
public sealed class NativeAdsController : Behaviour
{
    public required SceneObject adNativePanel { get; init; }
    public required SpriteRenderer adIcon { get; init; }
    public required SpriteRenderer adChoices { get; init; }
    public required TextRenderer adHeadline { get; init; }
    public required TextRenderer adCallToAction { get; init; }
    public required TextRenderer adAdvertiser { get; init; }

    protected override void OnFirstEnabled() => adNativePanel.Hide();

    protected override void OnFrame()
    {
        if (AdsManager.instance is not { loadedNative: true, nativeAds: { } ad } ads) return;
        // While this stays set, RequestNativeADS returns at once and the panel would be filled
        // again on each frame.
        ads.loadedNative = false;

        (adIcon.Sprite, adChoices.Sprite) = (ad.Icon, ad.AdChoicesLogo);
        (adHeadline.Text, adAdvertiser.Text, adCallToAction.Text) = (ad.Headline, ad.Advertiser, ad.CallToAction);
        ad.Register(NativeAdPiece.Icon, adIcon.Object);
        ad.Register(NativeAdPiece.AdChoices, adChoices.Object);
        ad.Register(NativeAdPiece.Headline, adHeadline.Object);
        ad.Register(NativeAdPiece.CallToAction, adCallToAction.Object);
        ad.Register(NativeAdPiece.Advertiser, adAdvertiser.Object);
        adNativePanel.Show();
    }
}
