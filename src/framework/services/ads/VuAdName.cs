namespace Gritwheel.Framework.Services.Ads;

/// <summary>The networks, by the words that the remote configuration's lists use for them.</summary>
public enum VuAdName
{
    VuAdAdmob,

    /// <summary>Has no adapter, so is passed over.</summary>
    VuAdMm,
    VuAdChartboost,
    VuAdOstrel,
}
