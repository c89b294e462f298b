/*
 * Assembles the game's scene in one pass of Build, from physics and camera through world, bike and
 * screens to the run controller. Later steps take objects that earlier ones made, so the order of
 * the statements matters. Controller copies those references into a VCharacter, which sits on the
 * bike's body and is where bike, view, display and menus meet. The bikes array feeds both the shop
 * and the controller, so an index means the same bike in both.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;
using Gritwheel.Game.StuntBike.Title;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The one scene that the stunt-bike game is played in: it makes the parts and wires them to the run controller.</summary>
public static class StuntScene
{
    /// <summary>
    /// Positive here and negated in Build. A body falling freely from rest covers 8.75 units in its
    /// first second.
    /// </summary>
    const float Gravity = 17.5f;

    static readonly Color AwardOnLight = Color.Hex("#ff7a1a");

    public static void Build()
    {
        App.Current.Physics.Gravity = new Vector2(0, -Gravity);
        var themes = ThemeTable.Load();
        Camera.MakeMain();

        // The course and the backdrop come before the bike, whose first reset uses them.
        CourseParts.Build();
        var view = new GameView();
        var bike = new BikeRig(CourseParts.BikeStart);
        view.Follow(bike.Body);

        var display = new RunDisplay();
        var menus = new MenuScreens();
        var screen = Group("VGameScene", display.Root, display.PauseScreen, display.Balance, menus.Root)
            .With(new VGameScene { m_isPauseOnInterrupt = true });
        var bikes = BikeRow.Load();
        // The shop needs the content of the results screen, and the results screen's behaviour
        // needs the shop, so the content is made first, then the shop, then the behaviour.
        var shop = ShopScreen.Build(bikes, view.Camera, menus.Home, menus.ResultsScreen.Content);
        menus.ResultsScreen.Behaviour(shop);

        var controller = bike.Body.Add(Controller(bikes, bike, view, display, menus, themes));
        // The simulated tutorial is made inside Controller, after screen was grouped, so it joins
        // the tree here.
        screen.With(controller.m_objectSimulatedTutorialPopup);
        // The cycle's themes only: a bike's own theme is warmed once that bike can be ridden.
        App.Current.WarmArt([.. themes.Cycle.Select(theme => $"backdrop/{theme}"), "backdrop", "bikes"]);
    }

    /// <summary>
    /// Reads from the other parts, so they must exist first. The order of Cycle sets the indexes of
    /// m_dataBGColor; a change to the cycle also concerns the title card's colours, which go by the
    /// controller's backdrop index. Demo gets the display whose Throttle and Brake the controller
    /// also holds, so both work on the same two renderers.
    /// </summary>
    static VCharacter Controller(BikeRow[] bikes, BikeRig bike, GameView view, RunDisplay display, MenuScreens menus, ThemeTable themes) => new()
    {
        m_listCar = [.. bikes.Select(row => bike.Dressed(row, themes))],
        m_rootCharacter = bike.Start,
        m_rendererCar = bike.Look,
        m_wheeljointBack = bike.BackJoint,
        m_wheeljointFront = bike.FrontJoint,
        m_particleWheel = bike.Dust,
        m_particleCrash = bike.Debris,
        m_objectFlag = bike.Pennant,
        m_objectAura = bike.Aura,

        m_cameraMain = view.Camera,
        m_listParallax = view.Layers,
        m_dataBGColor = [.. themes.Cycle.Select(themes.Named)],
        m_labelPerfect = view.Award,
        m_objectPerfectStar = view.Burst,
        m_colorCurrency = AwardOnLight,
        m_colorCurrencyLight = Palette.Star,
        m_colorScore = Palette.Go,
        m_colorScoreLight = Palette.Cream,

        m_rootScore = display.Score.Object,
        m_labelScore = display.Score,
        m_labelStyle = display.Stars,
        m_objectPause = display.PauseButton,
        m_rootPause = display.PauseScreen,
        m_rootOnScreenButtons = display.Controls,
        m_objectGameButton = display.KeyNames,
        m_rendererAcc = display.Throttle,
        m_rendererBrake = display.Brake,
        m_objectTutorial = display.Hint,
        m_objectTip = display.Tip,

        m_rootSplash = menus.TitleCard,
        m_scriptSplash = menus.TitleCard.Get<VSplash>(),
        m_objectAnimatedTutorialPopup = menus.Tutorial,
        m_objectSimulatedTutorialPopup = TutorialScreens.Demo(display),
        m_rootHome = menus.Home,
        m_rootResults = menus.Results,
        m_rootAbout = menus.About,
        m_labelScore2 = menus.ResultsScreen.Score,
        m_labelBestScore = menus.ResultsScreen.BestScore,
        m_labelResultsStyle = menus.ResultsScreen.Style,
        m_labelResultsStyleBest = menus.ResultsScreen.BestStyle,
        m_objectNewUnlock = menus.ResultsScreen.NewBike,
        m_imageSFX = menus.SoundIcon,
        m_spriteSFXON = Sprite.Load("icons/sound_on"),
        m_spriteSFXOFF = Sprite.Load("icons/sound_off"),
        m_scriptTunerPopup = menus.Tuner,

        m_audioAccelerate = AudioClip.Load("ride/engine"),
        m_audioOceans = AudioClip.Load("ride/sea"),
        m_audioScore = AudioClip.Load("ride/land"),
        m_audioScoreUp = AudioClip.Load("ride/best"),
        m_audioScore2 = AudioClip.Load("ride/star"),
        m_audioDie = AudioClip.Load("ride/crash"),
        m_audioShow = AudioClip.Load("ui/show"),
    };
}
