/*
 * Reads a whole sound from JSON: its length, its layers and the effects laid over their sum.
 * Optional fields get their defaults here, so the synthesiser receives a complete recipe with
 * values already in range.
 */
namespace Gritwheel.Engine;

/// <summary>How to make one sound; <c>content/sounds/README.md</c> describes the fields.</summary>
internal sealed record SoundRecipe(float Seconds, bool Loop, float Loudness, EchoSettings? Echo, float Room, SoundLayer[] Layers)
{
    public const float MaxSeconds = 60;

    const float DefaultLoudness = -18;

    public int SampleCount => Synthesiser.SamplesIn(Seconds);

    public static SoundRecipe Parse(string file, string json) => RecipeFields.Read(file, json, fields =>
    {
        // Read before the layers, whose note times are checked against it.
        var seconds = fields.Number("seconds", 0.02f, MaxSeconds) ?? throw fields.Error("seconds", "is missing");
        // An absent list arrives here empty and is refused below; an empty array has already
        // failed while being read.
        var layers = fields.Objects("layers", layer => SoundLayer.Read(layer, seconds));
        return new SoundRecipe(
            seconds,
            fields.Flag("loop"),
            fields.Number("loudness", -60, -6) ?? DefaultLoudness,
            fields.Object("echo", EchoSettings.Read),
            fields.Number("room", 0, 1) ?? 0,
            layers.Length > 0 ? layers : throw fields.Error("layers", "is missing"));
    });
}

/// <summary>Repeats, <c>Delay</c> seconds apart, each <c>Feedback</c> times as loud as the one before.</summary>
internal sealed record EchoSettings(float Delay, float Feedback)
{
    /// <summary>
    /// Feedback stays below 1 so that repeats die away: at 0.8 the fourth is about 0.41 times the
    /// first's loudness, cubed from 0.8 to 0.51 and once more.
    /// </summary>
    public static EchoSettings Read(RecipeFields fields) => new(
        fields.Number("delay", 0.001f, 1) ?? throw fields.Error("delay", "is missing"),
        fields.Number("feedback", 0, 0.8f) ?? throw fields.Error("feedback", "is missing"));
}
