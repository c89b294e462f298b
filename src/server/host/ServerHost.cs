using System.Net;
using Gritwheel.Server.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.Logging;

namespace Gritwheel.Server.Host;

/// <summary>Puts a <see cref="ConfigServer"/> on the network.</summary>
public static class ServerHost
{
    /// <param name="urls">The addresses to listen on, separated by semicolons.</param>
    public static WebApplication Build(ConfigServer server, string urls, Action<ILoggingBuilder>? addLogging = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost
            .UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ConfigServer.MaxBodyBytes)
            .UseUrls(urls);
        addLogging?.Invoke(builder.Logging);

        var app = builder.Build();
        app.Run(async context => await Send(await Answer(server, context.Request), context.Response));
        return app;
    }

    static async Task<ServerReply> Answer(ConfigServer server, HttpRequest request)
    {
        if (!Uri.TryCreate(request.GetEncodedUrl(), UriKind.Absolute, out var url))
            return ServerReply.Error(HttpStatusCode.BadRequest, "the address is malformed");

        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted);
        }
        catch (BadHttpRequestException refusal)
        {
            return ServerReply.Error((HttpStatusCode)refusal.StatusCode, refusal.Message);
        }
        return server.Answer(new ServerRequest(request.Method, url, body.ToArray()));
    }

    static async Task Send(ServerReply reply, HttpResponse response)
    {
        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body);
    }
}
