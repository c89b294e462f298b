/*
 * Takes JSON texts from the game, shows a toast once a delay has passed, and reports back to the
 * scene object named in Init. Init has to come first for those reports: until then Tell drops
 * them, though the toast still appears.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Native;

/// <summary>Shows local notifications as toasts, after real seconds, also while the game is in the background.</summary>
sealed class PushClass : AndroidClass
{
    string? hostObjectName;

    public void Init(string json) => hostObjectName = Member(json, "hostObjectName");

    public void ShowLocalPushAfter(string json)
    {
        var message = Member(json, "message");
        var delay = float.Parse(Member(json, "delayTimeInSeconds"), CultureInfo.InvariantCulture);
        Tell("Log", $"Notification due in {delay} s");
        Tween.Delay(DeviceRoot.Current.Object, delay, () =>
        {
            App.Handles.Get<IToasts>().Show(Listing.Of(Listing.OwnPackage).Name, message, "star_flat");
            Tell("didReceiveLocalNotification", message);
        }).InRealTime();
    }

    /// <summary>
    /// Gives "" for a missing member. The cast accepts JSON strings only, so a delay must arrive as
    /// "5"; a bare 5 throws.
    /// </summary>
    static string Member(string json, string name) => (string?)JsonNode.Parse(json)?[name] ?? "";

    void Tell(string methodName, string data)
    {
        if (hostObjectName is not null)
            Report(hostObjectName, "JniCallback", new JsonObject { ["methodName"] = methodName, ["data"] = data }.ToJsonString());
    }
}
