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
            if (File.Exists(path)) sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            return sources.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .Where(setting => !string.IsNullOrEmpty(setting.Value))
                .ToDictionary(setting => setting.Key, setting => setting.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"cannot read {path}: {error.Message}");
        }
    }
}
