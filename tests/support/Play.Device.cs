using System.Text.Json.Nodes;
using Gritwheel.Device.Analytics;

namespace Gritwheel.Tests.Support;

// Steps on the device's sheets, and what its stand-ins wrote down.
public sealed partial class Play
{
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
}
