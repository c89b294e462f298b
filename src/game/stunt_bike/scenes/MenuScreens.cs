/*
 * Builds the menus around a run as one canvas tree and keeps references to the parts that change.
 * The constructor captures each part through As while the tree is put together, so every field is
 * set when it returns. The results and the about group start hidden, to be shown from outside.
 */
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The screens around a run, and the parts of them that the run controller writes to.</summary>
sealed class MenuScreens
{
    public readonly SceneObject Root, TitleCard, Home, Results, About, NewUnlock;
    public readonly QLabel Score, BestScore, Style, BestStyle;
    public readonly SpriteRenderer SoundIcon;
    /// <summary>
    /// A field initialiser, so the panel is built before the constructor lays out the menus, and it
    /// is not part of Root.
    /// </summary>
    public readonly KTunerPopup Tuner = TunerScreen.Build();

    public MenuScreens() => Root = Group("menus",
        Group("title card").As(out TitleCard),
        Group("home",
            Button("btn_play", Look.IconSlab("play", Palette.Go, 5, 2.4f)).At(0, -6).BoundTo(Key.Enter),
            Look.Icon("sound_on", Palette.Cream).At(0, -8.5f).As(out SoundIcon)).As(out Home),
        Group("results",
            Label("0", LABEL_SIZE.LARGE, 3).At(0, 4).As(out Score),
            Label("0", LABEL_SIZE.LARGE).At(-2, 1).As(out BestScore),
            Label("0", LABEL_SIZE.LARGE).At(2, 1).As(out Style),
            Label("", LABEL_SIZE.MEDIUM).At(2, 0).As(out BestStyle),
            Group("new bike").As(out NewUnlock),
            NativeAdCard.Build().At(0, 8.5f)).Hidden().As(out Results),
        Group("about").Hidden().As(out About)).OnCanvas(SORTING_LAYER.UI, order: 10);
}
