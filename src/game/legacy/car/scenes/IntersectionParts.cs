/*
 * Works in two frames. The root is turned by Slant, so lanes and traffic are placed straight along
 * its own axes, while props, coins, barricades, puddles and signals are given as world x and
 * distance up the road and pass through ToLocal. Build first finds how much road lies clear below
 * the lowest lane, fits coins and barricades into it, then adds lanes, traffic and a trigger band
 * beyond the far end. The lists it gathers go to JLevelIntersection, which JLevelManager resets
 * each time it lays a copy.
 */
using Gritwheel.Game.StuntBike;
using Gritwheel.Game.StuntBike.Sensors;

namespace Gritwheel.Game.Legacy.Car.Scenes;

/// <summary>Builds an intersection template from its row: the ground, the props, the lanes and their traffic, coins and barricades.</summary>
sealed class IntersectionParts(TrafficRow[] traffic)
{
    /// <summary>
    /// Must equal the slant in JLevelManager, which sets the rotation of each copy it lays, and fit
    /// the Heading of JLevelIntersectionCar. Otherwise upright things would lean and traffic would
    /// drift off its lane.
    /// </summary>
    public const float Slant = 30;

    /// <summary>Traffic and barricades never meet one another; only the car meets them.</summary>
    const short RoadFurniture = 1;

    const int GroundOrder = -100;
    const float PassedAfter = 7, SafeBelowLanes = 1.1f, FirstCoinAlong = 1, TrainShift = 1.5f;
    /// <summary>
    /// TrainDirection is a speed factor and not an angle: the mover multiplies it by SPEED. The
    /// limits replace the mover's usual -12 and 16, which gives the train a run of 100 units before
    /// it wraps.
    /// </summary>
    const float TrainMin = -60, TrainMax = 40, TrainDirection = 30;

    static readonly float[] CoinRows = [0, 1.2f, 2.4f];
    static readonly string[] Barricades = ["cones", "drums", "barrier"];
    static readonly Vector2 PassBand = new(6, 0.4f);

    public SceneObject Build(IntersectionRow row)
    {
        var root = new SceneObject(row.Name).Rotated(Slant);
        root.With(Image($"car/ground/{row.Ground}").Sorted(SortingLayers.Default, GroundOrder));
        // The art is picked while the template is built, so a pooled copy keeps the same props
        // each time it is laid.
        foreach (var prop in row.Props) root.With(Upright(Image($"car/props/{App.Current.Chance.Pick(prop.Art)}"), prop.X, prop.Along));

        // Without lanes the whole height is free. Otherwise the lowest lane sets the limit: at
        // local height 5 it gives (5 - 1.1) / cos 30, about 4.5 up the road, and the barricades
        // then stand at about 2.7.
        var safeTop = row.Lanes.Length == 0 ? row.Height : SafeAlong(row.Lanes.Min(lane => lane.Y));
        var (coins, layouts) = CoinLayouts(safeTop);
        var barricades = BarricadesAt(safeTop * 0.6f);
        // Bare until the generator lays it: the road below the start shows neither coins nor barricades.
        foreach (var hidden in layouts.Concat(barricades)) hidden.Hide();
        root.With(layouts).With(barricades);

        var intersection = new JLevelIntersection
        {
            m_height = row.Height,
            m_width = 0,
            m_spriteCoin1 = Sprite.Load("car/coin_1"),
            m_spriteCoin2 = Sprite.Load("car/coin_2"),
            m_spriteCoin3 = Sprite.Load("car/coin_3"),
            m_listCoins = coins,
            m_listCoinCollection = layouts,
            m_listBarricade = barricades,
        };

        // A signal decides what the lanes carry: when the row has one, Lane turns all of its
        // traffic into trains that share this light.
        var signal = row.Signal is { } spot ? Signal(root, spot) : null;
        foreach (var lane in row.Lanes) intersection.m_listLanes.Add(Lane(root, lane, signal));
        if (row.Puddle is { } puddle) root.With(Puddle(puddle));

        // The point lies 7 past the top of the intersection, measured up the road, and is turned
        // into the root's frame because the collider sits on the root.
        var band = ToLocal(new Vector2(Character.LeftLane / 2, row.Height + PassedAfter));
        return root.With(intersection, new BoxCollider(PassBand.X, PassBand.Y, band) { IsTrigger = true });
    }

    /// <summary>From a point given as world x and height up the road to the intersection's own, turned frame.</summary>
    public static Vector2 ToLocal(Vector2 upright) => Vector2.Transform(upright, Matrix3x2.CreateRotation(-float.DegreesToRadians(Slant)));

    // How far up the road the car is clear of a lane at that local height.
    static float SafeAlong(float laneY) => (laneY - SafeBelowLanes) / MathF.Cos(float.DegreesToRadians(Slant));

    /// <summary>
    /// Undoes the root's turn twice, once for the position and once for the picture. A thing 10 up
    /// the road at x 0 lands at local (5, 8.66) and still stands straight.
    /// </summary>
    static SceneObject Upright(SceneObject thing, float x, float along) =>
        thing.At(ToLocal(new Vector2(x, along))).Rotated(-Slant).With(new JDimensionHandler());

    /// <summary>
    /// Spreads three rows over the clear stretch and leaves one gap free at its top. With safeTop
    /// 4.5 they lie at 1, 2.17 and 3.33; with safeTop 2 the first moves down to 0.5 and the others
    /// follow at 1 and 1.5.
    /// </summary>
    static (List<SceneObject> Coins, List<SceneObject> Layouts) CoinLayouts(float safeTop)
    {
        var coins = new List<SceneObject>();
        var first = MathF.Min(FirstCoinAlong, safeTop / 4);
        var gap = (safeTop - first) / CoinRows.Length;
        // Also records the coin in the flat list, so that list holds the coins of all layouts in
        // the order they are made here.
        SceneObject Coin(float x, int row)
        {
            var coin = Upright(CoinPiece(), x, first + row * gap);
            coins.Add(coin);
            return coin;
        }

        var (left, right) = (Character.LeftLane, Character.RightLane);
        // The coins are already in the root's frame, so the groups must stay at its origin without
        // a turn of their own.
        List<SceneObject> layouts =
        [
            Group("coins right", Coin(right, 0), Coin(right, 1), Coin(right, 2)),
            Group("coins left", Coin(left, 0), Coin(left, 1), Coin(left, 2)),
            Group("coins across", Coin(left, 0), Coin((left + right) / 2, 1), Coin(right, 2)),
            Group("coins back", Coin(right, 0), Coin((left + right) / 2, 1), Coin(left, 2)),
        ];
        return (coins, layouts);
    }

    /// <summary>
    /// Comparing with true makes Pay answer false while there is no Character.
    /// </summary>
    static SceneObject CoinPiece() => Image("car/coin_1")
        .Tagged(Tags.Coin)
        .With(new CircleCollider(0.45f) { IsTrigger = true }, new JCoinChecker { Pay = worth => Character.instance?.PickUpCoin(worth) == true });

    /// <summary>
    /// Gives six barricades, each art in the left lane and then in the right, all at the same
    /// distance up the road.
    /// </summary>
    static List<SceneObject> BarricadesAt(float along) =>
    [
        .. Barricades.SelectMany(art => new[] { Character.LeftLane, Character.RightLane }.Select(x =>
            Upright(Image($"car/barricades/{art}"), x, along)
                .Named($"barricade {art}")
                .Tagged(Tags.ObstacleDie)
                .With(new BoxCollider(1.3f, 0.5f) { Group = RoadFurniture }))),
    ];

    /// <summary>
    /// Has no Upright turn and no depth handler: it is a round trigger without a picture, so its
    /// angle makes no difference.
    /// </summary>
    static SceneObject Puddle(RoadSpot spot) => new SceneObject("puddle")
        .At(ToLocal(new Vector2(spot.X, spot.Along)))
        .With(new CircleCollider(0.55f) { IsTrigger = true }, new JObstacleChecker { m_audioSplash = AudioClip.Load("car/splash") });

    /// <summary>
    /// Returns the renderer and not the object, because JTrain swaps the sprite on it between red
    /// and green.
    /// </summary>
    static SpriteRenderer Signal(SceneObject root, RoadSpot spot)
    {
        var light = Upright(Image("car/signal_green"), spot.X, spot.Along);
        root.With(light);
        return light.Get<SpriteRenderer>();
    }

    KLane Lane(SceneObject root, LaneRow row, SpriteRenderer? signal)
    {
        var lane = new KLane { direction = row.Direction };
        foreach (var place in row.Traffic)
        {
            // Throws if the table has no traffic of that name, so a misspelt kind shows up while
            // the template is built.
            var kind = traffic.First(found => found.Name == place.Kind);
            // The shift goes to the picture, the collider and the footprint centre alike. All
            // three must agree, or the train would hit things away from where it is drawn.
            var crossing = Crossing(kind, signal is null ? 0 : TrainShift, out var look);
            root.With(crossing.At(place.X, row.Y));
            var mover = crossing.Add(new JLevelIntersectionCar
            {
                SPEED = kind.Speed,
                Look = look,
                Footprint = new Vector2(kind.Length, kind.Width),
                FootprintCenter = new Vector2(signal is null ? 0 : TrainShift, 0),
                frontSprite = Sprite.Load($"car/traffic/{kind.Front}"),
                backSprite = kind.Back is { } back ? Sprite.Load($"car/traffic/{back}") : null,
                frontFastSprite = kind.FrontFast is { } fast ? Sprite.Load($"car/traffic/{fast}") : null,
                backFastSprite = kind.BackFast is { } backFast ? Sprite.Load($"car/traffic/{backFast}") : null,
            });
            if (signal is not null) MakeTrain(crossing, mover, signal);
            lane.m_listObject.Add(mover);
        }

        return lane;
    }

    /// <summary>
    /// The picture sits on a child, so it can be shifted while the body keeps its pivot. A mass of
    /// 20 against the car's 0.4 means a crash hardly slows the traffic.
    /// </summary>
    static SceneObject Crossing(TrafficRow kind, float shift, out SpriteRenderer look)
    {
        var art = Image($"car/traffic/{kind.Front}").At(shift, 0).As(out look);
        return Group(kind.Name, art)
            .Tagged(Tags.Obstacle)
            .With(
                new RigidBody { GravityScale = 0, HasFixedRotation = true, Mass = 20 },
                new BoxCollider(kind.Length, kind.Width, new Vector2(shift, 0)) { Group = RoadFurniture },
                new JDimensionHandler());
    }

    /// <summary>
    /// Runs after the mover is added because it overwrites the mover's default direction and
    /// limits.
    /// </summary>
    static void MakeTrain(SceneObject crossing, JLevelIntersectionCar mover, SpriteRenderer signal)
    {
        (mover.m_direction, mover.m_minPosition, mover.m_maxPosition) = (TrainDirection, TrainMin, TrainMax);
        crossing.Add(new JTrain
        {
            m_audioBells = AudioClip.Load("car/bells"),
            m_audioTrain = AudioClip.Load("car/train"),
            m_stopLight = signal,
            m_redLight = Sprite.Load("car/signal_red"),
            m_greenLight = Sprite.Load("car/signal_green"),
        });
    }
}
