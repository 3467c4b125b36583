/*
 * Checks which files change when the game starts, idles and closes, with several engines on one
 * temp folder standing for copies and restarts. Most tests prepare the folder first, through a
 * set-up engine or by writing damaged files by hand, then open it anew and look at the players,
 * the log and the files. Two rules run through them: a copy that plays nobody writes no player's
 * values, and leftovers of interrupted writes neither become players nor cost an existing player
 * their progress.
 */
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>What starting and closing the game does to the players' files: nothing before someone plays, and nothing stale after.</summary>
public class ProfileStartUpTests
{
    static string ProfilesFolder(TempFolder dir) => Path.Combine(dir.Path, PlayerProfiles.FolderName);
    static string PlayerFolder(TempFolder dir, string id) => Path.Combine(ProfilesFolder(dir), id);
    /// <summary>
    /// Follows the name pattern of the temp files a save writes: a dot, the target's name, a GUID
    /// of 32 digits and ".tmp". The clean-up goes by this pattern, so a helper that strayed from it
    /// would test nothing.
    /// </summary>
    static string Temp(string folder, string fileName) => Path.Combine(folder, $".{fileName}.{Guid.NewGuid():N}.tmp");

    /// <summary>
    /// An hour is old enough for the clean-up to take a temp file as abandoned; a fresh one could
    /// belong to a copy that is still saving.
    /// </summary>
    static void Backdate(string path) => File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));

    /// <summary>Starts the game on the folder, turns the sound off at "Siapa yang main?", runs a few frames and closes it.</summary>
    static void OpenAndCloseWithoutChoosing(TempFolder dir)
    {
        var engine = TestEngine.Create(dir.Path);
        // Makes a change while nobody is chosen, so closing has something it could wrongly write.
        engine.Settings.SetFloat("volume", 0f);
        engine.Run(3);
        engine.Settings.SaveBeforeExit();
    }

    /// <summary>
    /// Run once with the idle copy only waiting and once with it also trying to choose the same
    /// player, since a refused choice must not leave it able to write either.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_left_idle_closing_last_keeps_what_the_first_saved(bool idleOneChoseTheSamePlayer)
    {
        using var dir = new TempFolder();
        var setup = TestEngine.Create(dir.Path);
        var ani = setup.Profiles.ChooseOrCreate("Ani")!;
        setup.Settings.SetInt("Gender", 2);
        setup.Settings.SaveBeforeExit();
        // Frees Ani, so that the playing copy can choose her.
        setup.Profiles.ReleaseLease();

        var playing = TestEngine.Create(dir.Path);
        // Opened before the other copy saves, so the values it holds are out of date by the time
        // it closes.
        var idle = TestEngine.Create(dir.Path);
        Assert.True(playing.Profiles.Choose(ani.Id));
        // Waiting at "Siapa yang main?" it may touch a setting; the player in use by the other copy it cannot choose.
        if (idleOneChoseTheSamePlayer) Assert.False(idle.Profiles.Choose(ani.Id));
        idle.Settings.SetFloat("volume", 0f);
        playing.Settings.SetInt("sesiJurusan3", 1);
        playing.Settings.SetInt("clearStatus", 3000);
        playing.Run(2);
        idle.Run(2);
        playing.Settings.SaveBeforeExit();
        playing.Profiles.ReleaseLease();
        // The idle copy closes last on purpose: if it wrote its old values, they would replace
        // clearStatus 3000 saved just before.
        idle.Settings.SaveBeforeExit();
        idle.Profiles.ReleaseLease();

        var after = TestEngine.Create(dir.Path);
        Assert.True(after.Profiles.Choose(ani.Id));
        Assert.Equal(3000, after.Settings.GetInt("clearStatus"));
        Assert.Equal(1, after.Settings.GetInt("sesiJurusan3"));
        // Saved by the set-up and not touched since, so it shows that the playing copy wrote the
        // whole store and not only its own changes.
        Assert.Equal(2, after.Settings.GetInt("Gender"));
    }

    [Fact]
    public void A_store_that_nothing_changed_is_not_written()
    {
        using var dir = new TempFolder();
        var engine = TestEngine.Create(dir.Path);
        engine.Profiles.ChooseOrCreate("Ani");
        engine.Settings.SetInt("Gender", 2);
        engine.Run(1);
        var path = engine.Settings.FilePath!;
        // Moved an hour back, so that any rewrite shows in the file's time; two writes within the
        // same moment might otherwise look alike.
        Backdate(path);
        // Read back from the file instead of computed, because a file system may round the time it
        // stores.
        var written = File.GetLastWriteTimeUtc(path);

        var again = TestEngine.Create(dir.Path);
        again.Profiles.ChooseOrCreate("Ani");
        again.Settings.SetInt("Gender", 2);
        again.Run(3);
        // Having nothing to write counts as success, for this call and for the one at exit.
        Assert.True(again.Settings.Save());
        Assert.True(again.Settings.SaveBeforeExit());
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));
    }

    /// <summary>What a data folder may hold before anyone has played (fresh, or left damaged), and must still hold afterwards.</summary>
    public static TheoryData<string> Folders => new() { "fresh", "damaged list", "damaged earlier store", "empty earlier store", "earlier store of wrong types", "a player cut short" };

    /// <summary>
    /// "fresh" has no case of its own and gets just the empty profiles folder, which the other
    /// kinds start from too.
    /// </summary>
    static void Make(TempFolder dir, string kind)
    {
        Directory.CreateDirectory(ProfilesFolder(dir));
        switch (kind)
        {
            case "damaged list":
                File.WriteAllText(Path.Combine(ProfilesFolder(dir), PlayerProfiles.ListFileName), "{ \"profiles\": [");
                break;
            case "damaged earlier store":
                // Not JSON at all, unlike the next two cases, which parse but hold nothing or the
                // wrong type.
                File.WriteAllText(Path.Combine(dir.Path, SettingsStore.FileName), "\0\0\0");
                break;
            case "empty earlier store":
                File.WriteAllText(Path.Combine(dir.Path, SettingsStore.FileName), "{\"ints\":{},\"floats\":{},\"strings\":{}}");
                break;
            case "earlier store of wrong types":
                // Valid JSON, but 3.5 is no whole number and so cannot be read as an int.
                File.WriteAllText(Path.Combine(dir.Path, SettingsStore.FileName), "{\"ints\":{\"clearStatus\":3.5}}");
                break;
            case "a player cut short":
                var folder = PlayerFolder(dir, Guid.NewGuid().ToString("N"));
                Directory.CreateDirectory(folder);
                // The folder has a proper id for a name but holds only half a temp file, as if the
                // game was killed before the name file got its final name.
                File.WriteAllText(Temp(folder, PlayerProfiles.InfoFileName), "{\"id\":");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Closing_before_anyone_plays_makes_no_player(string kind)
    {
        using var dir = new TempFolder();
        Make(dir, kind);

        OpenAndCloseWithoutChoosing(dir);
        // The second round starts from whatever the first one left, so a player made only at the
        // next start would show as well.
        OpenAndCloseWithoutChoosing(dir);

        var engine = TestEngine.Create(dir.Path);
        Assert.Empty(engine.Profiles.All);
        Assert.Null(engine.Profiles.LastPlayed);
        // An earlier store that holds nothing is left as it is, and still makes no player.
        if (kind != "empty earlier store") Assert.False(File.Exists(Path.Combine(dir.Path, SettingsStore.FileName)));
        // The volume was changed in both rounds, yet no settings file may appear in any player's
        // folder.
        Assert.Empty(Directory.GetFiles(ProfilesFolder(dir), SettingsStore.FileName, SearchOption.AllDirectories));
    }

    [Fact]
    public void Temps_of_writes_killed_while_a_player_was_made_are_removed_at_start_and_make_no_player()
    {
        using var dir = new TempFolder();
        var setup = TestEngine.Create(dir.Path);
        var ani = setup.Profiles.ChooseOrCreate("Ani")!;
        setup.Settings.SetInt("Gender", 2);
        setup.Settings.SaveBeforeExit();
        // A folder with a valid id but no finished name file or settings, which must not turn into
        // a player.
        var cutShort = PlayerFolder(dir, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(cutShort);
        var temps = new[]
        {
            Temp(ProfilesFolder(dir), PlayerProfiles.ListFileName),
            Temp(cutShort, PlayerProfiles.InfoFileName),
            Temp(PlayerFolder(dir, ani.Id), PlayerProfiles.InfoFileName),
            Temp(PlayerFolder(dir, ani.Id), SettingsStore.FileName),
        };
        foreach (var temp in temps)
        {
            File.WriteAllText(temp, "{\"half");
            // Without this the temps would look like those of a running copy and be left in place.
            Backdate(temp);
        }
        // Forces the players to be found from the folders, where the cut-short one could be
        // mistaken for a player.
        File.Delete(Path.Combine(ProfilesFolder(dir), PlayerProfiles.ListFileName));

        var log = new Log();
        var profiles = PlayerProfiles.Open(dir.Path, log);

        Assert.Equal("Ani", Assert.Single(profiles.All).Name);
        // The path is passed as the message too, so a failure names the temp file that stayed.
        Assert.All(temps, temp => Assert.False(File.Exists(temp), temp));
        Assert.Empty(Directory.GetFiles(ProfilesFolder(dir), "*.tmp", SearchOption.AllDirectories));
        // Clearing up after a killed write is routine, so it may be logged as information but not
        // as a warning or an error.
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_damaged_name_file_is_logged_and_the_list_gives_the_name_back()
    {
        using var dir = new TempFolder();
        var setup = PlayerProfiles.Open(dir.Path, new Log());
        var ani = setup.Create("Ani")!;
        var info = Path.Combine(PlayerFolder(dir, ani.Id), PlayerProfiles.InfoFileName);
        // Cut off where the name should follow, so this file can no longer supply it and only the
        // list still has it.
        File.WriteAllText(info, "{\"id\": \"" + ani.Id + "\", \"name\": ");

        var log = new Log();
        var profiles = PlayerProfiles.Open(dir.Path, log);
        Assert.Equal("Ani", Assert.Single(profiles.All).Name);
        var line = Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains("the name file of 'Ani' could not be read", line.Text);

        // The name file was written again, so the name survives the list being lost next.
        File.Delete(Path.Combine(ProfilesFolder(dir), PlayerProfiles.ListFileName));
        // With the list gone, "Ani" can only come from the name file that the opening above
        // repaired.
        Assert.Equal("Ani", Assert.Single(PlayerProfiles.Open(dir.Path, new Log()).All).Name);
    }

    [Fact]
    public void Without_the_list_a_damaged_name_file_is_logged_and_the_progress_kept()
    {
        using var dir = new TempFolder();
        var engine = TestEngine.Create(dir.Path);
        var ani = engine.Profiles.ChooseOrCreate("Ani")!;
        engine.Settings.SetInt("clearStatus", 3000);
        engine.Settings.SaveBeforeExit();
        // Valid JSON, but an array where an object is expected, so a check for broken syntax alone
        // would miss it.
        File.WriteAllText(Path.Combine(PlayerFolder(dir, ani.Id), PlayerProfiles.InfoFileName), "[]");
        File.Delete(Path.Combine(ProfilesFolder(dir), PlayerProfiles.ListFileName));

        var log = new Log();
        var profiles = PlayerProfiles.Open(dir.Path, log);
        var found = Assert.Single(profiles.All);
        Assert.Equal(ani.Id, found.Id);
        // With both sources of the name lost, the message can only point to the player by folder
        // id.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains($"the name file in folder {ani.Id} could not be read"));
        // The settings file is separate from the name file, so the progress is still there under
        // the old id.
        Assert.Equal(3000, profiles.Peek(found.Id).GetInt("clearStatus"));
    }
}
