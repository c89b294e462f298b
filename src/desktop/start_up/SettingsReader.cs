using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Gritwheel.Desktop.StartUp;

/// <summary>Gathers the build settings. Variables win over <c>settings.json</c>; names ignore case.</summary>
public static class SettingsReader
{
    private const string FileName = "settings.json";
    private const string VariablePrefix = "GRITWHEEL_";

    public static Dictionary<string, string> Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path))
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            return sources.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .Where(setting => setting.Value is not null)
                .ToDictionary(setting => setting.Key, setting => setting.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"cannot read {path}: {error.Message}");
        }
    }
}
