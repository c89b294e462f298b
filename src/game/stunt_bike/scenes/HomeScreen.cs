using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Title;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The home screen, over the bike on the start deck: the title, the best score, play and four small buttons.</summary>
static class HomeScreen
{
    const float SmallRow = -8.35f, SmallGap = 2.2f;

    /// <param name="soundIcon">The sound button's face, which the run controller switches.</param>
    public static SceneObject Build(out SpriteRenderer soundIcon) => Group("home",
        TitleArt.OnHome(),
        Group("best",
            Box(4.6f, 1.05f, Palette.Cream.WithAlpha(0.72f), 0.52f),
            Look.Title("BEST 0", 0.6f, Palette.Ink).Fitted(4.2f).With(new ShowsBestScore())).At(0, 2.55f),
        Button("btn_play", Look.IconSlab("play", Palette.Go, 5, 2.4f)).At(0, -5.6f).BoundTo(Key.Enter),
        Look.IconSlab("shop", Palette.Cream).OnClick("btn_shop", UnlessCovered(() => VCharacter.instance.ShopButton()))
            .At(-1.5f * SmallGap, SmallRow).BoundTo(Key.B),
        Look.Slab(1.75f, 1.65f, Palette.Cream, Look.Icon("sound_on", Palette.Ink, 0.96f).As(out soundIcon))
            .OnClick("btn_sound", UnlessCovered(() => VCharacter.instance.SFXButton()))
            .At(-0.5f * SmallGap, SmallRow).BoundTo(Key.S),
        Button("btn_tutorial_home", Look.IconSlab("help", Palette.Cream)).At(0.5f * SmallGap, SmallRow).BoundTo(Key.H),
        Button("btn_about", Look.IconSlab("info", Palette.Cream)).At(1.5f * SmallGap, SmallRow).BoundTo(Key.I))
        .Hidden();

    // The engine's buttons take their fingers before any screen does, so they stand aside for a popup over them.
    static Action UnlessCovered(Action action) => () =>
    {
        if (!QGameMgr.Instance.IsPopupVisible()) action();
    };
}
