using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>
/// Saves killed with SIGKILL in a writer process of their own. The random-kill test makes
/// <see cref="KillsVariable"/> kills (100 unless set); the long run is
/// <c>KAMPUS_CRASH_KILLS=1000 dotnet test tests/Kampus.Platform.Tests --filter Kills_at_random</c>.
/// </summary>
public class CrashTests
{
    const string KillsVariable = "KAMPUS_CRASH_KILLS";
    const int Lanes = 4;
    // The next start's clean-up takes only temp files older than itself, and the process start time
    // is known to one clock tick: a restart comes later than that after a kill, as a real one does.
    static readonly TimeSpan RestartDelay = TimeSpan.FromMilliseconds(30);

    public static TheoryData<SaveStep, bool> KillPoints => new()
    {
        { SaveStep.TempOpened, false },
        { SaveStep.HalfWritten, false },
        { SaveStep.Written, false },
        { SaveStep.Flushed, false },
        { SaveStep.Renamed, true },
        { SaveStep.FolderSynced, true },
    };

    const string UnixOnly = "the writer is killed with SIGKILL, a Unix signal";

    [SkippableTheory]
    [MemberData(nameof(KillPoints))]
    public void A_save_killed_at_each_step_leaves_the_old_or_the_new_state_and_the_next_open_clears_its_temp_file(SaveStep step, bool newStateKept)
    {
        Skip.If(OperatingSystem.IsWindows(), UnixOnly);
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var old = SettingsStore.Open(path, new Log());
        old.SetInt("counter", 1);
        old.SetString("payload", new string('x', 2001));
        Assert.True(old.Save());
        var oldBytes = File.ReadAllBytes(path);

        using (var writer = CrashProbe.Start(dir.Path, "stop-at", step.ToString()))
        {
            Assert.Equal((1, 0), writer.ReadReady());
            Assert.Equal($"at {step}", writer.ReadLine());
            writer.Kill();
        }
        Assert.Equal(newStateKept ? 0 : 1, TempFiles(dir.Path));
        if (!newStateKept) Assert.Equal(oldBytes, File.ReadAllBytes(path));
        AssertConsistent(path, newStateKept ? 2 : 1);

        Thread.Sleep(RestartDelay);
        using var next = CrashProbe.Start(dir.Path, "open");
        Assert.Equal((newStateKept ? 2 : 1, 0), next.ReadReady());
        next.WaitForExit();
    }

    [SkippableFact]
    public async Task Kills_at_random_moments_always_leave_a_readable_file_and_no_temp_file_after_the_next_open()
    {
        Skip.If(OperatingSystem.IsWindows(), UnixOnly);
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var n) && n > 0 ? n : 100;
        // Lanes in folders of their own, side by side: each kill costs a process start.
        var lanes = Enumerable.Range(0, Lanes)
            .Select(lane => Task.Run(() => KillAtRandom(new Random(42 + lane), (kills + Lanes - 1 - lane) / Lanes)))
            .ToArray();
        var littered = await Task.WhenAll(lanes);
        Assert.True(littered.Sum() > 0, "no kill left a temp file behind, so the clean-up went untested");
    }

    /// <summary>Returns how many kills left a temp file behind for the next open to clear.</summary>
    static int KillAtRandom(Random random, int kills)
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var lastSeen = 0;
        var littered = 0;
        for (var round = 0; round < kills; round++)
        {
            using (var writer = CrashProbe.Start(dir.Path))
            {
                var (counter, temps) = writer.ReadReady();
                Assert.True(temps == 0, $"round {round}: {temps} temp file(s) survived the open");
                Assert.True(counter >= lastSeen, $"round {round}: counter went back from {lastSeen} to {counter}");
                // The kill lands at a random moment after the round's first whole save, however long that takes.
                lastSeen = writer.ReadSaved();
                Thread.Sleep(random.Next(0, 60));
                writer.Kill();
            }
            if (TempFiles(dir.Path) > 0) littered++;
            lastSeen = AssertConsistent(path, minimum: lastSeen);
            Thread.Sleep(RestartDelay);
        }
        using (var last = CrashProbe.Start(dir.Path, "open"))
        {
            Assert.Equal((lastSeen, 0), last.ReadReady());
            last.WaitForExit();
        }
        Assert.Empty(Directory.GetFiles(dir.Path, "settings.json.corrupt-*"));
        return littered;
    }

    /// <summary>The file parses without a log line and holds one whole save: a counter and the payload written with it.</summary>
    static int AssertConsistent(string path, int? exactly = null, int minimum = 0)
    {
        var log = new Log();
        var store = SettingsStore.Open(path, log);
        Assert.Empty(log.Lines);
        var counter = store.GetInt("counter");
        if (exactly != null) Assert.Equal(exactly, counter);
        Assert.True(counter >= minimum, $"counter went back from {minimum} to {counter}");
        if (counter > 0) Assert.Equal(2000 + counter % 5000, store.GetString("payload").Length);
        return counter;
    }

    static int TempFiles(string folder) => Directory.GetFiles(folder, $".{SettingsStore.FileName}.*.tmp").Length;
}
