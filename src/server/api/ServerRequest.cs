namespace Gritwheel.Server.Api;

/// <summary>A request as the server needs it, whichever way it came in.</summary>
/// <param name="Url">
/// The absolute address that the client asked for, at the server's own address: documents name that one to the client.
/// </param>
/// <param name="Client">The client's network address; none in-process.</param>
public sealed record ServerRequest(string Method, Uri Url, byte[] Body, string? Client = null);
