using Gritwheel.Game.StuntBike.Results;
using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The screens around a run, and the parts of them that the run controller writes to.</summary>
sealed class MenuScreens
{
    public readonly SceneObject Root, TitleCard, Home, Results, About, Tutorial;
    public readonly ResultsScreen ResultsScreen = new();
    public readonly SpriteRenderer SoundIcon;
    public readonly KTunerPopup Tuner = TunerScreen.Build();

    public MenuScreens() => Root = Group("menus",
        HomeScreen.Build(out SoundIcon).As(out Home),
        ResultsScreen.Root.As(out Results),
        AboutScreen.Build().As(out About),
        TutorialScreens.Pages().As(out Tutorial),
        TitleCardScreen.Build(Home).As(out TitleCard)).OnCanvas(SORTING_LAYER.UI, order: 10);
}
