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
        rewardedAds = Replace(rewardedAds, Sdk.CreateRewarded(AdSettings.VideoId), Video, nameof(RequestRewardVideo));
        rewardedAds.Loaded += () => Log.Info("Loaded VideoAds");
        rewardedAds.FailedToLoad += _ => Log.Info("Loaded VideoAds Fail");
        rewardedAds.RewardEarned += HandleUserEarnedReward;
        rewardedAds.Closed += HandleRewardedAdClosed;
        rewardedAds.Load();
    }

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
