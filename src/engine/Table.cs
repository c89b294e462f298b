/*
 * Turns JSON bytes into typed tables. Read fetches the bytes from the content folder and hands
 * them to Parse, which deserialises them with the caller's type info and rethrows every
 * JsonException as an InvalidDataException naming file, path and reason. Options supplies the
 * strict settings and the two converters, which take effect only if the context behind that type
 * info was built with them. Require raises the same kind of error for a rule checked after
 * parsing.
 */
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

    /// <summary>
    /// The bytes are read before Parse enters its try, so a missing file surfaces as the ordinary
    /// IO exception.
    /// </summary>
    public static T Read<T>(string file, JsonTypeInfo<T> shape) => Parse(file, File.ReadAllBytes(Content.PathOf($"data/{file}")), shape);

    /// <param name="file">Its name under content/data, for the errors.</param>
    public static T Parse<T>(string file, ReadOnlySpan<byte> json, JsonTypeInfo<T> shape)
    {
        try
        {
            // A file holding only the JSON literal null deserialises to null. The exception thrown
            // here carries no path or line, so just its message is reported.
            return JsonSerializer.Deserialize(json, shape) ?? throw new JsonException("The table is empty.");
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"data/{file}: {wrong.Path}: {Describe(wrong)}", wrong);
        }
    }

    /// <summary>The reader's complaint, with its place counted from 1 as editors count; the reader counts from 0.</summary>
    public static string Describe(JsonException wrong)
    {
        var message = wrong.Message;
        // The message may already end in its own zero-based position, with or without a path
        // before it. Cutting at either marker keeps the place from appearing twice.
        foreach (var tail in (string[])[" Path: ", " LineNumber: "])
            if (message.IndexOf(tail, StringComparison.Ordinal) is var start and >= 0) message = message[..start];
        return wrong.LineNumber is { } line ? $"{message} (line {line + 1}, byte {wrong.BytePositionInLine + 1})" : message;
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
            // Consumes the whole value, as a converter must, even when the shape check then
            // rejects it: [1, 2, 3] fails on its length.
            var pair = JsonElement.ParseValue(ref reader);
            if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() != 2) throw new JsonException("Expected [x, y].");
            return new Vector2(pair[0].GetSingle(), pair[1].GetSingle());
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
