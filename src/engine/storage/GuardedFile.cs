using System.Text;

namespace Gritwheel.Engine;

/// <summary>
/// A text file that the player cannot afford to lose. Every save also leaves a last good copy under "/Recovery";
/// a file found damaged, or a folder in its place, is set aside there, byte for byte, and the copy takes its place.
/// A save that the file refuses waits there too, beside the copy, and is loaded in the file's place until it can take it.
/// </summary>
public sealed class GuardedFile(FileStore files, string path)
{
    const string RecoveryFolder = "/Recovery";
    const string DamagedMark = ".damaged-";
    const string UnsavedMark = ".unsaved";

    readonly string copyPath = RecoveryFolder + path;
    readonly string unsavedPath = RecoveryFolder + path + UnsavedMark;

    // Set while the disk refuses to move a damaged file, which must not be saved over.
    bool awaitsSettingAside;

    /// <summary>What the latest <see cref="Load"/> had to do.</summary>
    public Recovery Recovery { get; private set; }

    /// <summary>Deletes a folder of guarded files together with their copies.</summary>
    public static void DeleteFolder(FileStore files, string folder)
    {
        files.DeleteFolder(RecoveryFolder + folder);
        files.DeleteFolder(folder);
    }

    /// <summary>The save that the file refused, else the file's content, else the last good copy's, else null.</summary>
    /// <param name="parse">Answers null for a damaged text, and says why in the log.</param>
    public T? Load<T>(Func<string, T?> parse) where T : class
    {
        Recovery = Recovery.NotNeeded;
        var unsavedText = files.ReadText(unsavedPath);
        var unsaved = unsavedText is null ? null : parse(unsavedText);
        if (unsavedText is not null && unsaved is null) SetAside(unsavedPath);
        var text = files.ReadText(path);
        var content = text is null ? null : parse(text);
        if (unsaved is not null)
        {
            if (content is null) awaitsSettingAside = !SetAside(path);
            Save(unsavedText!);
            return unsaved;
        }

        if (content is not null) return content;
        if (!files.IsTaken(path) && !files.IsTaken(copyPath)) return null;

        awaitsSettingAside = !SetAside(path);
        if (files.ReadText(copyPath) is { } copyText && parse(copyText) is { } copy)
        {
            Recovery = Recovery.RestoredCopy;
            if (!awaitsSettingAside) files.WriteText(path, copyText);
            return copy;
        }

        SetAside(copyPath);
        Recovery = Recovery.StartedAfresh;
        return null;
    }

    /// <summary>
    /// False when the file could not be replaced; it then holds what it held before, and the text waits under "/Recovery"
    /// if it can be written there.
    /// </summary>
    public bool Save(string text)
    {
        awaitsSettingAside = awaitsSettingAside && !SetAside(path);
        var bytes = Encoding.UTF8.GetBytes(text);
        if (awaitsSettingAside) return files.Write(copyPath, bytes);
        if (!files.Write(path, bytes))
        {
            files.Write(unsavedPath, bytes);
            return false;
        }

        files.Write(copyPath, bytes);
        // Left behind, it would be loaded in place of this newer save.
        if (files.Exists(unsavedPath) && !files.Delete(unsavedPath)) files.Write(unsavedPath, bytes);
        return true;
    }

    /// <summary>Deletes the file, its copy and whatever was set aside.</summary>
    public void Delete()
    {
        // The copy goes first: left alone, it would bring the file back.
        var keptFiles = files.List(copyPath[..copyPath.LastIndexOf('/')]);
        foreach (var kept in keptFiles.Where(IsCopyOrSetAside)) files.Delete(kept);
        files.Delete(path);
    }

    bool IsCopyOrSetAside(string kept) =>
        kept == copyPath || kept == unsavedPath || kept.StartsWith(copyPath + DamagedMark, StringComparison.Ordinal);

    bool SetAside(string damaged)
    {
        if (!files.IsTaken(damaged)) return true;
        var number = 1;
        while (files.IsTaken(copyPath + DamagedMark + number)) number++;
        return files.Move(damaged, copyPath + DamagedMark + number);
    }
}
