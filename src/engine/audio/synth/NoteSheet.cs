/*
 * Splits a layer's note text into steps, lets each sounding step open one or more notes, and works
 * out their start, length, pitch and gain from the layer's other fields. Rests and holds make no
 * note but keep their place in the count, so timing and accents are found by step index. Bad text
 * or timing ends in an error naming the field.
 */
using System.Text.RegularExpressions;

namespace Gritwheel.Engine;

/// <summary>One note of a layer. Without <c>Hz</c> it sounds at the layer's frequency.</summary>
internal readonly record struct SoundNote(float Start, float Length, float? Hz, float Gain);

/// <summary>Turns a layer's text, such as <c>"C5 E5 . G5 - | C5+E5 x"</c>, into timed notes.</summary>
internal static partial class NoteSheet
{
    const string Hit = "x", Rest = ".", Hold = "-";

    // Each letter stands at its distance from C in semitones.
    const string Octave = "C D EF G A B";

    public static SoundNote[] Read(RecipeFields fields, float clipSeconds)
    {
        var written = (fields.Text("notes") ?? Hit).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        string[] steps = [.. Enumerable.Repeat(written, (int)(fields.Number("repeat", 1, 1000) ?? 1)).SelectMany(bar => bar)];
        var at = fields.Number("at", 0, clipSeconds - 0.001f) ?? 0;
        // By default the steps, repeats and rests included, share what is left of the clip: 8
        // steps in 2 seconds last 0.25 each.
        var step = fields.Number("step", 0.001f, clipSeconds) ?? (clipSeconds - at) / steps.Length;
        var length = fields.Number("length", 0.001f, clipSeconds);
        var accents = fields.Numbers("accents", 0, 1) ?? [1];
        var times = fields.Numbers("times", 0, clipSeconds);
        if (times != null && times.Length != steps.Length)
            throw fields.Error("times", $"must hold one time for each of the {steps.Length} notes");

        var notes = new List<SoundNote>();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is Rest or Hold) continue;

            var start = at + (times?[i] ?? i * step);
            if (start >= clipSeconds) throw fields.Error("notes", "go on after the sound has ended");

            // Holds directly after the note add a step each, even to a given length: "G5 - -" at
            // 0.5 a step lasts 1.5 seconds.
            var held = (length ?? step) + step * steps.Skip(i + 1).TakeWhile(next => next == Hold).Count();
            foreach (var name in steps[i].Split('+'))
                notes.Add(new SoundNote(start, held, name == Hit ? null : HzOf(name, fields), accents[i % accents.Length]));
        }

        return notes.Count > 0 ? [.. notes] : throw fields.Error("notes", "must hold a note");
    }

    static float HzOf(string name, RecipeFields fields)
    {
        if (!NoteName().IsMatch(name))
            throw fields.Error("notes", $"holds \"{name}\", which is not a note such as C4, F#5 or Bb3");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C5 gives 0 + 0 - 9 + 12 = 3 semitones above A4, about 523 Hz.
        var semitonesFromA4 = Octave.IndexOf(name[0]) + accidental - Octave.IndexOf('A') + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
