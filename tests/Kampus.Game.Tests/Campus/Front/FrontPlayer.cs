using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Front;

/// <summary>What a player does on the front screens, step by step, through taps on the real scenes.</summary>
static class FrontPlayer
{
    public static string Scene(this GameHarness game) => game.Engine.Scenes.Active.Name;

    public static void RunUntilScene(this GameHarness game, string scene, float maxSeconds = 10f) =>
        game.RunUntil(() => game.Scene() == scene, maxSeconds);

    /// <summary>Three quick taps on the title fill its start bar.</summary>
    public static void FillStartBar(this GameHarness game)
    {
        for (var i = 0; i < 3; i++) game.Tap("TapArea");
    }

    /// <summary>Taps the talk on, a line at a time, until its continue button shows, then taps that.</summary>
    public static void TalkThrough(this GameHarness game, List<string>? speakers = null)
    {
        var onward = game.Object("ContinueButton");
        for (var taps = 0; !onward.ActiveSelf; taps++)
        {
            if (taps > 100) throw new Xunit.Sdk.XunitException("the talk never reached its last line");
            speakers?.Add(game.Object("SpeakerName").Get<Label>()!.Text);
            game.Tap("DialogueBox");
        }
        speakers?.Add(game.Object("SpeakerName").Get<Label>()!.Text);
        game.Tap("DialogueBox");
        game.Tap("ContinueButton");
    }

    public static AnimationController Controller(this GameHarness game) => game.Single<Zy_SceneLoaderAnim>().anim;

    /// <summary>The main hall as a returning player sees it once the screen has come in.</summary>
    public static void OpenHall(this GameHarness game)
    {
        game.Load(SceneCatalog.MainHall);
        game.RunSeconds(0.5f);
    }
}
