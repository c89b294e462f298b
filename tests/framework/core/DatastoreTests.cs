/*
 * Checks that progress survives failing disks, damaged files, deletion and writing in the
 * background. The usual path is to change a model reached through game.Save or Vu.Datastore, save
 * it, harm the files or the disk, restart, and look at what is loaded and what lies in the folder.
 * A save has its own file and a copy under "/Recovery", where damaged files are also kept with a
 * number. In background mode the writes wait in a queue, so tests that read files directly first
 * make the game finish it.
 */
using System.Text;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class DatastoreTests
{
    const string SavePath = "/Datastores/GameDb.xml";
    /// <summary>
    /// The copy repeats the whole path of the file below "/Recovery".
    /// </summary>
    const string CopyPath = "/Recovery" + SavePath;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_a_save_fails_the_next_start_finds_the_old_or_the_new_state(bool isThenDamaged)
    {
        var found = new HashSet<int>();
        // Allows one more disk step on each pass until a save gets through, so the failure falls
        // on each step in turn without the test knowing how many there are.
        for (var (steps, hasFailed) = (0, true); hasFailed; steps++)
        {
            var disk = new FailingDisk();
            using var game = Play.Services(setup => setup.WithSave(db => db.totalCoinsEarned = 50) with { Disk = disk });
            game.Save.totalCoinsEarned = 60;

            disk.StepsLeft = steps;
            Vu.Datastore.SaveModelToDisk<GameDb>();
            hasFailed = disk.HasFailed;
            // An error is reported exactly when the disk refused something.
            Assert.Equal(hasFailed, game.Errors.Any(line => line.Contains("No space left")));
            game.Step();

            // Emptying the file forces the restart to use the copy, which must also hold one of
            // the two complete states.
            if (isThenDamaged) File.WriteAllText(game.Folder + SavePath, "");
            disk.StepsLeft = int.MaxValue;
            game.KillAndRestart();
            found.Add(game.Save.TotalCoins);
        }

        // Both must turn up: early failures leave the old 50, and the last pass, which succeeds,
        // gives the new 60.
        Assert.Equal([50, 60], found.Order());
    }

    [Fact]
    public void A_damaged_save_is_set_aside_intact_and_the_last_good_copy_takes_its_place()
    {
        using var game = Play.Services(setup => setup.WithSave(db => db.totalCoinsEarned = 50));
        var good = File.ReadAllBytes(game.Folder + SavePath);
        var noise = new byte[good.Length];
        // The fixed seed gives the same noise on every run.
        new Random(1).NextBytes(noise);
        // Besides cut and overwritten files there are well-formed ones that must be refused too:
        // another model's root, a number that is none, a nil root, a document type with an entity,
        // and a negative schema version.
        byte[][] damages =
        [
            [], good[..1], good[..(good.Length / 2)], good[..^1], noise, new byte[good.Length],
            [.. "<VuStatsDb />"u8],
            [.. "<GameDb><highscore>many</highscore></GameDb>"u8],
            [.. "<GameDb xmlns:xsi='http://www.w3.org/2001/XMLSchema-instance' xsi:nil='true' />"u8],
            [.. "<!DOCTYPE GameDb [<!ENTITY n '9'>]><GameDb><totalCoinsEarned>&n;</totalCoinsEarned></GameDb>"u8],
            [.. "<GameDb><gameDbSchemaVersion>-3</gameDbSchemaVersion><isVirginDb>false</isVirginDb></GameDb>"u8],
        ];

        foreach (var (index, damage) in damages.Index())
        {
            File.WriteAllBytes(game.Folder + SavePath, damage);
            game.KillAndRestart();

            Assert.Equal((50, Recovery.RestoredCopy), (game.Save.TotalCoins, Vu.Datastore.SaveRecovery));
            // The set-aside file holds the damage byte for byte. Its number grows by one per pass,
            // so earlier ones are not overwritten.
            Assert.Equal(damage, File.ReadAllBytes($"{game.Folder}{CopyPath}.damaged-{index + 1}"));
        }

        Assert.Equal(damages.Length, game.Errors.Count(line => line.StartsWith("Failed to deserialize DB.")));
        // No damage was done this time, so NotNeeded shows that the last recovery put a good file
        // back in place.
        game.KillAndRestart();
        Assert.Equal(Recovery.NotNeeded, Vu.Datastore.SaveRecovery);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_keeps_the_progress_under_recovery_tells_once_and_is_set_aside()
    {
        using var game = Play.Services(setup => setup.WithSave(db => db.totalCoinsEarned = 50));
        File.Delete(game.Folder + SavePath);
        // With something inside it, the folder cannot simply be replaced by a file.
        Directory.CreateDirectory(game.Folder + SavePath + "/inside");

        // Both saves are refused, but the player is told only once.
        foreach (var coins in new[] { 60, 70 })
        {
            game.Save.totalCoinsEarned = coins;
            Vu.Datastore.SaveDbToDisk();
            game.Wait(1);
        }

        Assert.Single(game.App.Scene.Objects, found => found.Name == "alert");
        Assert.Contains("Cannot Save", game.Texts);
        game.KillAndRestart();
        // The newest progress was waiting under "/Recovery", so nothing older had to be restored.
        Assert.Equal((70, Recovery.NotNeeded), (game.Save.TotalCoins, Vu.Datastore.SaveRecovery));
        Assert.True(Directory.Exists($"{game.Folder}{CopyPath}.damaged-1/inside"));
        Assert.Contains("<totalCoinsEarned>70</totalCoinsEarned>", File.ReadAllText(game.Folder + SavePath));

        game.Save.totalCoinsEarned = 80;
        // Leaving saves again, and now that the folder is out of the way no alert may come.
        game.LeaveAndReturn();
        game.Wait(1);
        Assert.False(game.Sees("alert"));
    }

    [Fact]
    public void A_disk_that_fails_during_the_recovery_itself_loses_nothing()
    {
        // As above, the failure moves one step further on each pass, but here it hits the start
        // that is busy recovering. The loop ends with the first start that recovers undisturbed.
        for (var (steps, hasFailed) = (0, true); hasFailed; steps++)
        {
            var disk = new FailingDisk();
            using var game = Play.Services(setup => setup.WithSave(db => db.totalCoinsEarned = 50) with { Disk = disk });
            File.WriteAllText(game.Folder + SavePath, "damaged");

            disk.StepsLeft = steps;
            game.KillAndRestart();
            hasFailed = disk.HasFailed;
            // Even when the recovery could not be written down, the good state must be in memory.
            Assert.Equal(50, game.Save.TotalCoins);

            disk.StepsLeft = int.MaxValue;
            // The second start has a working disk and must finish the job from whatever state the
            // first one left.
            game.KillAndRestart();
            Assert.Equal(50, game.Save.TotalCoins);
            Assert.Equal("damaged", File.ReadAllText($"{game.Folder}{CopyPath}.damaged-1"));
        }
    }

    [Fact]
    public void With_the_copy_damaged_too_play_starts_afresh_and_both_are_kept()
    {
        using var game = Play.Services(setup => setup.WithFile(SavePath, "one").WithFile(CopyPath, "two"));

        Assert.Equal((2, Recovery.StartedAfresh), (game.Save.gameDbSchemaVersion, Vu.Datastore.SaveRecovery));
        // The save is set aside first and the copy second, so both texts remain readable.
        Assert.Equal(["one", "two"], new[] { 1, 2 }.Select(number => game.App.Files.ReadText($"{CopyPath}.damaged-{number}")));
    }

    [Fact]
    public void Deleted_data_does_not_come_back_from_a_copy()
    {
        using var game = Play.Services(setup => setup.WithSave(db => db.totalCoinsEarned = 50));
        Vu.Datastore.GetModel<Note>().text = "mine";
        game.App.Preferences.SetInt("GameCount", 3);
        // Leaving writes the models and preferences to disk, so that there is something to delete.
        game.LeaveAndReturn();

        // If the copy stayed behind, the next start could take the absent file for a loss and
        // bring the note back.
        Vu.Datastore.DeleteModelFromDisk<Note>();
        game.QuitAndRestart();
        Assert.Equal((null, 50), (Vu.Datastore.GetModel<Note>().text, game.Save.TotalCoins));

        Vu.Datastore._DeleteAllData();
        Assert.Null(Vu.Datastore._ReadAllModelsFromDiskAsXmlString());
        game.QuitAndRestart();
        // Starting with nothing after a deletion is normal and must not be reported as a recovery.
        Assert.Equal((0, Recovery.NotNeeded), (game.Save.TotalCoins, Vu.Datastore.SaveRecovery));
        Assert.False(game.App.Preferences.HasKey("GameCount"));
    }

    [Fact]
    public void Any_text_survives_a_restart_and_a_model_that_cannot_be_saved_stops_no_other()
    {
        // Each part is awkward in XML: markup characters, a carriage return that parsers turn into
        // a plain line feed unless it is escaped, and a control character that XML 1.0 does not
        // allow.
        const string Text = "<5★> & \"more\"\r\n\u0007";
        using var game = Play.Services();
        // Asking for the model is enough to make the datastore try to save it on quitting.
        Vu.Datastore.GetModel<Unsavable>();
        Vu.Datastore.GetModel<Note>().text = Text;

        game.QuitAndRestart();

        Assert.Equal(Text, Vu.Datastore.GetModel<Note>().text);
        // The star has to be in the file as itself, not as an escape.
        Assert.Contains("★", File.ReadAllText(game.Folder + "/Datastores/Note.xml", Encoding.UTF8));
        Assert.Contains(game.Errors, line => line.Contains("Unable to serialize model [ Unsavable ]"));
    }

    [Fact]
    public void Saves_written_in_the_background_land_in_order_before_the_pause_ends_and_never_after_a_delete()
    {
        using var game = Play.Services(setup => setup with { WritesInBackground = true });
        for (var coins = 51; coins <= 70; coins++)
        {
            game.Save.totalCoinsEarned = coins;
            Vu.Datastore.SaveAllModelsToDisk();
        }

        Vu.Datastore.GetModel<Note>().text = "gone";
        // This write may still be queued when the delete comes, and must not bring the file back
        // afterwards.
        Vu.Datastore.SaveModelToDisk<Note>();
        Vu.Datastore.DeleteModelFromDisk<Note>();
        // Leaving waits for the queue, so the files can be read directly from here on.
        game.LeaveAndReturn();

        Assert.Contains("<totalCoinsEarned>70</totalCoinsEarned>", File.ReadAllText(game.Folder + SavePath));
        Assert.False(File.Exists(game.Folder + "/Datastores/Note.xml"));
        game.KillAndRestart();
        Assert.Equal((70, null), (game.Save.TotalCoins, Vu.Datastore.GetModel<Note>().text));
    }

    [Fact]
    public void A_save_written_in_the_background_holds_the_state_when_it_was_asked_for_not_when_it_was_written()
    {
        using var game = Play.Services(setup => setup with { WritesInBackground = true });
        var note = Vu.Datastore.GetModel<Note>();
        using var writerHeld = new ManualResetEventSlim();
        // Holds up the writer's thread, so the saves below stay in the queue while their models
        // change.
        game.App.Writes.Add(writerHeld.Wait);
        game.Save.totalCoinsEarned = 60;
        game.Save.gameCharUnlocked[3] = true;
        note.text = "then";
        game.App.Preferences.SetInt("GameCount", 3);

        Vu.Datastore.SaveAllModelsToDisk();
        game.App.Preferences.Save();
        // From here on memory differs from what was saved. If the queue kept references to the
        // models instead of their state, these values would end up in the files.
        game.Save.totalCoinsEarned = 70;
        game.Save.gameCharUnlocked[3] = false;
        note.text = "now";
        game.App.Preferences.SetInt("GameCount", 4);
        writerHeld.Set();
        // Waits for the writes, and also makes sure the writer has let go of the event before it
        // is disposed.
        game.App.Writes.Finish();

        var saved = File.ReadAllText(game.Folder + SavePath);
        Assert.Contains("<totalCoinsEarned>60</totalCoinsEarned>", saved);
        // Three times false and then true is the state of index 3 when the save was asked for.
        Assert.Matches("<gameCharUnlocked>\\s*(<boolean>false</boolean>\\s*){3}<boolean>true</boolean>", saved);
        Assert.Contains("<text>then</text>", File.ReadAllText(game.Folder + "/Datastores/Note.xml"));
        Assert.Matches("\"GameCount\": 3", File.ReadAllText(game.Folder + "/Preferences.json"));
    }

    [Fact]
    public async Task A_model_loads_without_waiting_for_the_writes_of_the_others()
    {
        using var game = Play.Services(setup => setup with { WritesInBackground = true });
        using var writerHeld = new ManualResetEventSlim();
        _ = game.App.Writes.Add(writerHeld.Wait);
        Vu.Datastore.SaveAllModelsToDisk();
        try
        {
            var loading = Task.Run(() =>
            {
                // The task runs on a thread of its own, so it has to choose the game there before
                // it uses the static Vu.
                game.App.MakeCurrent();
                return Vu.Datastore.GetModel<Note>();
            });

            // Only a load that waited for the held writer would take anywhere near this long.
            Assert.Same(loading, await Task.WhenAny(loading, Task.Delay(TimeSpan.FromMinutes(1))));
        }
        finally
        {
            // Released even if the assertion fails, or the writer would stay blocked.
            writerHeld.Set();
        }

        // The event is disposed before the game is, so the writer must be done with it by then.
        game.App.Writes.Finish();
    }

    [Fact]
    public void A_copy_of_a_plain_record_shares_nothing_that_changes_and_other_records_are_not_copied()
    {
        // Covers an object inside an object, a list of objects and arrays. The original is changed
        // at every level, and a shared reference anywhere would carry the change into the copy.
        var record = new Nested { note = new Note { text = "a" }, notes = [new Note { text = "b" }], flags = [true], names = ["c"] };

        Assert.True(ModelCopy.TryCopy(record, out var made));
        var copy = (Nested)made;
        (record.note.text, record.notes[0].text, record.flags[0], record.names[0]) = ("x", "y", false, "z");
        record.notes.Add(new Note());
        Assert.Equal(("a", "b", true, "c", 1), (copy.note!.text, copy.notes[0].text, copy.flags[0], copy.names[0], copy.notes.Count));
        // A refusal is reported as false, not by an exception.
        Assert.False(ModelCopy.TryCopy(new Unsavable(), out _));
    }

    public sealed class Nested
    {
        public Note? note;
        public List<Note> notes = [];
        public bool[] flags = [];
        public string[] names = [];
        /// <summary>
        /// Makes the type refer to itself, so code that walks through its fields must not follow
        /// types without end.
        /// </summary>
        public Nested? next;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_session_of_more_than_fifty_writes_is_reported_once(bool inBackground)
    {
        using var game = Play.Services(setup => setup with { WritesInBackground = inBackground });
        Vu.Datastore.LogEnabled = true;
        // 51 is the first count above fifty.
        for (var write = 0; write < 51; write++) Vu.Datastore.SaveModelToDisk<GameDb>();

        game.LeaveAndReturn();
        // The second return ends a session with few writes, so a count that was not reset would be
        // reported again here.
        game.LeaveAndReturn();

        Assert.Single(game.Log, entry => entry.Line.Contains("Session WriteToDiskCount"));
    }

    public sealed class Note
    {
        public string? text;
    }

    public sealed class Unsavable
    {
        /// <summary>
        /// .NET's XML serializer refuses dictionaries, which is what makes this model impossible to
        /// save.
        /// </summary>
        public Dictionary<string, int> map = [];
    }
}
