/*
 * Builds the camera's object and hangs on it everything that must keep its place on screen. The
 * constructor makes the layers through Layer, which also records each one's Parallaxer in Layers,
 * and passes the renderers it collects to a Backdrop that can recolour them or change their
 * pictures. Follow is separate because its target is supplied later; it has to run before anything
 * asks this camera's object for its JFollowCamera, as the run controller's reset does with its own
 * camera.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The game camera and what travels with it: the backdrop, the award text and the floor that ends a fall.</summary>
sealed class GameView
{
    /// <summary>
    /// The distance between a layer's two copies. Art narrower than this would leave a gap at the
    /// seam.
    /// </summary>
    const float TileWidth = 24;

    // Late enough that rolling back a whole platform uncovers nothing on the left.
    const float TileJumpsAt = -28;

    /// <summary>
    /// Relative to the camera, since the floor is its child: the floor follows the ride and a fall
    /// ends 13 units below the view's centre.
    /// </summary>
    const float KillFloorTop = -13;
    /// <summary>
    /// The box is centred at -13 - 20 / 2 = -23 and reaches down to -33. The depth keeps a fast
    /// faller from passing through between two physics steps.
    /// </summary>
    const float KillFloorThickness = 20;

    public readonly Camera Camera;
    /// <summary>
    /// Layer adds to this while the constructor runs, so it is complete once the view exists.
    /// </summary>
    public readonly List<Parallaxer> Layers = [];
    public readonly QLabel Award;
    /// <summary>
    /// Tinted clear at first, so it stays unseen until something gives it a colour.
    /// </summary>
    public readonly SceneObject Burst;

    readonly SceneObject root = new("Game Camera");

    public GameView()
    {
        Camera = root.Add(new Camera());
        root.With(
            Group("backdrop",
                Image("backdrop/vignette").As(out SpriteRenderer vignette),
                Image("backdrop/horizon").As(out SpriteRenderer horizon),
                Layer("sky", depth: 36, Themed, out var highClouds),
                Image("backdrop/sun").As(out SpriteRenderer sun),
                Layer("clouds", depth: 13, Clouds, out var clouds),
                Layer("mountains_far", depth: 22, out var farMountains),
                Layer("mountains_near", depth: 12, out var mountains),
                Layer("scenery", depth: 6.5f, Themed, out var scenery),
                Layer("land", depth: 4.2f, out var land),
                Layer("sea_far", depth: 2.4f, out var farSea)).Drawn(WorldOrder.Backdrop),
            Group("foreground",
                Swelling(Layer("sea_near", depth: 1, out var nearSea), seconds: 1.7f),
                Swelling(Layer("shore", depth: 0.85f, Themed, out var shore), seconds: 2.3f)).Drawn(WorldOrder.Foreground),
            Image("ride/burst").Tinted(Color.Clear).Drawn(WorldOrder.Effects).As(out Burst),
            Group("award", Label("", LABEL_SIZE.MEDIUM, VCharacter.AwardScale / QLabel.BaseScale).As(out Award)).Scaled(0.66f),
            new SceneObject("kill floor").Tagged(Tags.ObstacleDieNoDelay).At(0, KillFloorTop - KillFloorThickness / 2)
                .With(new BoxCollider(200, KillFloorThickness) { IsTrigger = true }));

        // This has to come after the tree, whose out variables supply the renderers. The far and
        // near sea are joined into one list, so they are handled as one ocean.
        root.Add(new Backdrop
        {
            m_objectSun = sun.Object,
            m_rendererVignette = vignette,
            m_bgobjectsSun = [sun, horizon],
            m_bgobjectsMountains = mountains,
            m_bgobjectsMountains2 = farMountains,
            m_bgobjectsOcean = [.. farSea, .. nearSea],
            m_renderersLand = land,
            m_renderersForeground = shore,
            m_renderersBackground = scenery,
            m_renderersCloud = clouds,
            m_renderersHighCloud = highClouds,
        });
    }

    public void Follow(SceneObject target) => root.Add(new JFollowCamera { target = target });

    /// <summary>A picture that the theme supplies.</summary>
    static SceneObject Themed() => new SceneObject("themed").With(new SpriteRenderer());

    /// <summary>
    /// The negative width mirrors the second cloud. A tile holds three renderers, so the layer's
    /// two tiles give six.
    /// </summary>
    static SceneObject Clouds() => Group("clouds",
        Themed().At(-4, 3.4f),
        Themed().At(5.2f, 1.9f).Scaled(-0.7f, 0.7f),
        Themed().At(10, 5.8f).Scaled(0.85f));

    /// <summary>
    /// Moves the layer itself up by 0.12 and back, and its tiles ride along as children. The
    /// callers' different times keep sea and shore out of step.
    /// </summary>
    static SceneObject Swelling(SceneObject layer, float seconds)
    {
        Tween.MoveLocalY(layer, 0.12f, seconds).Eased(Ease.InOutSine).PingPong();
        return layer;
    }

    SceneObject Layer(string art, float depth, out SpriteRenderer[] renderers) =>
        Layer(art, depth, () => Image($"backdrop/{art}"), out renderers);

    /// <summary>
    /// The tile is a function because it is called twice: each copy has to be an object of its own,
    /// the second one tile width to the right. The renderers are gathered from the finished tree,
    /// so both copies are in the array and get the same changes.
    /// </summary>
    SceneObject Layer(string name, float depth, Func<SceneObject> tile, out SpriteRenderer[] renderers)
    {
        var layer = Group(name, tile().As(out var first), tile().At(TileWidth, 0).As(out var second));
        Layers.Add(layer.Add(new Parallaxer
        {
            m_followObject = root,
            m_parallaxObject1 = first,
            m_parallaxObject2 = second,
            depth = depth,
            minPosition = TileJumpsAt,
        }));
        renderers = [.. layer.GetAllInTree<SpriteRenderer>()];
        return layer;
    }
}
