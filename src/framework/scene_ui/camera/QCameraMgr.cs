namespace Gritwheel.Framework.SceneUi;

/// <summary>Fits the main camera to the screen, and shakes cameras.</summary>
public sealed class QCameraMgr : Singleton<QCameraMgr>
{
    const float ShakeMagnitude = 0.2f, ShakeSeconds = 0.5f;

    public static Camera? cameraMain => Camera.Main;

    /// <summary>Half the view's height, such that the screen's longer side always spans 22.72 units.</summary>
    public static float CameraSize =>
        Camera.DefaultSize * Math.Min(1, (float)App.Current.Screen.Height / App.Current.Screen.Width);

    public static void SetupCamera() => cameraMain?.Size = CameraSize;

    /// <summary>Every shake is the same, whatever magnitude and duration are passed.</summary>
    public void CameraShake(float magnitude, float duration, Camera cam) =>
        StartRoutine(Shake.Of(cam.Object, ShakeMagnitude, ShakeSeconds));

    public void CameraShake(float magnitude, float duration)
    {
        if (cameraMain is { } camera) CameraShake(magnitude, duration, camera);
    }
}
