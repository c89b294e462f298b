/*
 * Puts a theme's colours and sprites on the renderers wired to it. Prepare only announces the
 * coming tints through NextColor and leaves Color and Theme alone. Apply writes the tints to
 * Color, clears NextColor and swaps the sprites; it reads nothing that Prepare stored, so it can
 * be called without it.
 */
namespace Gritwheel.Game.StuntBike.View;

/// <summary>The parts of the backdrop that a theme changes. It goes on the game camera's object.</summary>
public sealed class Backdrop : Behaviour
{
    public required SceneObject m_objectSun;
    public required SpriteRenderer m_rendererVignette;
    public required SpriteRenderer[] m_bgobjectsSun, m_bgobjectsMountains, m_bgobjectsMountains2, m_bgobjectsOcean;
    public required SpriteRenderer[] m_renderersLand, m_renderersForeground, m_renderersBackground;
    public required SpriteRenderer[] m_renderersCloud, m_renderersHighCloud;

    /// <summary>
    /// Null until the first Apply; Prepare does not change it.
    /// </summary>
    public VBackgroundColorData? Theme { get; private set; }

    public void Apply(VBackgroundColorData theme)
    {
        Theme = theme;
        Object.Get<Camera>().Background = theme.m_colorBG;
        // The sun's place and sprite are set on this object, while its tint goes to the
        // m_bgobjectsSun renderers.
        m_objectSun.At(theme.m_positionSun).Get<SpriteRenderer>().Sprite = theme.spriteSun;
        (m_rendererVignette.Color, m_rendererVignette.NextColor) = (theme.m_colorVignette, null);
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

    /// <summary>Has the tinted art of a theme that is about to be applied made ahead of it.</summary>
    public void Prepare(VBackgroundColorData theme)
    {
        // These are the same six tints that Apply sets, so one added there needs its counterpart
        // here to be announced ahead. The sky colour and the sprites have none, as NextColor holds
        // only a tint.
        m_rendererVignette.NextColor = theme.m_colorVignette;
        Ready(m_bgobjectsSun, theme.m_colorSun);
        Ready(m_bgobjectsMountains, theme.m_colorMountain);
        Ready(m_bgobjectsMountains2, theme.m_colorMountainBack);
        Ready(m_bgobjectsOcean, theme.m_colorOcean);
        Ready(m_renderersLand, theme.m_colorLand);
    }

    static void Tint(SpriteRenderer[] renderers, Color color)
    {
        // Clearing NextColor withdraws the announcement, which would otherwise outlast the change
        // of theme.
        foreach (var renderer in renderers) (renderer.Color, renderer.NextColor) = (color, null);
    }

    static void Ready(SpriteRenderer[] renderers, Color color)
    {
        foreach (var renderer in renderers) renderer.NextColor = color;
    }

    static void Dress(SpriteRenderer[] renderers, Sprite sprite)
    {
        foreach (var renderer in renderers) renderer.Sprite = sprite;
    }
}
