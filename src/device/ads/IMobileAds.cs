namespace Gritwheel.Device.Ads;

public enum AdSize
{
    Banner,
    Leaderboard,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>A mobile ads SDK. Its events come on the main thread; the outcome of a load never comes within the call.</summary>
public interface IMobileAds
{
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <param name="completed">Takes a status text.</param>
    void Initialize(Action<string> completed);

    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    IFullScreenAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);

    INativeAd CreateNative(string unitId);
}
