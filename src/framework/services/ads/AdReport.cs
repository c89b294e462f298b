using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>One event of a network, in the JSON form in which every network reports to the ad manager.</summary>
sealed record AdReport(string? AdName, string? MethodName, string? Detail)
{
    /// <summary>Null for a text that is no JSON object. A member that is not a string reads as null.</summary>
    public static AdReport? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object ? new(Text("adName"), Text("methodName"), Text("detail")) : null;

            string? Text(string name) =>
                root.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String ? member.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => new JsonObject { ["adName"] = AdName, ["methodName"] = MethodName, ["detail"] = Detail }.ToJsonString();
}
