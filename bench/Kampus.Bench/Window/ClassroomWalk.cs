using Kampus.Desktop.Window;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Testing;
using Kampus.Platform.Core;

namespace Kampus.Bench.Window;

/// <summary>
/// Leads a loaded classroom from its how-to card through its states (play, verdict, pause, results)
/// with a scripted player who plays well, ticking the engine without drawing: the window draws only
/// the frames a bench measures.
/// </summary>
public sealed class ClassroomWalk
{
    /// <summary>Ten minutes: longer than a whole session.</summary>
    const int MostSessionFrames = 60 * 60 * 10;

    readonly Engine engine;
    readonly Zy_MinigameMasterV2 master;
    readonly ScriptedPlayer player;

    ClassroomWalk(Engine engine)
    {
        this.engine = engine;
        master = engine.Scenes.FindSingle<Zy_MinigameMasterV2>()!;
        player = new ScriptedPlayer(engine, master, _ => PlayStyle.Well);
    }

    /// <summary>Asks for the first department's classroom, already cleared so the session ends on its results instead of leading on.</summary>
    public static void Load(Engine engine)
    {
        Zy_TempPlayerProgress.IDJurusan = 0;
        engine.Settings.SetInt(SettingsKeys.clearStatus, 3);
        engine.Scenes.Load("Classroom");
    }

    /// <summary>Starts walking a classroom whose how-to card is up (after <see cref="Load"/> and a frame).</summary>
    public static ClassroomWalk Start(Engine engine) => new(engine);

    bool InGame => master.currMiniMod?.GetChild(1).ActiveInHierarchy == true && engine.Clock.TimeScale > 0f;

    public void ToPlay() => Until(() => InGame);

    public void ToVerdict()
    {
        var verdict = master.minigameVerdict!.sign;
        Until(() => verdict.ActiveInHierarchy);
    }

    public void Pause()
    {
        Until(() => InGame);
        master.pauseManager!.SetPauseStatus(true);
    }

    public void Resume() => master.pauseManager!.SetPauseStatus(false);

    public void ToResults() => Until(() => master.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel));

    void Until(Func<bool> state)
    {
        for (var i = 0; i < MostSessionFrames && !state(); i++) player.Tick(FrameLoop.FixedFrameTime);
        if (!state()) throw new InvalidOperationException($"the classroom did not reach the state within {MostSessionFrames} frames (level {master.level})");
    }
}
