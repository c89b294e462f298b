namespace Gritwheel.Desktop.StartUp;

/// <summary>A data folder that is known to be writable and is held by this process alone.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // The system releases the lock however the process ends, so there is never a stale one to clean up.
    readonly FileStream lockFile;

    DataFolder(string fullPath, FileStream lockFile) => (FullPath, this.lockFile) = (fullPath, lockFile);

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        FileStream? lockFile = null;
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            lockFile = Open(Path.Combine(fullPath, ".lock"), FileOptions.None);
            Open(Path.Combine(fullPath, ".probe"), FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath, lockFile);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new StartUpException($"another copy is already running on the data folder {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartUpException($"cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    static FileStream Open(string path, FileOptions options) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0, options);
}
