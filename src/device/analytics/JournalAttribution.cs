namespace Gritwheel.Device.Analytics;

/// <summary>Writes sessions and named events to the journal, once it has been initialised. The key stays out of it.</summary>
sealed class JournalAttribution(AnalyticsJournal journal) : IAttributionSdk
{
    const string Source = "attribution";

    string? advertiserId;
    string packageName = "";
    bool callsBack;

    public string CallbackObjectName => "AttributionCallbacks";

    public Behaviour CreateCallbackReceiver() => new Receiver();

    public void Initialize(string advertiserId, string conversionKey) => this.advertiserId = advertiserId;

    public void SetPackageName(string packageName) => this.packageName = packageName;

    /// <summary>No advertisement installs a desktop game, so there is never a link to follow.</summary>
    public void CheckForDeferredDeepLink(TimeSpan timeout) { }

    public void EnableCallbacks() => callsBack = true;

    public void MeasureSession() => MeasureEvent("Session");

    public void MeasureEvent(string name)
    {
        if (advertiserId is null) return;
        journal.Write(Source, name, ("advertiserId", advertiserId), ("package", packageName));

        var app = App.Current;
        if (callsBack) app.Post(() => app.Messages.Send(CallbackObjectName, nameof(Receiver.OnMeasured), name));
    }

    sealed class Receiver : Behaviour
    {
        public void OnMeasured(string name) => Log.Info($"[{Source}] Measured {name}");
    }
}
