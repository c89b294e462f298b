/*
 * Plays rewarded videos through IRewardedVideoSdk and reports their course to the ad manager.
 * ShowVideo starts the video and reports it opened, and HandleShowResult later reports the outcome
 * and the closing.
 */
using Gritwheel.Device.Ads;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>The adapter of the rewarded-video SDK in the process, which has one placement.</summary>
public sealed class VuAdOstrel : VuAdBase
{
    const string Placement = "rewardedVideo";

    public override bool HasVideo => Sdk.IsReady(Placement);

    IRewardedVideoSdk Sdk => App.Handles.Get<IRewardedVideoSdk>();

    public override void Init()
    {
        Sdk.DebugLevel = VideoDebugLevel.None;
        Sdk.Initialize(VuConstantTech.VuAdOstrelAndroidVideoId, isTestMode: false);
    }

    public override void ShowVideo()
    {
        // Guards direct calls; without it an opening would be reported for a video that is not
        // ready.
        if (!HasVideo) return;
        Sdk.Show(Placement, HandleShowResult);
        Report(nameof(VuAdCallback.OnVideoAdOpened));
    }

    static void HandleShowResult(VideoResult result)
    {
        // Only Finished leads to OnVideoComplete. The other two texts match no VuAdCallback name,
        // so they reach just the log.
        Report(result switch
        {
            VideoResult.Finished => nameof(VuAdCallback.OnVideoAdCompleteWithReward),
            VideoResult.Skipped => "OnVideoAd Skipped",
            _ => "OnVideoAd Failed",
        });
        // Sent after each outcome, so the game gets the reward before OnVideoHide.
        Report(nameof(VuAdCallback.OnVideoAdClosed));
    }

    static void Report(string methodName) => Vu.AdMgr.__OstrelDelegate(methodName, "");
}
