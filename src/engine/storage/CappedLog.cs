using System.Text;

namespace Gritwheel.Engine;

/// <summary>A file of lines that stays under a size: when full it becomes "path.old", in place of the one before.</summary>
public sealed class CappedLog(FileStore files, string path, long maxBytes = CappedLog.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;

    public bool AppendLine(string line)
    {
        var text = line + "\n";
        var isFull = files.Exists(path) && files.SizeOf(path) + Encoding.UTF8.GetByteCount(text) > maxBytes;
        return (!isFull || files.Move(path, path + ".old")) && files.Append(path, text);
    }
}
