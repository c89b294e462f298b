/*
 * Limits password tries and feedback posts by fixed time windows, and answers and logs what it
 * refuses. Apply plugs two chained limiters into ASP.NET Core's rate limiter: one counts by path
 * and client, the other counts password tries from all clients together. Refusals go through
 * LogRefusal, whose shared counts thin out the log.
 */
using System.Collections.Concurrent;
using System.Threading.RateLimiting;
using Gritwheel.Server.Api;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Gritwheel.Server.Host;

/// <summary>How many password tries and feedback posts the server takes, from one client and from all.</summary>
sealed class RequestLimits(ServerSettings settings)
{
    const string PasswordPath = "/api/backdoor-authenticate";
    const string FeedbackPath = "/api/post-rateus-feedback";

    // Bounds the memory kept for the log's counts, whatever the number of addresses that knock.
    const int MostRemembered = 10_000;

    /// <summary>
    /// Refusals so far by client and path; requests run in parallel, hence the concurrent
    /// dictionary.
    /// </summary>
    readonly ConcurrentDictionary<(string Client, string Path), long> refusals = new();

    /// <summary>
    /// Requests without a remote address all become "unknown" and so share one allowance.
    /// </summary>
    public static string ClientOf(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "unknown";

    public void Apply(RateLimiterOptions limiter)
    {
        // The order matters: a client's eleventh try, at the default of 10, is refused by its own
        // window before it can use up one of the 100 that all clients share.
        limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(PerClient(), InAll());
        limiter.OnRejected = async (refused, cancellation) =>
        {
            LogRefusal(refused.HttpContext);
            var reply = ConfigServer.TooMany;
            var response = refused.HttpContext.Response;
            response.StatusCode = (int)reply.Status;
            response.ContentType = reply.ContentType;
            response.ContentLength = reply.Body.Length;
            await response.Body.WriteAsync(reply.Body, cancellation);
        };
    }

    /// <summary>
    /// The path is part of the key, so password tries and feedback posts from one address use
    /// separate windows.
    /// </summary>
    PartitionedRateLimiter<HttpContext> PerClient() =>
        PartitionedRateLimiter.Create<HttpContext, (string Path, string Client)>(context => context.Request.Path.Value switch
        {
            PasswordPath => Window((PasswordPath, ClientOf(context)), settings.PasswordTriesPerClient, settings.PasswordWindow),
            FeedbackPath => Window((FeedbackPath, ClientOf(context)), settings.FeedbackPostsPerClient, settings.FeedbackWindow),
            _ => RateLimitPartition.GetNoLimiter(("", "")),
        });

    PartitionedRateLimiter<HttpContext> InAll() =>
        PartitionedRateLimiter.Create<HttpContext, string>(context => context.Request.Path.Value switch
        {
            PasswordPath => Window(PasswordPath, settings.PasswordTriesInAll, settings.PasswordWindow),
            _ => RateLimitPartition.GetNoLimiter(""),
        });

    /// <summary>
    /// The options are built when a key first needs a limiter. With no queue, a request beyond the
    /// permits is refused at once instead of waiting for the next window.
    /// </summary>
    static RateLimitPartition<TKey> Window<TKey>(TKey key, int permits, TimeSpan window) =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = window,
            QueueLimit = 0,
        });

    // The first refusal of a burst, and then each tenfold count, name the client and the address; never the body.
    void LogRefusal(HttpContext context)
    {
        // Clearing restarts the counts, so the next refusal for any client and path is logged as
        // the first again.
        if (refusals.Count >= MostRemembered) refusals.Clear();
        var key = (ClientOf(context), context.Request.Path.Value ?? "");
        var count = refusals.AddOrUpdate(key, 1, (_, before) => before + 1);
        if (!IsPowerOfTen(count)) return;

        context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger("Gritwheel.Server.Limits").LogWarning(
            "Refused {Count} requests to {Path} from {Client} so far: too many in too short a time", count, key.Item2, key.Item1);
    }

    /// <summary>
    /// Strips trailing zeros: 1000 comes down to 1 and passes, 20 stops at 2 and fails. The count
    /// must be above 0, since 0 would loop forever; LogRefusal starts at 1.
    /// </summary>
    static bool IsPowerOfTen(long count)
    {
        while (count % 10 == 0) count /= 10;
        return count == 1;
    }
}
