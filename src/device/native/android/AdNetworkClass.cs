/*
 * Lets the framework drive house ads through methods that take a JSON string, and reports what
 * happens to the ads as JSON messages. Init must come first, as it stores the app id and creates
 * the interstitial and the video; until then showing them answers false and loading them only
 * sends a log message. Banners are made anew by each ShowBanner. Each ad passes through Watched,
 * which ties its events to Tell.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gritwheel.Device.Ads;

namespace Gritwheel.Device.Native;

/// <summary>An ad network behind an Android class. It serves house ads, and reports to the framework's ad manager in JSON.</summary>
sealed class AdNetworkClass(string adName) : AndroidClass
{
    // By the number in "adLayout".
    static readonly AdPosition[] Layouts =
        [AdPosition.Top, AdPosition.TopLeft, AdPosition.TopRight, AdPosition.Bottom, AdPosition.BottomLeft, AdPosition.BottomRight];

    string appId = "";
    IBannerAd? banner;
    IFullScreenAd? interstitial;
    IRewardedAd? video;

    IMobileAds Ads => App.Handles.Get<IMobileAds>();

    /// <summary>Loads the first interstitial and video. The signature is not looked at.</summary>
    public void Init(string json)
    {
        appId = (string?)JsonNode.Parse(json)?["appId"] ?? "";
        interstitial = Watched(Ads.CreateInterstitial(appId), "Interstitial");
        video = Watched(Ads.CreateRewarded(appId), "Video");
        video.RewardEarned += () => Tell("OnVideoAdCompleteWithReward", "1");
        Load(interstitial);
        Load(video);
    }

    public void ShowBanner(string json)
    {
        // The value has to be a string holding a whole number, or this throws before the old
        // banner is destroyed. "3" gives Bottom; a number outside the table gives the enum's zero
        // value.
        var layout = int.Parse((string?)JsonNode.Parse(json)?["adLayout"] ?? "", CultureInfo.InvariantCulture);
        banner?.Destroy();
        banner = Watched(Ads.CreateBanner(appId, AdSize.Banner, Layouts.ElementAtOrDefault(layout)), "Banner");
        banner.Load();
        banner.Show();
    }

    public void HideBanner(string json) => banner?.Hide();

    public void LoadBanner(string json) => banner?.Load();

    public bool HasInterstitial(string json) => interstitial is { IsLoaded: true };

    public void LoadInterstitial(string json) => Load(interstitial);

    public bool ShowInterstitial(string json) => Show(interstitial);

    public bool HasVideo(string json) => video is { IsLoaded: true };

    public void LoadVideo(string json) => Load(video);

    public bool ShowVideo(string json) => Show(video);

    // A house ad takes the back key itself, and goes on in the background.
    public bool OnBackPressed(string json) => false;

    public void OnPause(string json) { }

    public void OnResume(string json) { }

    static bool Show(IFullScreenAd? ad)
    {
        // An ad that is not ready is refused, not loaded. The Closed handler loads no successor
        // either, so the caller has to ask for one.
        if (ad is not { IsLoaded: true }) return false;
        ad.Show();
        return true;
    }

    void Load(IAd? ad)
    {
        if (ad is null) Tell("Log", "Nothing can be loaded before Init.");
        else if (!ad.IsLoaded) ad.Load();
    }

    T Watched<T>(T ad, string kind) where T : IAd
    {
        // Callers start loading only after this returns, so the handlers are in place for the
        // first result. The kind becomes part of the reported name: "Video" gives OnVideoAdLoaded.
        ad.Loaded += () => Tell($"On{kind}AdLoaded");
        ad.FailedToLoad += message => Tell($"On{kind}AdFailedToLoad", message);
        if (ad is not IFullScreenAd fullScreen) return ad;

        fullScreen.Opened += () => Tell($"On{kind}AdOpened");
        fullScreen.Closed += () => Tell($"On{kind}AdClosed");
        fullScreen.LeftApplication += () => Tell($"On{kind}AdLeftApplication");
        return ad;
    }

    void Tell(string methodName, string detail = "") => Report("~VuAdMgr", "AdDelegate",
        new JsonObject { ["adName"] = adName, ["methodName"] = methodName, ["detail"] = detail }.ToJsonString());
}
