namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>What has happened to one promoted app on this device.</summary>
public sealed class CsAppData
{
    /// <summary>As the priority list that first named the app wrote it.</summary>
    public string sku = "";

    public int impressionCount;

    /// <summary>The impression count at which the app's current rotation ends.</summary>
    public int currentRotationLimit;

    public int clickCount;
    public CsAppStatus status = CsAppStatus.PreparingAd;

    /// <summary>The version tag of the picture on disk; empty when there is none.</summary>
    public string fullAdHash = "";

    /// <summary>The bare name of that picture inside the cross-promotion folder; empty when there is none.</summary>
    public string fullAdFilename = "";
}
