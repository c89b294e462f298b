/*
 * Tests the file layer that saves rest on: FileStore, Preferences, GuardedFile, CappedLog and
 * WriteQueue, against a real temporary folder. The FailingDisk handed to the store lets a test run
 * out of space after a number of steps, refuse one path, or read back the order of disk
 * operations. A test usually writes, causes trouble, then opens a second object on the same path,
 * because only that shows what reached the disk. Messages from the store and the preferences
 * gather in the errors list.
 */
using System.Runtime.InteropServices;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly FailingDisk disk = new();
    readonly List<string> errors = [];
    readonly FileStore files;

    /// <summary>
    /// The store's root is a subfolder, so a test can put files next to it and see whether a path
    /// escapes.
    /// </summary>
    public StorageTests() => files = new FileStore(folder.PathOf("data"), errors.Add, disk);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The third path leads to a neighbour whose name begins with "data", so comparing only the
    /// start of the text would let it through. The last one resolves to the data folder itself,
    /// which must not be deleted either.
    /// </summary>
    [Theory]
    [InlineData("/../outside")]
    [InlineData("/a/../../outside")]
    [InlineData("../data-neighbour/file")]
    [InlineData("/a/..")]
    public void No_path_leaves_the_data_folder(string path)
    {
        folder.Write("outside", "theirs");
        folder.Write("data/mine", "mine");

        Assert.False(files.WriteText(path, "ours"));
        Assert.Null(files.ReadText(path));
        files.Delete(path);
        files.DeleteFolder(path);

        Assert.Equal("theirs", File.ReadAllText(folder.PathOf("outside")));
        // The two files written above are the whole count, so nothing was added or removed
        // anywhere in the temporary folder.
        Assert.Equal(2, Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void Preferences_keep_the_last_value_and_type_of_each_key()
    {
        var preferences = OpenPreferences();
        preferences.SetInt("speed", 3);
        // A key has one value of one type: storing a float drops the int, so GetInt below falls
        // back to its default of -1.
        preferences.SetFloat("speed", 0.1f);
        preferences.SetFloat("odd", float.NaN);
        preferences.SetString("name", "\"★\"\n");
        preferences.SetInt("gone", 1);
        // Saving before the key is deleted puts it on disk, so the second save has to take it out
        // again.
        preferences.Save();
        preferences.DeleteKey("gone");
        preferences.Save();

        var reopened = OpenPreferences();

        Assert.Equal((0.1f, -1), (reopened.GetFloat("speed"), reopened.GetInt("speed", -1)));
        // Tuples compare their floats with Equals, for which NaN equals NaN; the == operator would
        // say no.
        Assert.Equal((float.NaN, "\"★\"\n"), (reopened.GetFloat("odd"), reopened.GetString("name")));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void Preferences_that_could_not_be_written_are_written_by_the_next_save()
    {
        var preferences = OpenPreferences();
        preferences.SetInt("runs", 7);
        disk.StepsLeft = 2;
        preferences.Save();
        // The file, then the place under "/Recovery" where a refused save waits.
        Assert.Equal(2, errors.Count(error => error.Contains("No space")));
        // A write that ran out of space must leave no half-written file behind.
        Assert.Empty(Directory.GetFiles(files.Root, "*", SearchOption.AllDirectories));

        disk.StepsLeft = int.MaxValue;
        // Nothing has changed since the refused save, so this one writes only if the preferences
        // remember that their last state never reached the disk.
        preferences.Save();

        Assert.Equal(7, OpenPreferences().GetInt("runs"));
    }

    /// <summary>
    /// The damage ranges from no text at all, through valid JSON that lacks a needed part, to JSON
    /// cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"runs":""")]
    public void Damaged_preferences_come_back_from_the_copy_until_they_are_deleted(string damage)
    {
        var preferences = OpenPreferences();
        preferences.SetInt("runs", 7);
        preferences.Save();
        // Writing through the store goes past the preferences, so their copy under "/Recovery"
        // still holds the good state.
        files.WriteText(Preferences.FilePath, damage);

        preferences = OpenPreferences();
        Assert.Equal(7, preferences.GetInt("runs"));
        Assert.Equal(damage, files.ReadText("/Recovery/Preferences.json.damaged-1"));

        preferences.DeleteAll();
        // The copy and the damaged file must go as well, or the deleted values could come back at
        // the next start.
        Assert.Empty(Directory.GetFiles(files.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_yet_is_not_saved_over()
    {
        files.WriteText("/score", "damaged");
        var file = new GuardedFile(files, "/score");
        // With no steps left, the load finds the damage but cannot move the file away.
        disk.StepsLeft = 0;
        // A parser that returns null declares the text damaged.
        file.Load<string>(_ => null);

        disk.StepsLeft = int.MaxValue;
        // The save first has to catch up on moving the damaged file, or the only trace of its
        // content would be overwritten.
        file.Save("good");

        Assert.Equal(("good", "damaged"), (files.ReadText("/score"), files.ReadText("/Recovery/score.damaged-1")));
    }

    /// <summary>
    /// Opening a pipe for reading blocks until someone writes to it, and "/dev/zero" has no end, so
    /// both have to be recognised before any content is read.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to endless zeros")]
    public void What_is_no_readable_file_is_set_aside_like_damage_without_hanging_or_filling_memory(string hostile)
    {
        var file = new GuardedFile(files, "/score");
        file.Save("good");
        var full = files.PathOf("/score");
        File.Delete(full);
        MakeHostile(hostile, full);

        var reopened = new GuardedFile(files, "/score");

        Assert.Equal(("good", Recovery.RestoredCopy), (reopened.Load<string>(ParseScore), reopened.Recovery));
        Assert.True(files.IsTaken("/Recovery/score.damaged-1"));
        Assert.True(reopened.Save("better"));
        Assert.Equal("better", files.ReadText("/score"));
    }

    [Fact]
    public void A_file_larger_than_any_the_app_writes_is_not_read()
    {
        files.WriteText("/huge", "");
        // Setting the length makes a file one byte over the limit without having to write its
        // content.
        using (var huge = File.OpenWrite(files.PathOf("/huge"))) huge.SetLength(FileStore.MaxReadBytes + 1L);

        Assert.Null(files.ReadBytes("/huge"));
        Assert.Contains("more than the", Assert.Single(errors));
    }

    [Fact]
    public void A_save_that_the_file_refuses_waits_beside_its_copy_and_is_loaded_until_the_file_takes_it()
    {
        new GuardedFile(files, "/score").Save("first");
        // From here on only "/score" itself is refused; "/Recovery" can still be written.
        disk.Refuses = files.PathOf("/score");

        var second = new GuardedFile(files, "/score");
        Assert.Equal("first", second.Load<string>(ParseScore));
        // False means that the file did not take the text, not that the text is lost: the next
        // load finds it under "/Recovery".
        Assert.False(second.Save("second"));

        var third = new GuardedFile(files, "/score");
        // The waiting save wins over the file, although the file is intact, because it is newer.
        Assert.Equal(("second", "first"), (third.Load<string>(ParseScore), files.ReadText("/score")));
        Assert.False(third.Save("third"));

        disk.Refuses = null;
        var fourth = new GuardedFile(files, "/score");
        // Loading also brings the file up to date. A save that merely waited does not count as a
        // recovery.
        Assert.Equal(("third", Recovery.NotNeeded), (fourth.Load<string>(ParseScore), fourth.Recovery));
        Assert.Equal(("third", "third"), (files.ReadText("/score"), files.ReadText("/Recovery/score")));
        Assert.Equal(["/Recovery/score"], files.List("/Recovery"));
    }

    [Fact]
    public void A_replaced_file_reaches_the_disk_before_its_new_name_and_the_name_before_the_write_returns()
    {
        files.CreateFolder("/saves");
        // Forgets the steps of creating the folder.
        disk.Done.Clear();

        files.WriteText("/saves/score", "good");

        var folder = files.PathOf("/saves");
        // If the rename came before the flush, a power cut could leave the new name on a file
        // without its content. Flushing the folder makes the rename itself last.
        Assert.Equal(["flush", $"rename to {folder}/score", $"flush folder {folder}"], disk.Done[^3..]);
    }

    [Fact]
    public void A_capped_log_keeps_its_newest_lines()
    {
        // A line takes two bytes with its line break, so two lines fill the log. "c" pushes a and
        // b into "/log.old", and "e" replaces them there with c and d.
        var log = new CappedLog(files, "/log", maxBytes: 4);

        foreach (var line in "abcde") log.AppendLine(line.ToString());

        Assert.Equal(("c\nd\n", "e\n"), (files.ReadText("/log.old"), files.ReadText("/log")));
    }

    [Fact]
    public void A_capped_log_whose_file_was_deleted_fills_a_new_one_before_setting_it_aside()
    {
        var log = new CappedLog(files, "/log", maxBytes: 4);
        log.AppendLine("a");
        log.AppendLine("b");

        files.Delete("/log");
        // The log was full before it was deleted. If it went on from the old size, this line would
        // set the new file aside too early and "/log.old" would appear.
        log.AppendLine("c");
        log.AppendLine("d");

        Assert.Equal(("c\nd\n", false), (files.ReadText("/log"), files.Exists("/log.old")));
    }

    [Fact]
    public void A_write_that_throws_on_the_writers_thread_is_reported_and_the_next_still_lands()
    {
        var failures = new List<Exception>();
        var writes = new WriteQueue(inBackground: true, failures.Add);

        writes.Add(() => throw new IOException("the disk went away"));
        writes.Add(() => files.WriteText("/after", "landed"));
        // Waits for the writer's thread, so the list and the file can be read below without a
        // race.
        writes.Finish();

        Assert.Equal("the disk went away", Assert.Single(failures).Message);
        Assert.Equal("landed", files.ReadText("/after"));
    }

    /// <summary>
    /// Null stands for damage to GuardedFile, so any text but these five is treated as unreadable.
    /// </summary>
    static string? ParseScore(string text) => text is "first" or "second" or "third" or "good" or "better" ? text : null;

    static void MakeHostile(string hostile, string path)
    {
        switch (hostile)
        {
            case "folder":
                // The inner folder keeps the outer one from being empty, so it cannot be removed
                // by a plain, non-recursive delete.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                // The mode lets only the owner read and write; mkfifo returns 0 on success.
                Assert.Equal(0, MakeFifo(path, 0b110_000_000));
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// With inBackground false a save is on disk when Save returns, so tests can look at the files
    /// straight away.
    /// </summary>
    Preferences OpenPreferences() => new(files, new WriteQueue(inBackground: false, _ => { }), errors.Add);
}
