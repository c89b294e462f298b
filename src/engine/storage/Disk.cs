using System.Runtime.InteropServices;

namespace Gritwheel.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IDisk
{
    const int ReadOnly = 0;
    const int NotSupported = 22;

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public void Write(Stream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    // A rename lives in the folder's entries, which a power cut can lose unless the folder itself is synced too.
    // Windows journals its renames and cannot open a folder as a file; some file systems cannot sync a folder.
    public void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows()) return;

        var folder = NativeFiles.Open(path, ReadOnly);
        if (folder < 0) throw new IOException($"Cannot open the folder to sync it: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            if (NativeFiles.Sync(folder) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw new IOException($"Cannot sync the folder: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            NativeFiles.Close(folder);
        }
    }
}
