/*
 * Checks how PlayerProfiles keeps its players on disk: a folder for each player, named by id and
 * holding their settings and name file, and a list file beside those folders. Most tests open
 * profiles on a temp folder, change something, then open the same folder again, so what they read
 * comes from the files and not from memory. An opener that has chosen a player holds that player's
 * lease, so a test calls ReleaseLease before another opener is to choose the same one.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

public class PlayerProfilesTests
{
    static string ProfilesFolder(TempFolder dir) => Path.Combine(dir.Path, PlayerProfiles.FolderName);
    static string ListPath(TempFolder dir) => Path.Combine(ProfilesFolder(dir), PlayerProfiles.ListFileName);

    /// <summary>
    /// Settings follows the chosen player, so the same key names are used for both without mixing.
    /// </summary>
    [Fact]
    public void Two_profiles_keep_their_own_keys_across_a_restart()
    {
        using var dir = new TempFolder();
        var engine = TestEngine.Create(dir.Path);
        var ani = engine.Profiles.Create("Ani")!;
        var budi = engine.Profiles.Create("Budi")!;
        engine.Profiles.Choose(ani.Id);
        engine.Settings.SetInt("clearStatus", 3333333);
        engine.Settings.SetInt("Gender", 2);
        // Ani's values were not saved explicitly; switching player has to write them, or the
        // restart below would not find 3333333.
        engine.Profiles.Choose(budi.Id);
        Assert.False(engine.Settings.HasKey("clearStatus"));
        engine.Settings.SetInt("Gender", 1);
        engine.Settings.DeleteAll();
        // A tick writes the pending changes, here Budi's emptied store.
        engine.Tick(TestEngine.Frame);

        var again = TestEngine.Create(dir.Path);
        Assert.Equal(budi.Id, again.Profiles.LastPlayed!.Id);
        Assert.False(again.Settings.HasKey("Gender"));
        // The first engine is still open, so this succeeds only because switching to Budi gave
        // Ani's lease back.
        Assert.True(again.Profiles.Choose(ani.Id));
        Assert.Equal(3333333, again.Settings.GetInt("clearStatus"));
        Assert.Equal(2, again.Settings.GetInt("Gender"));
        // Values belong in the player folders; a settings file directly in the data folder would
        // be taken for a store from before profiles.
        Assert.False(File.Exists(Path.Combine(dir.Path, SettingsStore.FileName)));
    }

    [Fact]
    public void A_store_from_before_profiles_becomes_the_first_profile_once()
    {
        using var dir = new TempFolder();
        // Written directly in the data folder, where no player owns it; that place is what marks
        // it as an earlier store.
        var old = SettingsStore.Open(Path.Combine(dir.Path, SettingsStore.FileName), new Log());
        old.SetInt("clearStatus", 1230000);
        old.SetFloat("volume", 0f);
        old.Save();

        var profiles = PlayerProfiles.Open(dir.Path, new Log());
        var first = Assert.Single(profiles.All);
        Assert.Equal("Pemain 1", first.Name);
        Assert.Same(first, profiles.LastPlayed);
        Assert.Equal(1230000, profiles.Store.GetInt("clearStatus"));
        // A stored 0 must come across as a value: were it dropped, the default 0.1 would come
        // back.
        Assert.Equal(0f, profiles.Store.GetFloat("volume", 0.1f));
        // With the earlier file gone, the second opening has nothing to turn into a player again.
        Assert.False(File.Exists(Path.Combine(dir.Path, SettingsStore.FileName)));

        var again = PlayerProfiles.Open(dir.Path, new Log());
        Assert.Equal(first.Id, Assert.Single(again.All).Id);
        Assert.Equal(1230000, again.Store.GetInt("clearStatus"));
    }

    /// <summary>
    /// Three ways to be unreadable: broken JSON, valid JSON whose "profiles" is no list, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"profiles\": 5}")]
    [InlineData("")]
    public void A_corrupt_list_is_set_aside_and_rebuilt_from_the_folders(string corrupt)
    {
        using var dir = new TempFolder();
        var profiles = PlayerProfiles.Open(dir.Path, new Log());
        var ani = profiles.Create("Ani")!;
        var budi = profiles.Create("Budi")!;
        profiles.Choose(budi.Id);
        profiles.Store.SetInt("clearStatus", 3);
        profiles.Store.Save();
        // Otherwise Budi would count as in use, and the rebuilt profiles could not choose him.
        profiles.ReleaseLease();
        File.WriteAllText(ListPath(dir), corrupt);

        var log = new Log();
        var rebuilt = PlayerProfiles.Open(dir.Path, log);
        Assert.Equal(new[] { ani.Id, budi.Id }.Order(), rebuilt.All.Select(p => p.Id).Order());
        // With the list unreadable, the names can only come from the name files in the folders.
        Assert.Equal(["Ani", "Budi"], rebuilt.All.Select(p => p.Name).Order());
        Assert.Single(Directory.GetFiles(ProfilesFolder(dir), PlayerProfiles.ListFileName + ".corrupt-*"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("rebuilt from the profile folders"));
        Assert.True(rebuilt.Choose(budi.Id));
        Assert.Equal(3, rebuilt.Store.GetInt("clearStatus"));
        // Opening once more finds the same two, so the rebuild neither loses nor doubles a player.
        Assert.Equal(2, PlayerProfiles.Open(dir.Path, new Log()).All.Count);
    }

    [Fact]
    public void A_list_naming_a_path_instead_of_an_id_reaches_no_folder()
    {
        using var dir = new TempFolder();
        // The folder has no name file, so the name "Y" has to come from the list.
        Directory.CreateDirectory(Path.Combine(ProfilesFolder(dir), "0123456789abcdef0123456789abcdef"));
        File.WriteAllText(ListPath(dir), """{"profiles":[{"id":"../../outside","name":"X"},{"id":"0123456789abcdef0123456789abcdef","name":"Y"}]}""");
        var profiles = PlayerProfiles.Open(dir.Path, new Log());
        // The first entry is dropped because its id is not 32 hex digits; one bad entry does not
        // cost the good one.
        Assert.Equal("Y", Assert.Single(profiles.All).Name);
        Assert.True(profiles.Choose(profiles.All[0].Id));
        profiles.Store.SetInt("a", 1);
        profiles.Store.Save();
        Assert.True(File.Exists(Path.Combine(ProfilesFolder(dir), "0123456789abcdef0123456789abcdef", SettingsStore.FileName)));
    }

    /// <summary>
    /// Typed text, then the name expected. Slashes and dots stay, as a name is only shown; control
    /// characters go, so the escape sequence keeps its printable "[31m"; runs of white space become
    /// one space and the ends are trimmed; 10,000 letters are cut to MaxLength; a zero-width space
    /// and a private-use character are dropped.
    /// </summary>
    public static TheoryData<string, string> TypedNames => new()
    {
        { "../../etc/passwd", "../../etc/passwd" },
        { "a/b\\c", "a/b\\c" },
        { "..", ".." },
        { "Ani\u0000\u0007\u001b[31m", "Ani[31m" },
        { "  Dewi \t\n Lestari  ", "Dewi Lestari" },
        { new string('x', 10_000), new string('x', ProfileName.MaxLength) },
        { "Siti\u200B\uE000", "Siti" },
    };

    [Theory]
    [MemberData(nameof(TypedNames))]
    public void A_typed_name_is_stored_cleaned_and_never_becomes_a_path(string typed, string shown)
    {
        using var dir = new TempFolder();
        var profile = PlayerProfiles.Open(dir.Path, new Log()).Create(typed)!;
        Assert.Equal(shown, profile.Name);

        var again = PlayerProfiles.Open(dir.Path, new Log());
        Assert.Equal(shown, Assert.Single(again.All).Name);
        var folder = Assert.Single(Directory.GetDirectories(ProfilesFolder(dir)));
        Assert.Equal(profile.Id, Path.GetFileName(folder));
        // The folder takes its name from this id and never from the typed text, which is why a
        // name like ".." needs no refusal.
        Assert.Matches("^[0-9a-f]{32}$", profile.Id);
        // The profiles folder is the only entry in the data folder, so no part of the name led to
        // a file elsewhere.
        Assert.Equal([PlayerProfiles.FolderName], Directory.GetFileSystemEntries(dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_name_with_nothing_printable_makes_no_profile_and_a_launch_name_is_found_again()
    {
        using var dir = new TempFolder();
        var profiles = PlayerProfiles.Open(dir.Path, new Log());
        // Cleaning leaves an empty name here, and Create answers null instead of making a nameless
        // player.
        Assert.Null(profiles.Create(" \u0001\u0002 "));
        var guest = profiles.ChooseOrCreate("Tamu", atLaunch: true)!;
        Assert.True(profiles.ChosenAtLaunch);
        profiles.ReleaseLease();
        // "tamu" finds "Tamu", so the match ignores case; the lease was given back above, or the
        // engine could not choose the guest.
        var engine = new Engine(new EngineOptions { DataFolder = dir.Path, Profile = "tamu" });
        Assert.Equal(guest.Id, engine.Profiles.Current!.Id);
        Assert.True(engine.Profiles.ChosenAtLaunch);
        Assert.Single(engine.Profiles.All);
    }

    [Fact]
    public void Deleting_the_current_profile_removes_its_folder_and_leaves_the_others()
    {
        using var dir = new TempFolder();
        var profiles = PlayerProfiles.Open(dir.Path, new Log());
        var ani = profiles.Create("Ani")!;
        var budi = profiles.Create("Budi")!;
        profiles.Choose(ani.Id);
        profiles.Store.SetInt("clearStatus", 3);
        profiles.Store.Save();
        profiles.Choose(budi.Id);
        // Left unsaved on purpose: deleting Budi must not write this pending value into a folder
        // that is going away.
        profiles.Store.SetInt("clearStatus", 30);

        Assert.True(profiles.Delete(budi.Id));
        Assert.Null(profiles.Current);
        // With nobody chosen the store still accepts values, but saving them must not bring the
        // deleted folder back.
        profiles.Store.SetInt("x", 1);
        profiles.Store.Save();
        Assert.False(Directory.Exists(Path.Combine(ProfilesFolder(dir), budi.Id)));
        var again = PlayerProfiles.Open(dir.Path, new Log());
        Assert.Equal(ani.Id, Assert.Single(again.All).Id);
        Assert.Equal(3, again.Store.GetInt("clearStatus"));
        // Peek reads a player's values without choosing them, so it takes no part in who is
        // current.
        Assert.Equal(3, profiles.Peek(ani.Id).GetInt("clearStatus"));
    }
}
