/*
 * Sends one request per connection and splits the raw reply into status and body, while Form
 * builds the bodies that tests post.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gritwheel.Tests.Server;

/// <summary>One HTTP request over a bare socket, from a chosen loopback address and with a chosen Host header.</summary>
static class RawClient
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static (int Status, string Body) Send(
        int port, string method, string path, string body = "", string from = "127.0.0.1", string host = "server")
    {
        // Binding to the given address makes the server see it as the client's; port 0 lets the
        // system pick a free one.
        using var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0))
        {
            ReceiveTimeout = (int)Patience.TotalMilliseconds,
            SendTimeout = (int)Patience.TotalMilliseconds,
        };
        client.Connect(IPAddress.Loopback, port);
        var content = Encoding.UTF8.GetBytes(body);
        // Content-Length counts the UTF-8 bytes, not the characters. Connection: close makes the
        // server end the stream, without which ReadToEnd would wait until the timeout.
        var head = $"{method} {path} HTTP/1.1\r\nHost: {host}\r\nContent-Type: text/plain; charset=utf-8\r\n"
            + $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        var stream = client.GetStream();
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. content]);

        var reply = new StreamReader(stream, Encoding.UTF8).ReadToEnd();
        // The second word of a status line such as "HTTP/1.1 200 OK" is the code.
        var status = int.Parse(reply.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        return (status, reply[(reply.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }

    /// <summary>
    /// Only values are escaped, so names must already be fit for a form.
    /// </summary>
    public static string Form(params (string Name, string Value)[] fields) =>
        string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"));
}
