/*
 * Asks an Android object, made in OnCreated, whether another app is installed, or has it launch
 * one. Both calls first pass through CanAsk, which refuses and traces a reason when the object or
 * either argument is missing. The link scheme is checked for null but not sent on; the package
 * name alone picks the app.
 */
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

    /// <summary>
    /// The &amp;&amp; skips the Android call when CanAsk refuses, which is what lets jo! and
    /// androidPackageName! hold. Any answer other than a boxed true, null included, counts as not
    /// installed.
    /// </summary>
    public bool DetectApp(string? iOSDeepLink, string? androidPackageName) => CanAsk(iOSDeepLink, androidPackageName,
        "[ VuDeepLink ] DetectApp() :: Not possible in the editor.",
        "[ VuDeepLink ] DetectApp() :: Unable to detect game. iOSDeepLink or androidPackageName is null.")
        && jo!.Call("DetectGame", androidPackageName!) is true;

    public void OpenApp(string? iOSDeepLink, string? androidPackageName)
    {
        if (CanAsk(iOSDeepLink, androidPackageName, "[ VuDeepLink ] OpenGame() :: Not possible in the editor.",
            "[ VuDeepLink ] OpenGame() :: Unable to open game. iOSDeepLink or androidPackageName is null."))
            jo!.Call("OpenGame", androidPackageName!);
    }

    public void _DetectAppInstall() => VuUtil.SendStatusToBackdoor(
        $"Quarl2 installed: [ {(DetectApp(SiblingScheme, VuConstantTech.SiblingPackageName) ? "Yes" : "No")} ]");

    public void _OpenApp() => OpenApp(SiblingScheme, VuConstantTech.SiblingPackageName);

    protected override void OnCreated() => jo = AndroidClasses.Current.New("com.tamblewick.DeepLink");

    bool CanAsk(string? iOSDeepLink, string? package, string inEditor, string missing)
    {
        if (jo is not null && iOSDeepLink is not null && package is not null) return true;
        // A missing object outranks a missing argument: with both jo and package null, the editor
        // line is traced.
        VuNativeHelper.Trace(jo is null ? inEditor : missing);
        return false;
    }
}
