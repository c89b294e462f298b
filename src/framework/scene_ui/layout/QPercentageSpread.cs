namespace Gritwheel.Framework.SceneUi;

/// <summary>Puts its object at a share of the screen's width and height.</summary>
public sealed class QPercentageSpread : Behaviour
{
    public float m_xPercentage = 0.5f;
    public float m_yPercentage = 0.5f;

    /// <summary>The world point becomes the local position, so the parent should sit at the origin.</summary>
    public static void setPercentageSpread(SceneObject target, float xPercentage, float yPercentage)
    {
        target.LocalPosition = QResolutionHandler.MainCamera.ViewportToWorld(new Vector2(xPercentage, yPercentage));
        target.LocalDepth = 0;
    }

    protected override void OnFirstEnabled() => setPercentageSpread(Object, m_xPercentage, m_yPercentage);

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) OnFirstEnabled();
    }
}
