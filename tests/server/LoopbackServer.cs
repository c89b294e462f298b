using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Gritwheel.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Gritwheel.Tests.Server;

/// <summary>The real host on a free loopback port, over a fresh directory filled with the samples.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly WebApplication host;

    public LoopbackServer(string? debugPassword = null, ServerSettings? settings = null)
    {
        var server = new ConfigServer(ServerData.Open(Folder.PathOf("data")), debugPassword, feedbackLimits: settings?.Feedback);
        host = ServerHost.Build(server, "http://127.0.0.1:0", settings, logging => logging.AddProvider(new Recorder(Logged)));
        Task.Run(() => host.StartAsync()).Wait();
        Address = host.Urls.Single();
    }

    public string Address { get; }

    public int Port => new Uri(Address).Port;

    /// <summary>The server's directory is "data" in here, so that there is an outside for it to keep away from.</summary>
    public TempFolder Folder { get; } = new();

    /// <summary>What the server logged, one line each.</summary>
    public List<string> Logged { get; } = [];

    public void Dispose()
    {
        Task.Run(() => host.DisposeAsync().AsTask()).Wait();
        Folder.Dispose();
    }

    sealed class Recorder(List<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            lock (lines) lines.Add(formatter(state, exception));
        }

        public void Dispose() { }
    }
}
