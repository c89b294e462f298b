using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gritwheel.Server.Api;

/// <summary>The players' feedback, one JSON line each.</summary>
internal sealed class FeedbackLog(string path, TimeProvider clock, FeedbackLimits limits)
{
    // People read this file: accents and quotes stay as they were typed.
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lock gate = new();
    readonly Dictionary<string, long> addedBy = [];

    public enum Outcome { Added, ClientFull, StoreFull }

    /// <summary>Adds a whole line or nothing: what the file held before stays as it was, also when the disk fails.</summary>
    public Outcome Add(string sku, string comment, string client)
    {
        var entry = new JsonObject { ["time"] = clock.GetUtcNow(), ["sku"] = sku, ["comment"] = comment };
        var line = Encoding.UTF8.GetBytes(entry.ToJsonString(Readable) + "\n");
        lock (gate)
        {
            var added = addedBy.GetValueOrDefault(client);
            if (added + line.Length > limits.ClientBytes) return Outcome.ClientFull;
            if (!Append(line)) return Outcome.StoreFull;
            addedBy[client] = added + line.Length;
            return Outcome.Added;
        }
    }

    bool Append(byte[] line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        var kept = file.Seek(0, SeekOrigin.End);
        if (kept + line.Length > limits.StoreBytes) return false;
        try
        {
            file.Write(line);
            file.Flush(flushToDisk: true);
            return true;
        }
        catch (IOException)
        {
            // Half a line would spoil the last whole one for a reader: cut back to where it stood.
            file.SetLength(kept);
            return false;
        }
    }
}
