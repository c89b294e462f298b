using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Gritwheel.Desktop.StartUp;

/// <summary>The build settings. Options win over variables, and those over <c>settings.json</c>; names ignore case.</summary>
public static class SettingsReader
{
    public const string ServerAddress = "VuServerHostName";
    public const string DebugPassword = "DEBUG_PASSWORD";

    const string NoAds = "NoAds";
    const string FileName = "settings.json";
    const string VariablePrefix = "GRITWHEEL_";

    public static Dictionary<string, string> Read(string dataFolder, LaunchOptions options)
    {
        var settings = ReadFileAndVariables(dataFolder);
        if (options.NoAds) settings[NoAds] = "true";
        if (options.Server is { } server) settings[ServerAddress] = server.AbsoluteUri;

        if (settings.TryGetValue(ServerAddress, out var address) && CommandLine.ReadUrl(address) is null)
            throw new StartUpException($"the setting {ServerAddress} is not an http or https address: '{address}'");
        if (settings.TryGetValue(NoAds, out var noAds) && !bool.TryParse(noAds, out _))
            throw new StartUpException($"the setting {NoAds} is neither true nor false: '{noAds}'");
        return settings;
    }

    static Dictionary<string, string> ReadFileAndVariables(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path)) sources.AddJsonStream(new MemoryStream(SingleValuesOf(ReadFile(dataFolder), path)));

            return sources.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .Where(setting => !string.IsNullOrEmpty(setting.Value))
                .ToDictionary(setting => setting.Key, setting => setting.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"cannot read {path}: {error.Message}");
        }
    }

    // As the game reads its own files: a pipe or a device is read as empty, and nothing larger than any settings could be.
    static byte[] ReadFile(string dataFolder)
    {
        var problem = "";
        return new FileStore(dataFolder, error => problem = error).ReadBytes("/" + FileName) ?? throw new IOException(problem);
    }

    // Each setting is one text, number or switch. An object or a list would be read as settings of other names, such as
    // "NoAds:a", and leave the one meant unset without a word.
    static byte[] SingleValuesOf(byte[] json, string path)
    {
        // Editors that save UTF-8 with its mark, as Notepad did, put three bytes first that the JSON reader refuses.
        var mark = Encoding.UTF8.Preamble;
        var text = json.AsMemory(json.AsSpan().StartsWith(mark) ? mark.Length : 0);
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new StartUpException($"{path} holds {Described(document.RootElement.ValueKind)}, not an object of settings");
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            if (setting.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                throw new StartUpException($"the setting {setting.Name} in {path} holds {Described(setting.Value.ValueKind)}, not a text, number or true/false");
        }

        return json;
    }

    static string Described(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => "a single value",
    };
}
