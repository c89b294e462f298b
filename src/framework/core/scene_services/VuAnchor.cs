namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>Pins an object to an edge or the centre of the screen, or of another sprite.</summary>
public sealed class VuAnchor : VuPositioningType
{
    public VuAnchorX m_anchorX = VuAnchorX.Center;
    public VuAnchorY m_anchorY = VuAnchorY.Center;

    /// <summary>In world units.</summary>
    public Vector2 m_offset;

    public SceneObject? m_referenceTransform;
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
