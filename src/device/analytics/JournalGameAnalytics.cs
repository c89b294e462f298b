/*
 * Turns game-analytics calls into journal entries under one source. Both event methods build name
 * and value pairs and hand them to Send, which adds the current dimension and writes. Creating the
 * object also registers the template that SettingsTemplate names.
 */
namespace Gritwheel.Device.Analytics;

/// <summary>Writes design and progression events to the journal, configured or not. The keys stay out of it.</summary>
sealed class JournalGameAnalytics : IGameAnalyticsSdk
{
    const string Source = "game-analytics";

    readonly AnalyticsJournal journal;
    string? dimension01;

    public JournalGameAnalytics(AnalyticsJournal journal, Templates templates)
    {
        this.journal = journal;
        templates.Register(SettingsTemplate, () => new SceneObject(SettingsTemplate));
    }

    public GameAnalyticsSettings Settings { get; } = new();

    public string SettingsTemplate => "AnalyticsSettings";

    public void SendDesignEvent(string name, float value) => Send(name, ("value", $"{value}"));

    public void SendProgressionEvent(ProgressionStatus status, string first, string? second, string? third, int? score) =>
        Send($"Progression:{status}", ("first", first), ("second", second), ("third", third), ("score", score?.ToString()));

    public void SetCustomDimension01(string value) => dimension01 = value;

    void Send(string name, params (string Name, string? Value)[] parameters)
    {
        // Null values are left out, so a Start event with only first set, and no dimension yet, is
        // written with just that pair. A new dimension counts from the next event on.
        var given = parameters.Append((Name: "dimension01", Value: dimension01)).Where(pair => pair.Value is not null);
        journal.Write(Source, name, given.Select(pair => (pair.Name, pair.Value!)));
        if (Settings.InfoLogInBuilds) Log.Info($"[{Source}] {name}");
    }
}
