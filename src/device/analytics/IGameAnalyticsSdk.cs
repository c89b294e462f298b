namespace Gritwheel.Device.Analytics;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    /// <summary>The player earns.</summary>
    Source,

    /// <summary>The player spends.</summary>
    Sink,
}

/// <summary>A game-analytics SDK: design events with a value, progression events, and a dimension to group players by.</summary>
public interface IGameAnalyticsSdk
{
    GameAnalyticsSettings Settings { get; }

    /// <summary>The resource path of the SDK's own object, of which a configured app keeps one copy.</summary>
    string SettingsTemplate { get; }

    void SendDesignEvent(string name, float value);

    void SendProgressionEvent(ProgressionStatus status, string first, string? second, string? third, int? score);

    void SetCustomDimension01(string value);
}
