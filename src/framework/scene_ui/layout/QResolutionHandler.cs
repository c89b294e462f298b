namespace Gritwheel.Framework.SceneUi;

/// <summary>Where the main camera's edges lie in the world, and how large sprites are.</summary>
public static class QResolutionHandler
{
    internal static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    internal static AnchorFrame View => AnchorFrame.OfScreen(MainCamera);

    public static float screenWidth() => MainCamera.PixelWidth;

    public static float screenHeight() => MainCamera.PixelHeight;

    public static float L() => View.Min.X;

    public static float R() => View.Max.X;

    public static float B() => View.Min.Y;

    public static float T() => View.Max.Y;

    public static Vector2 C() => View.Center;

    /// <summary>The upper right corner.</summary>
    public static Vector2 S() => View.Max;

    /// <summary>Half the size.</summary>
    public static Vector2 SpriteE(SceneObject sprite) => AnchorFrame.BoundsOf(sprite).Extents;

    public static Vector2 SpriteC(SceneObject sprite) => AnchorFrame.BoundsOf(sprite).Center;

    public static Vector2 SpriteS(SceneObject sprite) => AnchorFrame.BoundsOf(sprite).Size;
}
