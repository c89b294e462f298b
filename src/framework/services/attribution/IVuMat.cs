namespace Gritwheel.Framework.Services.Attribution;

/// <summary>Install attribution. Failures are logged, never thrown.</summary>
public interface IVuMat
{
    bool LogEnabled { get; set; }

    /// <summary>Starts the SDK now if a configuration from the server is in use, else as soon as one arrives.</summary>
    void Init();

    /// <summary>Starts the SDK, once for each advertiser id. Only the Android pair is used.</summary>
    void SendAppInstallEvent(
        string bundleId, string? iosAdvertiserId, string? iosConversionKey, string? androidAdvertiserId, string? androidConversionKey);
}
