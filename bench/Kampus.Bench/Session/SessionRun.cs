using Kampus.Game.Minigames;
using Kampus.Game.Scenes;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Testing;
using Kampus.Platform.Core;

namespace Kampus.Bench.Session;

/// <summary>
/// A fixed-seed classroom session on the real Classroom scene, played headlessly by the scripted
/// player from its first frame to its results. How many frames that may take is worked out from the
/// session's own rules (its length in minigames and the longest minigame of its pools), so a longer
/// session does not run out of frames while one that never ends is still caught.
/// </summary>
public sealed class SessionRun
{
    public const float Frame = 1f / 60f;
    const int Seed = 1234;

    /// <summary>Seconds each minigame may take besides its own play: its intro, the verdict hold, the curtains and the walks.</summary>
    const float AllowancePerMinigame = 10f;

    readonly Engine engine;
    Zy_MinigameMasterV2 master = null!;
    ScriptedPlayer player = null!;

    public SessionRun()
    {
        engine = new Engine(new EngineOptions { Seed = Seed });
        SceneCatalog.Register(engine, new GameAssets());
        // A department already cleared: the session ends on its results instead of leading on to the next scene.
        engine.Settings.SetInt(SettingsKeys.clearStatus, 3);
    }

    /// <summary>The most frames a session of these rules may take to reach its results.</summary>
    public int FrameBudget { get; private set; }

    /// <summary>Builds a fresh session, with the frame that builds the scene and the one that runs its first-frame callbacks.</summary>
    public void Start()
    {
        Zy_TempPlayerProgress.IDJurusan = 0;
        engine.Dice.Reseed(Seed);
        engine.Scenes.Load(SceneCatalog.Classroom);
        engine.Tick(Frame);
        engine.Tick(Frame);
        master = engine.Scenes.FindSingle<Zy_MinigameMasterV2>()!;
        player = new ScriptedPlayer(engine, master, _ => PlayStyle.Well);
        FrameBudget = (int)MathF.Ceiling(Minigames * (LongestMinigame() + AllowancePerMinigame) / Frame);
    }

    int Minigames => master.passingGradeTable.GetPassingTresh()[^1];

    public bool Ended => master.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel) && master.level == Minigames;

    /// <summary>Plays one frame.</summary>
    public void Tick() => player.Tick(Frame);

    /// <summary>Plays on until the results show; the frames that took.</summary>
    public int PlayToResults()
    {
        var frames = 0;
        while (!Ended)
        {
            if (frames == FrameBudget)
                throw new InvalidOperationException($"the session did not reach its results within {FrameBudget} frames (level {master.level} of {Minigames})");
            Tick();
            frames++;
        }
        return frames;
    }

    /// <summary>Seconds of play of the longest minigame any class of the session may draw.</summary>
    float LongestMinigame()
    {
        var longest = 0f;
        foreach (var entry in master.passingGradeTable.GradeEntryList)
            foreach (var holder in entry.levelSelection)
            {
                var game = holder.GetChild(1);
                if (game.Get<Zy_123SequencerV2>() is { } sequencer) longest = Math.Max(longest, sequencer.maxTimer);
                if (game.Get<Zy_Minigame_DistractClicker>() is { } clicker) longest = Math.Max(longest, clicker.minigameDuration);
                if (game.Get<Zy_SpinnerGameV2>() is { } spinner) longest = Math.Max(longest, spinner.minigameDuration);
            }
        return longest > 0f ? longest : throw new InvalidOperationException("the session's pools hold no minigame of a known kind");
    }
}
