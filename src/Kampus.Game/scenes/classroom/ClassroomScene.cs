using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The classroom of department <see cref="Zy_TempPlayerProgress.IDJurusan"/>: the 3D stage, the
/// interface with its class bars and end panel, the running session and the pause overlay; or, when
/// the landing's "Latihan" chose one, that minigame alone for practice.
/// </summary>
public static class ClassroomScene
{
    /// <param name="developerControls">Adds the developer's end-session button.</param>
    public static void Build(Engine e, GameAssets assets, bool developerControls = false)
    {
        // The save manager comes first, so the master volume is set before anything sounds.
        var save = e.Create("SaveManager").Add<Zy_SaveManager>();
        var practice = Zy_TempPlayerProgress.latihanMinigame - 1;
        Zy_TempPlayerProgress.latihanMinigame = 0;
        var stage = ClassroomStage.Build(e);
        var screen = ClassroomScreen.Build(e, assets.Pictures, stage.Camera, assets.Sounds.Tap);
        var results = ClassroomResults.Build(e, screen.Frame.Screen, screen.Loader, assets, offersCareers: practice < 0 && StoredValues.ShortSession(e.Settings));
        var leavingCover = ClassroomScreen.AddLeavingCover(e, screen.Frame.Screen);
        var session = ClassroomSession.Build(e, new ClassroomParts
        {
            SessionRoot = screen.SessionRoot.Object,
            SceneLoader = screen.Loader,
            SaveManager = save,
            ResultScreen = results.Screen,
            ResultPanel = results.Panel,
            EndButton = results.EndButtons,
            TotalScore = results.TotalScore,
            EndTitle = results.EndTitle,
            ClassBars = screen.ClassBars,
            EnvManager = stage.Env,
            ModelController = stage.Moods,
            ClassroomBackdrop = screen.Bars.Object,
            DeptClasses = assets.Content.DeptClassList,
            Lessons = assets.Content.Lessons,
            Sounds = assets.Sounds,
            Pictures = assets.Pictures,
            DeveloperControls = developerControls,
            Practice = practice,
        });
        var master = session.Master;
        screen.BoardSign.Object.Add<SameText>(t => t.source = master.uiClassName);
        results.Report.master = master;
        (results.Quiz.master, master.classQuiz) = (master, results.Quiz);
        results.Report.minigameTitles = ClassroomSession.MinigameTitles;
        ClassroomScreen.Author(screen, new ClassroomScreen.ClipTargets(results.Panel, results.Card, results.Banner, leavingCover,
            master.uiObjects[0], session.ClassPlate, session.PauseSlot.Object));
        WalkBetweenClasses(master.levelMover, stage.Students);
        // Practice has no clock to stop, and its back key is "Selesai".
        if (practice < 0) master.pauseManager = ClassroomPause.Build(e, screen.Loader, assets.Pictures, session.PauseSlot);
    }

    /// <summary>The session's walk to the next class walks the player's 3D student too.</summary>
    static void WalkBetweenClasses(AnimationController levelMover, AnimationController[] students)
    {
        levelMover.Object.Add<Zy_MainWalkSync>(w => w.animatorList = students);
        levelMover.Layer("Siswa berjalan")
            .State("Diam", Clip.Named("Diam", 0f).Key("", Zy_MainWalkSync.Walking, 0f, false))
            .State("Berjalan", Clip.Named("Berjalan", 0f).Key("", Zy_MainWalkSync.Walking, 0f, true))
            .From("Diam").When(ClassWalk.IsWalking, Is.True).GoTo("Berjalan")
            .From("Berjalan").When(ClassWalk.IsWalking, Is.False).GoTo("Diam");
    }
}
