/*
 * Builds the canvases in code and keeps the labels and objects that other classes must update. The
 * constructor makes the road display first, then the coin balance, the crash panel, the two popups
 * and the pause screen. ResultsScreen and ShopScreen each build a tree, catch its labels through
 * out parameters and hand them to the popup script. CarScene then passes the public fields on to
 * Character, so score, balance and arrows are driven from there.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Game.Legacy.Menus;

namespace Gritwheel.Game.Legacy.Car.Scenes;

/// <summary>The screens of the car game: the road's display, the upgrade screen after a crash, the garage and the pause screen.</summary>
sealed class CarScreens
{
    /// <summary>
    /// Shared by the arrow pictures and the key-bound finger spots, so that both stay on the same
    /// place when a value changes.
    /// </summary>
    const float TopRow = 10.1f, ArrowRow = -7.6f, ArrowX = 3.9f;

    static readonly Color Glass = Palette.Ink.WithAlpha(0.4f);

    public readonly SceneObject Display, Title, Tutorial, Best, Retry;
    public readonly QLabel Score, BestScore, CarBestScore, Currency, TopSpeed;
    public readonly SpriteRenderer LeftArrow, RightArrow;
    public readonly KResultsPopup Results;
    public readonly KShopPopup Shop;

    public CarScreens()
    {
        // A button without a picture, one unit larger than the screen in both directions, so that
        // its edges lie outside the view. The arrows further down are only pictures and take no
        // presses themselves.
        Display = Group("KGameScene",
            Button("btn_game", new SceneObject("road"), new Vector2(Look.ScreenWidth + 1, Look.ScreenHeight + 1), new QButton()),
            Label("0m", LABEL_SIZE.LARGE, 1.5f).Named("score").At(0, 7.9f).As(out Score),
            Label("BEST 0", LABEL_SIZE.MEDIUM, 0.9f).Named("best").At(4.1f, TopRow).As(out BestScore),
            Label("TOP SPEED", LABEL_SIZE.MEDIUM, 0.8f, Palette.Star).At(0, 6.3f).Hidden().As(out TopSpeed),
            Image("car/title").Scaled(0.95f).At(0, 4.6f).As(out Title),
            Group("tutorial",
                Box(10.6f, 1.5f, Palette.Ink.WithAlpha(0.55f), 0.7f).At(0, -9.9f),
                Look.Text("Hold a side of the screen to drive in that lane.\nLet go to brake.", 0.42f, Palette.Cream).At(0, -9.9f),
                Image("car/arrow").Scaled(-1, 1).At(-ArrowX, ArrowRow).As(out LeftArrow),
                Image("car/arrow").At(ArrowX, ArrowRow).As(out RightArrow)).As(out Tutorial),
            Group("retry").Hidden().As(out Retry),
            Group("left finger").At(-ArrowX, ArrowRow).BoundTo(Key.Left, Key.A),
            Group("right finger").At(ArrowX, ArrowRow).BoundTo(Key.Right, Key.D))
            .With(new KGameScene { m_isPauseOnInterrupt = true })
            .OnCanvas(SORTING_LAYER.UI);

        // Order 30 lies above the upgrade screen at 10, the crash panel at 11 and the garage at
        // 12, so the coins stay in sight while the player spends them.
        Group("balance",
            Box(3.5f, 1.2f, Glass, 0.6f),
            Image("car/coin").Scaled(0.8f).At(-1.1f, 0),
            Label("0", LABEL_SIZE.MEDIUM, 0.9f).Named("coins").At(0.4f, 0).Fitted(2.2f).As(out Currency))
            .At(-4.2f, TopRow).OnCanvas(SORTING_LAYER.POPUP, order: 30);

        // Over the upgrade screen, which opens with it, and under the garage.
        Best = Group("best panel",
            Box(7.2f, 1.6f, Palette.Ink.WithAlpha(0.8f), 0.8f),
            Label("CRASHED!", LABEL_SIZE.MEDIUM, 1.5f, Palette.Star).As(out CarBestScore))
            .At(0, 6.3f).OnCanvas(SORTING_LAYER.POPUP, order: 11).Hidden();

        Results = ResultsScreen();
        // Must come after the balance group, whose As call fills Currency. Any earlier, the field
        // would still be null and the garage would get no label to update.
        Shop = ShopScreen(Currency);
        PauseScreen.Build();
    }

    /// <summary>
    /// The button ids in this tree are the strings that KResultsPopup.OnButtonUp switches on. An id
    /// changed on one side only leaves a button that does nothing.
    /// </summary>
    static KResultsPopup ResultsScreen()
    {
        // The order of the rows is free, but each pair of labels must reach the matching fields
        // below: handling goes to the Turning labels, brakes to Break and acceleration to Speed.
        var rows = Group("upgrades",
            UpgradeRow("HANDLING", "handling", "btn_handling", 1.9f, out var handlingLevel, out var handlingPrice),
            UpgradeRow("BRAKES", "brake", "btn_break", -0.3f, out var brakeLevel, out var brakePrice),
            UpgradeRow("ACCELERATION", "speed", "btn_speed", -2.5f, out var speedLevel, out var speedPrice));
        var debug = Group("debug",
            Button("btn_gold", Look.TextSlab("+100000", Palette.Star, 3.6f, 1.2f)).At(-2, -9.2f),
            Button("btn_save", Look.TextSlab("CLEAR SAVE", Palette.Cream, 3.6f, 1.2f)).At(2, -9.2f));
        // The group is built in either case and only hidden outside debug mode, so the tree has
        // the same shape in both.
        if (!VuConstant.IsDebug) debug.Hide();

        // Takes the name of the popup class, as the garage does. KResultsPopup opens the garage by
        // that same kind of name, so nameof keeps the two in step when a class is renamed.
        var screen = Group(nameof(KResultsPopup),
            Look.Shade(0.55f),
            Look.Title("UPGRADES", 1.1f, Palette.Cream).At(0, 4.3f),
            Look.Card(11.4f, 7, rows).At(0, -0.3f),
            Button("btn_play", Look.IconSlab("play", Palette.Go, 5.2f, 2.4f)).At(0, -5.6f).BoundTo(Key.Enter, Key.Space),
            Button("btn_shop", Look.IconSlab("shop", Palette.Mint, 2.4f, 2.4f)).At(4.1f, -5.6f).BoundTo(Key.S),
            debug).OnCanvas(SORTING_LAYER.POPUP, order: 10);
        return screen.Add(new KResultsPopup
        {
            m_labelTurningLevel = handlingLevel,
            m_labelBreakLevel = brakeLevel,
            m_labelSpeedLevel = speedLevel,
            m_labelTurningPrice = handlingPrice,
            m_labelBreakPrice = brakePrice,
            m_labelSpeedPrice = speedPrice,
            m_audioResults = AudioClip.Load("car/results"),
            m_audioDenied = AudioClip.Load("car/denied"),
        });
    }

    /// <summary>
    /// Makes one row around its own origin and then moves it to height y. The price sits inside the
    /// slab of the button, so the whole slab can be pressed to buy. ShowStat in KResultsPopup
    /// overwrites both texts when the screen is shown.
    /// </summary>
    static SceneObject UpgradeRow(string title, string icon, string button, float y, out QLabel level, out QLabel price) => Group(title,
        Box(1.5f, 1.5f, Palette.Violet, 0.5f).At(-4.4f, 0),
        Image($"car/stats/{icon}").Scaled(1.05f).At(-4.4f, 0),
        Look.Title(title, 0.6f, Palette.Ink, TextAnchor.MiddleLeft).At(-3.35f, 0.35f),
        Label("LVL 0/20", LABEL_SIZE.MEDIUM, 0.85f, Palette.Muted, anchor: TextAnchor.MiddleLeft).At(-3.35f, -0.42f).As(out level),
        Button(button, Look.Slab(3.4f, 1.5f, Palette.Star,
            Image("car/coin").Scaled(0.55f).At(-0.95f, 0),
            Label("0", LABEL_SIZE.MEDIUM, 1.3f, Palette.Ink).At(0.35f, 0).Fitted(1.9f).As(out price))).At(3.6f, 0)).At(0, y);

    /// <summary>
    /// Takes the balance label from outside instead of making one, so the garage and Character
    /// write to the same text. The buy and owned objects come from ShopControls.
    /// </summary>
    static KShopPopup ShopScreen(QLabel currency)
    {
        var screen = Group(nameof(KShopPopup),
            Look.Shade(0.8f),
            Look.Title("GARAGE", 1.3f, Palette.Cream).At(0, 7.4f),
            Look.Card(11.4f, 9.4f,
                Image("car/cars/pip_portrait").Named("portrait").Scaled(0.9f).At(0, 0.9f).As(out SpriteRenderer portrait),
                Label("Pip", LABEL_SIZE.MEDIUM, 1.8f, Palette.Ink).Named("name").At(0, -3.1f).As(out QLabel name)).At(0, 1.5f),
            Group("controls", ShopControls.Build("DRIVE", out var price, out var buy, out var owned)),
            Button("btn_back", Look.IconSlab("close", Palette.Cream, 1.6f, 1.6f), isBackButton: true).At(5, 7.4f))
            .OnCanvas(SORTING_LAYER.POPUP, order: 12);
        // The popup is added once the tree is complete, because its initialiser needs the labels
        // that the out parameters deliver.
        return screen.Add(new KShopPopup
        {
            m_labelName = name,
            m_labelPrice = price,
            m_labelCurrency = currency,
            m_objectBuy = buy,
            m_objectPlay = owned,
            m_rendererIcon = portrait,
            m_audioWin = AudioClip.Load("car/buy"),
            m_audioDenied = AudioClip.Load("car/denied"),
        });
    }
}
