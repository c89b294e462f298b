namespace Gritwheel.Framework.Services.Ads;

/// <summary>Where the banner stands. The Android classes get the number.</summary>
public enum VuAdPosition
{
    TopCentered = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCentered = 3,
    BottomLeft = 4,
    BottomRight = 5,
}
