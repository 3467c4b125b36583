/*
 * Times SettingsStore.Save on a store in a uniquely named temporary folder, which Setup fills and
 * Cleanup deletes with everything in it.
 */
using BenchmarkDotNet.Attributes;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Bench;

/// <summary>The cost of one durable settings save of 20 keys (temp file, fsync, rename, folder sync).</summary>
[MemoryDiagnoser]
public class SettingsSaveBench
{
    string folder = null!;
    SettingsStore store = null!;
    int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "kampus-bench-" + Guid.NewGuid().ToString("N"));
        store = SettingsStore.Open(Path.Combine(folder, SettingsStore.FileName), new Log());
        for (var i = 0; i < 20; i++) store.SetInt("key" + i, i);
    }

    [Benchmark]
    public bool Save20Keys()
    {
        // Setup leaves key0 at 0 and round counts up from 1, so each save has contents that differ
        // from the last.
        store.SetInt("key0", ++round);
        return store.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);
}
