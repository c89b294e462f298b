using System.Globalization;
using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Native;

/// <summary>Alerts of one or two buttons. One callback is pending at a time: each alert replaces that of the one before.</summary>
public interface IVuNativeAlert
{
    void ShowAlert(string title, string msg, string otherButtonTitle, VuNativeAlert.OnAlertDismissedDelegate? onDismissed);

    /// <summary>The cancel button has the index 0, the other 1.</summary>
    void ShowAlert(
        string title, string msg, string cancelButtonTitle, string otherButtonTitle,
        VuNativeAlert.OnAlertDismissedDelegate? onDismissed);
}

/// <summary>Shows the device's alert dialog and reports which button closed it.</summary>
public sealed class VuNativeAlert : Singleton<VuNativeAlert>, IVuNativeAlert
{
    const float DeliveryDelay = 0.2f;

    IAndroidObject? jo;
    OnAlertDismissedDelegate? onAlertDismissedDelegate;

    public delegate void OnAlertDismissedDelegate(int buttonIndex);

    public void ShowAlert(string title, string msg, string otherButtonTitle, OnAlertDismissedDelegate? onDismissed = null)
    {
        if (jo is not null) VuNativeHelper.Trace($"VuNativeAlert createAlert title:{title} msg:{msg}");
        Create(onDismissed, title, msg, otherButtonTitle);
    }

    public void ShowAlert(
        string title, string msg, string cancelButtonTitle, string otherButtonTitle, OnAlertDismissedDelegate? onDismissed = null) =>
        Create(onDismissed, title, msg, cancelButtonTitle, otherButtonTitle);

    /// <summary>The Android class's report.</summary>
    public void OnAlertDismissed(string buttonStr)
    {
        if (int.TryParse(buttonStr, CultureInfo.InvariantCulture, out var index)) StartRoutine(Deliver(index));
    }

    public void _ShowAlert() => ShowAlert("Title", "This is a sample message ★", "No, thanks", "★Let's do it!★", index =>
        VuNativeHelper.Trace($"<<<<< [CALLBACK] OnAlertDismissed callback received\nbuttonIndex={index}\n\n"));

    protected override void OnCreated()
    {
        jo = AndroidClasses.Current.New("com.tamblewick.Alert");
        if (jo is null) VuNativeHelper.Trace("VuNativeAlert InitMgr Alerts do not run in Editor.");
    }

    void Create(OnAlertDismissedDelegate? onDismissed, params string[] texts)
    {
        if (jo is null) return;
        onAlertDismissedDelegate = onDismissed;
        jo.Call("CreateAlert", texts);
    }

    IEnumerable<Wait> Deliver(int index)
    {
        if (onAlertDismissedDelegate is null) yield break;

        // Real seconds: an alert can be answered over the pause screen, where game time stands still.
        yield return Wait.RealSeconds(DeliveryDelay);

        // Cleared first, so that the callback may show the next alert.
        var callback = onAlertDismissedDelegate;
        onAlertDismissedDelegate = null;
        callback?.Invoke(index);
    }
}
