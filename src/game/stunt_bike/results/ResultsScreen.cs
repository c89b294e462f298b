/*
 * Builds the object tree of the results screen once, hidden, and hands its moving parts to the
 * behaviour that runs it. The constructor lays out the card, the buttons and the shop slab over a
 * shade and keeps the pieces in fields. Behaviour then attaches a VResults to the root, which
 * tints the shade, reveals the three groups and drives the bar at each showing.
 */
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;

namespace Gritwheel.Game.StuntBike.Results;

/// <summary>The results: a card with the score, the best, the style and the bar toward the next bike, then the buttons.</summary>
public sealed class ResultsScreen
{
    const float CardWidth = 10, CardHeight = 10.4f, CardY = 2f;
    /// <summary>
    /// The bar runs from -4.1 to 2.0, which leaves the right of the card to the target bike's
    /// picture at 3.3.
    /// </summary>
    const float BarWidth = 6.1f, BarHeight = 0.58f, BarLeft = -4.1f, BarY = -3.15f;
    const float ButtonsY = -5.05f, ShopY = -7.9f;

    // Between the card and the star balance, clear of both.
    const float NativeAdY = 8.4f;

    // Dark enough at 0.3 to quieten any backdrop behind the card, one for each backdrop index. Clear at first, so that
    // the shade fades in to 0.3 rather than flashing over the screen and fading down.
    static readonly Color[] Tints = [.. new[] { "#141234", "#23203f", "#2b1d52" }.Select(tint => Color.Hex(tint).WithAlpha(0))];

    public readonly SceneObject Root, Content, NewBike;
    /// <summary>
    /// VResults is not handed these four, so their text has to be set through these fields.
    /// </summary>
    public readonly QLabel Score, BestScore, Style, BestStyle;

    readonly SceneObject card, buttons, shop, progressRoot, progress, unlockRoot, badge;
    readonly SpriteRenderer background, targetBike;
    readonly QLabel toGo, nextGoal;

    public ResultsScreen()
    {
        // The progress scale object draws nothing: VResults writes its x scale and ProgressFill
        // turns that into a width. At 11.54 of 23.08 the share is 0.5, so the pill is 3.34 wide,
        // midway between 0.58 and 6.1. The object must come before the fill in the argument list,
        // because the fill's initializer reads the field that it sets.
        progressRoot = Group("progress",
            Box(BarWidth, BarHeight, Palette.Sand, BarHeight / 2).At(BarLeft + BarWidth / 2, 0),
            new SceneObject("progress scale").As(out progress),
            Box(BarWidth, BarHeight, Palette.Star).At(BarLeft + BarWidth / 2, 0)
                .With(new ProgressFill { Progress = progress, Size = new Vector2(BarWidth, BarHeight) }),
            Label("", LABEL_SIZE.SMALL, 2.3f, Palette.Ink, LABEL_FONT.SECONDARY, TextAnchor.MiddleLeft)
                .At(BarLeft, -0.95f).Fitted(BarWidth + 0.3f).As(out toGo),
            BikePicture.Make(out targetBike).Scaled(0.62f).At(3.3f, -0.35f));

        // The progress group is a child here, so it has to be built first. The next goal label
        // shares its place and starts hidden; VResults shows it once the bar is hidden.
        card = Look.Card(CardWidth, CardHeight,
            Caption("SCORE").At(0, 4.15f),
            Label("0", LABEL_SIZE.LARGE, 3.4f, Palette.Ink).At(0, 2.35f).Fitted(CardWidth - 1).As(out Score),
            Caption("BEST").At(-2.3f, 0.2f),
            Label("0", LABEL_SIZE.LARGE, 1.15f, Palette.Ink).At(-2.3f, -0.75f).Fitted(3.6f).As(out BestScore),
            Box(0.1f, 1.7f, Palette.Sand).At(0, -0.35f),
            Caption("STYLE").At(2.3f, 0.2f),
            Label("0", LABEL_SIZE.LARGE, 1.15f, Palette.Ink).At(2.3f, -0.75f).Fitted(3.6f).As(out Style),
            Label("", LABEL_SIZE.SMALL, 1.8f, Palette.Muted, LABEL_FONT.SECONDARY).At(2.3f, -1.55f).As(out BestStyle),
            progressRoot.At(0, BarY),
            Label("", LABEL_SIZE.SMALL, 2.4f, Palette.Muted, LABEL_FONT.SECONDARY).At(0, BarY - 0.4f).Fitted(CardWidth - 1.2f)
                .Hidden().As(out nextGoal),
            Group("unlocked").Hidden().As(out unlockRoot)).At(0, CardY).With(Entrance(OBJECTANIMATOR_TYPE.SCALEIN, 0.7f));

        // These three get only a name and keys here, while the shop slab below carries its own
        // click handler.
        buttons = Group("buttons",
            Button("btn_home", Look.IconSlab("home", Palette.Cream, 1.9f, 1.8f)).At(-3.9f, 0).BoundTo(Key.H, Key.Backspace),
            Button("btn_retry", Look.IconSlab("retry", Palette.Go, 4.4f, 2.5f)).BoundTo(Key.Enter, Key.R),
            Button("btn_share", Look.IconSlab("share", Palette.Cream, 1.9f, 1.8f)).At(3.9f, 0).BoundTo(Key.S))
            .At(0, ButtonsY).With(Entrance(OBJECTANIMATOR_TYPE.FLYFROMBOTTOM, 3));

        // The marker is two groups deep because VResults switches the outer one on and off and
        // pulses the scale of the inner one. The picture's own scale of 0.42 sits on a child, so
        // the pulse does not overwrite it.
        shop = Group("shop",
            Look.Slab(4.6f, 1.5f, Palette.Cream,
                    Look.Icon("shop", Palette.Ink, 0.8f).At(-1.25f, 0.02f),
                    Look.Title("BIKES", 0.62f, Palette.Ink).At(0.45f, 0))
                .OnClick("btn_shop", () => VCharacter.instance.ShopButton()).BoundTo(Key.B),
            Group("new bike",
                Group("badge",
                    Image("results/new_bike").Scaled(0.42f),
                    Look.Title("NEW", 0.42f, Palette.Cream).Rotated(-12)).As(out badge)).At(2.55f, 0.62f).As(out NewBike))
            .At(0, ShopY).With(Entrance(OBJECTANIMATOR_TYPE.FLYFROMBOTTOM, 3));

        // The shade and the ad card stay outside Content, so a change to Content alone does not
        // touch them.
        Root = Group("results",
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, Color.White).As(out background),
            Group("results ui", card, buttons, shop).As(out Content),
            NativeAdCard.Build().At(0, NativeAdY)).Hidden();
    }

    /// <summary>
    /// Call it once, when the shop popup exists, as each call adds another VResults and the price
    /// label comes from the popup. The order of the reveal list matters: showing the first item
    /// sets up the bar, and showing the second brings in the third at once.
    /// </summary>
    public VResults Behaviour(VShopPopup shopScreen) => Root.Add(new VResults
    {
        m_bg = background,
        m_listColors = [.. Tints],
        m_audioShow = AudioClip.Load("results/reveal"),
        m_audioCurrency = AudioClip.Load("results/count"),
        m_audioCompleteProgress = AudioClip.Load("results/complete"),
        m_listOrderExecute = [card, buttons, shop],
        m_objectUnlocked = NewBike,
        m_animatorObject = badge,
        m_labelToGo = toGo,
        m_labelNextGoal = nextGoal,
        m_objectProgress = progress,
        m_objectProgressRoot = progressRoot,
        m_objectUnlockRoot = unlockRoot,
        m_scriptShop = shopScreen,
        m_rendererCar = targetBike,
        m_labelPrice = shopScreen.m_labelPrice,
    });

    static SceneObject Caption(string text) => Look.Text(text, 0.42f, Palette.Muted);

    /// <summary>
    /// Each call makes a new animator for one object. OutBack carries the card a little past its
    /// full size before it settles, while OutCubic slows the flying groups to a stop without
    /// overshoot.
    /// </summary>
    static ObjectAnimator Entrance(OBJECTANIMATOR_TYPE kind, float value) => new()
    {
        type = kind,
        value = value,
        time = 0.3f,
        tweenType = kind == OBJECTANIMATOR_TYPE.SCALEIN ? Ease.OutBack : Ease.OutCubic,
    };
}
