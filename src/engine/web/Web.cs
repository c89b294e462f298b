using System.Net.NetworkInformation;

namespace Gritwheel.Engine;

/// <summary>The app's web client. Requests run in the background and never throw: every failure is a request's error.</summary>
/// <param name="handler">Stands in for the network, and stays the caller's to dispose; null uses the real one.</param>
public sealed class Web(HttpMessageHandler? handler = null) : IDisposable
{
    /// <summary>A longer reply is an error, so that a wrong address cannot fill memory.</summary>
    const int MaxReplyBytes = 8 * 1024 * 1024;

    readonly Lazy<HttpClient> client = new(() => new HttpClient(handler ?? new SocketsHttpHandler(), handler is null)
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    readonly CancellationTokenSource closing = new();
    readonly List<(WebRequest Request, Task<Reply> Reply)> inFlight = [];
    readonly List<(WebRequest Request, Func<Task<Reply>> Send)> unsent = [];
    bool isHeld;

    /// <summary>While set, requests wait to be sent and nothing is delivered; once it is cleared they are sent in order.</summary>
    public bool IsHeld
    {
        get => isHeld;
        set
        {
            isHeld = value;
            if (isHeld) return;
            foreach (var (request, send) in unsent) inFlight.Add((request, send()));
            unsent.Clear();
        }
    }

    /// <summary>Real time allowed for a whole exchange, the body included.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Whether the machine is connected by cable or Wi-Fi. Mobile data does not count.</summary>
    public bool IsOnLocalNetwork => NetworkInterface.GetAllNetworkInterfaces().Any(link =>
        link.OperationalStatus == OperationalStatus.Up
        && link.NetworkInterfaceType
            is NetworkInterfaceType.Ethernet or NetworkInterfaceType.GigabitEthernet or NetworkInterfaceType.Wireless80211);

    public WebRequest Get(string url) => Start(HttpMethod.Get, url, null);

    public WebRequest Post(string url, byte[] body, params (string Name, string Value)[] headers) =>
        Start(HttpMethod.Post, url, message =>
        {
            message.Content = new ByteArrayContent(body);
            foreach (var (name, value) in headers)
            {
                if (!message.Content.Headers.TryAddWithoutValidation(name, value)) message.Headers.Add(name, value);
            }
        });

    /// <summary>Posts form fields labelled as plain text, which is how the configuration server takes them.</summary>
    public WebRequest PostFormAsText(string url, params (string Name, string Value)[] fields) =>
        Post(url, WebForm.Encode(fields), ("Content-Type", "text/plain; charset=utf-8"));

    /// <summary>Hands the answers that have arrived to their requests. Called once a frame, on the main thread.</summary>
    public void Deliver()
    {
        if (isHeld) return;
        for (var i = inFlight.Count - 1; i >= 0; i--)
        {
            var (request, reply) = inFlight[i];
            if (!reply.IsCompleted) continue;
            request.Finish(reply.Result.Body, reply.Result.Error);
            inFlight.RemoveAt(i);
        }
    }

    /// <summary>Blocks until every request in flight has its answer, so that a headless run does not depend on timing.</summary>
    public void WaitForReplies()
    {
        foreach (var (_, reply) in inFlight) reply.Wait();
    }

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated) client.Value.Dispose();
    }

    WebRequest Start(HttpMethod method, string url, Action<HttpRequestMessage>? fill)
    {
        var request = new WebRequest(url);
        var timeout = Timeout;
        Task<Reply> Send() => Task.Run(() => Exchange(method, url, fill, timeout));
        if (isHeld) unsent.Add((request, Send));
        else inFlight.Add((request, Send()));
        return request;
    }

    async Task<Reply> Exchange(
        HttpMethod method, string url, Action<HttpRequestMessage>? fill, TimeSpan timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Reply.Failure($"'{url}' is not an http or https address");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        try
        {
            using var message = new HttpRequestMessage(method, uri);
            fill?.Invoke(message);
            using var response = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if ((int)response.StatusCode >= 400) return Reply.Failure($"{(int)response.StatusCode} {response.ReasonPhrase}");

            await response.Content.LoadIntoBufferAsync(MaxReplyBytes, deadline.Token);
            return new Reply(await response.Content.ReadAsByteArrayAsync(deadline.Token), null);
        }
        catch (Exception e)
        {
            return Reply.Failure(deadline.IsCancellationRequested ? "The request timed out" : e.Message);
        }
    }

    readonly record struct Reply(byte[] Body, string? Error)
    {
        public static Reply Failure(string error) => new([], error);
    }
}
