using Gritwheel.Game.StuntBike.Title;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The drawn title, which the title card shrinks into the place that it holds on the home screen.</summary>
static class TitleArt
{
    /// <summary>Where the title stands, on the card and on the home screen.</summary>
    public static readonly Vector2 Place = new(0, 7.5f);

    /// <summary>The title card shrinks it to 0.6; the home screen's pops on from there once the card has gone.</summary>
    public const float CardScale = 0.6f, HomeScale = 0.9f;

    /// <summary>The home screen's, which takes over from the card's where that one ends.</summary>
    public static SceneObject OnHome() =>
        Make(out _).Scaled(HomeScale).At(Place).With(new TakesOverFromCard { CardScale = CardScale, OwnScale = HomeScale });

    /// <summary>The upper word, with the lower one beneath it, so that both shrink about the upper one.</summary>
    public static SceneObject Make(out SceneObject lower) => Image("logo/grit").Named("title top").With(
        Image("logo/wheel").Named("title bottom").At(0.15f, -2.95f).As(out lower));
}
