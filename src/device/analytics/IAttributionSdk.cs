namespace Gritwheel.Device.Analytics;

/// <summary>An install-attribution SDK: it tells which advertisement brought the player, from the sessions it measures.</summary>
public interface IAttributionSdk
{
    /// <summary>The name of the scene object to which the SDK sends its reports.</summary>
    string CallbackObjectName { get; }

    /// <summary>The behaviour that takes those reports.</summary>
    Behaviour CreateCallbackReceiver();

    void Initialize(string advertiserId, string conversionKey);

    void SetPackageName(string packageName);

    void CheckForDeferredDeepLink(TimeSpan timeout);

    void EnableCallbacks();

    /// <summary>May be called before <see cref="Initialize"/>; the SDK decides what then happens.</summary>
    void MeasureSession();

    void MeasureEvent(string name);
}
