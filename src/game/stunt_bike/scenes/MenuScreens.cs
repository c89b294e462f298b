using Gritwheel.Game.StuntBike.Results;
using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The screens around a run, and the parts of them that the run controller writes to.</summary>
sealed class MenuScreens
{
    public readonly SceneObject Root, TitleCard, Home, Results, About;
    public readonly ResultsScreen ResultsScreen = new();
    public readonly SpriteRenderer SoundIcon;
    public readonly KTunerPopup Tuner = TunerScreen.Build();

    public MenuScreens() => Root = Group("menus",
        Group("title card").As(out TitleCard),
        Group("home",
            Button("btn_play", Look.IconSlab("play", Palette.Go, 5, 2.4f)).At(0, -6).BoundTo(Key.Enter),
            Look.Icon("sound_on", Palette.Cream).At(0, -8.5f).As(out SoundIcon)).As(out Home),
        ResultsScreen.Root.As(out Results),
        Group("about").Hidden().As(out About)).OnCanvas(SORTING_LAYER.UI, order: 10);
}
