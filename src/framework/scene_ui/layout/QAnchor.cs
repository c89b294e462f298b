/*
 * Places an object against the frame of the screen or of a sprite. The static methods place once,
 * with offsets passed on as given. The component pins itself from its fields on first enabling,
 * and again each frame while editing, so that changed fields show at once.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>Pins its object to an edge or the centre of the screen, or of another sprite.</summary>
public sealed class QAnchor : Behaviour
{
    const float WorldUnitsPerLayoutUnit = 0.02f;

    public AnchorX m_anchorX = AnchorX.Center;
    public AnchorY m_anchorY = AnchorY.Center;

    /// <summary>In layout units, 50 to the world unit.</summary>
    public Vector2 m_offset;

    public SceneObject? m_referenceTransform;

    public static void setAnchorNoSprite(SceneObject target, AnchorX anchorX, AnchorY anchorY, float xPos, float yPos) =>
        QResolutionHandler.View.PinPivot(target, anchorX, anchorY, new Vector2(xPos, yPos));

    public static void setAnchor(SceneObject target, AnchorX anchorX, AnchorY anchorY, float xPos, float yPos) =>
        QResolutionHandler.View.PinSprite(target, anchorX, anchorY, new Vector2(xPos, yPos));

    public static void setAnchor(
        SceneObject target, AnchorX anchorX, AnchorY anchorY, float xPos, float yPos, SceneObject reference) =>
        AnchorFrame.OfSprite(reference).PinSprite(target, anchorX, anchorY, new Vector2(xPos, yPos));

    /// <summary>
    /// Scales the offset first, which the static overloads do not: (100, 50) in layout units
    /// becomes (2, 1) in world units.
    /// </summary>
    public void setAnchor() =>
        QResolutionHandler.View.Pin(Object, m_anchorX, m_anchorY, m_offset * WorldUnitsPerLayoutUnit, m_referenceTransform);

    protected override void OnFirstEnabled() => setAnchor();

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) OnFirstEnabled();
    }
}
