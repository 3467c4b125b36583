/*
 * Drives PlayerProfiles.Change, which edits the stored values of one player from a computer that
 * may not be playing them. Several PlayerProfiles opened on one temp folder stand for several
 * computers, and one TestClock gives them all the same time, so a lease runs out only when a test
 * moves it. Each test starts from Made, which leaves a saved player without a lease, then compares
 * the returned PlayerChange with what is really on disk.
 */
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>One computer changing another player's stored values, as a class-wide setting does: only under that player's lease, given back at once.</summary>
public class OtherPlayerChangeTests
{
    sealed class TestClock
    {
        /// <summary>
        /// The lambda in Terms reads this field at each call, so moving it also moves time for
        /// profiles that are already open.
        /// </summary>
        public DateTime Now = new(2025, 3, 10, 8, 0, 0, DateTimeKind.Utc);
        public LeaseTerms Terms => new(TimeSpan.FromMinutes(3), TimeSpan.FromHours(1), () => Now);
    }

    /// <summary>
    /// Keyed by full path, so comparing two snapshots shows a file that was added or removed as
    /// well as one whose bytes changed; a lease file counts too.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    static string Folder(TempFolder dir, string id) => Path.Combine(dir.Path, PlayerProfiles.FolderName, id);

    /// <summary>A player made and saved by a computer that then left, giving its lease back.</summary>
    static PlayerProfile Made(TempFolder dir, TestClock clock, string name, int clearStatus)
    {
        // Opened on the caller's clock, so the lease taken here is timed like those of the test's
        // other computers.
        var lab = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var profile = lab.Create(name)!;
        Assert.True(lab.Choose(profile.Id));
        lab.Store.SetInt("clearStatus", clearStatus);
        Assert.True(lab.Store.Save());
        // Without this the lease would still be running on the test clock, and a Change from
        // another computer would get InUseElsewhere.
        lab.ReleaseLease();
        return profile;
    }

    [Fact]
    public void A_free_player_is_changed_in_a_whole_file_and_left_free_with_the_rest_of_their_values()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var ani = Made(dir, clock, "Ani", 3000000);
        var counsellor = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);

        Assert.Equal(PlayerChange.Saved, counsellor.Change(ani.Id, s => s.SetInt("sesiKelas", 1)));

        // The exact list of names proves more than the two files: neither a lease nor a temp file
        // stayed behind.
        Assert.Equal([PlayerProfiles.InfoFileName, SettingsStore.FileName],
            Directory.GetFiles(Folder(dir, ani.Id)).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var stored = SettingsStore.OpenReadOnly(Path.Combine(Folder(dir, ani.Id), SettingsStore.FileName), new Log());
        Assert.Equal(1, stored.GetInt("sesiKelas"));
        // This value came from Made, so Change has to load what is stored and write it back with
        // the new key, not write the new key alone.
        Assert.Equal(3000000, stored.GetInt("clearStatus"));
        var lab = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        Assert.True(lab.Choose(ani.Id));
        // The player's own setting still has the last word.
        lab.Store.SetInt("sesiKelas", 0);
        Assert.True(lab.Store.Save());
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, SettingsStore.OpenReadOnly(Path.Combine(Folder(dir, ani.Id), SettingsStore.FileName), new Log()).GetInt("sesiKelas", -1));
    }

    [Fact]
    public void A_player_in_use_elsewhere_keeps_every_file_byte_for_byte_until_the_lease_expires()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var ani = Made(dir, clock, "Ani", 2000000);
        var lab = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        Assert.True(lab.Choose(ani.Id));
        // Taken after Choose, so the lease file is part of what must stay the same.
        var before = Snapshot(Folder(dir, ani.Id));
        var counsellor = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);

        Assert.Equal(PlayerChange.InUseElsewhere, counsellor.Change(ani.Id, s => s.SetInt("sesiKelas", 1)));
        Assert.Equal(before, Snapshot(Folder(dir, ani.Id)));

        // A computer switched off mid-lesson: once its heartbeat is older than the expiry, the player is free.
        clock.Now += TimeSpan.FromMinutes(4);
        // Four minutes without a heartbeat is past the three-minute expiry, so the same call that
        // was refused above now goes through.
        Assert.Equal(PlayerChange.Saved, counsellor.Change(ani.Id, s => s.SetInt("sesiKelas", 1)));
        Assert.False(File.Exists(Path.Combine(Folder(dir, ani.Id), PlayerLease.FileName)));
    }

    [Fact]
    public void A_lease_lost_before_the_save_writes_nothing_over_the_new_holder()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var ani = Made(dir, clock, "Ani", 2000000);
        var counsellor = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var lab = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        // Stays null if Change never runs the callback, and the comparison below then fails.
        Dictionary<string, byte[]>? taken = null;

        // The callback runs after Change has taken the lease and before it saves, the only moment
        // at which the lease can be lost in between.
        var result = counsellor.Change(ani.Id, store =>
        {
            store.SetInt("sesiKelas", 1);
            // A share that lost the lease file, and a student who sat down meanwhile.
            File.Delete(Path.Combine(Folder(dir, ani.Id), PlayerLease.FileName));
            Assert.True(lab.Choose(ani.Id));
            taken = Snapshot(Folder(dir, ani.Id));
        });

        Assert.Equal(PlayerChange.NotSaved, result);
        Assert.Equal(taken, Snapshot(Folder(dir, ani.Id)));
        // The lease on disk is now lab's, and Change must not remove it when it gives back its
        // own.
        Assert.True(counsellor.InUseElsewhere(ani.Id));
    }

    [Fact]
    public void The_current_player_is_changed_in_the_live_store_and_the_player_only_looked_at_reads_the_change()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var ani = Made(dir, clock, "Ani", 1000000);
        var lab = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        // The last player is shown read-only until someone is chosen.
        Assert.Equal(PlayerChange.Saved, lab.Change(ani.Id, s => s.SetInt("sesiKelas", 1)));
        // Nobody is chosen yet, so the change went through the player's file; the store on show
        // has to pick it up from there.
        Assert.Equal(1, lab.Store.GetInt("sesiKelas"));

        Assert.True(lab.Choose(ani.Id));
        Assert.Equal(PlayerChange.Saved, lab.Change(ani.Id, s => s.SetInt("sesiKelas", 0)));
        Assert.Equal(0, lab.Store.GetInt("sesiKelas", -1));
        Assert.False(lab.Store.HasUnsavedChanges);
        // For the player being played the lease stays after the change, unlike for a free player,
        // since lab goes on writing.
        Assert.True(File.Exists(Path.Combine(Folder(dir, ani.Id), PlayerLease.FileName)));
    }
}
