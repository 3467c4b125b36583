/*
 * Tests the save slots on real folders: records go in and out through a SaveSystem component, and
 * the files are inspected on disk beside it. A record lies in the data folder under the store's
 * folder name, then the slot number, then a fixed file name. The tests cover ordinary saves and
 * loads, damaged files, refused folder names, oversized records, leftover temp files and symbolic
 * links, where a refusal shows as a null load and a log line instead of an exception. The last one
 * runs a separate writer process, kills it again and again, and checks that the record on disk is
 * whole and never older than one already seen.
 */
using System.Diagnostics;
using Kampus.Game.Legacy;
using Kampus.Platform.Diagnostics;

namespace Kampus.Game.Tests.Legacy;

public class SaveSlotTests
{
    const string Folder = "slots";

    /// <summary>
    /// Registers a scene with one SaveSystem and loads it. The scene's builder assigns the
    /// variable, so the store exists only once Load has run it; the folder name is set while the
    /// component is being added.
    /// </summary>
    static SaveSystem Store(GameHarness game, string savePathName = Folder)
    {
        SaveSystem store = null!;
        game.AddScene("Slots", e => store = e.Create("SaveSystem").Add<SaveSystem>(s => s.savePathName = savePathName));
        game.Load("Slots");
        return store;
    }

    /// <summary>
    /// Where a slot's record is expected on disk. It uses the Folder constant, so it fits only
    /// stores made with the default name.
    /// </summary>
    static string SlotFile(GameHarness game, int slot) => Path.Combine(game.DataFolder, Folder, slot.ToString(), SaveSlotFiles.FileName);

    [Fact]
    public void Slots_keep_their_own_folders_and_a_second_save_replaces_the_first()
    {
        using var game = new GameHarness();
        var store = Store(game);
        store.SaveData(new SaveClass { scoreList = [3, 1, 0] }, 0);
        store.SaveData(new SaveClass { scoreList = [7] }, 1);
        store.SaveData(new SaveClass { scoreList = [2, 2] }, 1);

        // The exact text is compared, so a renamed field or changed formatting, which existing
        // saves would not match, fails here.
        Assert.Equal("{\"scoreList\":[3,1,0]}", File.ReadAllText(SlotFile(game, 0)));
        Assert.Equal([3, 1, 0], store.LoadData(0)!.scoreList);
        Assert.Equal([2, 2], store.LoadData(1)!.scoreList);
        Assert.True(game.Engine.Log.Contains("{\"scoreList\":[2,2]}"));
        // Only the record itself may remain after a replacing save; a temp file or backup left
        // behind would show up in this list.
        Assert.Equal([SaveSlotFiles.FileName], Directory.GetFiles(Path.Combine(game.DataFolder, Folder, "1")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_negative_slot_is_a_folder_like_any_other()
    {
        using var game = new GameHarness();
        var store = Store(game);
        // The slot number goes into the path as it is, giving a folder named "-1".
        store.SaveData(new SaveClass { scoreList = [5] }, -1);
        Assert.True(File.Exists(SlotFile(game, -1)));
        Assert.Equal([5], store.LoadData(-1)!.scoreList);
    }

    [Fact]
    public void A_slot_never_saved_or_with_its_folder_but_no_file_loads_nothing()
    {
        using var game = new GameHarness();
        var store = Store(game);
        Assert.Null(store.LoadData(4));
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Folder, "4"));
        Assert.Null(store.LoadData(4));
        // An empty slot is an ordinary case in both forms, so nothing above the info level is
        // logged, and the load creates no file either.
        Assert.DoesNotContain(game.Engine.Log.Lines, l => l.Level != LogLevel.Info);
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, Folder, "4")));
    }

    /// <summary>
    /// The cases are a record cut off midway, text that is no JSON, valid JSON whose list is null,
    /// and a list holding a string. The last two parse as JSON but still must not reach the caller
    /// as a record.
    /// </summary>
    [Theory]
    [InlineData("{\"scoreList\":[1,2")]
    [InlineData("not json")]
    [InlineData("{\"scoreList\":null}")]
    [InlineData("{\"scoreList\":[\"a\"]}")]
    public void A_file_that_is_not_a_record_is_set_aside_and_loads_nothing(string content)
    {
        using var game = new GameHarness();
        var store = Store(game);
        Directory.CreateDirectory(Path.GetDirectoryName(SlotFile(game, 2))!);
        File.WriteAllText(SlotFile(game, 2), content);

        Assert.Null(store.LoadData(2));
        Assert.False(File.Exists(SlotFile(game, 2)));
        // The file is renamed with a suffix and not deleted, so its content can still be
        // recovered, and the slot is free for the next save.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SlotFile(game, 2))!, SaveSlotFiles.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(game.Engine.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("moved aside"));
    }

    /// <summary>
    /// Covers the parent, the folder itself, both kinds of separator, an absolute path and an empty
    /// name. The backslash is refused on Unix too, where it would be a legal character in a name.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("/tmp/kampus-outside")]
    [InlineData("")]
    public void A_folder_name_that_could_leave_the_data_folder_is_refused_with_one_log_line(string name)
    {
        using var game = new GameHarness(withPlayer: false);
        var store = Store(game, name);
        store.SaveData(new SaveClass { scoreList = [1] }, 0);
        Assert.Null(store.LoadData(0));
        // One warning comes from the save and one from the load, and neither call may create a
        // folder first.
        Assert.Equal(2, game.Engine.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("refused")));
        Assert.Empty(Directory.GetDirectories(game.DataFolder));
        Assert.False(Directory.Exists("/tmp/kampus-outside"));
    }

    [Fact]
    public void A_record_larger_than_a_load_accepts_is_refused_and_the_last_one_stays()
    {
        using var game = new GameHarness();
        var store = Store(game);
        store.SaveData(new SaveClass { scoreList = [4, 2] }, 0);
        // Works on the same folder and log as the store, but gives the result of Save directly, so
        // the refusal can be asserted.
        var files = new SaveSlotFiles(game.DataFolder, game.Engine.Log);

        // Each number takes seven digits and a comma, so the record comes to about 1.6 million
        // characters.
        Assert.False(files.Save(Folder, 0, new SaveClass { scoreList = Enumerable.Repeat(1_000_000, 200_000).ToArray() }));

        Assert.Single(game.Engine.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("over the") && l.Text.Contains("the last saved record stays"));
        Assert.Equal("{\"scoreList\":[4,2]}", File.ReadAllText(SlotFile(game, 0)));
        Assert.Equal([4, 2], store.LoadData(0)!.scoreList);
        Assert.Equal([SaveSlotFiles.FileName], Directory.GetFiles(Path.GetDirectoryName(SlotFile(game, 0))!).Select(Path.GetFileName));
    }

    [Fact]
    public void Temp_files_that_killed_saves_left_are_removed_when_the_slot_is_first_reached()
    {
        using var game = new GameHarness();
        var slotFolder = Path.GetDirectoryName(SlotFile(game, 3))!;
        Directory.CreateDirectory(slotFolder);
        var earlier = DateTime.UtcNow.AddHours(-1);
        // The names follow the pattern of the store's own temp files: a dot, the record's name, a
        // GUID and ".tmp". ToList matters, since a lazy query would make new GUIDs each time it is
        // read and the later check would look for other files.
        var leftovers = Enumerable.Range(0, 3).Select(_ => Path.Combine(slotFolder, $".{SaveSlotFiles.FileName}.{Guid.NewGuid():N}.tmp")).ToList();
        foreach (var temp in leftovers)
        {
            File.WriteAllText(temp, "{\"scoreList\":[");
            // Dated an hour back, so the files look left over from earlier saves and not like one
            // still being written.
            File.SetLastWriteTimeUtc(temp, earlier);
        }
        // Shares only the extension with the store's temp files, so the clean-up must leave it
        // alone.
        var someoneElses = Path.Combine(slotFolder, "notes.tmp");
        File.WriteAllText(someoneElses, "keep");

        Assert.Null(Store(game).LoadData(3));

        Assert.All(leftovers, temp => Assert.False(File.Exists(temp)));
        Assert.True(File.Exists(someoneElses));
        Assert.True(game.Engine.Log.Contains("Save slot 3: removed 3 unfinished temp file(s) of earlier saves"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slot_folder_that_a_link_leads_outside_the_data_folder_is_refused(bool linkTheSlot)
    {
        if (OperatingSystem.IsWindows()) return;
        using var game = new GameHarness();
        using var outside = new TempFolder();
        File.WriteAllText(Path.Combine(outside.Path, SaveSlotFiles.FileName), "{\"scoreList\":[9]}");
        // Either the slot folder or the whole store folder is the link. In the first case it leads
        // straight to a valid record, so a load that followed it would return 9 instead of null.
        if (linkTheSlot)
        {
            Directory.CreateDirectory(Path.Combine(game.DataFolder, Folder));
            Directory.CreateSymbolicLink(Path.Combine(game.DataFolder, Folder, "0"), outside.Path);
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(outside.Path, "0"));
            Directory.CreateSymbolicLink(Path.Combine(game.DataFolder, Folder), outside.Path);
        }
        var store = Store(game);

        store.SaveData(new SaveClass { scoreList = [1] }, 0);

        Assert.Null(store.LoadData(0));
        Assert.Equal(2, game.Engine.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("a link leads its folder outside the data folder")));
        // The search goes through all levels and must find the one old record unchanged, so a save
        // that went through either link would be caught, whether it overwrote that file or added
        // another.
        Assert.Equal(["{\"scoreList\":[9]}"], Directory.GetFiles(outside.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
    }

    [Fact]
    public void A_link_that_stays_inside_the_data_folder_is_followed()
    {
        if (OperatingSystem.IsWindows()) return;
        using var game = new GameHarness();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "real", "0"));
        // The target is relative and is resolved from the link's own folder, which is the data
        // folder, so it stays inside.
        Directory.CreateSymbolicLink(Path.Combine(game.DataFolder, Folder), "real");
        var store = Store(game);
        store.SaveData(new SaveClass { scoreList = [6] }, 0);
        Assert.Equal([6], store.LoadData(0)!.scoreList);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "real", "0", SaveSlotFiles.FileName)));
    }

    [Fact]
    public void Without_a_data_folder_the_store_keeps_nothing_and_says_so()
    {
        // A bare engine is used in place of the harness, because the harness brings a data folder
        // with it.
        var engine = new Kampus.Platform.Core.Engine();
        SaveSystem store = null!;
        engine.Scenes.Register("Slots", e => store = e.Create("SaveSystem").Add<SaveSystem>(s => s.savePathName = Folder));
        engine.Scenes.Load("Slots");
        engine.Tick(GameHarness.Frame);
        store.SaveData(new SaveClass { scoreList = [1] }, 0);
        Assert.Null(store.LoadData(0));
        Assert.Equal(2, engine.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("no data folder")));
    }

    [SkippableFact]
    public void A_writer_killed_while_saving_always_leaves_a_whole_record()
    {
        Skip.If(OperatingSystem.IsWindows(), "the writer is killed with SIGKILL, a Unix signal");
        using var dir = new TempFolder();
        var probe = Path.Combine(AppContext.BaseDirectory, "Kampus.CrashProbe.dll");
        Assert.True(File.Exists(probe), probe);
        // The fixed seed repeats the same delays in each run, though where a kill lands still
        // depends on the machine.
        var random = new Random(42);
        var lastSeen = 0;
        // The rounds share one folder, so each writer starts from what the killed one before it
        // left.
        for (var round = 0; round < 30; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{probe}\" \"{dir.Path}\" save-slot {Folder}")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            Assert.Equal("ready", ReadLine(process));
            // The kill lands at a random moment after the writer's first whole save of this round, however long that takes.
            var saved = ReadLine(process);
            Assert.StartsWith("saved ", saved);
            // Waits 0 to 59 ms, as the upper bound is exclusive; the writer goes on saving
            // meanwhile.
            Thread.Sleep(random.Next(0, 60));
            process.Kill(); // SIGKILL on Unix: no chance to finish a write
            // The process must be gone before the folder is read, or it could still be changing
            // it.
            process.WaitForExit();

            var log = new Log();
            var record = new SaveSlotFiles(dir.Path, log).Load(Folder, 0);
            Assert.Empty(log.Lines);
            Assert.NotNull(record);
            var counter = record.scoreList[0];
            // The record may be newer than the reported save, as the writer went on until the
            // kill, but not older.
            Assert.True(counter >= int.Parse(saved!["saved ".Length..]), $"round {round}: the save reported before the kill is gone");
            Assert.True(counter >= lastSeen, $"round {round}: the record went back from {lastSeen} to {counter}");
            // A record is its counter repeated 500 + counter % 2000 times: 7 gives 507 sevens, and
            // 2003 gives 503 entries. A mix of two saves or a cut-off list would differ in value
            // or length.
            Assert.Equal(Enumerable.Repeat(counter, 500 + counter % 2000), record.scoreList);
            lastSeen = counter;
        }
        Assert.Empty(Directory.GetFiles(Path.Combine(dir.Path, Folder, "0"), "*.corrupt-*"));
    }

    /// <summary>The writer's next line; the patience only guards against a writer that never says it.</summary>
    static string? ReadLine(Process process)
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromMinutes(2))) return line.Result;
        // Disposing a Process does not end it, so a silent writer is killed here before the test
        // fails.
        process.Kill();
        Assert.Fail("the writer said nothing for 2 minutes");
        // Assert.Fail throws, so this is not reached; the compiler needs it because it cannot
        // tell.
        return null;
    }
}
