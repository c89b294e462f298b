using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Microsoft.Extensions.Logging;

const string Usage = $"""
    Gritwheel's configuration server.

      --data-dir DIR   documents, pictures and feedback; an empty DIR is filled with samples (required)
      --urls URLS      where to listen, separated by ";" (default: {HostOptions.DefaultUrls})

    The debug panel's password is read from {ConfigServer.PasswordVariable}.
    """;

try
{
    var options = HostOptions.Read(args);
    if (options.WantsHelp || options.DataDirectory is not { Length: > 0 } dataDirectory)
    {
        Console.Error.WriteLine(Usage);
        return options.WantsHelp ? 0 : 2;
    }

    var password = Environment.GetEnvironmentVariable(ConfigServer.PasswordVariable);
    var server = new ConfigServer(ServerData.Open(dataDirectory), password);
    await using var host = ServerHost.Build(server, options.Urls, logging => logging
        .AddSimpleConsole(console => console.SingleLine = true)
        .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
        .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical));
    await host.RunAsync();
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The server could not start: {e.Message}");
    return 1;
}
