using Gritwheel.Device.Ads;

namespace Gritwheel.Bridge.AdsAnalytics;

public sealed partial class AdsManager
{
    const string Video = "Video";

    IRewardedAd? rewardedAds;
    Action? rewardAdsCloseCallback, rewardAdsRewardedCallback;

    public bool isRewardVideoAvaiable() => isInitialize && rewardedAds is { IsLoaded: true };

    /// <summary>Both callbacks run when the reward is earned, and neither when the ad is closed early.</summary>
    /// <param name="loadFailCallback">Not used: an ad that is not loaded is simply not shown.</param>
    public void ShowRewardVideo(Action? rewardedCallback, Action? closeCallback = null, Action? loadFailCallback = null)
    {
        if (rewardedAds is not { IsLoaded: true }) return;
        Log.Info("Show reward video");
        Report("ShowAds", Video);
        (rewardAdsCloseCallback, rewardAdsRewardedCallback) = (closeCallback, rewardedCallback);
        rewardedAds.Show();
        isReadyToShowOpenAppAds = false;
    }

    void RequestRewardVideo()
    {
        Report("LoadAds", Video);
        Release(rewardedAds, nameof(RequestRewardVideo));
        rewardedAds = Sdk.CreateRewarded(videoID);
        rewardedAds.RewardEarned += HandleUserEarnedReward;
        rewardedAds.Loaded += HandleRewardedAdLoaded;
        rewardedAds.FailedToLoad += HandleRewardedAdLoadFail;
        rewardedAds.Closed += HandleRewardedAdClosed;
        rewardedAds.Load();
    }

    void HandleRewardedAdLoaded()
    {
        Report("LoadedAds", Video);
        Log.Info("Loaded VideoAds");
    }

    void HandleRewardedAdLoadFail(string message)
    {
        Log.Info("Loaded VideoAds Fail");
        Report("LoadFailAds", Video);
        CallAfter(nameof(RequestRewardVideo), RetrySeconds);
    }

    // The ad that is closing stays subscribed, so its close still asks for the next one.
    void HandleUserEarnedReward()
    {
        Log.Info("Reward earned");
        Report("CallbackAds", Video);
        rewardAdsCloseCallback?.Invoke();
        rewardAdsRewardedCallback?.Invoke();
        RequestRewardVideo();
    }

    void HandleRewardedAdClosed()
    {
        Log.Info("Reward video closed");
        Report("CloseAds", Video);
        RequestRewardVideo();
    }
}
