using Gritwheel.Device.Native;

namespace Gritwheel.Device.Ads;

/// <summary>An ad network with no network: it promotes the store's sample apps in turn. With the setting "NoAds" nothing fills.</summary>
public sealed class HouseAds(App app) : IMobileAds
{
    readonly Listing[] promoted = [.. Listing.All.Where(listing => listing.Poster is not null)];
    readonly Dictionary<Type, int> turns = [];

    bool Fills => !(bool.TryParse(app.Settings.GetValueOrDefault("NoAds"), out var noAds) && noAds);

    /// <summary>House ads earn nothing, so every device is a test device already.</summary>
    public void SetTestDevices(IReadOnlyList<string> deviceIds) { }

    public void Initialize(Action<string> completed)
    {
        if (Fills) app.WarmArt("ads");
        app.Post(() => completed(Fills ? "house ads ready" : "ads are switched off"));
    }

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBanner(this, position);

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseInterstitial(this);

    public IRewardedAd CreateRewarded(string unitId) => new HouseVideo(this);

    public INativeAd CreateNative(string unitId) => new HouseNativeAd(this);

    internal void ShowAppOpenAd()
    {
        if (Fill(typeof(HouseAds)) is { } listing) PosterSheet.Open("app_open_ad", listing, "Welcome back!");
    }

    /// <summary>The next app for one kind of ad; each kind starts on another. The game's chance is left alone.</summary>
    internal Listing? Fill(Type kind)
    {
        if (!Fills) return null;
        turns[kind] = turns.TryGetValue(kind, out var last) ? last + 1 : turns.Count;
        return promoted[turns[kind] % promoted.Length];
    }
}
