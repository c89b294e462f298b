namespace Gritwheel.Engine;

/// <summary>An upright orthographic view of one layer. Cameras draw in the order of their layers.</summary>
public sealed class Camera : Behaviour
{
    public const float DefaultSize = 11.36f;

    /// <summary>The camera that draws the screens, through which touches become world points.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in App.Current.Scene.Cameras)
                if (camera.IsMain) return camera;
            return null;
        }
    }

    public bool IsMain { get; init; }
    public int DrawnLayer { get; init; } = Layers.World;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>With none, the camera draws over the one before it.</summary>
    public Color? Background { get; set; }

    public int PixelWidth => App.Screen.Width;
    public int PixelHeight => App.Screen.Height;
    public Bounds View => Bounds.Around(Object.Position, ViewSize);

    Vector2 ViewSize => App.Screen.Size * (2 * Size / PixelHeight);

    /// <summary>A main camera at the origin, for the UI layer.</summary>
    public static SceneObject MakeMain(Color? background = null) =>
        new SceneObject("Main Camera").With(new Camera { IsMain = true, DrawnLayer = Layers.UI, Background = background });

    public Vector2 ViewportToWorld(Vector2 share) => Object.Position + (share - new Vector2(0.5f)) * ViewSize;

    public Vector2 WorldToViewport(Vector2 point) => (point - Object.Position) / ViewSize + new Vector2(0.5f);

    public Vector2 ScreenToWorld(Vector2 pixels) => ViewportToWorld(pixels / App.Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * App.Screen.Size;

    protected override void OnCreated()
    {
        var cameras = App.Scene.Cameras;
        cameras.Insert(cameras.FindLastIndex(camera => camera.DrawnLayer <= DrawnLayer) + 1, this);
    }

    protected override void OnRemoved() => App.Scene.Cameras.Remove(this);
}
