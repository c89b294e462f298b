using System.Globalization;

namespace Gritwheel.Framework.SceneUi;

/// <summary>Reads and writes texts of one tab-separated key and value to a line. Of two equal keys the later wins.</summary>
public static class TSVReader
{
    public static Dictionary<string, object> ParseToDict(string text) =>
        Parse(text, parts => parts is [_, var value] ? value : null);

    /// <summary>Each line has a third part, its value's type: "bool", "int", "float", or anything else for a string.</summary>
    public static Dictionary<string, object> ParseToDictWithType(string text) =>
        Parse(text, parts => parts is [_, var value, var type, ..] ? ReadAs(type.TrimEnd('\r'), value) : null);

    /// <summary>No line feed follows the last line, which would read back as an invalid empty one.</summary>
    public static string ConvertToTSV(IReadOnlyDictionary<string, object> dict) =>
        string.Join('\n', dict.Select(entry => FormattableString.Invariant($"{entry.Key}\t{entry.Value}")));

    public static void DebugDict(IReadOnlyDictionary<string, object> dict)
    {
        foreach (var (key, value) in dict) Log.Info(FormattableString.Invariant($"{key}:{value}"));
    }

    static Dictionary<string, object> Parse(string text, Func<string[], object?> readValue)
    {
        var entries = new Dictionary<string, object>();
        foreach (var line in text.Split('\n'))
        {
            var parts = line.Split('\t');
            if (readValue(parts) is { } value) entries[parts[0]] = value;
            else Log.Error($"TSVReader :: {line} is invalid.");
        }

        return entries;
    }

    static object? ReadAs(string type, string text) => type switch
    {
        "bool" => bool.TryParse(text, out var flag) ? flag : null,
        "int" => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        "float" => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null,
        _ => text,
    };
}
