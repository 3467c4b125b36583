/*
 * Plays a whole game by keyboard in one engine, then feeds the script that run recorded into a
 * second engine and checks that it ends in the same place. Both engines come from one factory with
 * the same seed and screen size, so the recorded timings fit the replay. Progress lives in
 * process-wide statics, which is why they are reset before an engine is built and again on
 * disposal.
 */
using System.Numerics;
using Kampus.Desktop.Input;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Testing.Journey;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;

namespace Kampus.Desktop.Tests.Input;

/// <summary>
/// The keyboard journey, recorded as a <c>--script</c>, replays through the script reader into a fresh
/// engine and reaches the voucher there too: what the window is given is a whole game by keys.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class KeyboardJourneyScriptTests : IDisposable
{
    const int Seed = 1234;
    static readonly GameAssets Assets = new();
    readonly List<string> folders = new();

    Engine FreshEngine(Vector2 screen)
    {
        // The test builds two engines in one process; without this reset the replay would begin
        // with the progress the recorded journey left behind.
        GameStatics.Reset();
        var folder = Path.Combine(Path.GetTempPath(), "kampus-keys-" + Guid.NewGuid().ToString("N"));
        folders.Add(folder);
        var engine = new Engine(new EngineOptions { DataFolder = folder, Seed = Seed });
        engine.Pointer.ScreenSize = screen;
        SceneCatalog.Register(engine, Assets);
        return engine;
    }

    [Fact]
    public void The_recorded_journey_is_keys_only_and_replays_to_the_voucher()
    {
        var screen = new Vector2(1024, 768);
        var journey = new KeyboardJourney(FreshEngine(screen));
        journey.Play();

        var lines = journey.Script.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A line such as "0.5000 key tab" passes, while a move, click or pad line fails.
        Assert.All(lines, line => Assert.Matches(@"^\d+\.\d{4} (key|type) ", line));
        var replay = FreshEngine(screen);
        replay.Pointer.Script = ScriptFile.Parse(journey.Script);
        replay.Scenes.Load(SceneCatalog.Splash);
        // The replay gets exactly as many ticks as the recording took, so a script that lags
        // behind shows up as unfinished.
        for (var frame = 0; frame < journey.Frames; frame++) replay.Tick(1f / 60f);

        Assert.True(replay.Pointer.Script.IsFinished);
        Assert.Equal(SceneCatalog.Voucher, replay.Scenes.Active.Name);
        Assert.Equal(ClearStatus.AllCleared, replay.Settings.GetInt(SettingsKeys.clearStatus));
        Assert.Equal(2, replay.Settings.GetInt(SettingsKeys.chosenDeptID));
        Assert.True(replay.Ui.Focus.RingVisible);
        Assert.DoesNotContain(replay.Log.Lines, l => l.Level == LogLevel.Error);
    }

    public void Dispose()
    {
        GameStatics.Reset();
        foreach (var folder in folders)
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
    }
}
