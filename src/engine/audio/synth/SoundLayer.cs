namespace Gritwheel.Engine;

/// <summary>One instrument of a recipe and the notes it plays. Times are in seconds.</summary>
internal sealed record SoundLayer
{
    public const float MaxHz = 16000;

    public required Waveform Wave { get; init; }
    public required SoundNote[] Notes { get; init; }
    public required float Gain { get; init; }

    /// <summary>The frequency of notes that name no pitch.</summary>
    public required Curve Hz { get; init; }

    /// <summary>Semitones added to each note.</summary>
    public required Curve Bend { get; init; }

    /// <summary>How long the curves of pitch and filters take; the note's length when null.</summary>
    public required float? Sweep { get; init; }

    public required Envelope Envelope { get; init; }
    public required Wobble? Vibrato { get; init; }
    public required Wobble? Tremolo { get; init; }
    public required float Drive { get; init; }

    /// <summary>They work side by side and are summed, as the resonances of a throat are.</summary>
    public required FilterSettings[] Filters { get; init; }

    public static SoundLayer Read(RecipeFields fields, float clipSeconds) => new()
    {
        Wave = fields.Choice<Waveform>("wave"),
        Notes = NoteSheet.Read(fields, clipSeconds),
        Gain = fields.Number("gain", 0, 20) ?? 1,
        Hz = fields.Curve("hz", 1, MaxHz) ?? new Curve([440]),
        Bend = fields.Curve("bend", -48, 48) ?? new Curve([0]),
        Sweep = fields.Number("sweep", 0.001f, SoundRecipe.MaxSeconds),
        Envelope = Envelope.Read(fields),
        Vibrato = fields.Object("vibrato", wobble => Wobble.Read(wobble, maxDepth: 12)),
        Tremolo = fields.Object("tremolo", wobble => Wobble.Read(wobble, maxDepth: 1)),
        Drive = fields.Number("drive", 0, 20) ?? 0,
        Filters = fields.Objects("filter", FilterSettings.Read),
    };
}

/// <summary>A slow swing of pitch (depth in semitones) or of volume (depth from 0 to 1).</summary>
internal sealed record Wobble(float Hz, float Depth)
{
    public static Wobble Read(RecipeFields fields, float maxDepth) => new(
        fields.Number("hz", 0.01f, 200) ?? throw fields.Error("hz", "is missing"),
        fields.Number("depth", 0, maxDepth) ?? throw fields.Error("depth", "is missing"));

    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Hz * seconds);
}
