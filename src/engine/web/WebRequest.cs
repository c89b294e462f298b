using System.Text;

namespace Gritwheel.Engine;

/// <summary>One exchange with a server. It changes only between frames, in <see cref="Web.Deliver"/>.</summary>
public sealed class WebRequest
{
    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The body of a successful reply; empty otherwise.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8, less any byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Finish(byte[] bytes, string? error) => (Bytes, Error, IsDone) = (bytes, error, true);
}
