using System.Collections.Concurrent;

namespace Gritwheel.Engine;

/// <summary>A mono sound, synthesised once from its recipe and shared by the whole process, held as 16-bit samples.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    // Half the room of floats, and 96 dB below full scale, far under the quietest clip.
    const float FullScale = short.MaxValue;

    readonly Lazy<short[]> pcm;

    AudioClip(string name, SoundRecipe recipe)
    {
        Name = name;
        Seconds = recipe.Seconds;
        SampleCount = recipe.SampleCount;
        pcm = new Lazy<short[]>(() => ToPcm(Synthesiser.Render(recipe)));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>At <see cref="Mixer.SampleRate"/>, a copy as floats. The first read synthesises them.</summary>
    public ReadOnlySpan<float> Samples => Array.ConvertAll(pcm.Value, ToFloat);

    /// <summary>What the mixer reads; <see cref="ToFloat"/> gives each back.</summary>
    internal ReadOnlySpan<short> Pcm => pcm.Value;

    internal static float ToFloat(short sample) => sample / FullScale;

    internal int SampleCount { get; }

    static string Folder => Content.PathOf("sounds");

    /// <summary>The clip of <c>content/sounds/NAME.json</c>; always the same instance for the same name.</summary>
    public static AudioClip Load(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no sound recipe sounds/{name}.json");

    public static AudioClip? Find(string name)
    {
        if (Loaded.TryGetValue(name, out var clip)) return clip;

        var path = Path.Combine(Folder, name + ".json");
        return File.Exists(path) ? Loaded.GetOrAdd(name, Parse(name, File.ReadAllText(path))) : null;
    }

    /// <summary>A clip of its own from a recipe's text. An error names the file and the field.</summary>
    public static AudioClip Parse(string name, string recipe) => new(name, SoundRecipe.Parse($"sounds/{name}.json", recipe));

    /// <summary>The names of the clips in and below a folder of <c>content/sounds</c>.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Folder, folder), "*.json", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Synthesises the folders' clips on a worker thread, so that their first play does not stall a frame.
    /// A faulty recipe is reported by the <see cref="Load"/> that needs it, not here.
    /// </summary>
    public static void WarmUp(params string[] folders) => Task.Run(() =>
    {
        foreach (var name in folders.SelectMany(NamesIn))
            _ = Load(name).Pcm;
    });

    public override string ToString() => Name;

    static short[] ToPcm(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)Math.Clamp(MathF.Round(sample * FullScale), -FullScale, FullScale));
}
