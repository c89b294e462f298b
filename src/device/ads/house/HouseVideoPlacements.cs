/*
 * Keeps one rewarded ad in hand for all placements; the placement name only labels the log. Each
 * ad's close starts the next load.
 */
namespace Gritwheel.Device.Ads;

/// <summary>Fills every placement with the same house video, and loads the next as soon as one has closed.</summary>
sealed class HouseVideoPlacements(App app) : IRewardedVideoSdk
{
    IRewardedAd? video;

    public VideoDebugLevel DebugLevel { get; set; } = VideoDebugLevel.Info;

    public void Initialize(string gameId, bool isTestMode) => LoadNext(gameId);

    public bool IsReady(string placement) => video is { IsLoaded: true };

    public void Show(string placement, Action<VideoResult> ended)
    {
        if (video is not { IsLoaded: true } shown)
        {
            app.Post(() => ended(VideoResult.Failed));
            return;
        }

        // Both handlers share this local; the reward comes before the close, so the close reports
        // the final result.
        var result = VideoResult.Skipped;
        shown.RewardEarned += () => result = VideoResult.Finished;
        // LoadNext subscribed earlier, so it has already replaced the video field when this runs.
        shown.Closed += () =>
        {
            if (DebugLevel == VideoDebugLevel.Info) Log.Info($"Video {placement}: {result}");
            ended(result);
        };
        shown.Show();
    }

    void LoadNext(string gameId)
    {
        video?.Destroy();
        video = app.Handles.Get<IMobileAds>().CreateRewarded(gameId);
        video.Closed += () => LoadNext(gameId);
        video.Load();
    }
}
