using Kampus.Game.Legacy;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Legacy;

namespace Kampus.Game.Tests.Legacy;

/// <summary>What a player does in the classic mode, a tap at a time, on the real scene.</summary>
static class LegacyPlayer
{
    public static Reference OpenLegacy(this GameHarness game)
    {
        game.Load(SceneCatalog.Legacy);
        game.Tick();
        return game.Single<Reference>();
    }

    /// <summary>Waits out the splash and pages through the tutorial to the department choice.</summary>
    public static void PassTutorial(this GameHarness game)
    {
        game.RunUntil(() => game.Object(LegacyNames.Tutorial).ActiveSelf, 5f);
        game.Tick();
        while (!game.Object(LegacyNames.Play).ActiveSelf)
        {
            game.Tap(LegacyNames.Next);
            game.Tick();
        }
        game.Tap(LegacyNames.Play);
    }

    public static void ChooseDepartment(this GameHarness game)
    {
        game.Tap(LegacyNames.JurusanA);
        game.Tap(LegacyNames.Yes);
        game.Tick();
    }

    /// <summary>Picks course <paramref name="course"/> (0..2), confirms it and plays it once the loading bar is full.</summary>
    public static void StartCourse(this GameHarness game, int course)
    {
        game.Tap(LegacyNames.Course + course);
        game.Tap(LegacyNames.Yes);
        game.Tick();
        game.RunUntil(() => game.Object(LegacyNames.PlayClicker).ActiveSelf, 5f);
        game.Tap(LegacyNames.PlayClicker);
    }

    /// <summary>From the scene's start to a course of "J1" that is running.</summary>
    public static Reference ToCourse(this GameHarness game, int course)
    {
        var refer = game.OpenLegacy();
        game.PassTutorial();
        game.ChooseDepartment();
        game.StartCourse(course);
        return refer;
    }
}
