using System.Diagnostics;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

public class CrashTests
{
    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_readable_file()
    {
        if (OperatingSystem.IsWindows()) return;
        using var dir = new TempFolder();
        var probe = Path.Combine(AppContext.BaseDirectory, "Kampus.CrashProbe.dll");
        Assert.True(File.Exists(probe), probe);
        var random = new Random(42);
        var lastSeen = 0;
        for (var round = 0; round < 30; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{probe}\" \"{dir.Path}\"")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(20, 120));
            process.Kill(); // SIGKILL on Unix: no chance to finish a write
            process.WaitForExit();

            var log = new Log();
            var store = SettingsStore.Open(Path.Combine(dir.Path, SettingsStore.FileName), log);
            Assert.Empty(log.Lines);
            var counter = store.GetInt("counter", 0);
            Assert.True(counter >= lastSeen, $"round {round}: counter went back from {lastSeen} to {counter}");
            if (counter > 0) Assert.Equal(2000 + counter % 5000, store.GetString("payload").Length);
            lastSeen = counter;
        }
        Assert.True(lastSeen > 0);
        Assert.Empty(Directory.GetFiles(dir.Path, "settings.json.corrupt-*"));
    }
}
