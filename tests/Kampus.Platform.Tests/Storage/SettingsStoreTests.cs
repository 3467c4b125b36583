/*
 * Checks SettingsStore, which holds typed values in memory and writes them as one JSON file
 * through a temp file that is then renamed. Most tests open a store on a temp folder, set values,
 * save, and open a second store on the same path to see what reached the disk. Failures are forced
 * by real conditions, such as a plain file where the folder should be or a text over the size cap.
 * Log lines are counted as well as values, because a problem that repeats should be told only
 * once.
 */
using System.Text;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

public class SettingsStoreTests
{
    [Fact]
    public void Values_round_trip_through_the_file_with_their_types()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var store = SettingsStore.Open(path, new Log());
        store.SetInt("clearStatus", 3_210_000);
        store.SetFloat("volume", 0.1f);
        store.SetString("name", "Siswi — é");
        store.SetInt("gone", 1);
        // Set and deleted before the save, so the key must be missing from the file and not merely
        // be empty in it.
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = SettingsStore.Open(path, new Log());
        Assert.Equal(3_210_000, again.GetInt("clearStatus"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal("Siswi — é", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        // A successful save renames its temp file into place and so leaves none behind.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    /// <summary>
    /// A key holds one value of one type: setting an int removes the float stored under the same
    /// name, and asking for another type gives the caller's default instead of a conversion.
    /// </summary>
    [Fact]
    public void Reading_a_key_as_another_type_gives_the_default_and_a_new_type_replaces_the_old()
    {
        var store = SettingsStore.InMemory(new Log());
        store.SetFloat("k", 2.5f);
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal("d", store.GetString("k", "d"));
        store.SetInt("k", 4);
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal(4, store.GetInt("k"));
        store.SetFloat("nan", float.NaN);
        // JSON has no way to write NaN as a number, so the store does not take it in at all.
        Assert.False(store.HasKey("nan"));
        store.DeleteAll();
        Assert.False(store.HasKey("k"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_without_a_log_line()
    {
        using var dir = new TempFolder();
        var log = new Log();
        var store = SettingsStore.Open(Path.Combine(dir.Path, "settings.json"), log);
        Assert.False(store.HasKey("Gender"));
        // A missing file is the normal state at a first start, so it must not look like a problem
        // in the log.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_failed_write_under_a_file_that_blocks_the_folder_is_survived()
    {
        // Works as root too: the data "folder" is a plain file, so no write can ever succeed.
        using var dir = new TempFolder();
        var blocker = Path.Combine(dir.Path, "blocked");
        File.WriteAllText(blocker, "not a folder");
        var log = new Log();
        var store = SettingsStore.Open(Path.Combine(blocker, SettingsStore.FileName), log);
        store.SetInt("a", 1);
        Assert.False(store.Save());
        Assert.False(store.Save());
        // The second failure has the same cause and adds no further line.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        // A failed save leaves the value in memory, so the game goes on with it.
        Assert.Equal(1, store.GetInt("a"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_change_whose_save_failed_is_written_once_the_folder_can_be_written_again()
    {
        using var dir = new TempFolder();
        var data = Path.Combine(dir.Path, "data");
        // Blocks every write below this path until the test deletes the file and makes a real
        // folder.
        File.WriteAllText(data, "a file where the folder should be");
        var engine = TestEngine.Create(data);
        engine.Profiles.ChooseOrCreate("Ani");
        engine.Settings.SetInt("Gender", 2);
        engine.Tick(TestEngine.Frame);
        // Matches only the line about the failed settings save, since other writes to the blocked
        // folder may log errors of their own.
        static bool SaveFailed(LogLine l) => l.Level == LogLevel.Error && l.Text.StartsWith("Settings could not be saved");
        Assert.Single(engine.Log.Lines, SaveFailed);
        File.Delete(data);
        Directory.CreateDirectory(data);
        // No value is set again here: the store stays marked as unsaved, and the engine has to try
        // again by itself while it runs.
        engine.RunSeconds(3f);
        Assert.Equal(2, SettingsStore.Open(engine.Settings.FilePath!, new Log()).GetInt("Gender"));
        Assert.Single(engine.Log.Lines, SaveFailed);
        Assert.False(engine.Settings.HasUnsavedChanges);
    }

    [Fact]
    public void Text_is_written_as_plain_UTF_8_so_long_texts_stay_within_the_cap()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var store = SettingsStore.Open(path, new Log());
        var text = new string('é', 200_000) + " — “Fakultas Teknik” <&>";
        store.SetString("name", text);
        Assert.True(store.Save());
        // The upper bound leaves 100 bytes for the rest of the text and the JSON around it.
        Assert.InRange(new FileInfo(path).Length, 400_000, 400_100);
        var log = new Log();
        Assert.Equal(text, SettingsStore.Open(path, log).GetString("name"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_save_that_would_pass_the_cap_is_refused_and_the_last_good_file_kept()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var log = new Log();
        var store = SettingsStore.Open(path, log);
        store.SetString("a", "");
        Assert.True(store.Save());
        // Saved with an empty text, the file is only the JSON frame, so this is the number of
        // one-byte letters that fills it exactly to the cap. With a frame of 50 bytes, room would
        // be the cap less 50.
        var room = (int)JsonFiles.MaxFileBytes - (int)new FileInfo(path).Length;

        store.SetString("a", new string('x', room));
        Assert.True(store.Save());
        // A file of exactly the cap is still allowed; the limit refuses only what goes over it.
        Assert.Equal(JsonFiles.MaxFileBytes, new FileInfo(path).Length);
        Assert.Equal(room, SettingsStore.Open(path, new Log()).GetString("a").Length);
        var lastGood = File.ReadAllBytes(path);

        // One letter more makes the file one byte too large.
        store.SetString("a", new string('x', room + 1));
        Assert.False(store.Save());
        Assert.False(store.Save());
        // The size is refused before the good file is replaced, so its bytes stay as they were.
        Assert.Equal(lastGood, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
        var refusal = Assert.Single(log.Lines);
        Assert.Contains($"over the limit of {JsonFiles.MaxFileBytes}", refusal.Text);
        // The refused change still counts as unsaved, so it is not mistaken for one that is on
        // disk.
        Assert.True(store.HasUnsavedChanges);

        store.SetString("a", "short again");
        Assert.True(store.Save());
        Assert.Equal("short again", SettingsStore.Open(path, new Log()).GetString("a"));
    }

    [Fact]
    public void Opening_removes_temp_files_of_earlier_killed_saves_but_not_those_of_a_running_copy()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        // Writes half a JSON file, as a killed save would leave it, and sets its age, since age is
        // what tells an abandoned temp from one in use.
        string Temp(string name, TimeSpan age)
        {
            var temp = Path.Combine(dir.Path, name);
            File.WriteAllText(temp, "{\"ints\":");
            File.SetLastWriteTimeUtc(temp, DateTime.UtcNow - age);
            return temp;
        }
        var hour = TimeSpan.FromHours(1);
        var stale1 = Temp($".settings.json.{Guid.NewGuid():N}.tmp", hour);
        var stale2 = Temp($".settings.json.{Guid.NewGuid():N}.tmp", hour);
        // Has the right name but is brand new, so it may belong to a copy that is saving at this
        // moment.
        var running = Temp($".settings.json.{Guid.NewGuid():N}.tmp", TimeSpan.Zero);
        // All are old enough to go, but each misses the name pattern in one way: another file's
        // temp, no GUID in the middle, and no leading dot.
        var others = new[]
        {
            Temp($".sav.dat.{Guid.NewGuid():N}.tmp", hour),
            Temp(".settings.json.notanid.tmp", hour),
            Temp($"settings.json.{Guid.NewGuid():N}.tmp", hour),
        };
        var log = new Log();
        SettingsStore.Open(path, log);
        Assert.False(File.Exists(stale1));
        Assert.False(File.Exists(stale2));
        Assert.True(File.Exists(running));
        Assert.All(others, o => Assert.True(File.Exists(o), o));
        // The count covers only the two stale files, and they share one line.
        Assert.Equal("Settings: removed 2 unfinished temp file(s) of earlier saves", Assert.Single(log.Lines).Text);
    }

    /// <summary>
    /// Saving puts a new file in place of the old one, which would reset the permissions if they
    /// were not carried over. The two modes, owner only and shared with a group, cannot both be the
    /// system's default, so at least one case fails if nothing is copied.
    /// </summary>
    [SkippableTheory]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead)]
    public void A_replaced_file_passes_its_permission_bits_to_the_new_one(UnixFileMode mode)
    {
        Skip.If(OperatingSystem.IsWindows(), "Unix permission bits are not kept on Windows");
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var store = SettingsStore.Open(path, new Log());
        store.SetInt("a", 1);
        Assert.True(store.Save());
        // Set between the two saves, so the second one meets a file whose mode was changed from
        // outside.
        File.SetUnixFileMode(path, mode);
        store.SetInt("a", 2);
        Assert.True(store.Save());
        Assert.Equal(mode, File.GetUnixFileMode(path));
    }

    [SkippableFact]
    public void A_folder_that_cannot_be_synced_is_logged_once_and_the_save_still_counts()
    {
        Skip.If(OperatingSystem.IsWindows(), "a folder is synced only on Unix");
        using var dir = new TempFolder();
        var folder = Path.Combine(dir.Path, "data");
        var path = Path.Combine(folder, SettingsStore.FileName);
        var log = new Log();
        var store = SettingsStore.Open(path, log);
        // Gives each moved folder its own name, moved1 and then moved2, as a move onto an existing
        // folder would fail.
        var moves = 0;
        // The folder moving away between the rename and the sync leaves nothing to sync.
        void MoveFolderAway(SaveStep step)
        {
            // Acts only at the Renamed step: the new file is already in place by then, and just
            // the sync of its folder is left to do.
            if (step == SaveStep.Renamed) Directory.Move(folder, Path.Combine(dir.Path, $"moved{++moves}"));
        }
        store.SetInt("a", 1);
        // The file was written and renamed before the sync failed, so the save counts as done; the
        // second save has to make the folder again.
        Assert.True(store.Save(MoveFolderAway));
        store.SetInt("a", 2);
        Assert.True(store.Save(MoveFolderAway));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("the folder could not be synced (open: ", warning.Text);
        // Folder moved2 was taken away after the second save, so it holds the value 2.
        Assert.Equal(2, SettingsStore.Open(Path.Combine(dir.Path, "moved2", SettingsStore.FileName), new Log()).GetInt("a"));
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void The_save_at_exit_says_when_changes_are_lost_and_only_then()
    {
        using var dir = new TempFolder();
        var blocker = Path.Combine(dir.Path, "blocked");
        File.WriteAllText(blocker, "not a folder");
        // Must match the log text exactly, since it is used below to count how often the loss was
        // reported.
        const string lost = "Settings: the last changes could not be saved and are lost";
        var log = new Log();
        var store = SettingsStore.Open(Path.Combine(blocker, SettingsStore.FileName), log);
        // Nothing changed, so nothing is written and nothing is lost.
        Assert.True(store.SaveBeforeExit());
        Assert.Empty(log.Lines);
        store.SetInt("a", 1);
        // An ordinary failed save does not yet speak of loss, because a later one may still
        // succeed; only the save at exit is the last chance.
        Assert.False(store.Save());
        Assert.False(store.SaveBeforeExit());
        // Counted after both failures, so the line comes once, from the save at exit.
        Assert.Equal(1, log.Count(lost));

        var fine = new Log();
        var good = SettingsStore.Open(Path.Combine(dir.Path, SettingsStore.FileName), fine);
        good.SetInt("a", 1);
        Assert.True(good.SaveBeforeExit());
        // A save at exit that succeeds logs nothing, so the line about lost changes appears only
        // when it is true.
        Assert.Empty(fine.Lines);
    }
}
