using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>A bike as the menus show it: its body on two wheels, centred on the group's origin.</summary>
public static class BikePicture
{
    // Where the rig's axles are, and the middle of what a bike's art covers, in the body's units.
    static readonly Vector2 BackAxle = new(-0.6f, 0.2f), FrontAxle = new(1, 0.2f), Middle = new(0.13f, 0.72f);

    public static SceneObject Make(out SpriteRenderer body) => Make(out body, out _, out _);

    public static SceneObject Make(out SpriteRenderer body, out SpriteRenderer backWheel, out SpriteRenderer frontWheel) =>
        Group("bike picture",
            Group("bike",
                    Image("bikes/wheel").Named("wheelback").At(BackAxle).As(out backWheel),
                    Image("bikes/wheel").Named("wheelfront").At(FrontAxle).As(out frontWheel),
                    new SceneObject("body").With(body = new SpriteRenderer()))
                .At(-Middle));

    /// <summary>Wheels that turn as if riding right, each at its own pace.</summary>
    public static Rotater Spinning() => new() { speed = -40 };
}
