namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>A setting that a <see cref="VuPositioningMgr"/> applies.</summary>
public abstract class VuPositioningType;

/// <summary>Pins an object to an edge or the centre of the screen, or of another sprite.</summary>
public sealed class VuAnchor : VuPositioningType
{
    public VuAnchorX m_anchorX = VuAnchorX.Center;
    public VuAnchorY m_anchorY = VuAnchorY.Center;

    /// <summary>In world units.</summary>
    public Vector2 m_offset;

    public SceneObject? m_referenceTransform;
}

/// <summary>Puts an object at a share of the screen's width and height.</summary>
public sealed class VuPercentageSpread : VuPositioningType
{
    public float m_xPercentage = 0.5f;
    public float m_yPercentage = 0.5f;
}

public enum VuAnchorX
{
    None = AnchorX.None,
    Center = AnchorX.Center,
    Left = AnchorX.Left,
    Right = AnchorX.Right,
}

public enum VuAnchorY
{
    None = AnchorY.None,
    Center = AnchorY.Center,
    Top = AnchorY.Top,
    Bottom = AnchorY.Bottom,
}
