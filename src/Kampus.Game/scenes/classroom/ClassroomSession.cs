using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The running session of the classroom scene: its interface, the three minigame holders, the
/// curtain and walk, the grade table and the session master, all wired to the classroom's parts.
/// </summary>
public static class ClassroomSession
{
    /// <summary>The master, the class plate (which the results hide) and where the pause button goes, under the curtain.</summary>
    /// <summary>The holders' titles in pool order, as their how-to cards give them.</summary>
    public static readonly string[] MinigameTitles = [SequenceHolder.Title, ClickerHolder.Title, SpinnerHolder.Title];

    public sealed record Built(Zy_MinigameMasterV2 Master, SceneObject ClassPlate, UiRect PauseSlot, SceneObject[] Pool);

    public static Built Build(Engine e, ClassroomParts parts)
    {
        var curtain = SessionTransition.Build(e, parts.SessionRoot, parts.Pictures);
        var (transition, obstructor) = (curtain.Manager, curtain.Obstructor);
        var session = transition.Object;
        var grader = session.Add<Zy_GraderClickerV2>();
        var music = session.Add<SoundSource>(s => s.IsMusic = true);
        // Made before the interface and the holders, so they are handed the master they show; both are
        // wired below, once everything they refer to exists.
        var table = session.Add<Zy_PassingGradeTable>();
        var master = session.Add<Zy_MinigameMasterV2>();
        var hud = SessionHud.Build(e, parts.SessionRoot, parts.Pictures, master);
        var holders = e.Group(ClassroomNames.Minigames, parts.SessionRoot, Place.Fill);
        var assist = StoredValues.Assist(e.Settings);
        var context = new SessionContext
        {
            Master = master, Grader = grader, TimerBar = hud.TimerBar, Transition = transition, ModelController = parts.ModelController,
            Sounds = parts.Sounds, Pictures = parts.Pictures, Lessons = parts.Lessons, Practice = parts.Practice >= 0, Assist = assist,
        };
        SceneObject[] pool =
        [
            SequenceHolder.Build(e, holders, context),
            ClickerHolder.Build(e, holders, context),
            SpinnerHolder.Build(e, holders, context),
        ];
        foreach (var holder in pool) holder.SetActive(false);
        var shortSession = StoredValues.ShortSession(e.Settings);
        if (shortSession && !context.Practice) master.readyCue = ReadySign.Build(e, parts.SessionRoot, parts.Pictures, session, master);
        hud.ClassPlate.MoveToIndex(parts.SessionRoot.ChildCount - 1);
        if (context.Practice) Practise(e, parts, hud, master, pool[parts.Practice]);
        session.MoveToIndex(parts.SessionRoot.ChildCount - 1);
        curtain.Verdict.holders = pool;
        master.minigameVerdict = curtain.Verdict;

        ClassroomTuning.Apply(table, pool, shortSession);
        Wire(master, parts, table, hud, music, transition, obstructor);
        master.shortSession = shortSession;
        master.assist = assist;
        master.minimumPassingScore = shortSession ? ClassroomTuning.ShortMinimumPassingScore : ClassroomTuning.MinimumPassingScore;
        transition.miniMaster = master;
        grader.minigameMasterV2 = master;
        if (parts.DeveloperControls && !context.Practice) DevEndControl.Build(e, parts.SessionRoot, parts.Pictures, master);
        return new Built(master, hud.ClassPlate, curtain.PauseSlot, pool);
    }

    /// <summary>
    /// One minigame for practice: the class plate and the targets make way for a plate that names
    /// the minigame and holds "Selesai".
    /// </summary>
    static void Practise(Engine e, ClassroomParts parts, SessionHud hud, Zy_MinigameMasterV2 master, SceneObject holder)
    {
        master.practiceHolder = holder;
        hud.ClassPlate.SetActive(false);
        foreach (var box in hud.TargetBoxes) box.SetActive(false);
        PracticePlate.Build(e, parts.SessionRoot, parts.Pictures, parts.SceneLoader, MinigameTitles[parts.Practice]);
    }

    static void Wire(Zy_MinigameMasterV2 m, ClassroomParts parts, Zy_PassingGradeTable table, SessionHud hud, SoundSource music,
        Zy_TransitionManager transition, SceneObject obstructor)
    {
        m.passingGradeTable = table;
        m.sceneLoader = parts.SceneLoader;
        m.loaderAnim = parts.SceneLoader;
        m.sfxVic = parts.Sounds.Win;
        m.sfxLose = parts.Sounds.Lose;
        m.bgmSong = parts.Sounds.ClassroomMusic;
        // The music quickens over the last 30 % of a minigame, up to 1.3 times, by 0.01 a frame
        // (half a second to get there), and eases back once the next minigame is drawn. Practice
        // never quickens it: no time is running out there.
        m.speedupThresh = parts.Practice >= 0 ? 0f : 0.3f;
        m.speedupVal = 0.01f;
        m.speedupMult = 1.3f;
        m.tranTimerBar = hud.TimerBar.Rect;
        m.musicSource = music;
        m.resultPanel = parts.ResultPanel;
        m.butt_EndGame = parts.EndButton;
        m.uiScore = hud.Score;
        m.uiLevel = hud.Level;
        m.uiMinGrade = hud.MinGrade;
        m.gradeSpriteList = parts.Pictures.GradeBadges();
        m.uiMinGrade2 = hud.MinGrade2;
        m.uiEndTitle = parts.EndTitle;
        m.uiTotalScore = parts.TotalScore;
        m.uiClassName = hud.ClassName;
        m.deptClassList = parts.DeptClasses;
        m.uiTimerBar = hud.TimerBarHolder;
        m.saveManager = parts.SaveManager;
        m.transitionManager = transition;
        m.backgroundObjects = [parts.ClassroomBackdrop, hud.MinigameBackdrop];
        m.uiObjects = [hud.ClassroomUi, hud.MinigameUi];
        m.levelMover = transition.anim;
        m.resultScreen = parts.ResultScreen;
        m.classBarFill = parts.ClassBars;
        m.obstructor = obstructor;
        m.envManager = parts.EnvManager;
    }
}
