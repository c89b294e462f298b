namespace Gritwheel.Device.Ads;

/// <summary>The handle of one ad.</summary>
public interface IAd
{
    event Action? Loaded;

    /// <summary>With the SDK's message.</summary>
    event Action<string>? FailedToLoad;

    bool IsLoaded { get; }

    void Load();

    /// <summary>Releases the ad: a load under way reports nothing, a banner goes. A full-screen ad plays on to its close.</summary>
    void Destroy();
}

/// <summary>A strip at the edge of the screen. It is seen while it is both loaded and shown, in either order.</summary>
public interface IBannerAd : IAd
{
    void Show();

    void Hide();
}

/// <summary>An ad that sends the app to the background while it shows. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;
    event Action? Closed;

    /// <summary>The viewer followed the ad to what it promotes.</summary>
    event Action? LeftApplication;

    /// <summary>Does nothing unless the ad is loaded.</summary>
    void Show();
}

/// <summary>A video that pays for being watched.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Once, before the close, and only when the video was watched to its end.</summary>
    event Action? RewardEarned;
}

/// <summary>The pieces of an ad that the game lays out itself. They can be read once it is loaded.</summary>
public interface INativeAd : IAd
{
    Sprite Icon { get; }
    Sprite AdChoicesLogo { get; }
    string Headline { get; }
    string CallToAction { get; }
    string Advertiser { get; }

    /// <summary>Tells the SDK which view shows a piece, so that it can answer clicks on it.</summary>
    void Register(NativeAdPiece piece, SceneObject view);
}

public enum NativeAdPiece
{
    Icon,
    AdChoices,
    Headline,
    CallToAction,
    Advertiser,
}
