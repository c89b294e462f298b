using Gritwheel.Server.Api;
using Gritwheel.Server.Host;
using Gritwheel.Tests.Support;
using Microsoft.AspNetCore.Builder;

namespace Gritwheel.Tests.Server;

/// <summary>The real host on a free loopback port, over a fresh directory filled with the samples.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly WebApplication host;

    public LoopbackServer(string? debugPassword = null)
    {
        host = ServerHost.Build(new ConfigServer(ServerData.Open(Folder.PathOf("data")), debugPassword), "http://127.0.0.1:0");
        Task.Run(() => host.StartAsync()).Wait();
        Address = host.Urls.Single();
    }

    public string Address { get; }

    /// <summary>The server's directory is "data" in here, so that there is an outside for it to keep away from.</summary>
    public TempFolder Folder { get; } = new();

    public void Dispose()
    {
        Task.Run(() => host.DisposeAsync().AsTask()).Wait();
        Folder.Dispose();
    }
}
