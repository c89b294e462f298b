namespace Gritwheel.Engine;

/// <summary>How the device itself is held, whichever way the picture is turned.</summary>
public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
