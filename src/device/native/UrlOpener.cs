namespace Gritwheel.Device.Native;

/// <summary>Hands an address to whichever app of the device serves it.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Store links open the store page, web links the desktop's browser. Nothing else may start a program.</summary>
sealed class UrlOpener(App app) : IUrlOpener
{
    const string StoreLink = "market://details?id=";

    public void Open(string url)
    {
        if (url.StartsWith(StoreLink, StringComparison.Ordinal)) app.Handles.Get<IAppStore>().OpenPage(url[StoreLink.Length..].Split('&')[0]);
        else if (Uri.TryCreate(url, UriKind.Absolute, out var web) && web.Scheme is "http" or "https") app.Host.OpenUrl(web.AbsoluteUri);
        else Log.Warning($"No app opens {url}.");
    }
}
