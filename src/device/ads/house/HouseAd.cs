using Gritwheel.Device.Native;

namespace Gritwheel.Device.Ads;

/// <summary>The loading that all house ads share. It takes a moment, as over a network.</summary>
abstract class HouseAd(HouseAds network) : IAd
{
    const float LoadSeconds = 0.6f;

    Tween? loading;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public bool IsLoaded => Promoted is not null;

    protected Listing? Promoted { get; set; }

    public void Load()
    {
        loading?.Cancel();
        loading = Tween.Delay(LoadSeconds, FinishLoading).InRealTime();
    }

    public void Destroy()
    {
        loading?.Cancel();
        Promoted = null;
        Refresh();
    }

    /// <summary>Called when <see cref="Promoted"/> has changed.</summary>
    protected virtual void Refresh() { }

    protected static void OpenStorePage(Listing listing) => App.Current.Handles.Get<IAppStore>().OpenPage(listing.Package);

    void FinishLoading()
    {
        Promoted = network.Fill(GetType());
        Refresh();
        if (IsLoaded) Loaded?.Invoke();
        else FailedToLoad?.Invoke("No fill");
    }
}
