using System.Text;
using System.Text.Json;

namespace Gritwheel.Framework.Services.Social;

/// <summary>A value in a response of the network. Whatever is absent or of another shape reads as empty, 0 or false.</summary>
readonly struct GraphJson(JsonElement value)
{
    public bool Exists => value.ValueKind != JsonValueKind.Undefined;

    /// <summary>A string without its quotes; a number or a truth value as it is written.</summary>
    public string Text => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };

    public int Number => int.TryParse(Text, out var number) ? number : 0;

    public bool IsTrue => bool.TryParse(Text, out var truth) && truth;

    public IReadOnlyList<GraphJson> Items =>
        value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(item => new GraphJson(item))] : [];

    public GraphJson this[string member] =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(member, out var found) ? new GraphJson(found) : default;

    /// <summary>A value that does not exist when the text is not JSON.</summary>
    public static GraphJson Parse(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            // The parser lets half a surrogate pair through, and would throw only when that string is read.
            for (var reader = new Utf8JsonReader(bytes); reader.Read();)
                if (reader.ValueIsEscaped) reader.GetString();
            return new GraphJson(JsonElement.Parse(bytes));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return default;
        }
    }
}
