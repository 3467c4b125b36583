using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>Two copies of the game on one data folder, as two lab computers on a share: the player's lease decides who writes.</summary>
public class LeaseTests
{
    /// <summary>A clock the test moves; the timer's heartbeat is an hour away, so only the test renews.</summary>
    sealed class TestClock
    {
        public DateTime Now = new(2025, 3, 10, 8, 0, 0, DateTimeKind.Utc);
        public LeaseTerms Terms => new(TimeSpan.FromMinutes(3), TimeSpan.FromHours(1), () => Now);
    }

    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    [Fact]
    public void A_player_in_use_elsewhere_is_not_chosen_nor_changed()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var lab1 = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var ani = lab1.Create("Ani")!;
        Assert.True(lab1.Choose(ani.Id));
        lab1.Store.SetInt("clearStatus", 3000000);
        Assert.True(lab1.Store.Save());
        var aniFolder = Path.Combine(dir.Path, PlayerProfiles.FolderName, ani.Id);
        var before = Snapshot(aniFolder);

        var log = new Log();
        var lab2 = PlayerProfiles.Open(dir.Path, log, clock.Terms);
        Assert.True(lab2.InUseElsewhere(ani.Id));
        Assert.False(lab2.Choose(ani.Id));
        Assert.Null(lab2.ChooseOrCreate("Ani"));
        Assert.False(lab2.Delete(ani.Id));
        lab2.Store.SetInt("clearStatus", 1);
        lab2.Store.SaveBeforeExit();
        lab2.ReleaseLease();

        Assert.Equal(before, Snapshot(aniFolder));
        Assert.Contains(log.Lines, l => l.Text.Contains("is in use on another computer"));
        Assert.False(lab1.InUseElsewhere(ani.Id));
    }

    [Fact]
    public void A_lease_without_heartbeat_expires_and_its_old_holder_writes_no_more()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var lab1 = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var ani = lab1.Create("Ani")!;
        lab1.Choose(ani.Id);
        var lab2 = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);

        clock.Now += TimeSpan.FromMinutes(2);
        lab1.RenewLease();
        clock.Now += TimeSpan.FromMinutes(2);
        Assert.False(lab2.Choose(ani.Id));

        // lab1 stalls (switched off, cut from the share): three minutes after its last heartbeat the player is free.
        clock.Now += TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(1);
        Assert.True(lab2.Choose(ani.Id));
        lab2.Store.SetInt("clearStatus", 2000000);
        Assert.True(lab2.Store.Save());

        lab1.Store.SetInt("clearStatus", 1);
        Assert.False(lab1.Store.Save());
        Assert.NotNull(lab1.SaveProblem);
        lab1.RenewLease();
        Assert.False(lab1.Store.Save());
        lab1.ReleaseLease();
        Assert.Equal(2000000, SettingsStore.OpenReadOnly(Path.Combine(dir.Path, PlayerProfiles.FolderName, ani.Id, SettingsStore.FileName), new Log()).GetInt("clearStatus"));
        // Giving back a lease it lost leaves the new holder's in place.
        Assert.True(PlayerProfiles.Open(dir.Path, new Log(), clock.Terms).InUseElsewhere(ani.Id));
    }

    [Fact]
    public void A_player_left_by_a_process_that_ended_is_free_at_once_and_lists_stay_derived_from_the_folders()
    {
        using var dir = new TempFolder();
        var clock = new TestClock();
        var lab1 = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var lab2 = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        var first = lab1.Create("Dewi")!;
        var second = lab2.Create("Dewi")!;
        lab1.Choose(first.Id);
        lab1.ReleaseLease();

        // lab2 wrote the list without lab1's player: the folders still hold both.
        lab2.Refresh();
        Assert.Equal(2, lab2.All.Count(p => p.Name == "Dewi"));
        Assert.True(lab2.Choose(first.Id));
        var third = PlayerProfiles.Open(dir.Path, new Log(), clock.Terms);
        Assert.Equal(new[] { first.Id, second.Id }.Order(), third.All.Select(p => p.Id).Order());

        Assert.True(third.Delete(second.Id));
        lab2.Refresh();
        Assert.DoesNotContain(lab2.All, p => p.Id == second.Id);
    }
}
