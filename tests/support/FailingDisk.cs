namespace Gritwheel.Tests.Support;

/// <summary>A real disk that can be made to refuse every step from some point on, as a full or dying one does.</summary>
public sealed class FailingDisk : IDisk
{
    readonly Disk disk = new();

    /// <summary>How many more steps succeed.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    public void CreateFolder(string path)
    {
        Step();
        disk.CreateFolder(path);
    }

    public Stream Create(string path)
    {
        Step();
        return disk.Create(path);
    }

    public void Write(Stream file, ReadOnlySpan<byte> bytes)
    {
        disk.Write(file, bytes[..(bytes.Length / 2)]);
        Step();
        disk.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public void Flush(Stream file)
    {
        Step();
        disk.Flush(file);
    }

    public void Rename(string from, string to)
    {
        Step();
        disk.Rename(from, to);
    }

    void Step()
    {
        if (StepsLeft-- > 0) return;
        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
