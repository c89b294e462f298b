/*
 * Builds the shop from the bike list and returns the VShopPopup that runs it. Build makes the
 * carousel entries, the four faces of the main button and the screen around them, then passes the
 * references to VShopPopup and at last hooks the carousel's drags to it. Entry makes one bike's
 * view, with body and wheels from BikePicture. The order of the bike list carries through to the
 * entries' positions and to m_listDefault, so an index fits both.
 */
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>The shop: the bike's name, the carousel on a podium in rays of light, how to unlock it, and the buttons.</summary>
public static class ShopScreen
{
    /// <summary>Between the carousel's entries, in the units of the screen.</summary>
    public const float Spacing = 5.4f;

    const float CarouselY = 2.3f, TitleY = 7.5f, BadgeY = 5.75f, UnlockTextY = -1.75f, MainY = -4.2f, AdsY = -6.7f;
    /// <summary>
    /// The height of the run display's star count, which stays in view over the shop, so the back
    /// button lines up with it.
    /// </summary>
    const float TopRow = 10.1f;

    // The crate falls from its high place to its rest, a drop that the shop's own frame stretches so that it starts
    // above the screen, clear of the name and the balance, and lands on the podium.
    const float CrateDrop = 1.25f, CrateRest = 1.4f;

    // The entries' own scale shrinks the art so that the focused one, grown 2.3 times, fills the podium.
    const float PictureScale = 0.8f;

    /// <summary>
    /// Shadow serves twice: as the bar under an entry and as m_colorBought.
    /// </summary>
    static readonly Color Backdrop = Color.Hex("#3a2f8c"), Shadow = Palette.Ink.WithAlpha(0.35f);

    public static VShopPopup Build(IReadOnlyList<BikeRow> bikes, Camera gameCamera, SceneObject homeUI, SceneObject resultsUI)
    {
        // Declared before the tree because the ad button's click captures the variable, not its
        // value. It is null while the tree is built and set before Build returns, so a later click
        // finds the shop.
        VShopPopup? shop = null;
        // ToList runs the Select once. Left lazy, scroll and m_listDefault would each enumerate it
        // and get different entries, and the shop would change views that are not on the screen.
        var entries = bikes.Select((bike, index) => Entry(bike, index)).ToList();
        var scroll = Group("scroll", [.. entries.Select(entry => entry.Object)]);

        var carousel = Group("carousel",
                Image("shop/podium").At(0, -1.95f).Scaled(0.78f),
                scroll)
            .At(0, CarouselY);
        // The content slides left to bring later entries to the middle. With 5 bikes the range is
        // -4 x 5.4 = -21.6 to 0, and at -21.6 the last entry, placed at 21.6, stands in the
        // centre. The list needs at least one bike for the range to run upwards.
        var view = carousel.Add(new ScrollView
        {
            Content = scroll,
            IsHorizontal = true,
            Size = new Vector2(Look.ScreenWidth, 6.4f),
            Range = (-(bikes.Count - 1) * Spacing, 0),
        });

        var ride = Group("ride", Look.Icon("play", Palette.Cream, 0.72f).At(-1.15f, 0), Look.Title("RIDE", 0.78f, Palette.Cream).At(0.5f, 0));
        // Prices start a little after their star, so that a long one does not run into it.
        var toBuy = Group("price",
            Look.Icon("star_flat", Palette.Ink, 0.8f).At(-1.05f, 0.02f),
            Label("0", LABEL_SIZE.LARGE, 0.85f, Palette.Ink, anchor: TextAnchor.MiddleLeft).At(-0.4f, 0).Fitted(2.85f).As(out QLabel price)).Hidden();
        var locked = Group("locked",
            Look.Icon("lock", Palette.Ink, 0.68f).At(-1.55f, 0.02f),
            Image("icons/star").Scaled(0.6f).At(-0.6f, 0.02f),
            Look.Title("0", 0.72f, Palette.Ink, TextAnchor.MiddleLeft).At(-0.05f, 0).Fitted(2.5f).As(out TextRenderer lockedPrice)).Hidden();
        var toScore = Group("score goal",
            Look.Icon("trophy", Palette.Ink, 0.7f).At(-1.2f, 0.02f),
            Label("0", LABEL_SIZE.LARGE, 0.78f, Palette.Ink).At(0.55f, 0).Fitted(2.6f).As(out QLabel score)).Hidden();
        // The four faces share one slab. Only ride starts visible, so whoever shows another face
        // must hide the one before it.
        var main = Look.Slab(5.4f, 1.9f, Palette.Go, ride, toBuy, locked, toScore);

        // The drop frame is lowered by 1.4 x 1.25 = 1.75, so a crate at local height 1.4 rests
        // with its middle at the art's Bounds.Center. The crate's name stands outside the
        // stretched frame at 7.5 - 0.9 - 1.4 = 5.2; with CarouselY's 2.3 added that is 7.5, the
        // height of the title. If CarouselY changes, the 0.9 has to follow.
        var root = Group(VShopPopup.Name,
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, Backdrop),
            Image("shop/rays_lit").At(0, CarouselY).Scaled(1.25f).Soft().With(new Rotater { speed = 6 }),
            new SceneObject("sparkles").At(0, CarouselY + 0.5f).With(Sparkles()),
            carousel,
            Group("crate",
                Group("drop", Crate().As(out SpriteRenderer crate)).Scaled(CrateDrop).At(CrateArt.Bounds.Center - new Vector2(0, CrateRest * CrateDrop)),
                Look.Title("", 1.2f, Palette.Cream).At(0, TitleY - 0.9f - CrateRest).Fitted(11.4f).As(out TextRenderer crateName))
                .At(0, CarouselY),
            Look.Title("", 1.3f, Palette.Cream).At(0, TitleY).Fitted(11.4f).As(out TextRenderer title),
            Group("new bike",
                Image("shop/ribbon").Scaled(0.78f),
                Look.Title("", 0.56f, Palette.Cream).At(0, 0.12f).Fitted(6.6f).As(out TextRenderer badge)).At(0, BadgeY).Hidden()
                .As(out SceneObject newBike),
            new SceneObject("confetti").At(0, CarouselY + 1).With(Confetti()).As(out ParticleEmitter confetti),
            Look.Text("", 0.46f, Palette.Cream).Fitted(11.6f).At(0, UnlockTextY).Hidden().As(out TextRenderer unlockText),
            Group("buy", Button("btn_use", main).BoundTo(Key.Enter, Key.Space).As(out SceneObject playButton)).At(0, MainY).As(out SceneObject buy),
            Look.Slab(5, 1.4f, Palette.Mint, Look.Icon("video", Palette.Ink, 0.62f).At(-1.55f, 0.02f),
                    Look.Title("WATCH AD", 0.52f, Palette.Ink).At(0.45f, 0))
                .OnClick("btn_ads", () =>
                {
                    QAudioMgr.Instance.PlaySFX(AudioClip.Load("ui/click"));
                    shop!.playAds();
                }).BoundTo(Key.V).At(0, AdsY).Hidden().As(out SceneObject ads),
            Group("back", Button("btn_back", Look.IconSlab("back", Palette.Cream, 1.35f, 1.3f)).As(out SceneObject backButton))
                .At(-5.15f, TopRow).As(out SceneObject back))
            .OnCanvas(SORTING_LAYER.POPUP, order: 5);

        shop = root.Add(new VShopPopup
        {
            m_listDefault = entries,
            m_objectCamera = gameCamera,
            m_objectHomeUI = homeUI,
            m_objectResultsUI = resultsUI,
            m_objectScroll = scroll,
            m_objectScrollRect = view,
            m_objectToBuy = toBuy,
            m_objectToScore = toScore,
            m_objectLocked = locked,
            m_objectAds = ads,
            m_objectBackButton = backButton,
            m_objectPlayButton = playButton,
            m_objectScrollShop = carousel,
            m_objectCrate = crate,
            m_objectCrateName = crateName.Object,
            m_audioUnlock = AudioClip.Load("shop/unlock"),
            m_audioBox = AudioClip.Load("shop/box"),
            m_audioCharge = AudioClip.Load("shop/charge"),
            m_audioBreakBox = AudioClip.Load("shop/break_box"),
            m_audioDrop = AudioClip.Load("shop/drop"),
            m_colorBought = Shadow,
            m_colorTextOnSale = Palette.Star,
            m_titleText = title,
            m_carNameText = crateName,
            m_textUnlockLabel = unlockText,
            m_labelNewUnlock = badge,
            m_labelPrice = price,
            m_textLockedPrice = lockedPrice,
            m_labelScore = score,
            m_buttonBuy = main.Get<Slab>(),
            m_objectRide = ride,
            m_objectNewBike = newBike,
            m_objectNewBikeParticle = confetti,
            m_objectBuy = buy,
            m_objectBack = back,
        });
        // Comes last because the handler requires the shop, which itself takes the scroll view. It
        // goes on the object that carries the ScrollView.
        view.Object.Add(new ScrollHandler { m_scriptShop = shop });
        return shop;
    }

    static ShopButton Entry(BikeRow bike, int index)
    {
        // Focused, at 2.3 times, the picture is drawn at 0.8 x 2.3 = 1.84 of its size. The shadow
        // bar and the texts lie outside this scale.
        var picture = BikePicture.Make(out var body, out var back, out var front).Scaled(PictureScale);
        back.Object.Add(BikePicture.Spinning());
        front.Object.Add(BikePicture.Spinning());
        // BikePicture.Make leaves the body's renderer without a sprite, so the entry has to set
        // it.
        body.Sprite = Sprite.Load(bike.Sprite);

        var entry = Group($"entry {index}",
            Box(2.1f, 0.2f, Shadow, 0.1f).At(0, -0.82f).As(out SpriteRenderer container),
            picture,
            Look.Text("", 0.4f, Palette.Cream).At(0, -1.3f).As(out TextRenderer text),
            Look.Text("", 0.4f, Palette.Cream).At(0, 1.7f).As(out TextRenderer name),
            Image("icons/star").Scaled(0.5f).At(1.2f, 1.2f).Hidden().As(out SpriteRenderer star)).At(index * Spacing, 0);
        return entry.Add(new ShopButton
        {
            container = container,
            body = body,
            wheelback = back,
            wheelfront = front,
            star = star,
            text = text,
            textName = name,
        });
    }

    /// <summary>
    /// Three a second, living 1.6 s on average, keep about five in view over the 10 by 6 area.
    /// </summary>
    static ParticleEmitter Sparkles() => new()
    {
        Sprite = Sprite.Load("shop/sparkle"),
        Rate = 3,
        PlaysWhenShown = true,
        Lifetime = (1.2f, 2),
        Speed = (0.1f, 0.4f),
        StartScale = (0.3f, 0.8f),
        EndScale = 0,
        Spin = (-60, 60),
        Area = new Vector2(10, 6),
        Colors = [Palette.Cream, Palette.Star],
    };

    /// <summary>
    /// A single burst of 60. Without drag, the fastest piece thrown straight up would climb 13 x 13
    /// / (2 x 12), about 7 units; the drag holds it lower.
    /// </summary>
    static ParticleEmitter Confetti() => new()
    {
        Sprite = Sprite.Load("shop/confetti"),
        Burst = 60,
        Lifetime = (1.2f, 2.2f),
        Speed = (5, 13),
        Direction = (30, 150),
        StartScale = (0.7f, 1.3f),
        EndScale = 0.6f,
        Spin = (-500, 500),
        Area = new Vector2(2, 0.5f),
        Gravity = new Vector2(0, -12),
        Drag = 1.5f,
        Colors = [Palette.Star, Palette.Go, Palette.Mint, Palette.Cream, Palette.Violet],
    };

    static Sprite CrateArt => Sprite.Load("shop/crate");

    // Drawn at its own size inside the stretched frame of the drop, and about its middle, which the frame puts where
    // the art's pivot was.
    static SceneObject Crate() =>
        new SceneObject("crate").With(new SpriteRenderer { Sprite = CrateArt, Size = CrateArt.Bounds.Size / CrateDrop }).Hidden();
}
