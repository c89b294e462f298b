namespace Gritwheel.Server.Host;

/// <summary>
/// The server's command line: <c>--data-dir DIR</c>, <c>--urls URLS</c>, <c>--help</c> and the settings of
/// <see cref="ServerSettings.Names"/> as <c>--NAME VALUE</c>; a value may also follow "=".
/// </summary>
public sealed record HostOptions(string? DataDirectory, string Urls, bool WantsHelp)
{
    public const string DefaultUrls = "http://127.0.0.1:8080";

    static readonly IReadOnlyDictionary<string, string?> NoSettings = new Dictionary<string, string?>();

    /// <summary>The settings given on the command line, by name.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = NoSettings;

    /// <exception cref="FormatException">An option that is unknown or has no value, or an address that cannot be listened on.</exception>
    public static HostOptions Read(IReadOnlyList<string> args)
    {
        var options = new HostOptions(null, DefaultUrls, WantsHelp: false);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, value) = args[i].Split('=', 2) is [var before, var after] ? (before, after) : (args[i], null);
            if (name is "--help" or "-h")
            {
                options = options with { WantsHelp = true };
                continue;
            }

            var setting = ServerSettings.Names.FirstOrDefault(known => name.Equals($"--{known}", StringComparison.OrdinalIgnoreCase));
            if (name is not ("--data-dir" or "--urls") && setting is null) throw new FormatException($"there is no option {args[i]} (see --help)");
            value ??= i + 1 < args.Count ? args[++i] : throw new FormatException($"{name} needs a value (see --help)");
            options = setting is not null ? options with { Settings = new Dictionary<string, string?>(options.Settings) { [setting] = value } }
                : name == "--urls" ? options with { Urls = Checked(value) }
                : options with { DataDirectory = value };
        }

        return options;
    }

    // Kestrel takes "*" and "+" for every address of the machine.
    static string Checked(string urls)
    {
        var each = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var url in each)
        {
            var named = url.Replace("://*", "://0.0.0.0", StringComparison.Ordinal).Replace("://+", "://0.0.0.0", StringComparison.Ordinal);
            if (!Uri.TryCreate(named, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                throw new FormatException($"'{url}' is not an http or https address with a port from 0 to 65535");
        }

        return each.Length > 0 ? urls : throw new FormatException("--urls names no address");
    }
}
