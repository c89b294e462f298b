/*
 * Checks the sound recipes, which are JSON files turned into sample arrays by AudioClip. One test
 * runs over the names that AudioClip lists and holds the finished samples to common rules; the
 * others parse small recipes written in place, to pin down pitch, timing, repeatable noise and
 * error messages. The last one covers looking clips up by name.
 */
namespace Gritwheel.Tests.Engine.Audio;

public class SoundRecipeTests
{
    public static TheoryData<string> Sounds => [.. AudioClip.NamesIn("")];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_audible_leaves_headroom_and_has_no_click_at_its_ends(string name)
    {
        var samples = AudioClip.Load(name).Samples.ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.71f);
        // The text is searched literally, so a looping recipe has to spell this with exactly one
        // space, or it is judged as a one-shot.
        if (File.ReadAllText(Content.PathOf($"sounds/{name}.json")).Contains("\"loop\": true"))
        {
            // At the seam the last sample is followed by the first, so that jump may be no larger
            // than the steps the sound makes near its ends.
            var usualStep = MathF.Max(Waves.LargestStep(samples[..200]), Waves.LargestStep(samples[^200..]));
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep);
        }
        else
        {
            Assert.Equal(0, samples[0], tolerance: 0.001f);
            Assert.Equal(0, samples[^1], tolerance: 0.001f);
        }
    }

    [Fact]
    public void Notes_rests_and_holds_sound_at_their_pitch_and_time()
    {
        var tune = AudioClip.Parse("tune", """{ "seconds": 2, "layers": { "wave": "sine", "notes": "A4 . | C#6 -" } }""");
        // Four steps share two seconds, half a second for each, and the bar line takes no time.
        // Cutting 4800 samples from both ends of a step keeps the changes between notes out of the
        // measurement.
        var steps = tune.Samples.ToArray().Chunk(Mixer.SampleRate / 2).Select(step => step[4800..^4800]).ToArray();

        Assert.Equal(440, Waves.Hz(steps[0]), tolerance: 4);
        Assert.InRange(steps[1].Max(), 0, 0.001f);
        Assert.Equal(1109, Waves.Hz(steps[2]), tolerance: 4);
        Assert.Equal(1109, Waves.Hz(steps[3]), tolerance: 4);
    }

    [Fact]
    public void Noise_is_the_same_every_time()
    {
        const string Hiss = """{ "seconds": 0.1, "layers": { "wave": "noise" } }""";

        // Different names show that the noise does not depend on the name.
        Assert.Equal(AudioClip.Parse("one", Hiss).Samples, AudioClip.Parse("two", Hiss).Samples);
    }

    /// <summary>
    /// The reported path names the layer and field at fault. Three notes of 0.6 s need 1.8 s and do
    /// not fit into one second. In the last case byte 38, counted from one, is the closing bracket
    /// that stands where a value should be.
    /// </summary>
    [Theory]
    [InlineData("""{ "wave": "kazoo" }""", "layers[0].wave")]
    [InlineData("""{ "wave": "sine", "decai": 1 }""", "layers[0].decai")]
    [InlineData("""{ "wave": "sine", "notes": "C4 H4" }""", "layers[0].notes")]
    [InlineData("""{ "wave": "sine", "notes": "C4 D4 E4", "step": 0.6 }""", "layers[0].notes")]
    [InlineData("""{ "wave": "sine", "notes": "C4 D4", "times": [0] }""", "layers[0].times")]
    [InlineData("""{ "wave": "saw", "filter": { "pass": "low", "hz": [900, 0] } }""", "layers[0].filter[0].hz")]
    [InlineData("""{ "wave": """, "(line 1, byte 38)")]
    public void A_faulty_recipe_is_refused_with_its_file_and_field(string layer, string field)
    {
        var error = Assert.Throws<InvalidDataException>(
            () => AudioClip.Parse("ui/bad", $$"""{ "seconds": 1, "layers": [{{layer}}] }"""));

        Assert.StartsWith("sounds/ui/bad.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_name_gives_one_clip_or_an_error_with_the_missing_file()
    {
        // Same compares references, so Find has to return the very clip that Load made.
        Assert.Same(AudioClip.Load("ui/click"), AudioClip.Find("ui/click"));
        Assert.Null(AudioClip.Find("ui/none"));
        Assert.Contains("ui/none.json", Assert.Throws<FileNotFoundException>(() => AudioClip.Load("ui/none")).Message);
    }
}
