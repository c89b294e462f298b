namespace Gritwheel.Device.Native;

/// <summary>Opens a store page over the game and reports its closing.</summary>
sealed class InAppAppStoreClass : AndroidClass
{
    public void OpenInAppStore(string package) =>
        App.Handles.Get<IAppStore>().OpenPage(package, closed: () => Report("~VuNativeAppStore", "OnAppStoreClose", package));
}
