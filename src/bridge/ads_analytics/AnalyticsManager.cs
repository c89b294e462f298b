using Gritwheel.Device.Analytics;

namespace Gritwheel.Bridge.AdsAnalytics;

/// <summary>The game's way to the analytics SDK. Its operations need no instance.</summary>
public sealed class AnalyticsManager : Behaviour
{
    public const string START = "SessionStart";

    /// <summary>The first manager that was made.</summary>
    public static AnalyticsManager? instance => App.Current.Handles.Find<AnalyticsManager>();

    static IAnalytics Sdk => App.Current.Handles.Get<IAnalytics>();

    /// <summary>Spaces are removed from the name, the keys and the values.</summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string> eventParameters)
    {
        Log.Info($"LogEvent: {eventName}");
        Log.Info(string.Concat(eventParameters.Select(pair => $"{pair.Key}:{pair.Value},\n")));
        Sdk.LogEvent(Unspaced(eventName), [.. eventParameters.Select(pair => (Unspaced(pair.Key), Unspaced(pair.Value)))]);
    }

    public static void LogEvent(string eventName) => Sdk.LogEvent(Unspaced(eventName));

    public static void SetUserProperty(string propertiesName, string value) => Sdk.SetUserProperty(propertiesName, value);

    public static void ReporterInit() => Log.Info("Call reporter initialize");

    protected override void OnCreated()
    {
        if (instance is null) App.Handles.Set(this).Object.IsKeptAcrossScenes = true;
        else Object.Destroy();

        Sdk.LogEvent(START);
        Sdk.SetCollectionEnabled(true);
        ReporterInit();
    }

    static string Unspaced(string text) => text.Replace(" ", "");
}
