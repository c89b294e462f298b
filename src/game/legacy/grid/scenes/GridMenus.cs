/*
 * Builds the popup screens of the grid game once, from the constructor. Each builder makes a group
 * named after its popup class, the same name that the game passes to ShowPopup, adds the popup
 * component and puts the group on a canvas. Popups that drive their own contents are handed
 * references to the labels, buttons and cells made here. Backdrop, Balance, Toggle and Clicking
 * make the pieces that the screens are put together from.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Game.Legacy.Menus;

namespace Gritwheel.Game.Legacy.Grid.Scenes;

/// <summary>The popups of the shape-grid game: the intro, home, shop, about, debug and pause screens.</summary>
sealed class GridMenus
{
    const float TopRow = 9.9f;

    /// <summary>
    /// The shape given here dresses both the play button on the home screen and the preview in the
    /// shop, so it has to be loaded before the menus are made.
    /// </summary>
    public GridMenus(Sprite firstShape)
    {
        Splash();
        Home(firstShape);
        Shop(firstShape);
        About();
        Debug();
        PauseScreen.Build();
    }

    static SceneObject Backdrop(int order = -10)
    {
        // One unit over the screen size in each direction leaves half a unit to spare at every
        // edge.
        var backdrop = Group("backdrop",
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, GridScene.Night),
            Box(9, 9, Palette.Violet.WithAlpha(0.35f), 4.5f).At(-5.2f, 8.2f),
            Box(7, 7, Palette.Violet.WithAlpha(0.3f), 3.5f).At(5.6f, -9.4f));
        // Runs over the finished tree, so that the boxes all get the low order and stay behind the
        // screen's other contents. A box added to the group after this loop would keep its own
        // order.
        foreach (var renderer in backdrop.GetAllInTree<Renderer>()) renderer.SortingOrder = order;
        return backdrop;
    }

    /// <summary>
    /// The label comes back through count, and the caller must hand it to its popup; nothing here
    /// writes the real balance, so it would go on showing 0.
    /// </summary>
    static SceneObject Balance(out QLabel count) => Group("coins",
        Box(3.5f, 1.2f, Palette.Ink.WithAlpha(0.4f), 0.6f),
        Image("car/coin").Scaled(0.8f).At(-1.1f, 0),
        Label("0", LABEL_SIZE.MEDIUM, 1.2f).Named("coin count").At(0.4f, 0).As(out count)).At(0, TopRow);

    static void Splash()
    {
        // The art name doubles as the object's name, so the three smokes behind the boy all share
        // one. The popup therefore gets references, as a search by name could not tell them apart.
        SceneObject Part(string art) => Image($"grid/intro/{art}").Named(art);
        var screen = Group(nameof(KSplashPopup),
            Backdrop(),
            Part("smoke").As(out var smoke1), Part("smoke").As(out var smoke2), Part("smoke").As(out var smoke3),
            Part("boy").As(out var boy), Part("boy_black").As(out var boyBlack), Part("blink").As(out var blink),
            Part("button").As(out var button), Part("button_down").As(out var buttonDown), Part("button_black").As(out var buttonBlack),
            Part("hand").As(out var hand), Part("hand_black").As(out var handBlack), Part("smoke").Named("hand smoke").As(out var handSmoke),
            Part("pieces").As(out var pieces), Part("explosion").As(out var explosion),
            Look.Title("DO NOT PRESS!", 0.9f, Palette.Star).As(out var text))
            .OnCanvas(SORTING_LAYER.NOTIFICATION, order: 5);
        // Added after the group is built, when every part caught by As has its value.
        screen.Add(new KSplashPopup
        {
            boy = boy,
            hand = hand,
            boyBlack = boyBlack,
            handBlack = handBlack,
            blink = blink,
            boySmoke1 = smoke1,
            boySmoke2 = smoke2,
            boySmoke3 = smoke3,
            handSmoke = handSmoke,
            text = text,
            button = button,
            buttonDown = buttonDown,
            buttonBlack = buttonBlack,
            buttonPieces = pieces,
            buttonExplosion = explosion,
            m_clickSound = AudioClip.Load("splash/click"),
            m_explodeSound = AudioClip.Load("splash/explosion"),
        });
    }

    static void Home(Sprite firstShape)
    {
        // The play button is a real grid cell made tappable: the collider covers the shape's full
        // width of 4.6, and Clicking adds the button. It wears the same sleepy face that the
        // player has to find in the game.
        var play = CellParts.Cell("btn_play", firstShape, out var playCell).With(new BoxCollider(CellParts.Size, CellParts.Size), Clicking());
        playCell.ShowFace(KGridObject.FaceOdd);
        // This list is used twice, as children of the screen and as the pieces handed to the popup
        // in m_listUIAnimate. A button added to the screen alone would be missing from the second.
        List<SceneObject> reveal =
        [
            Group("title",
                Look.Title("SLEEPY", 2.3f, Palette.Cream).At(0, 0.9f),
                Look.Title("HEADS", 2.3f, Palette.Star).At(0, -1.1f)).Rotated(4).At(0, 6.6f),
            Button("btn_shop", Look.IconSlab("shop", Palette.Mint)).At(-3.1f, -7.2f),
            Button("btn_aboutScreen", Look.IconSlab("info", Palette.Cream)).At(3.1f, -7.2f),
            Toggle("btn_bgm", "music_on", "music_off", out var music).At(-1.03f, -7.2f),
            Toggle("btn_sfx", "sound_on", "sound_off", out var sound).At(1.03f, -7.2f),
        ];
        // Must be added before the screen is put together below, or the button would have no
        // parent there.
        if (VuConstant.IsDebug) reveal.Add(Button("btn_debug", Look.TextSlab("DEBUG", Palette.Violet, 2.6f, 1.1f)).At(0, -9.3f));

        var screen = Group(nameof(KHomePopup),
            Backdrop(),
            Balance(out var coins),
            Look.Text("Tap the sleepy kid before the time runs out.", 0.42f, Palette.Cream).At(0, 3.7f),
            play.At(0, -1.4f)).With(reveal).OnCanvas(SORTING_LAYER.POPUP, order: 10);
        screen.Add(new KHomePopup
        {
            m_sampleBGM = AudioClip.Load("grid/music"),
            m_toggleBGM = music,
            m_toggleSFX = sound,
            m_objectPlay = playCell,
            m_listUIAnimate = reveal,
            m_audioAnimate = AudioClip.Load("grid/animate"),
            m_audioAnimateFinish = AudioClip.Load("grid/animate_finish"),
            m_labelCurrency = coins,
        });
    }

    /// <summary>
    /// The name and the toggle belong to the icon, while the object returned is the slab around it,
    /// named with " slab" at the end. Code that looks the button up by name therefore gets the
    /// icon, not the slab.
    /// </summary>
    static SceneObject Toggle(string name, string on, string off, out QSpriteToggleButton toggle)
    {
        // The collider has the slab's size, so the whole slab takes the tap and not just the
        // drawing. The assignment inside the call makes the toggle handed out the very one that
        // sits on the icon.
        var icon = Look.Icon(on, Palette.Ink, 0.95f).Named(name).With(
            new BoxCollider(1.75f, 1.65f),
            toggle = new QSpriteToggleButton { m_buttonDownSprite = Sprite.Load($"icons/{off}"), m_soundFX = AudioClip.Load("ui/click"), m_isToggled = true });
        return Look.Slab(1.75f, 1.65f, Palette.Cream, icon).Named($"{name} slab");
    }

    static void Shop(Sprite firstShape)
    {
        // The popup receives this cell as m_gridObjectShop, so it can change the shape and face on
        // show without a new cell being built.
        var preview = CellParts.Cell("preview", firstShape, out var previewCell).Scaled(0.9f);
        // The card sits at x -1 in a holder at x 1, so it appears at the centre. Code that moves
        // the card by its local x must count from -1, not from 0.
        var card = Look.Card(11.4f, 9.4f,
            preview.At(0, 1),
            Label("Bean", LABEL_SIZE.MEDIUM, 1.8f, Palette.Ink).Named("name").At(0, -3.2f).As(out QLabel name)).At(-1, 1.5f);
        // The same arrangement as the card: -1 inside a holder at 6 puts the button at x 5.
        var close = Button("btn_back", Look.IconSlab("close", Palette.Cream, 1.6f, 1.6f), isBackButton: true).At(-1, 0);
        var screen = Group(nameof(KShopPopup),
            Backdrop(),
            Balance(out var coins),
            Look.Title("SHOP", 1.3f, Palette.Cream).At(0, 7.6f),
            Group("card holder", card).At(1, 0),
            Group("close holder", close).At(6, 7.6f),
            Group("controls", ShopControls.Build("PLAY", out var price, out var buy, out var owned)))
            .OnCanvas(SORTING_LAYER.POPUP, order: 12);
        // The field names do not match what they hold: m_buttonHome gets the close button,
        // m_buttonShop the card, and m_objectPlay the controls for a shape already owned.
        screen.Add(new KShopPopup
        {
            m_buttonHome = close,
            m_buttonShop = card,
            m_gridObjectShop = previewCell,
            m_labelName = name,
            m_labelPrice = price,
            m_labelCurrency = coins,
            m_objectBuy = buy,
            m_objectPlay = owned,
            m_audioWin = AudioClip.Load("grid/win"),
            m_audioDenied = AudioClip.Load("car/denied"),
        });
    }

    /// <summary>
    /// Nothing here changes while it is open, so the popup component needs no references. The text
    /// states the game's rules, so it must follow any change to the time bonus in ChooseShape or
    /// the coin count in CoinAnimate.
    /// </summary>
    static void About() => Group(nameof(KAboutPopup),
            Backdrop(),
            Look.Title("ABOUT", 1.3f, Palette.Cream).At(0, 7.6f),
            Look.Card(11, 10,
                Look.Title("HOW TO PLAY", 0.7f, Palette.Ink).At(0, 3.6f),
                Look.Text("One kid in the grid has nodded off.\nTap it to wake it up and earn time.\nA wrong tap or an empty timer ends the game.\nEvery kid left on the board pays a coin.", 0.4f, Palette.Muted).At(0, 1.4f),
                Look.Title("MADE BY", 0.7f, Palette.Ink).At(0, -1.4f),
                Look.Text("The Gritwheel! team", 0.45f, Palette.Muted).At(0, -2.4f)).At(0, 1),
            Button("btn_back", Look.IconSlab("back", Palette.Cream, 2.35f), isBackButton: true).At(0, -6.8f).BoundTo(Key.Enter))
        .With(new KAboutPopup())
        .OnCanvas(SORTING_LAYER.POPUP, order: 14);

    /// <summary>
    /// Built whether or not IsDebug is set; only the button on the home screen depends on it. Its
    /// order of 16 is the highest of the popups built here, above home at 10, shop at 12 and about
    /// at 14.
    /// </summary>
    static void Debug() => Group(nameof(KDebugPopup),
            Backdrop(),
            Look.Title("DEBUG", 1.3f, Palette.Cream).At(0, 7.6f),
            Button("btn_interstitial", Look.TextSlab("INTERSTITIAL", Palette.Violet, 6, 1.8f)).At(0, 2),
            Look.Text("No interstitial plays in this game.", 0.4f, Palette.Cream).At(0, 0.4f),
            Button("btn_back", Look.IconSlab("back", Palette.Cream, 2.35f), isBackButton: true).At(0, -6.8f))
        .With(new KDebugPopup())
        .OnCanvas(SORTING_LAYER.POPUP, order: 16);

    /// <summary>
    /// Gives a new button at each call, because a component belongs to one object. The object also
    /// needs a collider to be tapped.
    /// </summary>
    static QButton Clicking() => new() { m_soundFX = AudioClip.Load("ui/click") };
}
