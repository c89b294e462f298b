/*
 * Builds the scene of the rating tutorial and connects it to its controller. Register files Build
 * under Name; Build puts the store pages, stars, action card, bars and finger into one scaled
 * layout. It then hands those parts to a VuRateUsTutorialController and routes the buttons and the
 * back key to it. The container, both star rows, the action panel and the card's text and buttons
 * start hidden.
 */
using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.RateUs;

/// <summary>The look of the rating tutorial: a store page between two bars, a finger, and the buttons that follow.</summary>
public static class RateUsTutorialTemplate
{
    /// <summary>
    /// Serves both as the template's key and as the name of the root object.
    /// </summary>
    public const string Name = "VuRateUsTutorialPrefab";

    /// <summary>Height of each bar, in the units of <see cref="VuCanvas.LookScale"/>.</summary>
    public const float BarHeight = 2.8f;

    const float CardWidth = 11.6f, ActionCardHeight = 4.4f, ActionCardY = -5.9f;

    /// <summary>
    /// A quarter of the way from Ink to Violet, shared by both bars.
    /// </summary>
    static readonly Color Bar = Color.Lerp(Palette.Ink, Palette.Violet, 0.25f);

    public static void Register(Templates templates) => templates.Register(Name, Build);

    static SceneObject Build()
    {
        var canvas = VuCanvas.Overlay(OverlayOrder.RateUsTutorial);
        // One instance supplies both the layout and the controller, so the controller refers to
        // the very pages that are in the scene.
        var pages = new StorePages();
        // Each As call picks a part out of the nested tree, and the controller below needs them
        // all. LookScale is applied to the whole layout, so the sizes and positions inside are in
        // unscaled layout units.
        var container = Group("container", Group("layout",
            Look.Shade(0.9f),
            Group("image", pages.Android, pages.Ios1, pages.Ios2, pages.Ios3).As(out var image),
            StorePages.Stars("stars_googleplay", Palette.Star).At(StorePages.RatingRow).Hidden().As(out var starsGoogleplay),
            StorePages.Stars("stars_ios", Palette.Star).At(StorePages.IosRatingRow).Hidden().As(out var starsIos),
            Group("action_panel",
                Look.Shade(0.55f),
                ActionCard(out var text, out var replay, out var store).At(0, ActionCardY)).Hidden().As(out var actionPanel),
            Header().As(out var header),
            Footer().As(out var footer),
            Image("tutorial/hand").As(out var finger))
            .Scaled(VuCanvas.LookScale)).With(canvas).Hidden();

        var tutorial = new VuRateUsTutorialController
        {
            canvas = canvas,
            containerPanel = container,
            image = image,
            finger = finger,
            actionPanel = actionPanel,
            actionPanelText = text,
            actionReplayBtn = replay,
            actionGoAppStoreBtn = store,
            starsIOS = starsIos,
            starsGoogleplay = starsGoogleplay,
            header = header,
            footer = footer,
            spriteFinger = Sprite.Load("tutorial/hand"),
            spriteFingerClicked = Sprite.Load("rate_us/hand_pressed"),
            spriteIOS1 = pages.Ios1,
            spriteIOS2 = pages.Ios2,
            spriteIOS3 = pages.Ios3,
            spriteGoogleplay = pages.Android,
        };
        // Connected only now because the handlers are methods of the controller, which itself
        // needed the finished parts.
        replay.OnClick("btn_rateus_replay", tutorial.ActionReplayBtnClicked);
        store.OnClick("btn_rateus_store", tutorial.ActionGoAppStoreBtnClicked);
        canvas.BackPressed = tutorial.Dismiss;
        // The controller sits on the root and not on the hidden container, so hiding the panel
        // does not hide the controller's own object.
        return Group(Name, container).With(tutorial);
    }

    // Bars keep their content on the screen's side of their origin, so that at the edge they are just out of sight.
    static SceneObject Header() => Group("header", Group("content",
        Box(VuCanvas.LookSize.X + 1, BarHeight, Bar),
        Look.Title("ONE LAST TAP", 0.95f, Palette.Star).At(0, 0.42f),
        Look.Text("Give us five stars on the store page", 0.5f, Palette.Cream).Fitted(CardWidth).At(0, -0.55f))
        .At(0, -BarHeight / 2));

    /// <summary>
    /// Mirrors the header: its content is moved up by half of BarHeight, 1.4, where the header's is
    /// moved down by as much. The bar is one unit wider than the layout, so its ends lie beyond the
    /// sides.
    /// </summary>
    static SceneObject Footer() => Group("footer", Group("content",
        Box(VuCanvas.LookSize.X + 1, BarHeight, Bar),
        Look.Icon("heart", Palette.Go, 0.75f).At(-4.3f, 0.1f),
        Look.Text("Every rating helps us build\nmore ramps for you", 0.48f, Palette.Cream, TextAnchor.MiddleLeft).At(-3.6f, 0.1f))
        .At(0, BarHeight / 2));

    /// <summary>
    /// The text and the two buttons occupy the same row, at -0.45 and -0.5, so showing them
    /// together would make them overlap. Across, replay reaches from -5.0 to -3.1 and store from
    /// -2.6 to 5.0, which leaves a gap of 0.5 and equal margins of 0.8 on the 11.6 wide card.
    /// Change a width and its position together to keep that balance.
    /// </summary>
    static SceneObject ActionCard(out SceneObject text, out SceneObject replay, out SceneObject store) => Look.Card(
        CardWidth, ActionCardHeight,
        Look.Title("YOUR TURN", 0.6f, Palette.Muted).At(0, 1.35f),
        Look.Title("", 0.62f, Palette.Ink).Fitted(CardWidth - 1).At(0, -0.45f).Hidden().As(out text),
        Look.IconSlab("retry", Palette.Sand, 1.9f, 1.7f).At(-4.05f, -0.5f).Hidden().As(out replay),
        Look.TextSlab("Go to Store", Palette.Go, 7.6f, 1.7f).At(1.2f, -0.5f).Hidden().As(out store));
}
