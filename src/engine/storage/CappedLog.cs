using System.Text;

namespace Gritwheel.Engine;

/// <summary>A file of lines that stays under a size: when full it becomes "path.old", in place of the one before.</summary>
public sealed class CappedLog(FileStore files, string path, long maxBytes = CappedLog.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;

    // The size as this log last left the file; looked up when unknown, and again before the file is set aside, as
    // another writer may have changed it. Asking the disk at every line cost the frame a few kilobytes a line.
    long? size;

    public bool AppendLine(string line)
    {
        var text = line + "\n";
        var bytes = Encoding.UTF8.GetByteCount(text);
        if ((size ??= files.SizeOf(path)) + bytes > maxBytes) size = files.SizeOf(path);
        var isFull = size + bytes > maxBytes && files.Exists(path);
        if (isFull && !files.Move(path, path + ".old"))
        {
            size = null;
            return false;
        }

        var isAppended = files.Append(path, text);
        size = isAppended ? (isFull ? 0 : size) + bytes : null;
        return isAppended;
    }
}
