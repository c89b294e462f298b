using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>The device's app store.</summary>
public interface IAppStore
{
    /// <summary>Shows an app's page. The game is in the background until the page closes.</summary>
    void OpenPage(string package, Action? closed = null);
}

/// <summary>Draws a store page in the window. There is one at a time: a second opening joins the first.</summary>
sealed class AppStore : IAppStore
{
    const float Width = 11.4f, Height = 15.6f, InnerWidth = 9.8f;

    Sheet? page;

    public void OpenPage(string package, Action? closed = null)
    {
        if (page is not { IsOpen: true }) page = Sheet.Open("store_page", SheetLevel.Page, sheet => Build(sheet, Listing.Of(package)));
        page.Closed += closed;
    }

    static SceneObject Build(Sheet sheet, Listing app) => Look.Card(Width, Height,
        Look.Icon("shop", Palette.Muted, 0.7f).At(-4.55f, 6.75f),
        Look.Title("STORE", 0.5f, Palette.Muted, TextAnchor.MiddleLeft).At(-3.95f, 6.7f),
        app.Icon(4.2f).At(0, 3.75f),
        Look.Title(app.Name, 0.98f, Palette.Ink).Fitted(InnerWidth).At(0, 0.65f),
        Look.Text(app.Maker, 0.5f, Palette.Violet).Fitted(InnerWidth).At(0, -0.3f),
        Group("stars", Enumerable.Range(-2, 5).Select(i => Look.Icon("star_flat", Palette.Star, 0.85f).At(i * 0.95f, -1.35f))),
        Look.Text(app.Pitch, 0.52f, Palette.Ink).Wrapped(InnerWidth).Fitted(InnerWidth, 1.5f).At(0, -2.85f),
        Look.Text($"{app.Package}\nA sample page: nothing is installed or sent.", 0.36f, Palette.Muted).Fitted(InnerWidth).At(0, -4.3f),
        sheet.Closing(Look.TextSlab("Back to the game", Palette.Go, InnerWidth), "store_close").BoundTo(Key.Enter).At(0, -6.1f));
}
