namespace Gritwheel.Game.Legacy.Menus;

/// <summary>The pause screen that both older games show over their play: a shade, its title, and a button that plays on.</summary>
static class PauseScreen
{
    public static SceneObject Build() => Group(nameof(KPausePopup),
            Look.Shade(),
            Look.Title("PAUSED", 1.9f, Palette.Cream).At(0, 3.2f),
            Button("btn_resume", Look.IconSlab("play", Palette.Go, 5.2f, 2.5f)).At(0, 0).BoundTo(Key.Enter, Key.Space, Key.P))
        .With(new KPausePopup())
        .OnCanvas(SORTING_LAYER.POPUP, order: 20);
}
