/*
 * Turns notification requests into calls on an Android object, each a method name with one JSON
 * string. Every request goes through Send, which gets the object from Jo and skips the call if
 * there is none. Reports come back through JniCallback, which only logs them, under a flag
 * separate from the one in VuNativeHelper.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Core.Native;

/// <summary>Local notifications. The operations named for the other platform do nothing here.</summary>
public interface IVuPush
{
    bool LogEnabled { get; set; }

    void Init();

    bool HasPushPermissionIOS();

    void AskPushPermissionIOS();

    void GoToDevicePushSettingIOS();

    void ShowLocalPushAfter(string message, double delayTimeInSeconds);
}

/// <summary>Schedules notifications through the Android class of its own name, with one JSON text a call.</summary>
public sealed class VuPush : Singleton<VuPush>, IVuPush
{
    bool m_logEnabled;
    IAndroidObject? m_jo;

    public bool LogEnabled
    {
        get => m_logEnabled;
        set => m_logEnabled = value;
    }

    /// <summary>
    /// Made on first use. A null result is not remembered as final: ??= tries again at the next
    /// call.
    /// </summary>
    IAndroidObject? Jo => m_jo ??= AndroidClasses.Current.New(AndroidClasses.Package + nameof(VuPush));

    public void Init() => Send("Init", new JsonObject { ["hostObjectName"] = Object.Name });

    /// <summary>
    /// The delay travels as a JSON string, not a number. The invariant culture keeps 1.5 as "1.5"
    /// on devices whose language writes a decimal comma.
    /// </summary>
    public void ShowLocalPushAfter(string message, double delayTimeInSeconds) => Send("ShowLocalPushAfter", new JsonObject
    {
        ["message"] = message,
        ["delayTimeInSeconds"] = delayTimeInSeconds.ToString(CultureInfo.InvariantCulture),
    });

    public bool HasPushPermissionIOS() => false;

    public void AskPushPermissionIOS() { }

    public void GoToDevicePushSettingIOS() { }

    public bool _HasPushPermissionIOS() => HasPushPermissionIOS();

    public void _AskPushPermissionIOSS() => AskPushPermissionIOS();

    public void _GoToDevicePushSettingIOS() => GoToDevicePushSettingIOS();

    public void _ShowLocalPush() => ShowLocalPushAfter("Test From Back Door", 20);

    void Send(string method, JsonObject argument) => Jo?.Call(method, argument.ToJsonString());

    // The Android class's report, by message.
    void JniCallback(string jsonString)
    {
        // With logging off the report is not even parsed, so anything added below that must run
        // regardless has to come before this line.
        if (!LogEnabled || Parse(jsonString) is not { } report) return;
        var methodName = report["methodName"]?.ToString();
        if (methodName == "Log") Log.Info($">>>>> {report["data"]?.ToJsonString()}");
        else if (methodName == "didReceiveLocalNotification") Log.Info(string.Format("<<<<< [CALLBACK] {0}::didReceiveLocalNotification", nameof(VuPush)));
    }

    static JsonObject? Parse(string json)
    {
        try
        {
            // Valid JSON that is not an object, such as [1], becomes null through the cast and is
            // ignored like broken text.
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
