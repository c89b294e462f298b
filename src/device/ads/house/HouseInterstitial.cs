using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Ads;

/// <summary>A poster that can be closed at once.</summary>
class HouseInterstitial(HouseAds network) : HouseAd(network), IFullScreenAd
{
    public event Action? Opened;
    public event Action? Closed;
    public event Action? LeftApplication;

    public void Show()
    {
        if (Promoted is not { } listing) return;
        Promoted = null;

        // On the next frame, as on a phone: the caller finishes what it is doing before the app is paused.
        App.Current.Post(() =>
        {
            Present(listing, () => LeftApplication?.Invoke()).Closed += () => Closed?.Invoke();
            Opened?.Invoke();
        });
    }

    protected virtual Sheet Present(Listing listing, Action followed) => PosterSheet.Open("interstitial_ad", listing, followed: followed);
}
