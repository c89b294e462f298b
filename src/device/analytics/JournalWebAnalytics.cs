namespace Gritwheel.Device.Analytics;

/// <summary>Makes trackers that write the launch and uncaught exceptions to the journal.</summary>
sealed class JournalWebAnalytics(AnalyticsJournal journal) : IWebAnalyticsSdk
{
    const string Source = "web-analytics";

    public WebTracker CreateTracker() => new JournalTracker(journal);

    sealed class JournalTracker(AnalyticsJournal journal) : WebTracker
    {
        public override void Start()
        {
            if (ReportsUncaughtExceptions) App.Faulted += ReportException;
            if (SendsLaunchEvent) Send("Launch");
        }

        protected override void OnRemoved() => App.Faulted -= ReportException;

        // The type only: a message may quote what the player typed.
        void ReportException(Exception failure) => Send("Exception", ("type", failure.GetType().Name));

        void Send(string name, params (string, string)[] details)
        {
            (string, string)[] identity = [("app", ProductName), ("bundle", BundleIdentifier), ("version", BundleVersion)];
            journal.Write(Source, name, [("trackingId", AndroidTrackingCode), .. identity, .. details]);
            if (LogLevel == TrackerLogLevel.Verbose) Log.Info($"[{Source}] {name}");
        }
    }
}
