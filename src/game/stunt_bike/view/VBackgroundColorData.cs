namespace Gritwheel.Game.StuntBike.View;

/// <summary>A theme: the tints of the shared backdrop art, and the art that is its own.</summary>
public sealed class VBackgroundColorData(ThemeRow row)
{
    public readonly string name = row.Name;
    public readonly Color m_colorBG = row.Sky;
    public readonly Color m_colorSun = row.Sun;
    public readonly Color m_colorMountain = row.Mountains;
    public readonly Color m_colorMountainBack = row.MountainsBack;
    public readonly Color m_colorOcean = row.Ocean;
    public readonly Color m_colorLand = row.Land;
    public readonly Color m_colorVignette = row.Vignette;
    public readonly Sprite spriteSun = Sprite.Load(row.SunSprite);
    public readonly Sprite spriteForegroundObject = Sprite.Load(row.Foreground);
    public readonly Sprite spriteBackgroundObject = Sprite.Load(row.Background);
    public readonly Sprite spriteCloudObjectLow = Sprite.Load(row.CloudLow);
    public readonly Sprite spriteCloudObjectHigh = Sprite.Load(row.CloudHigh);
    public readonly Vector2 m_positionSun = row.SunPosition;

    /// <summary>Award texts take their light colours.</summary>
    public readonly bool isDark = row.IsDark;
}
