namespace Gritwheel.Device.Analytics;

/// <summary>A web-analytics SDK. It comes as a plugin that lives on a scene object.</summary>
public interface IWebAnalyticsSdk
{
    WebTracker CreateTracker();
}

public enum TrackerLogLevel
{
    Error,
    Warning,
    Verbose,
}

/// <summary>The web-analytics plugin. Set it up, then start it; from then on it reports by itself.</summary>
public abstract class WebTracker : Behaviour
{
    public string IOSTrackingCode { get; set; } = "";
    public string AndroidTrackingCode { get; set; } = "";
    public string OtherTrackingCode { get; set; } = "";
    public string ProductName { get; set; } = "";
    public string BundleIdentifier { get; set; } = "";
    public string BundleVersion { get; set; } = "";
    public bool SendsLaunchEvent { get; set; }
    public bool ReportsUncaughtExceptions { get; set; }
    public TrackerLogLevel LogLevel { get; set; } = TrackerLogLevel.Warning;

    public abstract void Start();
}
