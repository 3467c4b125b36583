/*
 * Runs a churn of real child processes against one temp folder and then checks the disk against
 * what those processes reported. Join starts a probe and compares the counter it found with the
 * last acknowledged one, Settle lets it save, and End kills it or asks it to leave and records its
 * last acknowledged save. The rounds chain these three, rejoining by id. After the finally block
 * has disposed the probes, a CrashProbe lists the players, and each one's files are read directly
 * and held to the same record.
 */
using System.Diagnostics;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;
using Xunit.Abstractions;

namespace Kampus.Platform.Tests.Storage;

/// <summary>
/// A class on a lab: many game processes on one data folder, players made (two of them under one
/// name), played with saves in a loop, killed or leaving at random and taken again by a new process,
/// which must wait out a killed one's lease.
/// </summary>
public class SharedFolderTests(ITestOutputHelper output)
{
    const double LeaseSeconds = 2;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>30 players by default; KAMPUS_SHARED_PLAYERS sets another number.</summary>
    static int Players => int.TryParse(Environment.GetEnvironmentVariable("KAMPUS_SHARED_PLAYERS"), out var n) ? n : 30;

    [Fact]
    public async Task Many_processes_on_one_folder_lose_and_mix_nothing()
    {
        if (OperatingSystem.IsWindows()) return; // SIGKILL is a Unix signal
        using var dir = new TempFolder();
        // The fixed seed repeats the draws, but live fills in the order the processes answer, so a
        // draw may pick another player in another run.
        var dice = new Random(27);
        var live = new List<SharedPlayerProbe>();
        var all = new List<SharedPlayerProbe>();
        // Highest counter known to be saved, by player id; a later process or the final read may
        // show more, never less.
        var acknowledged = new Dictionary<string, int>();
        var made = new HashSet<string>();
        var (kills, leaves) = (0, 0);
        var clock = Stopwatch.StartNew();
        var gate = new object();

        async Task<SharedPlayerProbe> Join(string who)
        {
            var probe = SharedPlayerProbe.Start(dir.Path, who, LeaseSeconds);
            all.Add(probe);
            var (id, counter) = await probe.Chosen.WaitAsync(Patience);
            lock (gate)
            {
                // A name must yield a new id, while "id:" takes up an existing player and so is
                // left out of made.
                if (!who.StartsWith("id:", StringComparison.Ordinal)) Assert.True(made.Add(id), "two processes made one id");
                Assert.True(counter >= acknowledged.GetValueOrDefault(id, 0), $"player {id} came back at {counter}, below its acknowledged save {acknowledged.GetValueOrDefault(id)}");
                live.Add(probe);
            }
            return probe;
        }

        async Task Settle(SharedPlayerProbe probe)
        {
            // Waits for two saves beyond those already counted, so the end falls in the middle of
            // a running save loop.
            var from = probe.Saves;
            while (probe.Saves < from + 2 && !probe.HasExited) await Task.Delay(20);
        }

        async Task<string> End(SharedPlayerProbe probe, bool kill)
        {
            var (id, _) = await probe.Chosen;
            lock (gate) live.Remove(probe);
            if (kill) { probe.Kill(); kills++; }
            else { probe.Leave(); await probe.Left.WaitAsync(Patience); leaves++; }
            // A probe that never saved reports -1, which Math.Max turns into 0, so the id always
            // gets an entry for the final loop to look up.
            acknowledged[id] = Math.Max(acknowledged.GetValueOrDefault(id, 0), probe.Acknowledged);
            return id;
        }

        try
        {
            // Two students at once type the same name: they get two players.
            var first = Players * 4 / 5;
            await Task.WhenAll(Enumerable.Range(0, first).Select(i => Join(i < 2 ? "Ani Wijaya" : $"Siswa {i:00}")).ToList());
            var joinedLater = first;
            for (var round = 0; round < Players; round++)
            {
                SharedPlayerProbe probe;
                lock (gate) probe = live[dice.Next(live.Count)];
                await Settle(probe);
                var id = await End(probe, kill: dice.Next(2) == 0);
                // Not awaited yet, so the returning player and a newcomer start up side by side.
                var back = Join("id:" + id);
                if (joinedLater < Players) await Join($"Siswa {joinedLater++:00}");
                await back;
            }
            foreach (var probe in live.ToList()) await Settle(probe);
            // End removes from live, so the loop walks a copy.
            foreach (var probe in live.ToList()) await End(probe, kill: dice.Next(2) == 0);
        }
        finally
        {
            foreach (var probe in all) probe.Dispose();
        }

        var next = CrashProbe.Start(dir.Path, "players");
        var report = next.ReadLine();
        next.WaitForExit();
        // A report starting "players=a,b temps=0" gives the ids a and b here.
        var listed = report.Split(' ')[0]["players=".Length..].Split(',');
        Assert.Equal("temps=0", report.Split(' ')[1]);
        Assert.Equal(made.Order(), listed.Order());
        Assert.Equal(Players, made.Count);
        foreach (var id in made)
        {
            var folder = Path.Combine(dir.Path, PlayerProfiles.FolderName, id);
            Assert.True(JsonFiles.TryRead(Path.Combine(folder, PlayerProfiles.InfoFileName), ProfileJsonContext.Default.ProfileListEntry, out _, out var problem), problem);
            Assert.Equal(ReadOutcome.Read, SettingsFileReader.Read(Path.Combine(folder, SettingsStore.FileName), out var contents, out problem));
            Assert.Empty(contents!.Unreadable);
            var counter = contents.Values.Ints!["counter"];
            // More than the acknowledged count is fine: a kill can land after a save was written
            // but before its line was printed.
            Assert.True(counter >= acknowledged[id], $"player {id} holds {counter}, below its acknowledged save {acknowledged[id]}");
        }
        var saves = all.Sum(p => p.Saves);
        output.WriteLine($"{all.Count} processes ({Players} players, {all.Count - Players} taken again), {saves} acknowledged saves, {kills} killed, {leaves} left, 0 lost, {clock.Elapsed.TotalSeconds:F0} s");
        Assert.True(kills > 0 && leaves > 0);
    }
}
