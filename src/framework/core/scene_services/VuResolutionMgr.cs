namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>Where a camera's edges lie in the world, and how large sprites are. Without a camera, the one it keeps.</summary>
public sealed class VuResolutionMgr : Singleton<VuResolutionMgr>
{
    Camera? m_mainCamera;

    // This service outlives the scene, and so its camera.
    Camera Kept => m_mainCamera is { IsDestroyed: false } ? m_mainCamera : QResolutionHandler.MainCamera;

    public void Init() => m_mainCamera = Camera.Main;

    public void SetResolutionCamera(Camera mainCamera) => m_mainCamera = mainCamera;

    public float GetScreenWidth(Camera? camera = null) => (camera ?? Kept).PixelWidth;

    public float GetScreenHeight(Camera? camera = null) => (camera ?? Kept).PixelHeight;

    public float GetLeft(Camera? camera = null) => ViewOf(camera).Min.X;

    public float GetRight(Camera? camera = null) => ViewOf(camera).Max.X;

    public float GetBottom(Camera? camera = null) => ViewOf(camera).Min.Y;

    public float GetTop(Camera? camera = null) => ViewOf(camera).Max.Y;

    public Vector2 GetCenter(Camera? camera = null) => ViewOf(camera).Center;

    /// <summary>The upper right corner, which is half the view's size for a camera at the origin.</summary>
    public Vector2 GetSize(Camera? camera = null) => ViewOf(camera).Max;

    public Vector2 GetSpriteExtents(SceneObject sprite) => QResolutionHandler.SpriteE(sprite);

    public Vector2 GetSpriteCenter(SceneObject sprite) => QResolutionHandler.SpriteC(sprite);

    public Vector2 GetSpriteSize(SceneObject sprite) => QResolutionHandler.SpriteS(sprite);

    // Another camera converts the stored camera's pixels: the camera forms answer for the stored camera's screen.
    internal AnchorFrame ViewOf(Camera? camera = null)
    {
        var (through, screen) = (camera ?? Kept, Kept);
        return new AnchorFrame(
            through.ScreenToWorld(Vector2.Zero),
            through.ScreenToWorld(new Vector2(screen.PixelWidth / 2, screen.PixelHeight / 2)),
            through.ScreenToWorld(new Vector2(screen.PixelWidth, screen.PixelHeight)));
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) Init();
    }
}
