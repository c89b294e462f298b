namespace Gritwheel.Engine;

/// <summary>The steps by which a <see cref="FileStore"/> changes the disk. Each takes full paths, and may throw.</summary>
public interface IDisk
{
    void CreateFolder(string path);

    /// <summary>Makes an empty file, in place of any file of that name.</summary>
    Stream Create(string path);

    void Write(Stream file, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once the bytes would survive a power cut.</summary>
    void Flush(Stream file);

    /// <summary>Renames in one step, over any file that has the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Returns once the folder's entries, and so a rename inside it, would survive a power cut.</summary>
    void FlushFolder(string path);
}
