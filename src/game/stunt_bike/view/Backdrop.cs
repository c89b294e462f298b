namespace Gritwheel.Game.StuntBike.View;

/// <summary>The parts of the backdrop that a theme changes. It goes on the game camera's object.</summary>
public sealed class Backdrop : Behaviour
{
    public required SceneObject m_objectSun;
    public required SpriteRenderer m_rendererVignette;
    public required SpriteRenderer[] m_bgobjectsSun, m_bgobjectsMountains, m_bgobjectsMountains2, m_bgobjectsOcean;
    public required SpriteRenderer[] m_renderersLand, m_renderersForeground, m_renderersBackground;
    public required SpriteRenderer[] m_renderersCloud, m_renderersHighCloud;

    public VBackgroundColorData? Theme { get; private set; }

    public void Apply(VBackgroundColorData theme)
    {
        Theme = theme;
        Object.Get<Camera>().Background = theme.m_colorBG;
        m_objectSun.At(theme.m_positionSun).Get<SpriteRenderer>().Sprite = theme.spriteSun;
        m_rendererVignette.Color = theme.m_colorVignette;
        Tint(m_bgobjectsSun, theme.m_colorSun);
        Tint(m_bgobjectsMountains, theme.m_colorMountain);
        Tint(m_bgobjectsMountains2, theme.m_colorMountainBack);
        Tint(m_bgobjectsOcean, theme.m_colorOcean);
        Tint(m_renderersLand, theme.m_colorLand);
        Dress(m_renderersForeground, theme.spriteForegroundObject);
        Dress(m_renderersBackground, theme.spriteBackgroundObject);
        Dress(m_renderersCloud, theme.spriteCloudObjectLow);
        Dress(m_renderersHighCloud, theme.spriteCloudObjectHigh);
    }

    static void Tint(SpriteRenderer[] renderers, Color color)
    {
        foreach (var renderer in renderers) renderer.Color = color;
    }

    static void Dress(SpriteRenderer[] renderers, Sprite sprite)
    {
        foreach (var renderer in renderers) renderer.Sprite = sprite;
    }
}
