namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>Puts an object at a share of the screen's width and height.</summary>
public sealed class VuPercentageSpread : VuPositioningType
{
    public float m_xPercentage = 0.5f;
    public float m_yPercentage = 0.5f;
}
