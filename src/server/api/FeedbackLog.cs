using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gritwheel.Server.Api;

/// <summary>The players' feedback, one JSON line each.</summary>
internal sealed class FeedbackLog(string path, TimeProvider clock)
{
    // Anyone may post, so the file must not be able to fill the disk.
    const long MaxBytes = 64 * 1024 * 1024;

    // People read this file: accents and quotes stay as they were typed.
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lock gate = new();

    /// <summary>False when the file is full.</summary>
    public bool Add(string sku, string comment)
    {
        var entry = new JsonObject { ["time"] = clock.GetUtcNow(), ["sku"] = sku, ["comment"] = comment };
        lock (gate)
        {
            if (File.Exists(path) && new FileInfo(path).Length >= MaxBytes) return false;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, entry.ToJsonString(Readable) + "\n");
            return true;
        }
    }
}
