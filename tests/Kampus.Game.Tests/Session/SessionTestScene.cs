/*
 * Builds a small classroom in code, so that whole sessions can run without the full game scene.
 * Register is handed to the harness and ties two scene names to the same Build, which differ only
 * in the developer controls. Build creates the stage parts first, passes them to
 * ClassroomSession.Build in one ClassroomParts, and hides the result panel and end button last.
 * StartMinigame is a shortcut for tests that need one running minigame instead of a session.
 */
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Session;

/// <summary>A classroom with the stage parts the session needs, for running whole sessions headlessly.</summary>
internal static class SessionTestScene
{
    public const string Name = "SessionTest";
    /// <summary>The same classroom with the developer's end button.</summary>
    public const string DevName = "SessionTestDev";

    /// <summary>
    /// Only the recipes are stored here. Build runs through the lambdas when a test loads one of
    /// the names, so each load gets new objects.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Name, e => Build(e, developerControls: false));
        engine.Scenes.Register(DevName, e => Build(e, developerControls: true));
    }

    /// <summary>Loads the test classroom and starts the minigame of type <typeparamref name="T"/> at <paramref name="level"/>, as the curtain starts it.</summary>
    public static T StartMinigame<T>(GameHarness harness, int level) where T : Zy_MinigameModule
    {
        harness.Load(Name);
        var game = harness.Single<T>();
        // The difficulty goes in before the activation because the minigame reads it when its run
        // starts; set afterwards, the run would already have begun with the old values.
        game.SetGameDifficulty(level);
        game.Object.Parent!.SetActive(true);
        game.Object.SetActive(true);
        return game;
    }

    /// <summary>
    /// Order matters: a part has to exist before another part or ClassroomParts can refer to it.
    /// </summary>
    static void Build(Engine e, bool developerControls)
    {
        var canvas = e.Create("Canvas");
        canvas.Add<Canvas>();
        var stage = e.Create("Stage");
        var env = stage.Add<Zy_3DEnvManager>();
        // Seven departments with three classes each need 21 rooms.
        for (var i = 0; i < 21; i++) e.Create("Room" + i, stage);
        var screen = e.Create("ScreenState", canvas);
        screen.Add<UiRect>();
        // Only the parameters are declared, with no layers or clips. Tests read back what the
        // session asked of the animator, not how it would look.
        var anim = screen.Add<AnimationController>(a => a.Int(Zy_SceneLoaderAnim.UIState).Bool(ClassroomState.EndGamePanel).Bool(ClassroomState.Obstruct));
        var loader = screen.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        var save = screen.Add<Zy_SaveManager>();
        var bars = new Zy_ClassBarFill[3];
        for (var i = 0; i < 3; i++)
        {
            var bar = e.Create("ClassBar" + i, canvas);
            var red = e.Create("Red", bar).Add<Picture>();
            var green = e.Create("Green", bar).Add<Picture>();
            bars[i] = bar.Add<Zy_ClassBarFill>(b => (b.greenBar, b.redBar) = (green, red));
        }
        var models = e.Create("Models");
        // An avatar needs just the one state parameter that the model controller sets.
        AnimationController Avatar(string name) => e.Create(name, models).Add<AnimationController>(a => a.Int(Zy_ActiveModelController.AvatarStateID));
        var model = models.Add<Zy_ActiveModelController>(m =>
        {
            // One teacher for each of the seven departments.
            m.animatorListTeach = Enumerable.Range(0, 7).Select(i => Avatar("Teacher" + i)).ToArray();
            m.animatorListStud = [Avatar("Student1"), Avatar("Student2")];
            m.timerThresh = 2f;
            m.rageThresh = 4f;
        });
        var panel = e.Create("ResultPanel", canvas);
        panel.Add<UiRect>();
        var result = panel.Add<Zy_ResultScreen>();
        var endButton = e.Create("EndButton", canvas);
        endButton.Add<UiRect>();
        var total = e.Create("TotalScore", canvas).Add<Label>();
        var title = e.Create("EndTitle", canvas).Add<Label>();
        var root = e.Create("Session", canvas);
        // Anchors from zero to one with no size offset stretch the session over its whole parent,
        // the canvas.
        root.Add<UiRect>(r =>
        {
            r.AnchorMin = System.Numerics.Vector2.Zero;
            r.AnchorMax = System.Numerics.Vector2.One;
            r.SizeOffset = System.Numerics.Vector2.Zero;
        });
        // Content, sounds and pictures come from the harness's static SharedAssets, not from this
        // scene, so a test that changes them in place may affect other tests.
        ClassroomSession.Build(e, new ClassroomParts
        {
            SessionRoot = root, SceneLoader = loader, SaveManager = save, ResultScreen = result, ResultPanel = panel,
            EndButton = endButton, TotalScore = total, EndTitle = title, ClassBars = bars, EnvManager = env,
            ModelController = model, ClassroomBackdrop = stage, DeptClasses = GameHarness.SharedAssets.Content.DeptClassList, Lessons = GameHarness.SharedAssets.Content.Lessons, Sounds = GameHarness.SharedAssets.Sounds,
            Pictures = GameHarness.SharedAssets.Pictures,
            DeveloperControls = developerControls,
        });
        // Both start hidden, which is what gives a later check that the panel is active its
        // meaning.
        panel.SetActive(false);
        endButton.SetActive(false);
    }
}
