/*
 * Places objects on the screen in two ways. The static methods move any object at once from the
 * values they are given; the instance methods take those values from m_positioningType and move
 * their own object.
 */
namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>Holds one positioning setting and applies it to its object when asked, never by itself.</summary>
public sealed class VuPositioningMgr : Behaviour
{
    /// <summary>A label for whoever edits the scene; what is applied is <see cref="m_positioningType"/>.</summary>
    public VuPositioningTypeEnum m_positioningTypeEnum;

    /// <summary>
    /// Its runtime type decides which instance method works: VuAnchor for SetAnchor,
    /// VuPercentageSpread for SetPercentageSpread.
    /// </summary>
    public VuPositioningType? m_positioningType;

    /// <summary>
    /// Built anew at each read, so a camera that has moved or been replaced is taken into account.
    /// </summary>
    static AnchorFrame View => VuResolutionMgr.Instance.ViewOf();

    /// <summary>
    /// The casts are sound because the VuAnchorX and VuAnchorY members take their values from
    /// AnchorX and AnchorY.
    /// </summary>
    public static void SetAnchorNoSprite(SceneObject target, VuAnchorX anchorX, VuAnchorY anchorY, float xPos, float yPos) =>
        View.PinPivot(target, (AnchorX)anchorX, (AnchorY)anchorY, new Vector2(xPos, yPos));

    public static void SetAnchor(SceneObject target, VuAnchorX anchorX, VuAnchorY anchorY, float xPos, float yPos) =>
        View.PinSprite(target, (AnchorX)anchorX, (AnchorY)anchorY, new Vector2(xPos, yPos));

    public static void SetAnchor(
        SceneObject target, VuAnchorX anchorX, VuAnchorY anchorY, float xPos, float yPos, SceneObject reference) =>
        QAnchor.setAnchor(target, (AnchorX)anchorX, (AnchorY)anchorY, xPos, yPos, reference);

    public static void SetPercentageSpread(SceneObject target, float xPercentage, float yPercentage) =>
        QPercentageSpread.setPercentageSpread(target, xPercentage, yPercentage);

    public static void SetSpread(SceneObject target) => QSpread.setSpread(target);

    public void SetAnchor()
    {
        if (Setting<VuAnchor>() is { } anchor)
            View.Pin(Object, (AnchorX)anchor.m_anchorX, (AnchorY)anchor.m_anchorY, anchor.m_offset, anchor.m_referenceTransform);
    }

    public void SetPercentageSpread()
    {
        if (Setting<VuPercentageSpread>() is { } spread) SetPercentageSpread(Object, spread.m_xPercentage, spread.m_yPercentage);
    }

    /// <summary>
    /// Null fails the type test too, so an unset setting is logged like one of the wrong kind, and
    /// the caller then leaves the object where it is.
    /// </summary>
    T? Setting<T>() where T : VuPositioningType
    {
        if (m_positioningType is not T) Log.Error($"[VuPositioningMgr] {Object.Name} holds no {typeof(T).Name}.");
        return m_positioningType as T;
    }
}
