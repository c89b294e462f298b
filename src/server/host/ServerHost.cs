/*
 * Builds a Kestrel application that hands each request to a ConfigServer and writes its reply
 * back. Answer turns the HttpContext into a ServerRequest, and Send copies the ServerReply to the
 * response. The rate limiter runs ahead of both, so a refused request never reaches the
 * ConfigServer. Build starts nothing: the caller runs and disposes the returned application.
 */
using System.Net;
using Gritwheel.Server.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Gritwheel.Server.Host;

/// <summary>Puts a <see cref="ConfigServer"/> on the network.</summary>
public static class ServerHost
{
    /// <param name="urls">The addresses to listen on, separated by semicolons.</param>
    public static WebApplication Build(
        ConfigServer server, string urls, ServerSettings? settings = null, Action<ILoggingBuilder>? addLogging = null)
    {
        settings ??= new ServerSettings();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost
            .UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ConfigServer.MaxBodyBytes)
            .UseUrls(urls);
        addLogging?.Invoke(builder.Logging);
        builder.Services.AddRateLimiter(new RequestLimits(settings).Apply);

        var app = builder.Build();
        // Must come before Run, which ends the pipeline: middleware added after it would not be
        // reached.
        app.UseRateLimiter();
        app.Run(async context => await Send(await Answer(server, context, settings.PublicAddress), context.Response));
        return app;
    }

    static async Task<ServerReply> Answer(ConfigServer server, HttpContext context, Uri? publicAddress)
    {
        var request = context.Request;
        // The path and query are the client's, but scheme, host and port come from OwnAddressOf;
        // without a local address there is nothing to join them to, and the reply is a 400.
        if (OwnAddressOf(context, publicAddress) is not { } own
            || !Uri.TryCreate(own, request.PathBase.Add(request.Path).ToUriComponent() + request.QueryString, out var url))
            return ServerReply.Error(HttpStatusCode.BadRequest, "the address is malformed");

        using var body = new MemoryStream();
        try
        {
            // Kestrel throws here when the body grows past MaxRequestBodySize; the exception's own
            // status, 413, then becomes the reply.
            await request.Body.CopyToAsync(body, context.RequestAborted);
        }
        catch (BadHttpRequestException refusal)
        {
            return ServerReply.Error((HttpStatusCode)refusal.StatusCode, refusal.Message);
        }
        return server.Answer(new ServerRequest(request.Method, url, body.ToArray(), RequestLimits.ClientOf(context)));
    }

    // The Host header is the client's to write: taken into a document, it would send players, or a shared cache's
    // readers, wherever a request said.
    static Uri? OwnAddressOf(HttpContext context, Uri? publicAddress)
    {
        if (publicAddress is not null) return new Uri(publicAddress.GetLeftPart(UriPartial.Authority));
        if (context.Connection.LocalIpAddress is not { } local) return null;
        if (local.IsIPv4MappedToIPv6) local = local.MapToIPv4();
        return new UriBuilder(context.Request.Scheme, local.ToString(), context.Connection.LocalPort).Uri;
    }

    /// <summary>
    /// Status and headers are set first, because they leave with the first bytes of the body.
    /// </summary>
    static async Task Send(ServerReply reply, HttpResponse response)
    {
        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body);
    }
}
