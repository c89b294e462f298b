using System.Text.Json;

namespace Gritwheel.Engine;

/// <summary>Small values kept by key between runs. Reading a key as the wrong type gives the fallback.</summary>
public sealed class Preferences
{
    public const string FilePath = "/Preferences.json";

    static int isWriterWarm;

    readonly GuardedFile file;
    readonly WriteQueue writes;
    PreferenceValues values;
    volatile bool hasChanged;

    public Preferences(FileStore files, WriteQueue writes, Action<string> logError)
    {
        this.writes = writes;
        file = new GuardedFile(files, FilePath);
        values = file.Load(text => Parse(text, logError)) ?? PreferenceValues.Empty();
        WarmWriter();
    }

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public void DeleteKey(string key) =>
        hasChanged |= values.Ints.Remove(key) || values.Floats.Remove(key) || values.Strings.Remove(key);

    /// <summary>Takes effect on disk at once.</summary>
    public void DeleteAll()
    {
        writes.Finish();
        values = PreferenceValues.Empty();
        hasChanged = false;
        file.Delete();
    }

    /// <summary>Writes the file if anything has changed since it was last written; a failed write is tried at the next save.</summary>
    public void Save()
    {
        if (!hasChanged) return;

        // Made into text on the writer's thread, from the values as they stand now.
        var saved = values.Copy();
        hasChanged = false;
        writes.Add(() =>
        {
            if (!file.Save(JsonSerializer.Serialize(saved, PreferencesJson.Default.PreferenceValues))) hasChanged = true;
        });
    }

    void Set<T>(SortedDictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        DeleteKey(key);
        table[key] = value;
        hasChanged = true;
    }

    // The first text written in a process costs a dozen milliseconds of setting up, which would come in the middle of a ride.
    static void WarmWriter()
    {
        if (Interlocked.Exchange(ref isWriterWarm, 1) == 0)
            Task.Run(() => JsonSerializer.Serialize(PreferenceValues.Empty(), PreferencesJson.Default.PreferenceValues));
    }

    static PreferenceValues? Parse(string text, Action<string> logError)
    {
        try
        {
            return JsonSerializer.Deserialize(text, PreferencesJson.Default.PreferenceValues)
                ?? throw new JsonException("The file holds no values.");
        }
        catch (JsonException e)
        {
            logError($"The preferences are damaged: {e.Message}");
            return null;
        }
    }
}
