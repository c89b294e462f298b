using Gritwheel.Device.Native;

namespace Gritwheel.Device.Ads;

/// <summary>A slim strip that keeps to the room that the screens leave for it. It is as wide as the window, so has one size.</summary>
sealed class HouseBanner(HouseAds network, AdPosition position) : HouseAd(network), IBannerAd
{
    const float Width = 12.3f, Height = 1.42f, Y = Look.ScreenHeight / 2 - 0.2f - Height / 2;

    /// <summary>Over the game's screens and popups, but under whatever dims the whole window.</summary>
    const int SortingOrder = 30000;

    SceneObject? strip;
    bool isWanted;

    public void Show() => Want(true);

    public void Hide() => Want(false);

    protected override void Refresh()
    {
        strip?.Destroy();
        strip = isWanted && Promoted is { } listing
            ? DeviceRoot.Current.Show(new Canvas(SortingLayers.Popup, SortingOrder), () => Build(listing))
            : null;
    }

    void Want(bool wanted)
    {
        isWanted = wanted;
        Refresh();
    }

    // The strip swallows clicks, and only its button acts: a thumb that slips off the throttle must not open the store.
    SceneObject Build(Listing listing) => Group("banner_ad").With(new CanvasButton { Size = new Vector2(Width, Height) }).With(
        Box(Width, Height, Palette.Cream, radius: 0.42f),
        listing.Icon(1.14f).At(-5.42f, 0),
        Look.Title(listing.Name, 0.44f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(7.4f).At(-4.6f, 0.27f),
        Look.Text(listing.Pitch, 0.33f, Palette.Muted, TextAnchor.MiddleLeft).Fitted(7.4f).At(-4.6f, -0.29f),
        Image(PosterSheet.AdMark).Scaled(0.75f).At(3.45f, 0),
        Look.TextSlab("GET", Palette.Mint, 1.8f, 0.9f).OnClick("banner_get", () => OpenStorePage(listing)).At(5, 0.06f))
        .At(0, position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight ? Y : -Y);
}
