namespace Gritwheel.Device.Analytics;

/// <summary>Writes the game's events to the journal. A user property is an event "UserProperty" with that one parameter.</summary>
sealed class JournalAnalytics(AnalyticsJournal journal) : IAnalytics
{
    bool isCollecting = true;

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        if (isCollecting) journal.Write("game", name, parameters);
    }

    public void SetUserProperty(string name, string value) => LogEvent("UserProperty", (name, value));
}
