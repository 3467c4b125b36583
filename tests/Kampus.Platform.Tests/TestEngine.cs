using Kampus.Platform.Core;

namespace Kampus.Platform.Tests;

/// <summary>Engines for tests: fixed seed, settings in memory unless a folder is given.</summary>
internal static class TestEngine
{
    public const float Frame = 1f / 60f;

    public static Engine Create(string? dataFolder = null) => new(new EngineOptions { Seed = 1234, DataFolder = dataFolder });

    public static void Run(this Engine engine, int frames, float delta = Frame)
    {
        for (var i = 0; i < frames; i++) engine.Tick(delta);
    }

    public static void RunSeconds(this Engine engine, float seconds, float delta = Frame) =>
        engine.Run((int)MathF.Round(seconds / delta), delta);

    /// <summary>
    /// Ticks until <paramref name="done"/> holds, giving worker threads a moment between ticks: for
    /// work made in the background, which takes as long as the machine is loaded. The patience is
    /// only a hang guard.
    /// </summary>
    public static void TickUntil(this Engine engine, Func<bool> done, float delta = Frame)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(patience.Elapsed < HangGuard, $"still waiting after {HangGuard.TotalMinutes} minutes");
            engine.Tick(delta);
            Thread.Sleep(1);
        }
    }

    static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    /// <summary>Registers a one-scene world built by <paramref name="build"/> and loads it.</summary>
    public static Engine WithScene(Action<Engine> build, string name = "Test")
    {
        var engine = Create();
        engine.Scenes.Register(name, build);
        engine.Scenes.Load(name);
        engine.Tick(Frame);
        return engine;
    }
}

/// <summary>A folder under the temp path, deleted when the test ends.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kampus-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
