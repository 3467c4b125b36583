using Kampus.Game.Campus.Front;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Game.Testing;
using Kampus.Platform.Animation;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

/// <summary>What a player does on the front screens, step by step, through taps on the real scenes.</summary>
static class FrontPlayer
{
    public static string Scene(this GameHarness game) => game.Engine.Scenes.Active.Name;

    public static void RunUntilScene(this GameHarness game, string scene, float maxSeconds = 10f) =>
        game.RunUntil(() => game.Scene() == scene, maxSeconds);

    /// <summary>On the player choice, "Pemain baru", the name typed on the keyboard and Enter; the game goes on to the title.</summary>
    public static void NewPlayer(this GameHarness game, string name)
    {
        game.RunSeconds(0.6f);
        game.Tap(PlayersNames.NewPlayer);
        game.RunSeconds(0.3f);
        game.Engine.TextInput.Type(name);
        game.Tick();
        game.Engine.TextInput.Press(TypingKey.Enter);
        game.Tick();
        game.RunUntilScene(SceneCatalog.Title);
    }

    /// <summary>Three quick taps on the title fill its start bar.</summary>
    public static void FillStartBar(this GameHarness game)
    {
        for (var i = 0; i < 3; i++) game.Tap(FrontNames.TapArea);
    }

    /// <summary>Taps the talk on, a line at a time, until its continue button shows, then taps that.</summary>
    public static void TalkThrough(this GameHarness game, List<string>? speakers = null)
    {
        var onward = game.Object(DialogueBox.ContinueButton);
        for (var taps = 0; !onward.ActiveSelf; taps++)
        {
            if (taps > 100) throw new Xunit.Sdk.XunitException("the talk never reached its last line");
            speakers?.Add(game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text);
            game.Tap(DialogueBox.Box);
        }
        speakers?.Add(game.Object(DialogueBox.SpeakerName).Get<Label>()!.Text);
        game.Tap(DialogueBox.Box);
        game.Tap(DialogueBox.ContinueButton);
    }

    public static AnimationController Controller(this GameHarness game) => game.Single<Zy_SceneLoaderAnim>().anim;

    /// <summary>The main hall as a returning player sees it once the screen has come in.</summary>
    public static void OpenHall(this GameHarness game)
    {
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);
    }

    /// <summary>A new player from the splash: the title, the student of <paramref name="option"/>, Kak Rani's talk and the receptionist's, to the hall.</summary>
    public static void StartNewGame(this GameHarness game, string option)
    {
        game.Load(SceneCatalog.Splash);
        game.RunUntilScene(SceneCatalog.Players);
        game.NewPlayer("Sari");
        game.RunSeconds(1f);
        game.FillStartBar();
        game.RunUntilScene(SceneCatalog.Intro);
        game.RunSeconds(0.5f);
        game.Tap(option);
        game.Tap(FrontNames.ConfirmChoice);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.YesButton);
        game.RunSeconds(1f);
        game.TalkThrough();
        game.RunUntilScene(SceneCatalog.MainHall);
        game.AnswerKnowledge();
        game.TalkThrough();
        game.RunSeconds(0.5f);
    }

    /// <summary>On a first hall visit, "Tahukah kamu?" answered with the first choice each, then "Selesai"; the receptionist greets next.</summary>
    public static void AnswerKnowledge(this GameHarness game)
    {
        var quiz = game.Single<KnowledgeQuiz>();
        game.RunUntil(() => quiz.IsOpen, 5f);
        game.RunSeconds(0.5f);
        while (!quiz.Finished)
        {
            game.Tick();
            game.Tap(KnowledgePanel.Choice(0));
        }
        game.Tap(KnowledgePanel.Done);
        game.RunSeconds(0.5f);
    }

    /// <summary>From the hall into department <paramref name="department"/>'s classroom, played well by the scripted player to the results card and its class questions, then "Lanjut" after a second.</summary>
    public static void PlayClassroomFromHall(this GameHarness game, int department)
    {
        game.Tap(FrontNames.Department(department));
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.EnterDept);
        game.RunUntilScene(SceneCatalog.DeptLanding);
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.StartClass);
        game.RunUntil(() => game.Engine.Find(FrontNames.StartClassroom)?.ActiveInHierarchy == true, 5f);
        game.Tap(FrontNames.StartClassroom);
        var master = game.Single<Zy_MinigameMasterV2>();
        var player = new ScriptedPlayer(game.Engine, master, _ => PlayStyle.Well);
        var goOn = game.Object(ClassroomNames.NextButton);
        // The scripted player answers the class questions over the results before going on.
        for (var frame = 0; frame < 12 * 60 * 60 && (!goOn.ActiveInHierarchy || master.classQuiz is { IsOpen: true }); frame++) player.Tick(GameHarness.Frame);
        game.RunSeconds(1f);
        game.Tap(ClassroomNames.NextButton);
    }
}
