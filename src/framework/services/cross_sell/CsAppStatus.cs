namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>Where a promoted app stands on this device. Stored by name.</summary>
public enum CsAppStatus
{
    /// <summary>Known, but no usable picture on the device yet.</summary>
    PreparingAd = 0,

    /// <summary>Its picture is downloaded: it may be shown.</summary>
    ReadyToServe = 1,

    /// <summary>Shown as often as its current rotation allows.</summary>
    LimitReached = 2,

    /// <summary>Found on the device; never shown again.</summary>
    Installed = 3,
}
