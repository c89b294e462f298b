using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Native;

/// <summary>An app's store page, over the game or in the device's store app. The Apple id serves the other platform.</summary>
public interface IVuNativeAppStore
{
    void OpenInAppAppStore(string? appleAppId, string androidPackageName);

    void OpenDeviceAppStore(string? appleAppId, string androidPackageName);
}

/// <summary>Opens store pages and tells when the player is back.</summary>
public sealed class VuNativeAppStore : Singleton<VuNativeAppStore>, IVuNativeAppStore
{
    /// <summary>Once after each opening, on the Android class's report or the app's resume, whichever comes first.</summary>
    public OnAppStoreCloseDelegate? onAppStoreCloseDelegate;

    IAndroidObject? jo;
    bool isAppStoreOpened;

    public delegate void OnAppStoreCloseDelegate();

    public void OpenInAppAppStore(string? appleAppId, string androidPackageName)
    {
        if (jo is null) return;
        isAppStoreOpened = true;
        jo.Call("OpenInAppStore", androidPackageName);
    }

    public void OpenDeviceAppStore(string? appleAppId, string androidPackageName)
    {
        if (App.Setup.IsEditor) return;
        isAppStoreOpened = true;
        App.Handles.Get<IUrlOpener>().Open($"market://details?id={androidPackageName}");
    }

    /// <summary>The Android class's report.</summary>
    public void OnAppStoreClose(string message)
    {
        VuNativeHelper.Trace("<<<<< [CALLBACK] VuNativeAppStore.OnInAppAppStoreClosed() called received");
        if (!isAppStoreOpened) return;
        isAppStoreOpened = false;
        onAppStoreCloseDelegate?.Invoke();
    }

    public void _OpenInAppAppStore() => OpenInAppAppStore(null, VuConstantTech.SiblingPackageName);

    public void _OpenDeviceAppStore() => OpenDeviceAppStore(null, VuConstantTech.SiblingPackageName);

    protected override void OnCreated() => jo = AndroidClasses.Current.New("com.tamblewick.InAppAppStore");

    protected override void OnAppPause(bool paused)
    {
        if (!paused && !App.Setup.IsEditor) OnAppStoreClose("");
    }
}
