namespace Gritwheel.Tests.Support;

/// <summary>A real disk that can be made to refuse every step from some point on, as a full or dying one does.</summary>
public sealed class FailingDisk : IDisk
{
    readonly Disk disk = new();

    /// <summary>How many more steps succeed.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    /// <summary>Each step that was let through, as its name and the path it took.</summary>
    public List<string> Done { get; } = [];

    /// <summary>A file that cannot be replaced, as an immutable one: a rename over it is refused.</summary>
    public string? Refuses { get; set; }

    public void CreateFolder(string path)
    {
        Step($"create folder {path}");
        disk.CreateFolder(path);
    }

    public Stream Create(string path)
    {
        Step($"create {path}");
        return disk.Create(path);
    }

    public void Write(Stream file, ReadOnlySpan<byte> bytes)
    {
        disk.Write(file, bytes[..(bytes.Length / 2)]);
        Step("write");
        disk.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public void Flush(Stream file)
    {
        Step("flush");
        disk.Flush(file);
    }

    public void Rename(string from, string to)
    {
        Step($"rename to {to}");
        if (to == Refuses) throw new UnauthorizedAccessException("Operation not permitted");
        disk.Rename(from, to);
    }

    public void FlushFolder(string path)
    {
        Step($"flush folder {path}");
        disk.FlushFolder(path);
    }

    void Step(string what)
    {
        if (StepsLeft-- > 0)
        {
            Done.Add(what);
            return;
        }

        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
