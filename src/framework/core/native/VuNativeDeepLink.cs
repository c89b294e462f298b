using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Native;

/// <summary>Other apps on the device. The link scheme serves the other platform, but must be given.</summary>
public interface IVuNativeDeepLink
{
    /// <summary>Whether the app is installed; false whenever the device cannot be asked.</summary>
    bool DetectApp(string? iOSDeepLink, string? androidPackageName);

    void OpenApp(string? iOSDeepLink, string? androidPackageName);
}

/// <summary>Finds and launches other apps.</summary>
public sealed class VuNativeDeepLink : Singleton<VuNativeDeepLink>, IVuNativeDeepLink
{
    const string SiblingScheme = "ryyhz5hh";

    IAndroidObject? jo;

    public bool DetectApp(string? iOSDeepLink, string? androidPackageName) =>
        Call("DetectGame", iOSDeepLink, androidPackageName, "DetectApp() :: Unable to detect game.") is true;

    public void OpenApp(string? iOSDeepLink, string? androidPackageName) =>
        Call("OpenGame", iOSDeepLink, androidPackageName, "OpenGame() :: Unable to open game.");

    public void _DetectAppInstall() => VuUtil.SendStatusToBackdoor(
        $"Quarl2 installed: [ {(DetectApp(SiblingScheme, VuConstantTech.SiblingPackageName) ? "Yes" : "No")} ]");

    public void _OpenApp() => OpenApp(SiblingScheme, VuConstantTech.SiblingPackageName);

    protected override void OnCreated() => jo = AndroidClasses.Current.New("com.tamblewick.DeepLink");

    object? Call(string method, string? iOSDeepLink, string? package, string refusal)
    {
        if (jo is not null && iOSDeepLink is not null && package is not null) return jo.Call(method, package);
        var reason = jo is null ? "Not possible in the editor." : "iOSDeepLink or androidPackageName is null.";
        VuNativeHelper.Trace($"[ VuDeepLink ] {refusal} {reason}");
        return null;
    }
}
