/*
 * Builds the poster card that interstitials, app-open ads and rewarded videos share. Open makes a
 * sheet with the standard buttons at its foot, while HouseVideo calls Card and Buttons itself to
 * put a countdown there first. The sheet is passed down because its Closing wraps the controls
 * that end the ad.
 */
using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Ads;

/// <summary>The card of every full-screen house ad.</summary>
static class PosterSheet
{
    public const string AdMark = "ads/mark";
    public const float InnerWidth = 10.4f;

    const float PosterY = 1.95f, SwaySeconds = 1.3f;

    public static Sheet Open(string name, Listing listing, string heading = "", Action? followed = null) =>
        Sheet.Open(name, SheetLevel.Ad, sheet => Card(sheet, listing, heading, Buttons(sheet, listing, "Continue", followed)));

    /// <summary>
    /// The poster and art are taken as present; HouseAds promotes only listings that have a poster.
    /// </summary>
    public static SceneObject Card(Sheet sheet, Listing listing, string heading, SceneObject foot) => Look.Card(11.6f, 18.4f,
        Image(AdMark).At(-4.6f, 8.1f),
        Look.Text(heading, 0.46f, Palette.Muted).Fitted(7.3f).At(0, 8.1f),
        sheet.Closing(Look.IconSlab("close", Palette.Sand, 1.25f, 1.15f), "ad_close").At(4.55f, 8.15f),
        Image(listing.Poster!).At(0, PosterY),
        Swaying(Image(listing.Art!).At(0, PosterY - 0.3f).Rotated(-3)),
        Look.Title(listing.Name, 1, Palette.Ink).Fitted(InnerWidth).At(0, -4.25f),
        Look.Text(listing.Pitch, 0.5f, Palette.Muted).Fitted(InnerWidth).At(0, -5.4f),
        foot.At(0, -7.5f));

    /// <summary>The big red button leads back to the game, as do the keys; the store takes a deliberate click.</summary>
    public static SceneObject Buttons(Sheet sheet, Listing listing, string caption, Action? followed) => Group("buttons",
        Look.TextSlab("GET", Palette.Mint, 3.4f).At(-3.5f, 0).OnClick("ad_get", () =>
        {
            // Not wrapped in Closing, so this click itself leaves the sheet open; followed becomes
            // the interstitial's LeftApplication.
            App.Current.Handles.Get<IAppStore>().OpenPage(listing.Package);
            followed?.Invoke();
        }),
        sheet.Closing(Look.TextSlab(caption, Palette.Go, 6.6f), "ad_continue").BoundTo(Key.Enter, Key.Space).At(1.9f, 0));

    static SceneObject Swaying(SceneObject figure)
    {
        // Reads the height already set, so it must follow At: the figure moves between 1.65 and
        // 1.95. A leg takes 0.91 s against 1.3 s for the tilt, which keeps the two out of step.
        Tween.MoveLocalY(figure, figure.LocalY + 0.3f, SwaySeconds * 0.7f).Eased(Ease.InOutSine).PingPong();
        Tween.Rotate(figure, 3, SwaySeconds).Eased(Ease.InOutSine).PingPong();
        return figure;
    }
}
