/*
 * Builds the hidden title card and hands its pieces to a VSplash, together with the home screen,
 * the colour list and the sounds. Canvas order 20 in the popup layer sets it over the shop (5) and
 * the star count (10).
 */
using Gritwheel.Game.StuntBike.Title;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The card that covers every reset: a tinted ground with the title on it.</summary>
static class TitleCardScreen
{
    // By the run controller's backdrop index.
    static readonly List<Color> Colors = [Color.Hex("#3d4ba0"), Palette.Violet, Color.Hex("#ee7f8e")];

    public static SceneObject Build(SceneObject home)
    {
        // The ground is one unit larger than the screen each way, so it reaches half a unit past
        // the edges.
        var card = Group("title card",
            Box(Look.ScreenWidth + 1, Look.ScreenHeight + 1, Colors[1]).As(out var ground),
            Image("shop/rays").Tinted(Color.White.WithAlpha(0.16f)).At(TitleArt.Place + new Vector2(0, -1.5f)),
            TitleArt.Make(out var lower).At(TitleArt.Place).As(out var title));

        return card.OnCanvas(SORTING_LAYER.POPUP, order: 20).Hidden().With(new VSplash
        {
            m_rootHome = home,
            m_objectTitleTop = title,
            m_objectTitleBot = lower,
            m_objectBG = ground,
            m_listColors = Colors,
            m_audioStart = AudioClip.Load("ride/start"),
            m_audioAccelerate = AudioClip.Load("ride/engine"),
            m_audioShow = AudioClip.Load("ui/show"),
        });
    }
}
