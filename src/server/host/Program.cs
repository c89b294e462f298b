/*
 * Runs the configuration server from the command line until it is stopped. HostOptions.Read parses
 * the arguments, ServerSettings.From merges them with environment variables, ServerData.Open
 * prepares the directory, and ServerHost.Build joins the results into a host for RunAsync. The
 * exit code is 0 after help or a normal stop, 1 when a caught exception ends the run, and 2 when
 * the data directory is not given.
 */
using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

const string Usage = $"""
    Gritwheel's configuration server.

      --data-dir DIR   documents, pictures and feedback; an empty DIR is filled with samples (required)
      --urls URLS      where to listen, separated by ";" (default: {HostOptions.DefaultUrls})

    Settings, as --NAME VALUE or as variables GRITWHEEL_SERVER_NAME:
      PublicAddress            the scheme, host and port that documents name (default: where the request came in)
      PasswordTriesPerClient   password tries from one address in a window (default: 10)
      PasswordTriesInAll       password tries from all addresses in a window (default: 100)
      PasswordWindowMinutes    (default: 15)
      FeedbackPostsPerClient   feedback posts from one address in a window (default: 10)
      FeedbackWindowMinutes    (default: 60)
      FeedbackStoreBytes       the size of the feedback file past which it takes no more (default: 64 MiB)
      FeedbackClientBytes      how much of it one address may fill while the server runs (default: 1 MiB)

    The debug panel's password is read from {ConfigServer.PasswordVariable}.
    """;

try
{
    var options = HostOptions.Read(args);
    // An empty value, as in "--data-dir=", counts as no directory at all.
    if (options.WantsHelp || options.DataDirectory is not { Length: > 0 } dataDirectory)
    {
        Console.Error.WriteLine(Usage);
        return options.WantsHelp ? 0 : 2;
    }

    var password = Environment.GetEnvironmentVariable(ConfigServer.PasswordVariable);
    // The source added last wins: "--PasswordTriesInAll 50" beats a variable that says 200.
    var settings = ServerSettings.From(new ConfigurationBuilder()
        .AddEnvironmentVariables("GRITWHEEL_SERVER_")
        .AddInMemoryCollection(options.Settings)
        .Build());
    // Open may create and fill the directory, so it comes after the settings have parsed: a bad
    // setting leaves the disk untouched.
    var server = new ConfigServer(ServerData.Open(dataDirectory), password, feedbackLimits: settings.Feedback);
    await using var host = ServerHost.Build(server, options.Urls, settings, logging => logging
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
