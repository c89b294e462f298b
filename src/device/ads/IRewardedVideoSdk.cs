namespace Gritwheel.Device.Ads;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

public enum VideoDebugLevel
{
    None,
    Info,
}

/// <summary>A rewarded-video SDK that keeps its named placements filled by itself.</summary>
public interface IRewardedVideoSdk
{
    VideoDebugLevel DebugLevel { get; set; }

    void Initialize(string gameId, bool isTestMode);

    bool IsReady(string placement);

    /// <param name="ended">Called once, and never within this call.</param>
    void Show(string placement, Action<VideoResult> ended);
}
