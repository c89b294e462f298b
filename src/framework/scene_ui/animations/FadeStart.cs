namespace Gritwheel.Framework.SceneUi;

/// <summary>Sets the colour that an alpha tween starts from: a sprite's own, or any other renderer's material.</summary>
static class FadeStart
{
    public static void Set(SceneObject target, Color color)
    {
        if (target.Find<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else if (target.Find<Renderer>() is { } renderer) renderer.MaterialColor = color;
    }
}
