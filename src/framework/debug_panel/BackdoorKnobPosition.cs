namespace Gritwheel.Framework.DebugPanel;

/// <summary>Where on the screen's edge the knob sits.</summary>
public enum BackdoorKnobPosition
{
    TopRight,
    TopMiddle,
    TopLeft,
    BottomRight,
    BottomMiddle,
    BottomLeft,
}
