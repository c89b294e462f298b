/*
 * Builds the playable scene in one pass: camera, shapes, screen, menus, then the game that drives
 * them. The shape rows come first, because the screen and the menus both take the first shape's
 * sprite. GridScreen then supplies the labels, buttons and groups that the GameManager initializer
 * copies into its fields, so the screen has to exist before the manager is added to its root. Art
 * warming comes last.
 */
namespace Gritwheel.Game.Legacy.Grid.Scenes;

/// <summary>The one scene of the shape-grid game: the grid and its display, the intro and the menus, wired to the game.</summary>
public static class GridScene
{
    /// <summary>
    /// The square of the largest grid side, so a side of 4 would give 16. GridScreen creates this
    /// many cells up front.
    /// </summary>
    public const int CellCount = GameManager.LargestGrid * GameManager.LargestGrid;

    public static readonly Color Night = Color.Hex("#3d2f86");

    public static void Build()
    {
        Camera.MakeMain(Night);
        // Position in this list matters: the shop saves ownership under the shape's index, so
        // reordering the rows would move saved purchases to other shapes.
        var shapes = ShapeRow.Load().Select(row => new KShape
        {
            defaultShape = Sprite.Load($"grid/shapes/{row.Art}"),
            price = row.Price,
            name = row.Name,
            desription = row.Description,
        }).ToList();

        // An empty shape table throws here, as the first shape is taken without a check.
        var screen = new GridScreen(shapes[0].defaultShape);
        var menus = new GridMenus(shapes[0].defaultShape);
        screen.Root.Add(new GameManager
        {
            m_listShapes = shapes,
            m_listPatterns = [.. Enumerable.Range(0, 3).Select(_ => new KPattern())],
            m_listShapeButtons = screen.Cells,
            m_labelScore = screen.Score,
            m_labelTutorial = screen.Tutorial,
            m_labelTimer = screen.Timer,
            m_labelBest = screen.Best,
            m_labelMessage = screen.Message,
            m_labelCurrency = screen.Currency,
            m_objectLoseMessage = screen.LoseMessage,
            m_objectTimer = screen.TimerBar,
            m_objectGameUI = screen.GameUI,
            m_objectTopUI = screen.TopUI,
            m_objectResultsUI = screen.ResultsUI,
            m_objectRootTimer = screen.TimerGroup,
            m_colorWrong = Color.Hex("#8b86a8"),
            m_colorTimerNormal = Palette.Mint,
            m_colorTimerIncrease = Palette.Star,
            m_colorDying = Palette.Go,
            m_audioCoin = AudioClip.Load("grid/coin"),
            m_audioWin = AudioClip.Load("grid/win"),
            m_audioAnimFinished = AudioClip.Load("grid/anim_finished"),
            m_objectAnimate = screen.Grid,
            m_buttonHome = screen.Home,
            m_buttonRetry = screen.Retry,
            m_buttonShop = screen.Shop,
            m_buttonCoin = screen.Coin,
            m_listAudioSpawn = Clips("spawn", 5),
            m_listAudioDie = Clips("die", 3),
            m_sfxOK = new KSFXHandler { m_listAudio = Clips("ok", 5) },
            m_audioAnimate = AudioClip.Load("grid/animate"),
        });
        _ = menus;
        App.Current.WarmArt(["grid/shapes", "grid/faces", "grid/intro"]);
    }

    /// <summary>
    /// File numbers start at 1: Clips("die", 3) loads grid/die_1, grid/die_2 and grid/die_3.
    /// </summary>
    static List<AudioClip> Clips(string name, int count) => [.. Enumerable.Range(1, count).Select(i => AudioClip.Load($"grid/{name}_{i}"))];
}
