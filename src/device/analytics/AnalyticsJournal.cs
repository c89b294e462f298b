using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gritwheel.Device.Analytics;

/// <summary>Where every analytics and attribution stand-in writes: one JSON line an event, in the data folder.</summary>
public sealed class AnalyticsJournal(App app)
{
    public const string Path = "/analytics.jsonl";

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly CappedLog file = new(app.Files, Path);

    /// <param name="source">The SDK that would have sent it.</param>
    public void Write(string source, string eventName, params IEnumerable<(string Name, string Value)> parameters)
    {
        var members = new JsonObject();
        foreach (var (name, value) in parameters) members[name] = value;
        file.AppendLine(new JsonObject
        {
            ["time"] = app.Clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ"),
            ["source"] = source,
            ["event"] = eventName,
            ["parameters"] = members,
        }.ToJsonString(Readable));
    }
}
