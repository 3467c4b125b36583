using System.Numerics;
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests;

/// <summary>
/// A game engine for tests: a temporary data folder, a fixed seed, the game's statics reset, and
/// helpers that drive frames the way a player's session would. Unless told otherwise it plays as a
/// player chosen up front, as "Siapa yang main?" would have chosen one, so that what the game stores
/// is saved.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int Seed = 1234;
    public const string PlayerName = "Uji";

    readonly TempFolder folder = new();
    readonly Action<Engine>? registerScenes;

    /// <param name="registerScenes">Registers the scenes the test loads.</param>
    /// <param name="withPlayer">False starts on a computer where nobody has played yet.</param>
    public GameHarness(Action<Engine>? registerScenes = null, bool withPlayer = true)
    {
        this.registerScenes = registerScenes;
        ResetStatics();
        Engine = NewEngine();
        if (withPlayer) Engine.Profiles.ChooseOrCreate(PlayerName);
    }

    public Engine Engine { get; private set; }
    public string DataFolder => folder.Path;
    public SettingsStore Settings => Engine.Settings;

    /// <summary>One set of texts and rendered sounds for every test, as one run of the game has.</summary>
    public static readonly GameAssets SharedAssets = new();

    /// <summary>An engine with the game's own scenes, as the program registers them.</summary>
    public static GameHarness WithGameScenes(bool withPlayer = true) => new(e => SceneCatalog.Register(e, SharedAssets), withPlayer);

    /// <summary>Quits and starts a new engine on the same data folder, as a player restarting the game and choosing themselves again.</summary>
    public Engine Restart()
    {
        Engine.Settings.SaveBeforeExit();
        Engine.Profiles.ReleaseLease();
        var player = Engine.Profiles.Current?.Id;
        ResetStatics();
        Engine = NewEngine();
        if (player != null) Engine.Profiles.Choose(player);
        return Engine;
    }

    /// <summary>Registers one more scene, for tests that build a small scene of their own.</summary>
    public void AddScene(string name, Action<Engine> build) => Engine.Scenes.Register(name, build);

    /// <summary>Loads a scene and runs the frame in which it is built.</summary>
    public void Load(string scene)
    {
        if (!Engine.Scenes.Load(scene)) throw new InvalidOperationException($"Scene '{scene}' is not registered");
        Tick();
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Tick(Frame);
    }

    public void RunSeconds(float seconds) => Tick((int)MathF.Round(seconds / Frame));

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/> of real time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Tick();
        }
        if (!condition()) throw new Xunit.Sdk.XunitException($"Condition not met within {maxSeconds} s of frames");
    }

    /// <summary>Presses and releases the pointer at the centre of the object's rectangle, a frame each, as a player's tap.</summary>
    public void Tap(string objectName) => Tap(Object(objectName));

    /// <summary>Answers the class questions over the classroom's results with the first choice each, as a quick player would.</summary>
    public void AnswerClassQuestions()
    {
        var quiz = Single<Kampus.Game.Session.ClassQuiz>();
        RunUntil(() => quiz.IsOpen, 10f);
        while (quiz.IsOpen)
        {
            // A frame first, so what the last tap showed is laid out before it is tapped.
            Tick();
            Tap(quiz.nextButton.ActiveSelf ? quiz.nextButton : quiz.choices[0].Object);
        }
    }

    /// <summary>Taps this very object, where several share a name (one per minigame holder).</summary>
    public void Tap(SceneObject target)
    {
        var objectName = target.Name;
        var rect = target.Get<UiRect>() ?? throw new Xunit.Sdk.XunitException($"'{objectName}' has no UI rectangle");
        if (rect.Canvas == null) throw new Xunit.Sdk.XunitException($"'{objectName}' has not been laid out on a canvas");
        var at = rect.Canvas.CanvasToScreen(Vector2.Transform(rect.LocalRect.Center, rect.WorldMatrix));
        Engine.Pointer.Press(at);
        Tick();
        Engine.Pointer.Release(at);
        Tick();
    }

    /// <summary>An object of the loaded scenes by name, inactive ones included.</summary>
    public SceneObject Object(string name) =>
        Engine.Find(name) ?? throw new Xunit.Sdk.XunitException($"No object named '{name}' in scene '{Engine.Scenes.Active.Name}'");

    /// <summary>The single component of type T in the loaded scenes, inactive ones included.</summary>
    public T Single<T>() where T : class =>
        Engine.Scenes.FindSingle<T>(includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} in scene '{Engine.Scenes.Active.Name}'");

    /// <summary>Error lines logged so far; a component that throws in a callback is logged, not raised.</summary>
    public IEnumerable<string> Errors => Engine.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    /// <summary>Puts the game's two statics back to their start-of-process values.</summary>
    public static void ResetStatics() => Kampus.Game.Testing.Journey.GameStatics.Reset();

    public void Dispose()
    {
        Engine.Profiles.ReleaseLease();
        ResetStatics();
        folder.Dispose();
    }

    Engine NewEngine()
    {
        var engine = new Engine(new EngineOptions { DataFolder = folder.Path, Seed = Seed });
        registerScenes?.Invoke(engine);
        return engine;
    }
}
