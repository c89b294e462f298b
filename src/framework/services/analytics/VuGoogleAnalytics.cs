/*
 * Init creates a tracker through the web-analytics SDK, puts it on a new scene object, fills in
 * its ids and options, and starts it. The tracker is kept in m_analytics, which a later Init
 * overwrites with its own. LogEnabled governs just the two lines that Init logs.
 */
using Gritwheel.Device.Analytics;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Analytics;

/// <summary>Sets up the web-analytics plugin, which then reports the launch and uncaught exceptions by itself.</summary>
public sealed class VuGoogleAnalytics : Singleton<VuGoogleAnalytics>
{
    WebTracker? m_analytics;

    public bool LogEnabled { get; set; }

    /// <summary>Each call starts one more plugin.</summary>
    public void Init(string trackingID, bool sendLaunchEvent, bool UncaughtExceptionReporting)
    {
        if (LogEnabled)
        {
            Log.Info($"{nameof(VuGoogleAnalytics)} {nameof(Init)}");
            Log.Info($"trackingID {trackingID}");
        }

        m_analytics = App.Handles.Get<IWebAnalyticsSdk>().CreateTracker();
        Object.With(new SceneObject($"~{m_analytics.GetType().Name}").With(m_analytics));
        // One id serves all three platform fields.
        m_analytics.IOSTrackingCode = m_analytics.AndroidTrackingCode = m_analytics.OtherTrackingCode = trackingID;
        m_analytics.ProductName = VuConstantTech.AppStoreTitle;
        m_analytics.BundleIdentifier = VuConstantTech.BundleId;
        m_analytics.BundleVersion = VuConstantTech.AppVersion;
        m_analytics.SendsLaunchEvent = sendLaunchEvent;
        m_analytics.ReportsUncaughtExceptions = UncaughtExceptionReporting;
        m_analytics.LogLevel = TrackerLogLevel.Verbose;
        // Start comes last, once the ids and options above are set.
        m_analytics.Start();
    }

    public void _PrintInfo() => Log.Info($"{nameof(VuGoogleAnalytics)} trackingID {VuConstantTech.VuGoogleAnalyticsIOSTrackingID}");
}
