using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Sensors;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>Makes a platform's colliders, markers and pictures from its shape.</summary>
static class PlatformParts
{
    const float LegBottom = -30;

    /// <summary>The height that the stop's art is drawn for; it is stretched to each platform's.</summary>
    const float StopArtHeight = 0.5f;

    /// <summary>Platform units for each unit that the generator moves the top-gap marker.</summary>
    const float TopGapUnit = 0.2f;

    static readonly Vector2[] SpikeOutline = [new(0, 0), new(0.5f, 1.24f), new(0.5f, 30), new(-0.5f, 30), new(-0.5f, 1.24f)];
    static readonly Vector2 FlagFromLip = new(-0.14f, -0.2f);
    static readonly Vector2 GearFromPivot = new(0.26f, -0.4f);

    public static SceneObject StartDeck(PlatformShape shape)
    {
        var deck = Group("start deck", Leg(shape.Leg!), Deck(shape), Art(shape.Track).Tinted(Palette.Go));
        if (StopArt(shape) is { } stop) deck.With(stop);
        return deck.Drawn(WorldOrder.Course);
    }

    public static SceneObject Platform(PlatformShape shape)
    {
        var flag = Image("ride/best_flag").At(shape.Lip + FlagFromLip).Hidden();
        var ramp = Group("ramp",
            flag,
            Deck(shape).As(out var deck),
            Art(shape.Track).As(out SpriteRenderer track),
            Art(shape.Flash ?? shape.Track).As(out SpriteRenderer flash));
        if (StopArt(shape) is { } stop) ramp.With(stop);
        var root = new SceneObject(shape.Name);
        var chunk = root.Add(new VPlatformChunk
        {
            Shape = shape,
            m_rootEnd = new SceneObject("end").At(shape.Lip),
            m_rendererLandingPole = track,
            m_rendererLandingPoleEffect = flash,
            m_objectFlag = flag,
        });
        deck.Add(new VPlatformChunkRedirect { scriptPlatformChunk = chunk });

        if (shape.Leg is { } leg) root.With(Leg(leg));
        if (shape.Leg?.Stripes is { } stripes) root.With((chunk.m_rendererLandingPole2 = Art(stripes).Get<SpriteRenderer>()).Object);
        if (shape.Spike is { } spike) root.With(Group("top gap", chunk.m_rootTopGap = Spike()).At(spike).Scaled(TopGapUnit));
        if (shape.Star is { } star) root.With(chunk.m_rootCoinSpawn = Group("star's place", Star()).At(star));
        return root.With(shape.RocksAbout is { } pivot ? Rocking(ramp, pivot) : ramp, chunk.m_rootEnd).Drawn(WorldOrder.Course);
    }

    /// <summary>The picture of the post at the tail, which the deck's outline begins with; none without a stop.</summary>
    public static SceneObject? StopArt(PlatformShape shape) =>
        shape.Stop is { } stop ? Art("stop").At(shape.StopFoot).Scaled(1, stop / StopArtHeight) : null;

    static SceneObject Art(string name) => Image($"platforms/{name}");

    static SceneObject Deck(PlatformShape shape) => Art(shape.Body)
        .Tagged(shape.IsBonus ? Tags.ObstacleHigh : Tags.Obstacle)
        .With(new EdgeCollider([.. shape.Outline]) { IsLoop = true, Friction = BikeRig.Friction });

    static SceneObject Leg(PlatformLeg leg) => Art(leg.Art)
        .Tagged(Tags.ObstacleDie)
        .With(new PolygonCollider(leg.Left, leg.Left with { Y = LegBottom }, leg.Right with { Y = LegBottom }, leg.Right));

    // Solid, and deadly to the rider alone, as a deck is: a wheel that brushes it in a flip glances off, and a bike
    // thrown high without turning meets it head first.
    static SceneObject Spike() =>
        Group("marker", Art("spike").Scaled(1 / TopGapUnit).With(new PolygonCollider(SpikeOutline))).At(5, 20);

    static SceneObject Star() => Group("star", Image("ride/star").With(new Twinkle()))
        .Tagged(Tags.Coin)
        .With(new CircleCollider(0.6f) { IsTrigger = true }, new JCoinChecker { Pay = _ => VCharacter.instance.PickUpStar() });

    static SceneObject Rocking(SceneObject ramp, Vector2 pivot) =>
        Group("rocker", ramp.At(-pivot), Art("gear").At(GearFromPivot).With(new Rotater { speed = -90 }))
            .At(pivot)
            .With(new RigidBody { IsKinematic = true }, new Rocker());
}
