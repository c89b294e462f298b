using Gritwheel.Device.Native;

namespace Gritwheel.Device.Ads;

/// <summary>The pieces of a house ad. A click on the call to action opens the store page.</summary>
sealed class HouseNativeAd(HouseAds network) : HouseAd(network), INativeAd
{
    public Sprite Icon => Sprite.Load(Listing.Art!);
    public Sprite AdChoicesLogo => Sprite.Load(PosterSheet.AdMark);
    public string Headline => Listing.Name;
    public string CallToAction => "GET";
    public string Advertiser => Listing.Maker;

    Listing Listing => Promoted ?? throw new InvalidOperationException("The native ad is not loaded.");

    public void Register(NativeAdPiece piece, SceneObject view)
    {
        var listing = Listing;
        if (piece == NativeAdPiece.CallToAction && view.FindInParents<CanvasButton>() is { } button)
            button.Clicked = () => OpenStorePage(listing);
    }
}
