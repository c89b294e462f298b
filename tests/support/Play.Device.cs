using System.Text.Json.Nodes;
using Gritwheel.Bridge.AdsAnalytics;
using Gritwheel.Device.Analytics;

namespace Gritwheel.Tests.Support;

// Steps on the device's sheets, and what its stand-ins wrote down.
public sealed partial class Play
{
    static readonly string[] AdSteps = ["LoadAds", "LoadedAds", "LoadFailAds", "ShowAds"];

    public AdsManager Ads => App.Handles.Get<AdsManager>();

    /// <summary>Presses a button of the alert in front, and waits until the game has been told.</summary>
    public void AnswerAlert(bool yes = true)
    {
        WaitUntil(() => Sees("alert"));
        Tap(yes ? "alert_ok" : "alert_cancel");
        Wait(0.3);
    }

    /// <summary>Types after whatever the keyboard sheet holds, and confirms.</summary>
    public void AnswerKeyboard(string text)
    {
        WaitUntil(() => Sees("keyboard"));
        Type(text);
        Tap("keyboard_done");
    }

    /// <summary>One source's lines of the analytics journal, each as "event name=value name=value".</summary>
    public List<string> Analytics(string source = "game") =>
    [
        .. from line in (App.Files.ReadText(AnalyticsJournal.Path) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = JsonNode.Parse(line)!
           where (string?)entry["source"] == source
           select entry["event"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")),
    ];

    /// <summary>The ad layer's reports on one kind of ad, without its parameter: "LoadAds", "LoadedAds", ...</summary>
    public List<string> AdReports(string adsType) =>
        [.. Analytics().Where(line => line.EndsWith($" adsType={adsType}", StringComparison.OrdinalIgnoreCase)).Select(line => line.Split(' ')[0])];

    /// <summary>Waits until the ad layer's last word on that kind is that one has loaded. Asks the layer nothing.</summary>
    public void WaitUntilAdLoaded(string adsType) =>
        WaitUntil(() => AdReports(adsType).LastOrDefault(AdSteps.Contains) == "LoadedAds", what: $"a loaded {adsType}");
}
