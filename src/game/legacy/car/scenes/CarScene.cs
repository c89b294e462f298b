/*
 * Assembles the game in one pass, from tables to templates to live objects. Build registers an
 * intersection template per row and gives the list to JLevelManager, then makes the car, the
 * camera that follows it and the screens. Character comes last because its initialiser takes
 * references from all three. Entry, Player and Car only translate table rows and finished objects
 * into the fields that the game classes read.
 */
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.Legacy.Car.Scenes;

/// <summary>The one scene of the car game: the road, the car, the game camera and the screens, wired to the player.</summary>
public static class CarScene
{
    const float SignText = 0.7f, BoardBehindText = 0.01f;

    /// <summary>
    /// The car starts in the right lane, 2.5 above the height at which JLevelManager lays its first
    /// intersection.
    /// </summary>
    static readonly Vector2 Start = new(Character.RightLane, -17.5f);
    static readonly Vector2 LevelSign = new(3.6f, 0);
    static readonly Color Grass = Color.Hex("#8bdc9b");
    static readonly Color ArrowAtRest = Palette.Cream.WithAlpha(0.8f), ArrowSteered = Palette.Star, ArrowIdle = Palette.Cream.WithAlpha(0.45f);

    public static void Build()
    {
        App.Current.Physics.Gravity = Vector2.Zero;
        Camera.MakeMain();
        var cars = CarTables.Cars();
        var parts = new IntersectionParts(CarTables.Traffic());
        // The order of the rows matters: JLevelManager indexes this list with the number of a
        // LaneType, so row 0 must be the main road, row 4 the train and so on. Each run of the
        // lambda builds a separate object tree.
        var templates = CarTables.Intersections()
            .Select(row => App.Current.Templates.Register($"Prefabs/{row.Name}", () => parts.Build(row)))
            .ToList();

        // The board becomes a child of the text and would take on its scale, so it is scaled by
        // the inverse of that product to keep its own size. A larger depth lies further back,
        // which puts it just behind the letters.
        var board = Image("car/level_sign").Scaled(1 / (QLabel.BaseScale * SignText));
        board.LocalDepth = BoardBehindText;
        // JLevelManager moves this sign by changing Y alone, so the X given here lasts for the
        // whole game. The depth handler sorts it again wherever it lands.
        var sign = Label("LEVEL 1", LABEL_SIZE.MEDIUM, SignText, Palette.Ink).With(board).At(LevelSign).With(new JDimensionHandler());
        sign.Get<QLabel>().m_fontSortingLayer = SORTING_LAYER.DEFAULT;
        new SceneObject("road").With(sign).Add(new JLevelManager
        {
            m_listToSpawn = templates,
            m_listDifficulties = [.. CarTables.Difficulties().Select(list => list.Select(Entry).ToList())],
            m_labelLevel = sign.Get<QLabel>(),
        });

        // A separate object that stays behind when the car drives off, so Character still has the
        // starting place at hand.
        var start = new SceneObject("start").At(Start);
        var rig = new CarRig(cars, Start);
        var camera = new SceneObject("Game Camera").At(Start);
        var follow = camera.With(new Camera { Background = Grass }).Add(new JFollowCamera { target = rig.Body, Push = 0, PinnedHeight = null });

        var screens = new CarScreens();
        rig.Body.Add(Player(cars, rig, start, camera, follow, screens));
        App.Current.WarmArt(["car/traffic", "car/props", "car/ground"]);
    }

    /// <summary>
    /// The spread makes a new list, so a change to an entry's lane speeds does not reach the table
    /// row.
    /// </summary>
    static KDifficulty Entry(DifficultyRow row) => new() { lanetype = row.Lanetype, lanespeed = [.. row.Lanespeed] };

    /// <summary>
    /// Row i takes look i, which holds because CarRig made its looks from this same array. A second
    /// sequence with another order or length would show the wrong car or throw.
    /// </summary>
    static Character Player(CarRow[] cars, CarRig rig, SceneObject start, SceneObject camera, JFollowCamera follow, CarScreens screens) => new()
    {
        m_listCars = [.. cars.Select((row, i) => Car(row, rig.Looks[i]))],
        m_labelScore = screens.Score,
        m_labelBestScore = screens.BestScore,
        m_labelCarBestScore = screens.CarBestScore,
        m_labelCurrency = screens.Currency,
        m_audioAccelerate = AudioClip.Load("car/engine"),
        m_audioDie = AudioClip.Load("car/bump"),
        m_audioBreak = AudioClip.Load("car/brake"),
        m_audioBreakShort = AudioClip.Load("car/brake_short"),
        m_audioCarHorn = AudioClip.Load("car/horn"),
        m_audioScore = AudioClip.Load("car/score"),
        m_audioCurrency = AudioClip.Load("car/coin"),
        m_audioNearMiss = AudioClip.Load("car/near_miss"),
        m_objectRootChar = start,
        m_objectRetry = screens.Retry,
        m_cameraGame = camera.Get<Camera>(),
        m_scriptFollowCamera = follow,
        m_scriptDimensionHandler = rig.Depth,
        m_audioListDie = new JSFXHandler { m_listAudio = [.. Enumerable.Range(1, 3).Select(i => AudioClip.Load($"car/oh_no_{i}"))] },
        m_objectTitle = screens.Title,
        m_objectBest = screens.Best,
        m_objectTutorial = screens.Tutorial,
        m_objectCamera = camera,
        m_spriteLeft = screens.LeftArrow,
        m_spriteRight = screens.RightArrow,
        m_spriteActive = Sprite.Load("car/arrow_active"),
        m_spriteInactive = Sprite.Load("car/arrow"),
        m_colorTutorial = ArrowAtRest,
        m_colorTutorialActive = ArrowSteered,
        m_colorTutorialInactive = ArrowIdle,
        m_objectNearMiss = rig.NearMiss,
        m_objectTopSpeed = screens.TopSpeed,
    };

    /// <summary>
    /// Each stat unpacks into three numbers, the starting value, the gain and the price, so a new
    /// stat needs all three here as well as in the row.
    /// </summary>
    static JCar Car(CarRow row, SceneObject look) => new()
    {
        sprite = look,
        name = row.Name,
        price = row.Price,
        spriteTexture = Sprite.Load($"car/cars/{row.Art}_portrait"),
        count = row.Slot,
        breakDefault_Value = row.Brake.Value,
        breakUp_Magnitude = row.Brake.Gain,
        breakUp_Price = row.Brake.Price,
        acceDefault_Value = row.Acceleration.Value,
        acceUp_Magnitude = row.Acceleration.Gain,
        acceUp_Price = row.Acceleration.Price,
        maxSpeedDefault_Value = row.MaxSpeed.Value,
        maxSpdUp_Magnitude = row.MaxSpeed.Gain,
        maxSpdUp_Price = row.MaxSpeed.Price,
        handlingDefault_Value = row.Handling.Value,
        handlingUp_Magnitude = row.Handling.Gain,
        handlingUp_Price = row.Handling.Price,
    };
}
