using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The screens around a run, and the parts of them that the run controller writes to.</summary>
sealed class MenuScreens
{
    public readonly SceneObject Root, TitleCard, Home, Results, About, NewUnlock, Tutorial;
    public readonly QLabel Score, BestScore, Style, BestStyle;
    public readonly SpriteRenderer SoundIcon;
    public readonly KTunerPopup Tuner = TunerScreen.Build();

    public MenuScreens() => Root = Group("menus",
        HomeScreen.Build(out SoundIcon).As(out Home),
        Group("results",
            Label("0", LABEL_SIZE.LARGE, 3).At(0, 4).As(out Score),
            Label("0", LABEL_SIZE.LARGE).At(-2, 1).As(out BestScore),
            Label("0", LABEL_SIZE.LARGE).At(2, 1).As(out Style),
            Label("", LABEL_SIZE.MEDIUM).At(2, 0).As(out BestStyle),
            Group("new bike").As(out NewUnlock)).Hidden().As(out Results),
        AboutScreen.Build().As(out About),
        TutorialScreens.Pages().As(out Tutorial),
        TitleCardScreen.Build(Home).As(out TitleCard)).OnCanvas(SORTING_LAYER.UI, order: 10);
}
