namespace Gritwheel.Framework.SceneUi;

/// <summary>Moves its object sideways on a screen that is less elongated than the art was laid out for.</summary>
public sealed class QSpread : Behaviour
{
    const float RatioOfTheArt = 1.7f;
    const float NearlySquareRatio = 1.5f;

    public static void setSpread(SceneObject target)
    {
        var screen = target.App.Screen.Size;
        var isPortrait = target.App.Input.Orientation is DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown;
        target.LocalX *= (isPortrait ? screen.Y / screen.X : screen.X / screen.Y) switch
        {
            >= RatioOfTheArt => 1,
            >= NearlySquareRatio => isPortrait ? 1.18f : 0.84f,
            _ => isPortrait ? 1.33f : 0.75f,
        };
    }

    protected override void OnCreated() => setSpread(Object);
}
