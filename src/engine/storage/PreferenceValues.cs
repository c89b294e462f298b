using System.Text.Json.Serialization;

namespace Gritwheel.Engine;

/// <summary>The content of the preferences file. A key is in at most one of the tables.</summary>
internal sealed record PreferenceValues(
    SortedDictionary<string, int> Ints,
    SortedDictionary<string, float> Floats,
    SortedDictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <summary>Tables of their own, which another thread may read while these change.</summary>
    public PreferenceValues Copy() => new(new(Ints), new(Floats), new(Strings));
}

[JsonSerializable(typeof(PreferenceValues))]
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
internal sealed partial class PreferencesJson : JsonSerializerContext;
