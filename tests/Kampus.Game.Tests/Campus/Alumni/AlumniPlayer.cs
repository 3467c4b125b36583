using Kampus.Game.Campus.Alumni;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Alumni;

/// <summary>What a player does on the alumni-and-careers screens, through taps on the real scenes.</summary>
static class AlumniPlayer
{
    /// <summary>The presentation of <paramref name="department"/>, loaded and past its first frame.</summary>
    public static void OpenPresentation(this GameHarness game, int department)
    {
        Zy_TempPlayerProgress.IDJurusan = department;
        game.Load(SceneCatalog.CareerPresentation);
        game.Tick();
    }

    /// <summary>Taps the head's talk through, then on from the careers to the first alumnus.</summary>
    public static void TapToAlumni(this GameHarness game)
    {
        game.TalkThrough();
        game.RunSeconds(0.5f);
        game.Tap(PresentationNames.CareersNext);
        game.RunSeconds(0.5f);
    }

    public static string Text(this GameHarness game, string name) => game.Object(name).Get<Label>()!.Text;

    /// <summary>The list, loaded and settled on its page.</summary>
    public static Zy_ScrollContentSnapper OpenList(this GameHarness game)
    {
        game.Load(SceneCatalog.AluJobList);
        game.RunSeconds(0.5f);
        return game.Single<Zy_ScrollContentSnapper>();
    }

    /// <summary>Turns the list to the career page with its tab and lets the pages settle.</summary>
    public static void TurnToCareers(this GameHarness game)
    {
        game.Tap(AluJobListNames.CareersTab);
        game.RunSeconds(0.5f);
    }

    /// <summary>Opens an entry of the list on its own, then goes back to the list with the entry's back button.</summary>
    public static void VisitAndReturn(this GameHarness game, string entry)
    {
        game.Tap(entry);
        game.RunUntilScene(SceneCatalog.AluJobSolo);
        game.Tick();
        game.Tap(AluJobSoloNames.Back);
        game.RunUntilScene(SceneCatalog.AluJobList);
        game.Tick();
    }

    /// <summary>Scrolls a list so the named entry sits at the top of its view, as a player would before tapping it.</summary>
    public static void ScrollTo(this GameHarness game, string list, string entry)
    {
        var view = game.Object(list).Get<ScrollView>()!;
        var content = view.Content!;
        var offset = game.Object(entry).Get<UiRect>()!.WorldRect.Y - content.WorldRect.Y;
        content.Position = content.Position with { Y = -offset };
        // The last entries cannot reach the top: the view springs them back to its bottom edge.
        game.RunSeconds(0.5f);
    }
}
