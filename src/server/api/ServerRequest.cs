namespace Gritwheel.Server.Api;

/// <summary>A request as the server needs it, whichever way it came in.</summary>
/// <param name="Url">The absolute address that the client asked for.</param>
public sealed record ServerRequest(string Method, Uri Url, byte[] Body);
