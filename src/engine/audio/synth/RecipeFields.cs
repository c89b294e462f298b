/*
 * Parses a recipe and hands each of its JSON objects, wrapped as fields, to a callback that builds
 * the typed result. Taking a field removes it, so whatever remains after the callback is unknown
 * and raises an error. Nested objects go through the same steps with a longer path, which is how
 * an error can say where it arose.
 */
using System.Text.Json;

namespace Gritwheel.Engine;

/// <summary>Reads one JSON object of a recipe. A wrong, missing or unknown field is an error that names file and field.</summary>
internal sealed class RecipeFields
{
    /// <summary>
    /// A field can be taken once; a second read finds it absent. Of duplicate names in the JSON,
    /// the last value counts.
    /// </summary>
    readonly Dictionary<string, JsonElement> unread = [];
    /// <summary>
    /// Path put before each field name, ending in its own separator: "horn.json:
    /// layers[0].filter[1]." plus "hz is missing".
    /// </summary>
    readonly string place;

    RecipeFields(string place) => this.place = place;

    public static T Read<T>(string file, string json, Func<RecipeFields, T> read)
    {
        // The callback must finish with the fields in here, because the elements can't be read
        // once the document is disposed.
        try
        {
            using var document = JsonDocument.Parse(json);
            return Read(document.RootElement, $"{file}: ", read);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {Table.Describe(error)}", error);
        }
    }

    public InvalidDataException Error(string field, string problem) => new($"{place}{field} {problem}");

    public float? Number(string field, float min, float max) => Take(field) is { } value ? Number(field, value, min, max) : null;

    /// <summary>A list of numbers, or a single one.</summary>
    public float[]? Numbers(string field, float min, float max) =>
        Take(field) is { } value ? [.. Items(field, value).Select(item => Number(field, item, min, max))] : null;

    public Curve? Curve(string field, float min, float max) => Numbers(field, min, max) is { } points ? new Curve(points) : null;

    /// <summary>A text, or a list of them joined with spaces.</summary>
    public string? Text(string field) => Take(field) is { } value
        ? string.Join(' ', Items(field, value).Select(item =>
            item.ValueKind == JsonValueKind.String ? item.GetString() : throw Error(field, "must be text")))
        : null;

    /// <summary>
    /// Only an absent field counts as false by default; a JSON null is an error.
    /// </summary>
    public bool Flag(string field) => Take(field)?.ValueKind switch
    {
        null or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw Error(field, "must be true or false"),
    };

    /// <summary>
    /// The field is required: when absent, its null text matches no name and the error lists the
    /// choices. Names must be written in lower case.
    /// </summary>
    public T Choice<T>(string field) where T : struct, Enum
    {
        var names = Array.ConvertAll(Enum.GetNames<T>(), name => name.ToLowerInvariant());
        var index = Array.IndexOf(names, Text(field));
        return index >= 0 ? Enum.GetValues<T>()[index] : throw Error(field, $"must be one of {string.Join(", ", names)}");
    }

    public T? Object<T>(string field, Func<RecipeFields, T> read) where T : class =>
        Take(field) is { } value ? Read(value, $"{place}{field}.", read) : null;

    /// <summary>A list of objects, or a single one; empty when the field is absent.</summary>
    public T[] Objects<T>(string field, Func<RecipeFields, T> read) =>
        Take(field) is { } value ? [.. Items(field, value).Select((item, i) => Read(item, $"{place}{field}[{i}].", read))] : [];

    static T Read<T>(JsonElement element, string place, Func<RecipeFields, T> read)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{place.TrimEnd('.', ' ')} must be an object");

        var fields = new RecipeFields(place);
        foreach (var property in element.EnumerateObject())
            fields.unread[property.Name] = property.Value;

        // Any object may say what it is meant to sound like.
        fields.Text("about");
        // Reading comes before the check for leftovers, so a misspelled required field is reported
        // as missing, not as unknown.
        var result = read(fields);
        return fields.unread.Count == 0 ? result : throw fields.Error(fields.unread.Keys.First(), "is not a known field");
    }

    JsonElement? Take(string field) => unread.Remove(field, out var value) ? value : null;

    /// <summary>
    /// A lone value becomes a list of one and an empty array is refused, so callers that get a list
    /// can count on a first item, as the accents of a note sheet do when they wrap around.
    /// </summary>
    JsonElement[] Items(string field, JsonElement value) =>
        value.ValueKind != JsonValueKind.Array ? [value]
        : value.GetArrayLength() > 0 ? [.. value.EnumerateArray()]
        : throw Error(field, "must not be empty");

    /// <summary>
    /// Both limits are allowed. A number in quotes is refused, like one out of range.
    /// </summary>
    float Number(string field, JsonElement value, float min, float max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && number >= min && number <= max
            ? number
            : throw Error(field, $"must be a number from {min} to {max}");
}
