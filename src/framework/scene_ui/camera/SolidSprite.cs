namespace Gritwheel.Framework.SceneUi;

/// <summary>Plain white, as a texture and as a sprite of one world unit.</summary>
public static class SolidSprite
{
    public const int texWidth = 32;

    public static Texture texture => field ??= Texture.Filled(texWidth, texWidth, Color.White);

    /// <summary>A filled box, which covers the screen far more cheaply than a stretched texture.</summary>
    public static Sprite sprite { get; } = Sprite.Box(1, 1);
}
