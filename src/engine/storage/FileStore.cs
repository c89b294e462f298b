using System.Text;

namespace Gritwheel.Engine;

/// <summary>
/// The app's data folder. Paths such as "/Datastores/GameDb.xml" start at its root and cannot leave it.
/// A failure is logged and answered with false or null, so that play goes on.
/// </summary>
public sealed class FileStore(string root, Action<string> logError, IDisk? disk = null)
{
    const string UnfinishedSuffix = ".unfinished";

    /// <summary>Far above anything the app writes or downloads (downloads stop at 8 MiB); a larger file counts as unreadable.</summary>
    public const int MaxReadBytes = 16 * 1024 * 1024;

    readonly IDisk disk = disk ?? new Disk();

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    string Inside => field ??= Root + Path.DirectorySeparatorChar;

    /// <summary>Stamps written files, so that their age is measured on the clock the app reads.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public string PathOf(string path) =>
        Resolve(path) ?? throw new ArgumentException($"'{path}' is not inside the data folder.", nameof(path));

    public bool Exists(string path) => File.Exists(Resolve(path));

    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    /// <summary>Whether anything has the name, a file or a folder.</summary>
    public bool IsTaken(string path) => Exists(path) || FolderExists(path);

    /// <summary>Null when there is no such file.</summary>
    public DateTimeOffset? LastWriteTime(string path) => Exists(path) ? File.GetLastWriteTimeUtc(PathOf(path)) : null;

    /// <summary>Null when the file is missing, cannot be read or is larger than <see cref="MaxReadBytes"/>.</summary>
    public byte[]? ReadBytes(string path) => Read(path, bytes => bytes);

    /// <summary>The file as UTF-8 text; null when it is missing, cannot be read or is too large.</summary>
    public string? ReadText(string path) => Read(path, bytes =>
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    });

    /// <summary>The paths of the files directly inside a folder, by name; none when the folder is missing.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        string[] found = [];
        if (FolderExists(folder)) Attempt("list", folder, full => found = Directory.GetFiles(full));
        return found
            .Where(file => !file.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
            .Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Replaces the file whole or not at all, making its folder if need be.</summary>
    public bool Write(string path, byte[] bytes) => Attempt("write", path, full => Replace(full, bytes));

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public bool WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to the end of a file. Unlike <see cref="Write"/> it can be cut short, so it suits logs only.</summary>
    public bool Append(string path, string text) => Attempt("append to", path, full =>
    {
        using var file = OpenToAppend(full);
        disk.Write(file, Encoding.UTF8.GetBytes(text));
    });

    /// <summary>In bytes; 0 when there is no such file.</summary>
    public long SizeOf(string path) => Exists(path) ? new FileInfo(PathOf(path)).Length : 0;

    /// <summary>Moves a file, or a folder to a name that is free.</summary>
    public bool Move(string from, string to) => Attempt("move", from, full =>
    {
        var target = PathOf(to);
        CreateFolderOf(target);
        if (Directory.Exists(full)) Directory.Move(full, target);
        else disk.Rename(full, target);
        disk.FlushFolder(Path.GetDirectoryName(target)!);
    });

    public bool CreateFolder(string path) => Attempt("create", path, disk.CreateFolder);

    /// <summary>A file that is not there counts as deleted.</summary>
    public bool Delete(string path) => !Exists(path) || Attempt("delete", path, File.Delete);

    /// <summary>Deletes a folder with all it holds. One that is not there counts as deleted.</summary>
    public bool DeleteFolder(string path) =>
        !FolderExists(path) || Attempt("delete", path, full => Directory.Delete(full, recursive: true));

    string? Resolve(string path)
    {
        if (path.Contains('\0')) return null;
        var full = Path.GetFullPath(Path.Join(Root, path));
        return full.StartsWith(Inside, StringComparison.Ordinal) ? full : null;
    }

    T? Read<T>(string path, Func<byte[], T> convert) where T : class
    {
        T? content = null;
        if (Exists(path)) Attempt("read", path, full => content = convert(ReadPlainFile(full)));
        return content;
    }

    // A pipe or a device says it holds nothing, and opening or reading one may never end, so nothing is read from it: the
    // content is what a plain file says it holds, at most that, and empty for either.
    static byte[] ReadPlainFile(string full)
    {
        var file = new FileInfo(full);
        if (file.LinkTarget is not null) file = File.ResolveLinkTarget(full, returnFinalTarget: true) as FileInfo ?? file;
        var size = file.Length;
        if (size > MaxReadBytes) throw new IOException($"It holds {size} bytes, more than the {MaxReadBytes} that are read.");
        if (size == 0) return [];

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[size];
        var read = 0;
        for (int got; read < bytes.Length && (got = stream.Read(bytes, read, bytes.Length - read)) > 0;) read += got;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    void Replace(string full, byte[] bytes)
    {
        var unfinished = full + UnfinishedSuffix;
        CreateFolderOf(full);
        try
        {
            using (var file = disk.Create(unfinished))
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }
            File.SetLastWriteTimeUtc(unfinished, Clock.GetUtcNow().UtcDateTime);
            disk.Rename(unfinished, full);
            disk.FlushFolder(Path.GetDirectoryName(full)!);
        }
        finally
        {
            if (File.Exists(unfinished)) File.Delete(unfinished);
        }
    }

    void CreateFolderOf(string full) => disk.CreateFolder(Path.GetDirectoryName(full)!);

    // The folder is made when it is missing, not before every line of a log.
    FileStream OpenToAppend(string full)
    {
        try
        {
            return Open();
        }
        catch (DirectoryNotFoundException)
        {
            CreateFolderOf(full);
            return Open();
        }

        FileStream Open() => new(full, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    bool Attempt(string verb, string path, Action<string> onFullPath)
    {
        try
        {
            onFullPath(PathOf(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            logError($"Could not {verb} {path}: {e.Message}");
            return false;
        }
    }
}
