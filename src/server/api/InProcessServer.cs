using System.Net.Http.Headers;

namespace Gritwheel.Server.Api;

/// <summary>Takes the place of the network: the server answers at <see cref="Address"/>, and nothing else does.</summary>
public sealed class InProcessServer(ConfigServer server) : HttpMessageHandler
{
    /// <summary>A reserved name, which no real machine can have.</summary>
    public const string Address = "http://gritwheel.invalid";

    /// <summary>Serves the packed samples; files under "server" in the game's data folder take precedence.</summary>
    public InProcessServer(string gameDataFolder, string? debugPassword)
        : this(new ConfigServer(ServerData.OverSamples(Path.Combine(gameDataFolder, "server")), debugPassword))
    {
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri is not { } url || url.GetLeftPart(UriPartial.Authority) != Address)
            throw new HttpRequestException($"{request.RequestUri?.Host} cannot be reached offline");

        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellation);
        var reply = server.Answer(new ServerRequest(request.Method.Method, url, body));
        var content = new ByteArrayContent(reply.Body);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(reply.ContentType);
        return new HttpResponseMessage(reply.Status) { Content = content };
    }
}
