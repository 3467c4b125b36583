using Kampus.Game.Campus.Alumni;
using Kampus.Game.Scenes;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Ui;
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
        game.ReadOn(PresentationNames.CareersNext, PresentationNames.CareersText);
        game.RunSeconds(0.5f);
    }

    /// <summary>Taps "Lanjut" on the alumni panel until the story was read to its end and the next alumnus (or the way out) came.</summary>
    public static void NextAlumnus(this GameHarness game) => game.ReadOn(PresentationNames.NextAlumnus, PresentationNames.Story);

    /// <summary>Taps <paramref name="button"/> while it pages on through the text of <paramref name="view"/>, then once more to go on.</summary>
    public static void ReadOn(this GameHarness game, string button, string view)
    {
        var scroll = game.Object(view).Get<ScrollView>()!;
        for (var taps = 0; ScrollReading.HasMoreBelow(scroll); taps++)
        {
            if (taps > 20) throw new Xunit.Sdk.XunitException($"{view} never reached its end");
            game.Tap(button);
            game.Tick();
        }
        game.Tap(button);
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
