using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gritwheel.Engine;

/// <summary>Reads the JSON tables under content/data, with errors that name the file and the field.</summary>
public static class Table
{
    /// <summary>Options for a source-generated context: strict about unknown and missing fields.</summary>
    public static JsonSerializerOptions Options() => new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new ColorConverter(), new VectorConverter() },
    };

    public static T Read<T>(string file, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(Content.PathOf($"data/{file}")), shape)
                ?? throw new JsonException("The table is empty.");
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"data/{file}: {wrong.Path}: {wrong.Message}", wrong);
        }
    }

    public static void Require(bool holds, string file, string field, string rule)
    {
        if (!holds) throw new InvalidDataException($"data/{file}: {field}: {rule}");
    }

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected #rrggbb or #rrggbbaa.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>[x, y].</summary>
    sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var pair = JsonElement.ParseValue(ref reader);
            if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() != 2) throw new JsonException("Expected [x, y].");
            return new Vector2(pair[0].GetSingle(), pair[1].GetSingle());
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
