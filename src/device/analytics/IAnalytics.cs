namespace Gritwheel.Device.Analytics;

/// <summary>An analytics SDK for named events with text parameters, and user properties.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool isEnabled);

    void LogEvent(string name, params (string Name, string Value)[] parameters);

    void SetUserProperty(string name, string value);
}
