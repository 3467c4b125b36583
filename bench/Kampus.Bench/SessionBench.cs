using BenchmarkDotNet.Attributes;
using Kampus.Game.Scenes;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Testing;
using Kampus.Platform.Core;

namespace Kampus.Bench;

/// <summary>
/// A whole classroom session played headlessly by the scripted player: thirty minigames with their
/// intro screens and curtains, the walks between classes and the results screen, on the real
/// Classroom scene. Each invocation builds a fresh session outside the measurement and plays it
/// from its first frame; time and allocations are reported per frame.
/// </summary>
[MemoryDiagnoser]
public class SessionBench
{
    /// <summary>The fixed-seed session ends after about 19,500 frames; the rest shows its results.</summary>
    const int Frames = 20_000;
    const float Frame = 1f / 60f;
    const int Seed = 1234;

    Engine engine = null!;
    Zy_MinigameMasterV2 master = null!;
    ScriptedPlayer player = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new EngineOptions { Seed = Seed });
        SceneCatalog.Register(engine, new GameAssets());
        // A department already cleared: the session ends on its results instead of leading on to the next scene.
        engine.Settings.SetInt(SettingsKeys.clearStatus, 3);
    }

    [IterationSetup]
    public void NewSession()
    {
        Zy_TempPlayerProgress.IDJurusan = 0;
        engine.Dice.Reseed(Seed);
        engine.Scenes.Load(SceneCatalog.Classroom);
        // The frame that builds the scene and the one that runs its first-frame callbacks.
        engine.Tick(Frame);
        engine.Tick(Frame);
        master = engine.Scenes.FindSingle<Zy_MinigameMasterV2>()!;
        player = new ScriptedPlayer(engine, master, _ => PlayStyle.Well);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void WholeSession()
    {
        for (var i = 0; i < Frames; i++) player.Tick(Frame);
    }

    [IterationCleanup]
    public void CheckEnded()
    {
        if (!master.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel) || master.level != 30)
            throw new InvalidOperationException($"the session did not reach its results within {Frames} frames (level {master.level})");
    }
}
