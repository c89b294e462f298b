/*
 * Carries a reply as status, media type and bytes, so the in-process handler and the network host
 * can each send the same answer their own way.
 */
using System.Net;
using System.Text;

namespace Gritwheel.Server.Api;

/// <summary>The server's whole answer to a request.</summary>
public sealed record ServerReply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    public static ServerReply Text(string text, string mediaType = "text/plain") =>
        new(HttpStatusCode.OK, mediaType + "; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static ServerReply Error(HttpStatusCode status, string reason) => Text("Error: " + reason) with { Status = status };
}
